/*
 * Plays the whole campaign through the game itself and reports how it went. Run starts a new game,
 * and its local PlayMode plays the current mode to its end or to the point of giving up. The
 * advanced mode is played only if it was asked for and the normal one was finished. Describe then
 * reports the last run played, together with totals read from the running game, so the game must
 * still be open.
 */
using System.CommandLine;
using com.quillmoor;

namespace Kelvarrin.Playtest;

/// <summary>Plays from a fresh installation to the finale, and on through the advanced mode if asked.</summary>
internal sealed class CampaignVerb : Verb
{
    private readonly Option<bool> advanced = new("--advanced") { Description = "Finish normal mode, then play and report the advanced one" };

    public CampaignVerb() : base("campaign", "Play from a fresh save to the finale, buying upgrades only with what is earned") =>
        Array.ForEach<Option>([advanced, MissionVerb.PlayerOption], Add);

    protected override void Run(ParseResult given, PlaythroughOptions options, Report report)
    {
        using var game = Playthrough.Start(options, game => game.StartNewGame());
        var run = PlayMode();
        if (given.GetValue(advanced) && run.IsFinished)
        {
            // Saved here because run is about to be replaced, and Describe sees only the new one.
            report["normalAttempts"] = run.Attempts;
            game.CloseWindowAndRestart();
            game.StartAdvancedGame();
            run = PlayMode();
        }

        Describe(run, report);
        if (!run.IsFinished)
        {
            // Cleared counts finished missions, so after 12 cleared the run gave up at mission 13.
            report.Fail($"Gave up at mission {run.Cleared + 1}.");
        }

        // Each call makes a new run on the same game, with the same player option and seed, so
        // attempts and hours start again for the advanced mode.
        CampaignRun PlayMode()
        {
            var mode = new CampaignRun(game, given.GetValue(MissionVerb.PlayerOption), options.Seed);
            mode.PlayOut();
            return mode;
        }
    }

    private static void Describe(CampaignRun run, Report report)
    {
        var achievements = GameCenterData_Handler.GCD_Handler.gameAchievements;
        report["cleared"] = run.Cleared;
        report["attempts"] = run.Attempts;
        report["hours"] = Math.Round(run.Hours, 2);
        report["pointsSpent"] = GameDataManager.GData_Manager.spend_Ability_Points;
        report["achievements"] = achievements.Count(each => each.is_AchvCompleted);
        // Takes achievements that have been begun but not completed; those still at 0 are left
        // out.
        foreach (var begun in achievements.Where(each => each is { is_AchvCompleted: false, _curAchivementClampedValue: > 0 }))
        {
            // The percentage is rounded and padded to three places, so that 7 and 45 line up.
            Console.WriteLine($"{begun._curAchivementClampedPercent,3:F0}% of {begun._achvTitle}");
        }
    }
}
