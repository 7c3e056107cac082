/*
 * Measures what a frame costs in a large battle and reports it. Run calls Fight, which starts a
 * mission with all upgrades, lets Muster fill the field, waits for the fleets to close in and
 * hands over to Measure. With a window shown, only the full battle is fought and its frame rate
 * reported; otherwise a lighter battle follows, and the two are compared.
 */
using System.CommandLine;

namespace Kelvarrin.Playtest;

/// <summary>Measures the heaviest battle, the full fleet against 30 enemies, and then one with a quarter of the ships.</summary>
internal sealed class BenchVerb : Verb
{
    private const int WarmUpFrames = 120;
    private const int MeasuredFrames = 900;
    private const double MusterSeconds = 60;
    private const double SecondsToCloseIn = 6;

    private readonly Option<string?> shots = new("--shots") { Description = "A folder for a picture of each battle" };

    public BenchVerb() : base("bench", "Measure the heaviest battle; with --show, its frame rate in the window") => Add(shots);

    protected override void Run(ParseResult given, PlaythroughOptions options, Report report)
    {
        var (heaviest, ships) = Fight(divisor: 1, options, given.GetValue(shots));
        report["ships"] = ships;
        if (options.Show)
        {
            // The mean is in milliseconds per frame, so 20 ms gives 50 frames per second.
            report["framesPerSecond"] = Math.Round(1000 / heaviest.Mean, 1);
            report["frameMsP99"] = Math.Round(heaviest.P99, 1);
            report["frameMsWorst"] = Math.Round(heaviest.Worst, 1);
            return;
        }

        var (light, fewShips) = Fight(BenchContent.Lightening, options, given.GetValue(shots));
        report["stepMsMedian"] = Math.Round(heaviest.Median, 3);
        report["stepMsP99"] = Math.Round(heaviest.P99, 3);
        report["bytesPerFrame"] = heaviest.Bytes;
        report["drawCalls"] = heaviest.DrawCalls;
        report["quads"] = heaviest.Quads;
        report["shipsLight"] = fewShips;
        // How many times dearer a step is in the full battle: medians of 6 ms and 1.5 ms give 4,
        // which is cost growing in step with a fourfold number of ships.
        report["scale4x"] = Math.Round(heaviest.Median / light.Median, 2);
    }

    /// <returns>With the costs, how many ships were still fighting at the end.</returns>
    private static (FrameCosts Costs, int Ships) Fight(int divisor, PlaythroughOptions options, string? shotsFolder)
    {
        var mission = BenchContent.MissionOf(divisor);
        // The game itself runs without a window even when one was asked for. Measure gets the
        // caller's own Show and opens a Spectator instead, so the window is there only while
        // frames are measured.
        var unseen = options with { Show = false, AdjustHost = BenchContent.ServedBy };
        using var game = Playthrough.InBattle(mission, new PreparedSave(mission, Upgrades.All), unseen);
        var battle = new BattleView(game);
        Muster(game, battle, divisor);
        game.Wait(SecondsToCloseIn);
        var costs = Measure(game, options.Show);
        if (shotsFolder is not null)
        {
            game.Screenshot(Path.Combine(shotsFolder, divisor == 1 ? "heaviest.png" : "light.png"));
        }

        return (costs, battle.Fleet.Count + EnemiesInPlay(battle));
    }

    private static FrameCosts Measure(Playthrough game, bool show)
    {
        using var spectator = show ? new Spectator() : null;
        var meter = new FrameMeter(game, spectator);
        // The result is dropped on purpose: these frames only bring the game up to speed before
        // the ones that count.
        meter.Measure(WarmUpFrames);
        return meter.Measure(MeasuredFrames);
    }

    private static void Muster(Playthrough game, BattleView battle, int divisor)
    {
        // The buttons' limits are read just below, so they must be filled in first; a limit of 0
        // would order nothing.
        game.WaitUntil(() => battle.CapitalShip is not null && battle.BuildButtons.All(button => button.tier_Max_Count > 0));
        // Whole division rounds down: with a divisor of 4, a limit of 10 gives 2 orders and a
        // limit of 3 gives none.
        var wanted = battle.BuildButtons.Select(button => button.tier_Max_Count / divisor).ToList();
        foreach (var (button, count) in battle.BuildButtons.Zip(wanted))
        {
            for (var order = 0; order < count; order++)
            {
                // Orders go in one at a time, each once the button's queue is empty.
                game.WaitUntil(() => button.production_Queue == 0);
                game.Click(button.Owner);
            }
        }

        // Ships that find no room on the field wait beside it, and the report's counts leave them out.
        game.TryWaitUntil(() => EnemiesInPlay(battle) >= BenchContent.EnemyCount / divisor, MusterSeconds);
    }

    /// <summary>
    /// Counts only enemies whose collider is active. Muster waits on this number and Fight reports
    /// it, so both mean the same ships.
    /// </summary>
    private static int EnemiesInPlay(BattleView battle) => battle.Enemies.Count(enemy => enemy.collider_Activated);
}
