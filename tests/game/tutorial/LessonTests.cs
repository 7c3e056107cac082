/*
 * Plays the tutorial battle through the game's own interface with different simulated pupils and
 * checks that its step counter advances as it should. Most tests open battle 0, drive it with
 * `Follow` or `game.Fight`, and then compare `Step`, the message box and the visible texts. `Step`
 * and `Hud` read static game state, so they mean something only while a `Playthrough` is alive,
 * and each test disposes of its own. `ReportedSteps` takes a second view of the same progress from
 * the analytics log on disk.
 */
using System.Text.Json.Nodes;
using com.quillmoor;

namespace Kelvarrin.Tests;

public sealed class LessonTests
{
    private const int Completed = 40;

    /// <summary>
    /// Read afresh on each use, so the lambdas that wait on it see the step of the current frame
    /// and not the one at which they were created.
    /// </summary>
    private static int Step => TutHandler.TutMaster._cur_TutStep;

    private static UIBaseTutorial Hud => UIBaseTutorial.UIController;

    [Fact]
    public void A_new_game_leads_through_every_step_to_the_first_mission_and_is_reported_once()
    {
        using var game = Playthrough.Start();
        game.PassTutorial();

        Assert.True(game.CanStart(mission: 1));
        Assert.True(GameDataManager.GData_Manager.tut_LevelDone);
        // Compares the whole sequence, 0 to 35 and then 40, so a step that is skipped, repeated or
        // out of order fails as surely as a missing completion.
        Assert.Equal([.. Enumerable.Range(0, 36), Completed], ReportedSteps(game));
    }

    [Theory]
    [InlineData("dawdler", 1)]
    [InlineData("eager", 1)]
    [InlineData("eager", 2)]
    [InlineData("pauser", 1)]
    public void Every_kind_of_pupil_wins_and_is_never_praised_while_enemies_are_left(string kind, int seed)
    {
        using var game = Playthrough.InBattle(0, options: new PlaythroughOptions { Seed = seed });
        var wasOpen = false;
        game.FramePlayed += () =>
        {
            // Checks just the frame in which the box opens. Once `wasOpen` is true, enemies that
            // arrive while the message is still up do not fail the test.
            if (Hud._tutBoxStatus && !wasOpen && Step is 14 or 24 or 32)
            {
                Assert.False(CurrentLevelPlayerShipsTarPool.LvlPShipsTarPool.HasEnemiesLeft, $"Step {Step} came too soon.");
            }

            wasOpen = Hud._tutBoxStatus;
        };

        var result = game.Fight(kind switch
        {
            "dawdler" => new Pupil(secondsToRead: 60),
            "eager" => new SkilledPlayer(),
            _ => new Pauser(game),
        });

        Assert.True(result.Outcome == Outcome.Won, $"Step {Step}: {result.StallReport}");
        Assert.Equal(35, Step);
    }

    [Fact]
    public void Next_steps_once_however_often_it_is_pressed_and_the_reminder_returns_until_a_ship_is_selected()
    {
        using var game = Playthrough.InBattle(0);
        game.Click("Next");
        var battle = new BattleView(game);
        // The second press has to land, or the step count below would prove nothing about repeated
        // presses.
        Assert.True(battle.Press("Next"));
        game.Wait(3);
        Assert.Equal(1, Step);

        Follow(game, until: 8);
        for (var reminders = 0; reminders < 2; reminders++)
        {
            game.WaitUntil(() => game.Shows("take it's command"));
            game.WaitUntil(() => !game.Shows("take it's command"));
        }

        Assert.True(battle.Tap(battle.CapitalShip!.Owner));
        game.WaitUntil(() => game.Shows("current health and shield"));
        game.WaitUntil(() => Step == 10 && Hud._tutBoxStatus);
        // The box is already open at step 10, yet Pause must still refuse a click 1.5 seconds
        // later and accept one only after that.
        game.Wait(1.5);
        Assert.False(game.CanClick("Pause"));
        game.WaitUntil(() => game.CanClick("Pause"));
    }

    [Fact]
    public void The_enemy_still_comes_to_a_pupil_who_halts_the_capital_ship_on_the_way()
    {
        using var game = Playthrough.InBattle(0);
        var battle = new BattleView(game);
        Follow(game, until: 6);
        game.WaitUntil(() => battle.Tap(battle.CapitalShip!.Owner));
        game.Click("Stop");
        // Makes sure that the halt took effect; otherwise the win below could come from a ship
        // that simply sailed on.
        Assert.False(battle.CapitalShip!.can_Move);

        Assert.Equal(Outcome.Won, game.Fight(new Pupil(secondsToRead: 0)).Outcome);
    }

    [Fact]
    public void A_last_order_in_the_first_frame_of_a_deployment_does_not_hang_the_lesson()
    {
        using var game = Playthrough.InBattle(0);
        Follow(game, until: 18);
        for (var orders = 0; orders < 4; orders++)
        {
            game.Click("Build1");
        }

        // No hand is exact to the frame, so the fifth press is counted just as the marker comes up.
        var marker = TutHandler.TutMaster.TutsStep_UIItems[Highlight.DeployFalcons].UIObject!;
        // `OnEnabled` runs as the marker is activated, so the handler for a build press is called
        // inside that very frame, which a click between frames could not achieve.
        marker.Add(new OnShown(TutHandler.TutMaster.OnT1BuildBtnPress));
        game.WaitUntil(() => Step == 20);
        Assert.False(marker.ActiveSelf);
    }

    [Fact]
    public void Restarting_begins_the_lesson_afresh_and_quitting_leads_to_the_map()
    {
        using var game = Playthrough.Start(firstSteps: game => game.StartNewGame());
        Follow(game, until: 5);
        game.PressBack();
        game.Click("Restart");
        game.WaitForScene(SceneNames.Loading);
        game.BeginBattle(0);
        game.WaitUntil(() => game.Shows("Welcome commander"));
        Assert.Equal(1.333f, Time.Scale);

        game.Wait(2);
        game.PressBack();
        game.Click("Quit");
        game.WaitForMap();
        // Leaving early must not be logged as a finished lesson, although steps were reported on
        // the way.
        Assert.DoesNotContain(Completed, ReportedSteps(game));
        game.Win(mission: 1);
    }

    /// <summary>
    /// Gives the pupil one turn each time `Step` fails to reach `until` within a turn's length. The
    /// step may already be past `until` on return, since the test is `&gt;=`. A lesson that stops
    /// advancing fails after 600 turns, with its step named.
    /// </summary>
    private static void Follow(Playthrough game, int until)
    {
        var (battle, pupil) = (new BattleView(game), new Pupil(secondsToRead: 0));
        for (var turns = 0; !game.TryWaitUntil(() => Step >= until, pupil.SecondsPerTurn); turns++)
        {
            Assert.True(turns < 600, $"The lesson hangs at step {Step}.");
            pupil.TakeTurn(battle);
        }
    }

    /// <summary>
    /// Log lines without a `step_index` become null and are dropped by `OfType`, but a line without
    /// `parameters` would throw.
    /// </summary>
    private static IEnumerable<int> ReportedSteps(Playthrough game) =>
        File.ReadLines(Path.Combine(game.DataFolder, LocalAnalytics.FileName))
            .Select(line => (int?)JsonNode.Parse(line)!["parameters"]!["step_index"]).OfType<int>();

    /// <summary>Pauses in the middle of every message, for longer than any lasts, and expects to find it as it was.</summary>
    private sealed class Pauser(Playthrough game) : Player
    {
        private readonly Pupil pupil = new();
        /// <summary>
        /// Starts below the first step, so that the message of step 0 is paused as well.
        /// </summary>
        private int pausedAt = -1;

        public override double SecondsPerTurn => pupil.SecondsPerTurn;

        public override void TakeTurn(BattleView battle)
        {
            // Waits until the message is fully opaque and has slid to its resting place. Comparing
            // with `pausedAt` limits this to one pause for each step.
            if (Step > pausedAt && Hud._tutBoxStatus && Hud.GameUIPanel.Alpha == 1 && Hud.LevelMessageContainer.LocalPosition.X == 0)
            {
                pausedAt = Step;
                var words = Hud.msgBoxText.Text;
                game.PressBack();
                game.Wait(9);
                Assert.False(game.Shows(words));
                game.Click("Resume");
                game.WaitUntil(() => game.Shows(words), seconds: 2);
                // The battle can be decided before the panel is opaque again, and waiting for the
                // panel alone could then hang.
                game.WaitUntil(() => Hud.GameUIPanel.Alpha == 1 || battle.IsDecided);
            }

            pupil.TakeTurn(battle);
        }
    }

    private sealed class OnShown(Action action) : Component
    {
        protected override void OnEnabled() => action();
    }
}
