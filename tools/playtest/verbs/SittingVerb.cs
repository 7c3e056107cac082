/*
 * Plays missions in a single Playthrough, returning to the map after each and taking a Leftovers
 * snapshot there. The snapshot after the second mission is the baseline and the last one is held
 * against it: counts must match exactly, while memory may grow by a fixed allowance. Snapshots in
 * between are only printed, as a trail for finding where growth began.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json.Nodes;
using com.quillmoor;

namespace Kelvarrin.Playtest;

/// <summary>Plays mission after mission in one process, and sees that each leaves the map as the second one left it.</summary>
internal sealed class SittingVerb : Verb
{
    /// <summary>
    /// Counted from one, hence the minus one where the list is indexed.
    /// </summary>
    private const int SettledMission = 2;
    private const double SecondsOnTheMap = 10;

    // The heap and the process wander by a few megabytes with the collector's moods; a leak of whole battles is far larger.
    private const double MegabytesOfWander = 24;
    private const int MostPictures = 60;

    private readonly Option<int> missions = new("--missions") { Description = "How many to play", DefaultValueFactory = _ => 50 };

    public SittingVerb() : base("sitting", "Play many missions in one process, and see that nothing piles up") => Add(missions);

    protected override void Run(ParseResult given, PlaythroughOptions options, Report report)
    {
        using var game = Playthrough.AtPlanetMap(new PreparedSave(SceneNames.MissionCount, Upgrades.All), options);
        var after = new List<Leftovers>();
        for (var played = 0; played < given.GetValue(missions); played++)
        {
            // Cycles through all missions but the last. With a MissionCount of 5 it would give 1,
            // 2, 3, 4, 1 and so on.
            var mission = 1 + played % (SceneNames.MissionCount - 1);
            game.StartMission(mission);
            game.Fight(Player.Of(PlayerKind.Skilled, options.Seed + played));
            game.ReturnToMap();
            game.Wait(SecondsOnTheMap);
            after.Add(Leftovers.Of(game));
            GameLines.Aside($"{played + 1} mission {mission}: {after[^1]}");
        }

        // Two missions or fewer leave nothing later than the baseline to compare, so the run ends
        // without figures or a verdict.
        if (after.Count <= SettledMission)
        {
            return;
        }

        var (settled, last) = (after[SettledMission - 1], after[^1]);
        report["afterSecond"] = settled.ToJson();
        report["afterLast"] = last.ToJson();
        // Tuple inequality, so a count that fell fails the run just as one that rose.
        if (last.Counts != settled.Counts)
        {
            report.Fail($"After {after.Count} missions the map holds {last}, and after the second it held {settled}.");
        }

        // Only growth counts, and either figure suffices: from 100 to 124 MB passes, to 124.1
        // fails.
        if (last.HeapMegabytes - settled.HeapMegabytes > MegabytesOfWander || last.ProcessMegabytes - settled.ProcessMegabytes > MegabytesOfWander)
        {
            report.Fail($"Memory grew from {settled} to {last}.");
        }
    }

    private sealed record Leftovers(
        (int Objects, int Listeners, int Routines, int Pooled, int Textures) Counts,
        double HeapMegabytes,
        double ProcessMegabytes)
    {
        public static Leftovers Of(Playthrough game)
        {
            // Has to come before the counting, or textures still being taken in would show up as a
            // difference between snapshots.
            PictureUntilSettled(game);
            // The second collection frees what the finalizers of the first have let go, so the
            // heap figure holds less garbage awaiting collection.
            GC.Collect();
            GC.WaitForPendingFinalizers();
            GC.Collect();
            var pooled = Pool.Census.Sum(stock => stock.Live + stock.Idle);
            // All five are ints matched by position, so a swapped pair would compile and mislabel
            // the report.
            var counts = (Stage.FindAll<Component>().Count(), Dispatcher.ListenerCount, Routines.Count, pooled, game.PicturedTextures);
            using var process = Process.GetCurrentProcess();
            return new Leftovers(counts, Megabytes(GC.GetTotalMemory(false)), Megabytes(process.WorkingSet64));
        }

        // The window takes in one warmed-up texture a picture, and the studio pictures only when asked.
        private static void PictureUntilSettled(Playthrough game)
        {
            var path = Path.Combine(Path.GetTempPath(), $"kelvarrin-sitting-{Environment.ProcessId}.png");
            // Starting from -1 gets the first picture taken. If the texture count goes 5, 6, 7, 7,
            // the third picture adds nothing and the loop stops; MostPictures bounds it if the
            // count never rests.
            for (int before = -1, picture = 0; picture < MostPictures && game.PicturedTextures != before; picture++)
            {
                before = game.PicturedTextures;
                game.Screenshot(path);
                game.Step();
            }

            File.Delete(path);
        }

        public JsonObject ToJson() => new()
        {
            ["objects"] = Counts.Objects,
            ["listeners"] = Counts.Listeners,
            ["routines"] = Counts.Routines,
            ["pooled"] = Counts.Pooled,
            ["textures"] = Counts.Textures,
            ["heapMB"] = HeapMegabytes,
            ["processMB"] = ProcessMegabytes,
        };

        private static double Megabytes(long bytes) => Math.Round(bytes / 1048576.0, 1);
    }
}
