/*
 * Presses the pause window's buttons and the back key in orderly and in hostile sequences, and
 * checks that the battle ends up either running or paused, never between the two. The time scale
 * tells which of them holds, and the buttons on offer have to agree with it. Other tests leave
 * through the window, the officer picker or a lost battle, where late presses must change nothing.
 */
using com.quillmoor;

namespace Kelvarrin.Tests;

public sealed class PauseTests
{
    private const int Mission = 3;

    /// <summary>
    /// Any slowing below normal speed counts, so this is also true while the game is still easing
    /// into or out of a pause.
    /// </summary>
    private static bool IsPaused => Time.Scale < 1;

    [Fact]
    public void A_pause_holds_the_battle_and_its_settings_outlast_the_game()
    {
        using var game = Playthrough.InBattle(Mission);
        game.Click("Pause");
        // Read while the game is paused, so it is the speed that Resume has to bring back.
        var (ship, speed) = (new BattleView(game).CapitalShip!, Game_Controller.GC_Script.gameTimeScale);
        var held = ship.cur_ShipPos.X;
        game.Click("AI assist");
        game.Click("Effects");
        game.Wait(3);
        var volume = Settings.setting_Instance.vol_GameSounds;
        // The ship may glide a little while time slows down, hence the wide tolerance.
        Assert.Equal(held, ship.cur_ShipPos.X, tolerance: 0.2);
        Assert.Equal(0.5, volume, tolerance: 0.05);
        Assert.Equal(0, CurrentLevel_Handler.instance.AIAssistLvl4Mission);

        game.Click("Resume");
        game.WaitUntil(() => game.CanClick("Build1"));
        Assert.Equal(speed, Time.Scale);
        Assert.True(ship.cur_ShipPos.X > held + 1);

        // Starting over from the save shows that both settings were stored and not just kept in
        // memory.
        game.CloseWindowAndRestart();
        game.BeginBattle(Mission);
        Assert.Equal((volume, false), (Settings.setting_Instance.vol_GameSounds, GameDataManager.GData_Manager.isAIAutoDetecting));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(9)]
    [InlineData(25)]
    [InlineData(50)]
    public void Impatient_clicks_and_escapes_leave_either_the_battle_or_its_pause_window(int framesApart)
    {
        using var game = Playthrough.AtMission(Mission);
        // Seeding with the interval gives each case its own sequence of actions, the same in every
        // run.
        var (battle, dice) = (new BattleView(game), new Random(framesApart));
        for (var round = 0; round < 6; round++)
        {
            // The step stands in the loop header so that time passes after either kind of action.
            for (var action = 0; action < 12; action++, game.Step(framesApart))
            {
                if (dice.Next(3) == 0)
                {
                    game.PressBack();
                }
                else
                {
                    // Stops at the first button that accepts the press, so each turn does one
                    // thing at most.
                    _ = battle.Press("Confirm") || battle.Press("Resume") || battle.Press("Pause");
                }
            }

            // Three seconds let windows finish opening or closing, as neither state is certain in
            // the middle of a change.
            game.Wait(3);
            Assert.Equal(IsPaused, game.CanClick("Resume"));
            Assert.Equal(!IsPaused, game.CanClick("Pause") || game.CanClick("Confirm"));
        }

        Assert.Equal(GameState.GamePlaying, game.State);
    }

    [Fact]
    public void Only_the_first_way_out_counts()
    {
        using var game = Playthrough.InBattle(Mission);
        var (first, battle) = (CurrentLevel_Handler.instance, new BattleView(game));
        game.Click("Pause");
        game.Click("Restart");
        // Both presses must be accepted after Restart, or there would be no rival ways out to
        // ignore.
        Assert.True(battle.Press("Quit") && battle.Press("Exit"));
        game.PressBack();

        // The old battle has to be gone first, or the checks below could look at it instead of the
        // new one.
        game.WaitUntil(() => !first.Exists());
        game.BeginBattle(Mission);
        game.Wait(3);
        Assert.True(game.CanClick("Build1") && !IsPaused);
    }

    [Fact]
    public void Leaving_from_the_officer_picker_costs_no_experience_and_starts_no_battle()
    {
        using var game = Playthrough.AtMission(Mission);
        var (hub, xp) = (GameDataManager.GData_Manager, GameDataManager.GData_Manager.game_XP);
        game.WaitUntil(() => game.CanClick("Confirm"));
        game.Click("Quit");
        Assert.True(new BattleView(game).Press("Confirm"));
        // Checked in every frame up to the map, so even a battle that starts for a moment fails
        // the test.
        game.FramePlayed += () => Assert.NotEqual(GameState.GamePlaying, game.State);

        game.WaitForMap();
        Assert.Equal(xp, hub.game_XP);
    }

    [Fact]
    public void Exit_from_the_pause_window_closes_the_game()
    {
        using var game = Playthrough.InBattle(Mission);
        game.Click("Pause");
        game.Click("Exit");
        game.WaitUntil(() => game.HasQuit, seconds: 3);
    }

    [Fact]
    public void Nothing_pauses_a_lost_battle_or_keeps_its_end_screen_away()
    {
        // A late mission without any upgrades, chosen so that the battle is lost with no player
        // acting.
        using var game = Playthrough.InBattle(32, new PreparedSave(32, Upgrades.None));
        var battle = new BattleView(game);
        game.WaitUntil(() => battle.IsDecided, seconds: 300);
        // For eight seconds the button and the back key are tried in turn, which covers the time
        // before and after the end screen appears.
        for (var deadline = game.Seconds + 8; game.Seconds < deadline; game.PressBack())
        {
            battle.Press("Pause");
            Assert.False(IsPaused || game.CanClick("Resume"));
        }

        Assert.True(game.Shows("Defeat") && game.CanClick("Replay") && game.CanClick("Quit"));
    }
}
