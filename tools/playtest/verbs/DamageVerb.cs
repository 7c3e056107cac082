using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using System.Text.Json.Nodes;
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
/// At some of the places, the damaged folder is also started once for each operation that a start asks of the disk, with that
/// operation refused once, and again with it and all after it refused; the game is changed once and closed, and then a healthy
/// start must find the last write or the one before, as a start after a healthy one would.
/// Each file is also removed, with its previous copy whole or damaged at each place where the file itself is, and with or without
/// the draft that a write cut between its renames leaves; each such folder is started, changed and closed, and started again.
/// "missing" counts those trials, which "trials" includes and the four outcomes do not: a removed file must open afresh, a cut
/// write as the write before it, or as itself if the copy of that is damaged.
/// In every trial, a whole copy on disk before it of the settings, the account's file or the guest's (one of their writes, byte
/// for byte) must after it be what opens, or a write before what opens, or still in the folder; "lost" counts the trials where
/// one is none of these, and must stay 0.
/// </remarks>
internal sealed partial class DamageVerb : Verb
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

    private readonly Option<int> refusals = new("--refusals")
    {
        Description = "At this many places of each file, spread over it, also refuse each operation of a start on the damaged file",
        DefaultValueFactory = _ => 6,
    };

    private readonly Option<int?> missingSample = new("--missing-sample")
    {
        Description = "With each file removed, damage its previous copy at only this many places of each kind; by default, as --sample",
    };

    public DamageVerb()
        : base("damage", "Damage each save file at every byte and length, and reopen it") =>
        Array.ForEach<Option>([sample, refusals, missingSample], Add);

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
        options = options with { Report = report };
        var tried = played.Changes.Where(pair => pair.Key is SettingsFile || pair.Key == profileFile).ToList();
        // The guest's file among them: fresh settings name no player, and it opens in place of the account's.
        var copies = new WholeCopies(played.Changes.Where(pair => pair.Key.EndsWith(".bytes", StringComparison.Ordinal))
            .ToDictionary(pair => pair.Key, pair => pair.Value.ConvertAll(write => write.Content)));
        var tally = Enum.GetValues<Outcome>().ToDictionary(outcome => outcome, _ => 0);
        var (refused, missing, lost) = (0, 0, 0);
        var caughtBefore = report.Caught;

        // A trial that leaves no trace of a whole copy that was on disk before it fails, whatever opens.
        void Keeps(string trial, MemoryFiles before, MemoryFiles after, string file, Opening opens)
        {
            if (copies.Lost(before, after, Opened(file, opens, profileFile, copies)) is { Count: > 0 } gone)
            {
                lost++;
                report.Fail($"{trial}: lost {string.Join(", ", gone)}, which is neither what opens nor a write before it, "
                    + "and is nowhere in the folder.");
            }
        }

        foreach (var (file, writes) in tried)
        {
            if (writes.Count < 2)
            {
                report.Fail($"{file} was written only once, so there is no previous write to compare with.");
                continue;
            }

            var (last, before) = (writes[^1], writes[^2]);
            // As a healthy start finds them, and as one after a start that changed the save finds them.
            var latest = new[] { Reopen(Copy(last.Folder), options), Reopen(Touched(Copy(last.Folder), options), options) };
            var previous = new[]
            {
                Reopen(Copy(last.Folder, file, before.Content), options),
                Reopen(Touched(Copy(last.Folder, file, before.Content), options), options),
            };
            var changed = latest[0].Keys.Where(record => latest[0][record] != previous[0][record]).ToList();
            if (changed.Count == 0)
            {
                report.Fail($"{file} opens alike after its last write and the one before, so no trial could tell them apart.");
            }

            var isPreviousKept = last.Folder.Read(file + ".previous") is { } kept && kept.AsSpan().SequenceEqual(before.Content);
            if (!isPreviousKept)
            {
                report.Fail($"{file}.previous is not the write before the last one.");
            }

            var said = new List<string>();

            // Its previous copy is a save file too, and damage to it must not reach what the game opens.
            foreach (var target in new[] { file, file + ".previous" }.Where(name => last.Folder.Read(name) is not null))
            {
                var content = last.Folder.Read(target)!;
                var trials = Damages(content, given.GetValue(sample)).ToList();
                var withRefusals = Spread(trials.Count, given.GetValue(refusals)).ToHashSet();
                var (fileClock, refusedHere) = (Stopwatch.StartNew(), 0);
                for (var trial = 0; trial < trials.Count; trial++)
                {
                    var (what, damaged) = trials[trial];
                    var folder = Copy(last.Folder, target, damaged);
                    var start = new List<string>();
                    report.Trial($"{target}, {what}", failsOnCaught: true, trial: () =>
                    {
                        var (files, hasStarted) = (new RefusingFiles(Copy(folder)), false);
                        var outcome = Judge($"{target}, {what}", () =>
                        {
                            var found = Reopen(files, options, start);
                            hasStarted = true;
                            return found;
                        }, latest[..1], previous[..1], report);
                        tally[outcome]++;
                        if (hasStarted)
                        {
                            Keeps($"{target}, {what}", folder, files.Content, file, OpeningOf(outcome));
                        }
                    });

                    // The operations of a start on this folder, each refused once and then with all after it.
                    foreach (var (operation, andAllAfter) in withRefusals.Contains(trial) ? Refusals(start.Count) : [])
                    {
                        var refusal = $"{target}, {what}, the {Ordinal(operation)} operation of the start "
                            + $"({start[operation]}) refused {(andAllAfter ? "with all after it" : "once")}";
                        report.Trial(refusal, failsOnCaught: true, trial: () =>
                        {
                            var files = new RefusingFiles(Copy(folder));
                            files.Refuse(operation, andAllAfter);
                            MemoryFiles? left = null;
                            var outcome = Judge(refusal, () =>
                            {
                                var touched = Touched(files, options, report);
                                left = Copy(touched);
                                return Reopen(touched, options);
                            }, latest, previous, report);
                            tally[outcome]++;
                            if (left is not null)
                            {
                                Keeps(refusal, folder, left, file, OpeningOf(outcome));
                            }
                        });
                        refusedHere++;
                    }
                }

                refused += refusedHere;
                said.Add($"{target}: {content.Length} bytes, {trials.Count} trials and {refusedHere} with refusals in "
                    + $"{fileClock.Elapsed.TotalSeconds:F1} s");
            }

            if (isPreviousKept)
            {
                var (removalClock, afresh, removals) = (Stopwatch.StartNew(), Afresh(last.Folder, file, options), 0);
                var places = given.GetValue(missingSample) ?? given.GetValue(sample);
                foreach (var (what, folder, expected) in Removals(file, last.Folder, last.Content, places))
                {
                    removals++;
                    report.Trial(what, failsOnCaught: true, trial: () =>
                    {
                        try
                        {
                            var files = new RefusingFiles(Copy(folder));
                            var left = Copy(Touched(files, options, report));
                            // The first write of a file begun afresh moves nothing aside; the second would push out its previous copy.
                            var written = files.Asked.Count(operation => operation == $"rename {file}.tmp to {file}");
                            if (written < 2)
                            {
                                report.Fail($"{what}: {file} was written {written} times, too few to try what a second write does.");
                            }

                            // Each start changes the settings, so what opens is held to the records after as many starts.
                            var opens = OpeningOf(Reopen(files.Content, options), latest[1], previous[1], afresh[1]);
                            if (opens != expected)
                            {
                                report.Fail($"{what}: {Say(opens)} opens, where {Say(expected)} should.");
                            }

                            Keeps(what, folder, left, file, opens);
                        }
                        catch (PlaytestFailure e)
                        {
                            report.Fail($"{what}: {e.Message}");
                        }
                    });
                }

                missing += removals;
                said.Add($"{file} missing: {removals} trials in {removalClock.Elapsed.TotalSeconds:F1} s");
            }

            var changedLast = string.Join(", ", changed.DefaultIfEmpty("nothing"));
            GameLines.Tool.WriteLine($"{file}: {writes.Count} changes; the last changed {changedLast}. {string.Join("; ", said)}.");
        }

        if (report.Caught > caughtBefore)
        {
            report.Fail($"The game caught {report.Caught - caughtBefore} failures while it reopened damaged saves.");
        }

        report["trials"] = tally.Values.Sum() + missing;
        report["refused"] = refused;
        foreach (var (outcome, count) in tally)
        {
            report[outcome.ToString().ToLowerInvariant()] = count;
        }

        report["missing"] = missing;
        report["lost"] = lost;
        GameLines.Tool.WriteLine($"All in {clock.Elapsed.TotalSeconds:F0} s.");
    }

    /// <summary>Opens the folder, and tells which of the two writes came back. Anything else fails the trial.</summary>
    private static Outcome Judge(
        string trial,
        Func<Dictionary<string, string>> reopen,
        Dictionary<string, string>[] latest,
        Dictionary<string, string>[] previous,
        Report report)
    {
        try
        {
            var found = reopen();
            var outcome = Compare(found, latest, previous);
            if (outcome is Outcome.Fresh or Outcome.Mixed)
            {
                var neither = string.Join(
                    ", ", found.Keys.Where(record => latest.Concat(previous).All(write => write[record] != found[record])));
                report.Fail($"{trial}: {outcome}{(neither == "" ? "" : $", with a new {neither}")}.");
            }

            return outcome;
        }
        catch (PlaytestFailure e)
        {
            report.Fail($"{trial}: {e.Message}");
            return Outcome.Fresh;
        }
    }

    /// <summary>
    /// The folder after a start on it, one change to the save and a close: the change is the resources as they came back, so that
    /// it alters nothing but the files. What the disk refuses in the start, it allows from then on. Escaped errors reach the report;
    /// what the game caught of the refusals does not.
    /// </summary>
    private static MemoryFiles Touched(RefusingFiles files, PlaythroughOptions options, Report report)
    {
        var aside = new Report();
        try
        {
            using var game = Playthrough.Start(
                options with { Game = DataOnly, AdjustHost = host => host with { Files = files }, Report = aside },
                started => started.Step(5));
            files.Recover();
            GameDataManager.GData_Manager.updateInGameRsrcs(0, 0, 0);
        }
        finally
        {
            report.Add(new JsonObject { ["errors"] = aside.Errors });
        }

        return files.Content;
    }

    private static MemoryFiles Touched(MemoryFiles files, PlaythroughOptions options) =>
        Touched(new RefusingFiles(files), options, options.Report!);

    /// <summary>The trials, of a list of flips and cuts by place, that also try refusals: both of each of so many places.</summary>
    private static IEnumerable<int> Spread(int trials, int places)
    {
        var (of, chosen) = (trials / 2, Math.Min(trials / 2, places));
        return Enumerable.Range(0, chosen).Select(n => 2 * (int)((2L * n + 1) * of / (2 * chosen)))
            .SelectMany(flip => new[] { flip, flip + 1 });
    }

    private static IEnumerable<(int Operation, bool AndAllAfter)> Refusals(int operations) =>
        Enumerable.Range(0, operations).SelectMany(operation => new[] { (operation, false), (operation, true) });

    private static string Ordinal(int index) => (index + 1) switch
    {
        var n when n % 100 is 11 or 12 or 13 => $"{n}th",
        var n when n % 10 == 1 => $"{n}st",
        var n when n % 10 == 2 => $"{n}nd",
        var n when n % 10 == 3 => $"{n}rd",
        var n => $"{n}th",
    };

    /// <summary>A few missions, bundles and claims, each written as the game writes them; and the name of the player's file.</summary>
    private static (RecordingFiles Files, string ProfileFile) Play(PlaythroughOptions options)
    {
        var (files, clock) = (new RecordingFiles(), Stopwatch.StartNew());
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
        GameLines.Tool.WriteLine($"The save, played in {clock.Elapsed.TotalSeconds:F0} s: mission {hub.cur_Mission_Level}, {hub.game_PlayerHyperFuelCells} fuel cells, "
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
    /// <param name="start">Gets the operations that the start asked of the disk, when the files are a <see cref="RefusingFiles"/>.</param>
    private static Dictionary<string, string> Reopen(IFiles files, PlaythroughOptions options, List<string>? start = null)
    {
        using var game = Playthrough.Start(
            options with { Game = DataOnly, AdjustHost = host => host with { Files = files } }, started => started.Step(5));
        start?.AddRange(((RefusingFiles)files).Asked);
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

    /// <param name="latest">The records after the last write, as one start or more may find them.</param>
    /// <param name="previous">The records after the write before it, likewise.</param>
    private static Outcome Compare(
        Dictionary<string, string> found, Dictionary<string, string>[] latest, Dictionary<string, string>[] previous)
    {
        bool IsAll(Dictionary<string, string> write) => found.All(record => write[record.Key] == record.Value);
        return latest.Any(IsAll) ? Outcome.Latest
            : previous.Any(IsAll) ? Outcome.Previous
            : found.All(record => latest.Concat(previous).Any(write => write[record.Key] == record.Value)) ? Outcome.Mixed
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
