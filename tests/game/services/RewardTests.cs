/*
 * Checks what daily rewards, videos, timers, the offerwall and the free fuel cell pay out, and
 * that nothing pays twice. Most tests start without fuel or modules, so the stock at the end is
 * exactly what was paid. Time passes in two ways: by waiting inside a run, and by ComeBackToMap,
 * which closes the game for a given span and starts it again. That restart also shows whether a
 * claim was saved.
 */
using com.quillmoor;
using Kelvarrin.Scenes;
using static Kelvarrin.Tests.Outside;

namespace Kelvarrin.Tests;

public sealed class RewardTests
{
    private static readonly PreparedSave Broke = new() { Fuel = 0 };

    [Fact]
    public void Daily_rewards_follow_a_streak_that_wraps_after_a_week_and_breaks_on_a_missed_day()
    {
        // The save says that day 5 was claimed in the last second of 13 March. The game starts on
        // the 14th, so the streak goes on with day 6 although far less than a day lies between.
        var week = ServiceContent.Load().DailyRewards;
        var fifthDayClaimedYesterday = Broke with
        {
            Adjust = hub => (hub.gameHeader_PlayerDailyReward, hub.gameHeader_PlayerDailyRewardClaimTime) =
                ("5", "2030-03-13T23:59:59.0000000+00:00"),
        };
        using var game = Playthrough.AtPlanetMap(fifthDayClaimedYesterday);
        var paid = new List<Goods>();

        // Each pair is the day that should be paid and the days away afterwards. Days 6 and 7
        // follow on, the next claim wraps to 1, two days away break the streak so that day 1 is
        // paid again, and zero days away leave nothing to claim.
        foreach (var (day, daysAway) in new[] { (6, 1), (7, 1), (1, 2), (1, 0) })
        {
            game.ClaimDailyReward();
            // The expected stock is a running total, so a wrong day would show at once and in each
            // later round.
            paid.Add(week[day - 1]);
            Assert.Equal(
                new Goods(paid.Sum(p => p.Fuel), paid.Sum(p => p.Energy), paid.Sum(p => p.Ammo), paid.Sum(p => p.Metal)),
                Stock);
            game.ComeBackToMap(TimeSpan.FromDays(daysAway));
        }

        Assert.False(game.CanClick("DailyRewards"));
    }

    [Fact]
    public void A_claim_in_the_last_second_of_a_day_cannot_be_repeated()
    {
        using var game = Playthrough.AtPlanetMap(Broke, new PlaythroughOptions { Date = new(2030, 3, 14, 23, 59, 0, TimeSpan.Zero) });
        game.Click("DailyRewards");
        game.WaitUntil(() => WorldClockManager.Instance.worldClockDate.Second == 58, seconds: 60);

        game.Click("Claim");
        Assert.True(game.Shows("Come back in 24:00"));

        // ClickIfOffered keeps looking for three seconds, which carries the clock from 23:59:58
        // past midnight. A claim that opened again with the new date would be caught here.
        Assert.False(game.ClickIfOffered("Claim"));
        Assert.True(game.Shows("Come back in 23:59"));
    }

    [Fact]
    public void A_skipped_video_pays_nothing_and_no_later_video_pays_for_it()
    {
        var day = ServiceContent.Load().DailyRewards[0];
        using var game = Playthrough.AtPlanetMap(Broke);
        game.Visit("DailyRewards", () =>
        {
            game.Click("Claim double");
            game.Click("SkipVideo");
        });
        game.Visit("FreeRewards", () =>
        {
            game.Click("WatchForModules");
            game.Wait(1);
            // Leaves the video with the back button, the other way out besides skipping.
            game.PressBack();
            game.WaitUntil(() => game.CanClick("WatchForModules"), seconds: 1);
        });
        Assert.Equal((0, 0), (game.Fuel, Modules));

        // Fuel comes from a different offer, so it has to pay one cell and none of what the two
        // abandoned videos promised.
        game.Visit("Planet1", game.RefuelIfEmpty);
        Assert.Equal((1, 0), (game.Fuel, Modules));

        game.Visit("FreeRewards", () => game.WatchVideo("WatchForModules"));
        game.Visit("DailyRewards", () => game.WatchVideo("Claim double"));
        game.ComeBackToMap();
        // One cell comes from refuelling and 100 modules from the free video, and the daily reward
        // is doubled. Only its metal is counted, so the sum holds as long as the first day gives
        // no energy or ammo.
        Assert.Equal((1 + 2 * day.Fuel, 100 + 2 * day.Metal), (game.Fuel, Modules));
    }

    [Fact]
    public void A_reward_that_comes_after_its_video_has_closed_counts_once_and_only_for_its_own_offer()
    {
        var day = ServiceContent.Load().DailyRewards[0];
        // Subscribing to an event calls its add accessor, so overhearing add_Reported collects the
        // game's listeners. The test can then report a reward itself, long after the video has
        // closed.
        var ads = Overheard.Of<IAds>(new LocalAds(), $"add_{nameof(IAds.Reported)}", out var listeners);
        using var game = Playthrough.AtPlanetMap(Broke, FirstRunWith(new OutsideServices { Ads = ads }));
        game.Visit("DailyRewards", () => Skip("Claim double"));
        game.Visit("FreeRewards", () =>
        {
            Skip("WatchForModules");

            // The second report must add nothing, and the modules offer must stay open because the
            // reward belongs to another placement.
            RewardLate(AdPlacements.DailyBoost);
            RewardLate(AdPlacements.DailyBoost);
            Assert.Equal((2 * day.Metal, true), (Modules, game.CanClick("WatchForModules")));

            RewardLate(AdPlacements.Resources);
            Assert.True(game.Shows("AVAILABLE IN - 00:29") && !game.CanClick("WatchForModules"));
        });

        game.ComeBackToMap();
        Assert.Equal((2 * day.Metal + 100, false), (Modules, game.CanClick("DailyRewards")));

        // The button becoming clickable again is the sign that the video has closed, which has to
        // happen before a late reward is reported.
        void Skip(string button)
        {
            game.Click(button);
            game.Click("SkipVideo");
            game.WaitUntil(() => game.CanClick(button), seconds: 1);
        }

        void RewardLate(string placement)
        {
            // The placement is what ties the report to its offer.
            var report = new AdReport(AdUnit.RewardedVideo, AdEvent.Rewarded) { Placement = ads.FindPlacement(placement) };
            listeners.ForEach(listener => listener.DynamicInvoke(report));
            game.Wait(0.1);
        }
    }

    [Fact]
    public void Both_timers_run_on_while_the_game_is_closed_and_come_due_before_the_players_eyes()
    {
        using var game = Playthrough.AtPlanetMap(Broke);
        game.Visit("FreeRewards", () => game.WatchVideo("WatchForModules"));

        // The video timer runs for 30 minutes, so half a minute is left and the button has to open
        // while the dialog is on show.
        game.ComeBackToMap(TimeSpan.FromMinutes(29.5));
        game.Visit("FreeRewards", () =>
        {
            Assert.False(game.CanClick("WatchForModules") || game.CanClick("ClaimFuel"));
            game.WaitUntil(() => game.CanClick("WatchForModules"));
        });

        // The two absences make 58.7 minutes, and the fuel timer runs for an hour. The time played
        // brings it close enough to come due within the 60 seconds allowed below.
        game.ComeBackToMap(TimeSpan.FromMinutes(29.2));
        game.Visit("FreeRewards", () =>
        {
            Assert.False(game.CanClick("ClaimFuel"));
            game.Click("ClaimFuel", seconds: 60);
        });

        game.ComeBackToMap();
        game.Visit("FreeRewards", () => Assert.False(game.CanClick("ClaimFuel")));
        Assert.Equal(1, game.Fuel);
        Assert.True(game.Shows("CELL RECHARGING IN - 00:59"));
    }

    [Fact]
    public void Unreadable_times_in_the_save_start_their_timers_afresh()
    {
        // None of the three times can be parsed. The daily reward and the video are then open at
        // once, while the fuel cell starts a full hour, shown as 00:59.
        using var game = Playthrough.AtPlanetMap(Broke with
        {
            Adjust = hub => hub.gameHeader_PlayerDailyRewardClaimTime =
                hub.gameHeader_PlayerDailyFuelCellClaimTime = hub.gameHeader_PlayerRewardedVideoClaimTime = "soon",
        });

        game.Visit("DailyRewards", () => Assert.True(game.CanClick("Claim")));
        game.Visit("FreeRewards", () => Assert.True(game.CanClick("WatchForModules") && game.Shows("AVAILABLE IN - 00:59")));
    }

    [Fact]
    public void A_player_without_fuel_flies_again_within_a_minute()
    {
        using var game = Playthrough.AtPlanetMap(Broke);
        var stranded = game.Seconds;

        game.StartMission(1);

        Assert.InRange(game.Seconds - stranded, 0, 60);
        // The cell earned on the way is spent on the launch, so none is left.
        Assert.Equal(0, game.Fuel);
    }

    [Fact]
    public void A_finished_offer_pays_once_however_often_its_credits_are_reported()
    {
        using var game = Playthrough.AtPlanetMap(new PreparedSave(3, Upgrades.None));
        Assert.True(game.OpenOfferwall());

        game.Click("TakeOffer");
        game.WaitForMap();
        game.WaitUntil(() => game.Shows("CREDITED 150 RESOURCES"), seconds: 1);
        // Leaves time for the same credits to be reported again before the stock is checked.
        game.Wait(50);
        game.ComeBackToMap();

        // The three amounts add up to the 150 announced; a repeated payment would raise them.
        Assert.Equal((22, 37, 91), (Stock.Energy, Stock.Ammo, Stock.Metal));
    }

    [Fact]
    public void Without_a_verified_network_the_services_are_shut_but_the_free_fuel_cell_is_not()
    {
        var network = new LocalConnectivity(NetworkStatus.Reachable);
        // A claim time months in the past makes the cell ready at the start, so only the network
        // could keep it shut.
        var recharged = Broke with { Adjust = hub => hub.gameHeader_PlayerDailyFuelCellClaimTime = "2030-01-01T00:00:00.0000000+00:00" };
        using var game = Playthrough.AtPlanetMap(recharged, FirstRunWith(new OutsideServices { Connectivity = network }));
        // Read before the dialogs are opened; the same content afterwards shows that no event was
        // logged without a verified network.
        var logged = App.Files.Read(LocalAnalytics.FileName);

        foreach (var dialog in (string[])["Store", "Achievements", "Leaderboards"])
        {
            game.Visit(dialog, () => game.Click("Unavailable/OK"));
        }

        game.Visit("FreeRewards", () =>
        {
            Assert.True(game.Shows("ADS NOT AVAILABLE!") && !game.CanClick("WatchForModules"));
            game.Click("ClaimFuel");
        });
        // The plain claim needs no video and stays open, while the doubled one depends on an ad.
        game.Visit("DailyRewards", () => Assert.True(game.CanClick("Claim") && !game.CanClick("Claim double")));
        Assert.Equal(1, game.Fuel);
        Assert.Equal(logged, App.Files.Read(LocalAnalytics.FileName));

        // The services have to come back within the same run, without a restart.
        network.ChangeTo(NetworkStatus.Verified);
        game.Wait(1);
        game.Visit("Store", () => Assert.True(game.CanClick("Buy1")));
        game.Visit("Achievements", () => Assert.True(game.Shows("Destroyer")));
    }
}
