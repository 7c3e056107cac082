/*
 * Checks that ads neither hold the player up nor pay wrongly, even when a call to the ad service
 * fails or throws. GiveUpTwoMissions brings up the ad after a mission, and Watched tries a
 * rewarded one and reports whether it ran. The failure test adds up what the ads that ran should
 * pay and compares the sum with the player's modules.
 */
using com.quillmoor;
using static Kelvarrin.Tests.Outside;

namespace Kelvarrin.Tests;

public sealed class AdTests
{
    public static TheoryData<string, bool> Calls { get; } = FailingAndThrowing(
        nameof(IAds.Configure), nameof(IAds.Start), nameof(IAds.FindPlacement), nameof(IAds.IsAvailable), nameof(IAds.IsCapped),
        nameof(IAds.LoadInterstitial), nameof(IAds.Show), nameof(IAds.RequestOfferwallCredits));

    [Theory]
    [InlineData("click", 0.2)]
    [InlineData("back key", 0.2)]
    [InlineData("wait", 3.1)]
    public void The_ad_after_a_mission_says_what_it_is_and_soon_lets_the_player_go(string answer, double seconds)
    {
        using var game = Playthrough.AtPlanetMap();
        GiveUpTwoMissions(game);
        game.WaitUntil(() => game.Shows("Placeholder ad"));
        // Nothing but these two may be within reach, so the ad covers the screen beneath it.
        Assert.Equal(["Shade", "CloseAd"], game.Clickable.Select(target => target.Area.Owner.Name));

        // For "wait" nothing is done: the ad must close by itself within 3.1 seconds.
        if (answer == "click")
        {
            game.Click("CloseAd");
        }
        else if (answer == "back key")
        {
            game.PressBack();
        }

        game.WaitUntil(() => !game.Shows("Placeholder ad"), seconds);
        game.WaitForScene(SceneNames.Loading, seconds: 2);
    }

    [Theory]
    [MemberData(nameof(Calls))]
    public void Whichever_call_fails_no_screen_stays_locked_and_each_ad_that_ran_pays_once(string call, bool throws)
    {
        var save = new PreparedSave(3, Upgrades.None);
        using var game = Playthrough.AtPlanetMap(save, FirstRunWith(Breaking(services => services.Ads, call, throws)));
        // Grows only by what really ran: 150 + 100 + 120 = 370 if everything works, but 60, the
        // plain daily gift, if no ad does.
        var earned = 0;

        earned += game.OpenOfferwall() && game.ClickIfOffered("TakeOffer") ? 150 : 0;
        game.WaitForMap();
        game.Visit("FreeRewards", () => earned += Watched(game, "WatchForModules") ? 100 : 0);
        game.Visit("DailyRewards", () =>
        {
            var doubled = Watched(game, "Claim double");
            // The plain claim must be on offer exactly when the doubled one did not run, so the
            // gift is paid once.
            Assert.Equal(!doubled, game.ClickIfOffered("Claim"));
            earned += doubled ? 120 : 60;
        });
        GiveUpTwoMissions(game);
        game.WaitForMap();
        game.ComeBackToMap();

        Assert.Equal(earned, Modules);
    }

    private static bool Watched(Playthrough game, string button)
    {
        var ran = game.ClickIfOffered(button) && game.TryWaitUntil(() => game.Shows("Placeholder ad"), seconds: 1);
        // Outlasts the ad, which closes by itself within 3.1 seconds.
        game.Wait(ran ? 3.2 : 0);
        return ran;
    }

    // A run's first mission only starts the ad unit: whoever gives it up sees no ad.
    private static void GiveUpTwoMissions(Playthrough game)
    {
        // Returns right after the second Quit without waiting for the map, so that a caller can
        // still meet the ad.
        for (var attempt = 0; attempt < 2; attempt++)
        {
            game.WaitForMap();
            game.StartMission(1);
            game.Click("Pause");
            game.Click("Quit");
        }
    }
}
