using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using com.quillmoor;
using Kelvarrin.Scenes;

namespace Kelvarrin.Playtest;

/// <summary>
/// Damages each save file of a played campaign, and its previous copy, one flipped byte or one cut at a time, and reopens the
/// folder as the game does at start. Every record must come back as the last write left it, or every one as the write before left
/// them: never a fresh record, never a mix of the two.
/// </summary>
/// <remarks>
/// Each file is tried in the folder as it stood just after the last write that changed it. "caught" counts the failures that the
/// game caught and played on from while it reopened (a record given up, a file that could not be read), and must stay 0; "errors"
/// counts those that escaped.
/// </remarks>
internal sealed class DamageVerb : Verb
{
    // The boot scene's data managers alone: the same code that opens the save at start, quick enough to start thousands of times.
    private static readonly GameDefinition DataOnly =
        KelvarrinGame.Definition with { Scenes = [new(SceneNames.Boot, scene => BootScene.AddData(scene.Add("Data")))] };

    // The files that a start reads: the settings, and the file of the player whom they name. The guest's is not opened.
    private const string SettingsFile = "settings_GDF.bytes";

    private static readonly JsonSerializerOptions AsText = new() { IncludeFields = true };

    private static readonly PreparedSave Start = new(NextMission: 1) { Fuel = 12, Modules = 75 };

    private readonly Option<int> sample = new("--sample")
    {
        Description = "Damage only this many places of each kind in each file, spread over it; 0 tries every byte and length",
        DefaultValueFactory = _ => 0,
    };

    public DamageVerb()
        : base("damage", "Damage each save file at every byte and length, and reopen it") => Add(sample);

    private enum Outcome
    {
        Latest,
        Previous,
        Fresh,
        Mixed,
    }

    protected override void Run(ParseResult given, PlaythroughOptions options, Report report)
    {
        var clock = Stopwatch.StartNew();
        var (played, profileFile) = Play(options with { Report = report });
        Console.Error.WriteLine($"Played in {clock.Elapsed.TotalSeconds:F0} s.");

        options = options with { Report = report };
        var tally = Enum.GetValues<Outcome>().ToDictionary(outcome => outcome, _ => 0);
        var caughtBefore = report.Caught;
        foreach (var (file, writes) in played.Changes.Where(pair => pair.Key is SettingsFile || pair.Key == profileFile))
        {
            if (writes.Count < 2)
            {
                report.Fail($"{file} was written only once, so there is no previous write to compare with.");
                continue;
            }

            var (last, before) = (writes[^1], writes[^2]);
            var latest = Reopen(Copy(last.Folder), options);
            var previous = Reopen(Copy(last.Folder, file, before.Content), options);
            var changed = latest.Keys.Where(record => latest[record] != previous[record]).ToList();
            Console.Error.WriteLine(
                $"{file}: {writes.Count} changes; the last changed {string.Join(", ", changed.DefaultIfEmpty("nothing"))}.");
            if (changed.Count == 0)
            {
                report.Fail($"{file} opens alike after its last write and the one before, so no trial could tell them apart.");
            }

            if (last.Folder.Read(file + ".previous") is { } kept && !kept.AsSpan().SequenceEqual(before.Content))
            {
                report.Fail($"{file}.previous is not the write before the last one.");
            }

            // Its previous copy is a save file too, and damage to it must not reach what the game opens.
            foreach (var target in new[] { file, file + ".previous" }.Where(name => last.Folder.Read(name) is not null))
            {
                var content = last.Folder.Read(target)!;
                var trials = Damages(content, given.GetValue(sample)).ToList();
                var fileClock = Stopwatch.StartNew();
                foreach (var (what, damaged) in trials)
                {
                    var (outcome, neither) = (Outcome.Fresh, "");
                    try
                    {
                        var found = Reopen(Copy(last.Folder, target, damaged), options);
                        outcome = Compare(found, latest, previous);
                        neither = string.Join(", ", found.Keys.Where(record => found[record] != latest[record]
                            && found[record] != previous[record]));
                    }
                    catch (PlaytestFailure e)
                    {
                        report.Fail($"{target}, {what}: {e.Message}");
                    }

                    tally[outcome]++;
                    if (outcome is Outcome.Fresh or Outcome.Mixed)
                    {
                        report.Fail($"{target}, {what}: {outcome}{(neither == "" ? "" : $", with a new {neither}")}.");
                    }
                }

                Console.Error.WriteLine(
                    $"{target}: {content.Length} bytes, {trials.Count} trials in {fileClock.Elapsed.TotalSeconds:F1} s.");
            }
        }

        if (report.Caught > caughtBefore)
        {
            report.Fail($"The game caught {report.Caught - caughtBefore} failures while it reopened damaged saves.");
        }

        report["trials"] = tally.Values.Sum();
        foreach (var (outcome, count) in tally)
        {
            report[outcome.ToString().ToLowerInvariant()] = count;
        }

        Console.Error.WriteLine($"All in {clock.Elapsed.TotalSeconds:F0} s.");
    }

    /// <summary>A few missions, bundles and claims, each written as the game writes them; and the name of the player's file.</summary>
    private static (RecordingFiles Files, string ProfileFile) Play(PlaythroughOptions options)
    {
        var files = new RecordingFiles();
        options = options with { AdjustHost = host => host with { Files = files } };
        using var game = Playthrough.AtPlanetMap(Start, options);
        game.Win(mission: 1);
        game.ReturnToMap();
        game.ClaimDailyReward();
        Buy(game, "Buy1");
        game.Win(mission: 2);
        game.ReturnToMap();
        Buy(game, "Buy2");
        var hub = GameDataManager.GData_Manager;
        Console.Error.WriteLine($"The save: mission {hub.cur_Mission_Level}, {hub.game_PlayerHyperFuelCells} fuel cells, "
            + $"{hub.game_PlayerEnergyModules}/{hub.game_PlayerRsrcAmmoModules}/{hub.game_PlayerRsrcMetalModules} modules, "
            + $"orders {string.Join(", ", hub._GameRsrcs_MasterInstance.inGame_PurchaseOrders.Keys)}.");
        return (files, GameConfigManager.GCM_Script.playerSavedGameProfileID);
    }

    private static void Buy(Playthrough game, string button)
    {
        game.Click("Store");
        game.Wait(2);
        game.Click(button);
        game.WaitUntil(() => game.Shows("PURCHASE DONE!"), seconds: 1);
        game.Click("Close");
        game.WaitForMap();
    }

    private static IEnumerable<(string What, byte[] Damaged)> Damages(byte[] file, int sample)
    {
        var places = sample <= 0 || sample >= file.Length
            ? Enumerable.Range(0, file.Length)
            : Enumerable.Range(0, sample).Select(n => (int)((long)n * file.Length / sample))
                .Concat([file.Length / 2, file.Length - 1]).Distinct().Order();
        foreach (var place in places)
        {
            var flipped = file.ToArray();
            flipped[place] ^= 0xFF;
            yield return ($"byte {place} flipped", flipped);
            yield return ($"cut to {place} bytes", file[..place]);
        }
    }

    private static MemoryFiles Copy(MemoryFiles folder, string? file = null, byte[]? content = null)
    {
        var copy = new MemoryFiles();
        foreach (var name in folder.Names)
        {
            copy.Write(name, folder.Read(name)!);
        }

        if (file is not null)
        {
            copy.Write(file, content!);
        }

        return copy;
    }

    /// <summary>Every record of the save, as the game holds it once it has started on these files.</summary>
    private static Dictionary<string, string> Reopen(MemoryFiles files, PlaythroughOptions options)
    {
        using var game = Playthrough.Start(
            options with { Game = DataOnly, AdjustHost = host => host with { Files = files } }, started => started.Step(5));
        var profile = GameSaveProfileManager.GSProfile_Manager;
        return new()
        {
            ["settings"] = Text(Settings.setting_Instance._playerGameSettings),
            ["checker"] = Text(KeyStoreUtility._loadedGameCheckerObj),
            ["game"] = Text(profile.playerMasterGameObj),
            ["resources"] = Text(profile.playerRsrcMasterObj),
            ["games service"] = Text(profile.playerMasterGCObj),
        };
    }

    private static string Text(object record) => JsonSerializer.Serialize(record, record.GetType(), AsText);

    private static Outcome Compare(
        Dictionary<string, string> found, Dictionary<string, string> latest, Dictionary<string, string> previous)
    {
        bool IsAll(Dictionary<string, string> write) => found.All(record => write[record.Key] == record.Value);
        return IsAll(latest) ? Outcome.Latest
            : IsAll(previous) ? Outcome.Previous
            : found.All(record => latest[record.Key] == record.Value || previous[record.Key] == record.Value) ? Outcome.Mixed
            : Outcome.Fresh;
    }

    /// <summary>A folder in memory that remembers each change of content under each name, and the whole folder as it left it.</summary>
    private sealed class RecordingFiles : IFiles
    {
        public MemoryFiles Content { get; } = new();

        public Dictionary<string, List<(byte[] Content, MemoryFiles Folder)>> Changes { get; } = [];

        public byte[]? Read(string name) => Content.Read(name);

        public void Write(string name, byte[] content) => Content.Write(name, content);

        public void Rename(string from, string to)
        {
            var content = Content.Read(from);
            Content.Rename(from, to);
            var changes = Changes.TryGetValue(to, out var earlier) ? earlier : Changes[to] = [];
            if (content is not null && (changes.Count == 0 || !content.AsSpan().SequenceEqual(changes[^1].Content)))
            {
                changes.Add((content, Copy(Content)));
            }
        }

        public void Delete(string name) => Content.Delete(name);
    }
}
