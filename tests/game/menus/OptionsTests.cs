/*
 * Changes settings through the options dialog and checks that they act at once, survive a restart
 * and respect what the player has earned. OpenOptions passes the title and opens the dialog, and
 * SetSlider turns a share into a click on the bar. Results are read from the static Music, Sound,
 * App, Settings and GameDataManager, not only from what the dialog shows.
 */
using com.quillmoor;

namespace Kelvarrin.Tests;

public sealed class OptionsTests
{
    [Fact]
    public void Settings_take_effect_at_once_and_are_shown_again_after_a_restart()
    {
        using var game = Playthrough.Start();
        OpenOptions(game);

        SetSlider(game, "Music", 0.25f);
        SetSlider(game, "Effects", 0.9f);
        SetSlider(game, "Graphics", 0.3f);
        game.Click("30 FPS");
        AssertChosen();

        game.CloseWindowAndRestart();
        game.WaitForScene(SceneNames.Title);
        // Checked before the dialog is opened again, so the settings must be applied at start and
        // not merely when they are displayed.
        AssertChosen();
        OpenOptions(game);
        AssertChosen();
        Assert.True(game.Shows($"{Music.Volume * 100:0}%") && game.Shows($"{Sound.Volume * 100:0}%"));

        static void AssertChosen()
        {
            // A slider is set by clicking a point on the screen, which need not give the exact
            // share, hence the tolerance.
            Assert.Equal(0.25, Music.Volume, 0.02);
            Assert.Equal(0.9, Sound.Volume, 0.02);
            Assert.Equal((2, 30), (Settings.setting_Instance.graphicsDetailLvl, App.TargetFrameRate));
        }
    }

    [Fact]
    public void The_frame_rate_can_still_be_chosen_after_a_double_click_opened_the_options_twice_in_one_frame()
    {
        using var game = Playthrough.Start();
        game.PassTitle();
        game.Wait(seconds: 2);
        var options = game.Clickable.First(target => target.Area.Owner.Name == "Options").Point;
        PointerAction[] doubleClick = [PointerAction.Move, PointerAction.Press, PointerAction.Release, PointerAction.Press, PointerAction.Release];
        // All five actions are queued before a single Step, so both clicks reach the game in the
        // same frame and the second cannot wait for the dialog.
        foreach (var action in doubleClick)
        {
            Input.Queue(action, options);
        }

        game.Step();
        game.Wait(seconds: 2);
        game.Click("30 FPS");

        Assert.Equal(30, App.TargetFrameRate);
    }

    [Fact]
    public void Advanced_mode_cannot_be_chosen_before_it_is_earned()
    {
        using var game = Playthrough.Start();
        OpenOptions(game);

        Assert.False(game.CanClick("Advanced"));
    }

    [Fact]
    public void The_chosen_campaign_outlasts_a_closed_window_and_is_the_one_continued()
    {
        // The finished normal mode is what makes Advanced selectable, while mission 4 leaves a
        // normal campaign at level 3 to be recognised at the end.
        var save = new PreparedSave(NextMission: 4) { Adjust = hub => hub.has_PlayerFinishedNormalMode = true };
        using var game = Playthrough.Start(new PlaythroughOptions { Save = save });
        OpenOptions(game);

        game.Click("Advanced");
        game.CloseWindowAndRestart();
        OpenOptions(game);
        Assert.Equal(SV.ADVGameMode, GameDataManager.GData_Manager.game_CurrentPlayMode);
        game.Click("Normal");
        // The back key leaves the options and Back leaves the main menu for the title, so the
        // choice must also outlast that way round.
        game.PressBack();
        game.Click("Back");
        game.PassTitle();
        game.Click("Continue");
        game.WaitForScene(SceneNames.LevelMenu);

        Assert.Equal(3, GameDataManager.GData_Manager.cur_Mission_Level);
    }

    private static void OpenOptions(Playthrough game)
    {
        game.PassTitle();
        game.Click("Options");
        game.Wait(seconds: 2);
    }

    private static void SetSlider(Playthrough game, string name, float share)
    {
        // Single fails when no slider or more than one shown has this name, so a click cannot go
        // to the wrong bar.
        var bar = UiRoot.Shown<Slider>().Single(slider => slider.Owner.Name == name).Background!;
        // The share runs along the bar at half its height: 0.25 is a quarter of the way. The point
        // goes from the bar's own space to the world and then to the screen, where clicks are
        // given.
        var point = Vector3.Transform(new Vector3(bar.Bounds.At(new Vector2(share, 0.5f)), 0), bar.Owner.LocalToWorld);
        game.Click(UiRoot.Of(bar.Owner)!.ToScreen(point));
    }
}
