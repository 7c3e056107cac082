/*
 * Checks that scores and achievements reach the games service once and in full, whatever call
 * fails, whenever the window closes and whoever signs in. Most tests report progress through
 * ReportMission, which updates the game's own counters and then sends the upload message. They
 * compare those counters with what the service holds, usually after a restart.
 * AssertThatTheServiceCatchesUp relies on FirstRunWith: the broken services last for one run, and
 * its first restart brings sound ones.
 */
using com.quillmoor;
using static Kelvarrin.Tests.Outside;

namespace Kelvarrin.Tests;

public sealed class GamesServiceTests
{
    /// <summary>
    /// These positions index the game's own lists as well as the lists the service returns, so both
    /// have to keep the same order.
    /// </summary>
    private const int XPBoard = 0, KillsBoard = 1;
    private const int FirstWorld = 0, Destroyer = 24;

    /// <summary>
    /// Eight calls, each once failing and once throwing, give sixteen cases.
    /// </summary>
    public static TheoryData<string, bool> Calls { get; } = FailingAndThrowing(
        nameof(IGamesService.CheckAvailability), nameof(IGamesService.SignInSilently), nameof(IGamesService.LoadBoards),
        nameof(IGamesService.SubmitScore), nameof(IGamesService.LoadScoresAroundPlayer), nameof(IGamesService.LoadAchievements),
        nameof(IGamesService.Unlock), nameof(IGamesService.Increment));

    [Fact]
    public void A_victory_reaches_the_boards_and_achievements_though_the_window_is_closed_on_its_end_screen()
    {
        using var game = Playthrough.AtPlanetMap(new PreparedSave(2, Upgrades.All));
        game.Win(2);
        // Both numbers are read while the end screen is still up, because the restart below
        // replaces the level they belong to.
        var kills = CurrentLevel_Objectives.CLO_Script.LevelEnemyKilled;
        var xp = CurrentLevelData_Handler.LvlData_Handler.Level_Total_XP_Gain;

        // The run ends on the end screen, so the progress must come from what was kept. Coming
        // back twice would reveal anything counted again, since the checks below are exact.
        game.ComeBackToMap();
        game.ComeBackToMap();

        game.Visit("Achievements", () =>
        {
            Assert.True(game.Shows($"{kills} / 100"));
            Assert.Equal(1, Hub.fetch_AchievementProgress("saveTag_AN_DefeatVurrakForce"));
        });
        game.Visit("Leaderboards", () =>
        {
            // The board pads scores to six digits, so 42 is shown as 000042.
            Assert.Single(game.ShownTexts, $"{xp:D6}");
            game.Click("Ships destroyed");
            game.WaitUntil(() => game.Shows($"{kills:D6}"), seconds: 2);
        });
        Assert.Equal(kills, game.AchievementAtService(Destroyer).Steps);
        Assert.Equal(AchievementState.Unlocked, game.AchievementAtService(FirstWorld).State);
    }

    [Fact]
    public void A_board_is_filled_anew_at_each_opening_with_one_row_for_each_player()
    {
        using var game = Playthrough.AtPlanetMap();
        game.Visit("Leaderboards", () => Assert.True(game.Shows("No score yet")));

        // The two updates add up to 42. Finding 000042 exactly once on the second visit shows that
        // the rows of the first visit were cleared and not added to.
        Games.gameLeaderBoards[XPBoard].update_LB(40);
        Games.gameLeaderBoards[XPBoard].update_LB(2);

        game.Visit("Leaderboards", () =>
        {
            Assert.Single(game.ShownTexts, "000042");
            Assert.False(game.Shows("No score yet"));
        });
    }

    [Theory]
    [MemberData(nameof(Calls))]
    public void Whichever_call_fails_progress_arrives_later_and_only_once(string call, bool throws)
    {
        using var game = Playthrough.AtPlanetMap(options: FirstRunWith(Breaking(services => services.Games, call, throws)));

        ReportMission(game, kills: 30);

        AssertThatTheServiceCatchesUp(game, kills: 30);
    }

    [Theory]
    [InlineData(nameof(IGamesService.CheckAvailability), nameof(IGamesService.MakeAvailable))]
    [InlineData(nameof(IGamesService.SignInSilently), nameof(IGamesService.SignInInteractively))]
    public void A_player_who_cannot_sign_in_plays_on_and_loses_nothing(string call, string secondTry)
    {
        var broken = Breaking(services => services.Games, call, throws: false);
        // The fallback has to fail as well, or it would mend what the first call broke and the
        // player would be signed in after all.
        FailuresOf(broken.Games).Fail(secondTry);
        using var game = Playthrough.AtPlanetMap(options: FirstRunWith(broken));

        game.Visit("Achievements", () => game.Click("Unavailable/OK"));
        game.Visit("Store", () => Assert.True(game.CanClick("Buy1")));
        ReportMission(game, kills: 30);

        AssertThatTheServiceCatchesUp(game, kills: 30);
    }

    [Fact]
    public void An_achievement_completed_just_before_the_network_drops_is_unlocked_at_the_next_sign_in()
    {
        using var game = Playthrough.AtPlanetMap();
        // The hundredth kill completes the achievement while the game is online, but the upload is
        // requested only after the network has gone. The unlock therefore has to wait for the
        // sign-in of the next run.
        Games.gameAchievements[Destroyer].update_AchvID(100);

        ((LocalConnectivity)App.Services.Connectivity).ChangeTo(NetworkStatus.Offline);
        game.Wait(1);
        Dispatcher.Send(GameCenterData_Handler.UploadMessage);
        game.ComeBackToMap();

        Assert.Equal(AchievementState.Unlocked, game.AchievementAtService(Destroyer).State);
    }

    [Fact]
    public void After_a_late_sign_in_progress_goes_to_the_account_and_the_guests_stays_behind()
    {
        // The same network object serves each run, so it is still verified after the restart.
        var network = new LocalConnectivity(NetworkStatus.Offline);
        using var game = Playthrough.Start(EveryRunWith(new OutsideServices { Connectivity = network }));
        game.PassTitle();
        ReportMission(game, kills: 5);
        Hub.game_XP = 5;

        network.ChangeTo(NetworkStatus.Verified);
        game.Wait(2);
        ReportMission(game, kills: 30);
        Hub.game_XP += 30;
        game.CloseWindowAndRestart();
        game.Wait(2);

        // The guest's 5 must not be added to the account's 30: progress carried over at the
        // sign-in would show here as 35.
        Assert.Equal((30, 30), (Hub.game_XP, Games.gameLeaderBoards[KillsBoard].leaderBoardLocal_Value));
        Assert.Equal(30, game.AchievementAtService(Destroyer).Steps);
    }

    [Theory]
    [InlineData("", SceneNames.PlayMenu)]
    [InlineData("-twin", SceneNames.Exit)]
    public void A_second_sign_in_ends_the_run_only_if_it_is_another_accounts(string idSuffix, string nextScene)
    {
        // Keeps the callback that the game passes to the silent sign-in, so that it can be
        // answered a second time after the service has answered it.
        var service = Overheard.Of<IGamesService>(new LocalGamesService(), nameof(IGamesService.SignInSilently), out var answers);
        using var game = Playthrough.Start(EveryRunWith(new OutsideServices { Games = service }));
        game.Click("Start");
        var (id, save) = (Settings.setting_Instance.playerGMSLoginId, GameConfigManager.GCM_Script.playerSavedGameProfileID);

        // Single also checks that the game asked for a silent sign-in just once.
        Assert.Single(answers).DynamicInvoke(new ServiceResult<GamesAccount>(new GamesAccount(id + idSuffix), Error: null));

        game.WaitForScene(nextScene);
        // The account and the save stay those of the first sign-in in both cases, even when the
        // other account ends the run.
        Assert.Equal((id, save), (Settings.setting_Instance.playerGMSLoginId, GameConfigManager.GCM_Script.playerSavedGameProfileID));
    }

    [Theory]
    [InlineData("Rate", 1)]
    [InlineData("Later", 0)]
    [InlineData("Never", -1)]
    public void Every_answer_to_the_rate_prompt_is_kept_and_opens_the_map(string answer, int status)
    {
        using var game = Playthrough.AskedForRating();

        game.Click($"RateWindow/{answer}");
        game.WaitUntil(() => game.CanClick("Store"), seconds: 3);
        Assert.Equal(answer == "Rate", game.Shows("store page"));
        // The restart proves that the answer was written to the settings and not merely held in
        // memory.
        game.CloseWindowAndRestart();

        Assert.Equal(status, Settings.setting_Instance._playerGameRvwObj.playerGameReviewStatus);
    }

    /// <summary>What a mission's end and the loading screen after it do.</summary>
    private static void ReportMission(Playthrough game, int kills)
    {
        Games.gameLeaderBoards[XPBoard].update_LB(100, 100);
        Games.gameLeaderBoards[KillsBoard].update_LB(kills);
        Games.gameAchievements[Destroyer].update_AchvID(kills);
        Games.gameAchievements[FirstWorld].update_AchvID(1);
        // The updates above change only the game's own counters; this message is what starts the
        // upload.
        Dispatcher.Send(GameCenterData_Handler.UploadMessage);
        game.Wait(1);
    }

    /// <summary>
    /// The first restart brings sound services that receive what was held back, and the second
    /// would show it being sent again. One more kill then has to raise both totals by exactly one:
    /// after 30 kills they read 31, where a double delivery would give 61.
    /// </summary>
    private static void AssertThatTheServiceCatchesUp(Playthrough game, int kills)
    {
        game.CloseWindowAndRestart();
        game.Wait(1);
        game.CloseWindowAndRestart();
        game.Wait(1);
        Assert.Equal(AchievementState.Unlocked, game.AchievementAtService(FirstWorld).State);
        Assert.Equal(kills, game.AchievementAtService(Destroyer).Steps);

        ReportMission(game, kills: 1);
        Assert.Equal((kills + 1, kills + 1), (game.ScoreAtService(KillsBoard), game.AchievementAtService(Destroyer).Steps));
    }
}
