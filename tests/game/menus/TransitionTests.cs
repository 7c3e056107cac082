/*
 * Disturbs the passages between title, loading and main menu, and checks that the player always
 * ends somewhere with a way on. One test throws seeded random input at the menus, with Flurry
 * acting and HasLeft and OpenScreens judging the outcome. The others set up one awkward case each,
 * such as two buttons clicked together, no connection, a damaged configuration or a changed
 * account, and wait for the scene or text it must lead to.
 */
using com.quillmoor;

namespace Kelvarrin.Tests;

public sealed class TransitionTests
{
    /// <summary>
    /// Being in any other scene counts as having left. Loading is listed because it is only a
    /// passage.
    /// </summary>
    private static readonly string[] Menus = [SceneNames.Title, SceneNames.Loading, SceneNames.PlayMenu];

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void No_flurry_of_clicks_and_back_keys_strands_the_player(int seed)
    {
        // The fixed seed repeats the same choices, so a round that fails can be played again.
        var hand = new Random(seed);
        using var game = Playthrough.Start(new PlaythroughOptions { Save = new PreparedSave(NextMission: 2) });
        for (var round = 0; round < 40; round++)
        {
            Flurry(game, hand);
            // The result is ignored on purpose: this only gives a chosen way out time to finish.
            // Without it, a screen that is still open could satisfy the next wait too early.
            game.TryWaitUntil(() => HasLeft(game), seconds: 4);
            game.WaitUntil(() => HasLeft(game) || OpenScreens().Any(), seconds: 20, $"a way on in round {round}");
            if (HasLeft(game))
            {
                Assert.NotEqual(SceneNames.Exit, game.SceneName);
                // Once the menus are left, a restart brings the game back to them, so that the
                // remaining rounds have something to disturb.
                game.CloseWindowAndRestart();
                game.PassTitle();
            }
        }
    }

    [Theory]
    [InlineData("Tutorial", "Back", SceneNames.Tutorial)]
    [InlineData("Back", "Tutorial", SceneNames.Title)]
    public void Of_two_ways_out_clicked_at_once_the_first_is_taken(string first, string second, string scene)
    {
        using var game = Playthrough.Start(firstSteps: game => game.PassTitle());
        game.Wait(1);
        // Both points are found before either click, since the first may take the second button
        // away.
        var points = Array.ConvertAll([first, second], name => game.Clickable.Single(each => each.Area.Owner.Name == name).Point);
        Array.ForEach(points, game.Click);

        game.WaitForScene(scene);
        Assert.Empty(Faults.Swallowed);
        Assert.True(scene == SceneNames.Tutorial || Time.Scale == 1);
    }

    [Fact]
    public void Staying_brings_back_the_menu_and_its_music_and_quitting_cannot_be_half_undone()
    {
        using var game = Playthrough.Start();
        game.WaitUntil(() => game.CanClick("Start"));
        game.PressBack();
        game.Click("Stay");
        game.WaitUntil(() => game.CanClick("Start"));
        Assert.Equal("7", Music.Playing);

        game.PressBack();
        game.Click("Quit");
        // Comes after Quit was chosen and must neither call off the quitting nor bring the menu
        // back.
        game.PressBack();
        game.WaitUntil(() => game.HasQuit, seconds: 2);
    }

    [Fact]
    public void Offline_the_way_to_the_main_menu_waits_for_no_sign_in()
    {
        var offline = new OutsideServices { Connectivity = new LocalConnectivity(NetworkStatus.Offline) };
        using var game = Playthrough.Start(new PlaythroughOptions { AdjustHost = host => host with { Services = offline } });
        game.Click("Start");

        game.WaitForScene(SceneNames.PlayMenu, seconds: 12);
        Assert.True(GameCenterData_Handler.GCD_Handler.isPLayServicesAuthDone);
    }

    [Theory]
    [InlineData(ConfigFiles.Root)]
    [InlineData(ConfigFiles.Game)]
    [InlineData(ConfigFiles.DataTables)]
    public void A_changed_byte_of_the_configuration_leads_to_the_exit_screen(string file)
    {
        using var game = Playthrough.Start(new PlaythroughOptions().WithChangedByte(file));

        game.WaitUntil(() => game.Shows("Game files damaged"), seconds: 3);
        game.Click("Quit");
        game.WaitUntil(() => game.HasQuit, seconds: 2);
    }

    [Fact]
    public void After_a_change_of_account_the_way_on_ends_at_the_exit_screen()
    {
        using var game = Playthrough.Start();
        game.Click("Start");
        // Set after Start was clicked, so the mismatch meets a game that is already on its way.
        Game_Controller.GC_Script.cur_Exit_State = GameExitState.GCLoginMismatch;

        game.WaitUntil(() => game.Shows("Account changed"));
        Assert.False(game.Shows("Game files damaged"));
    }

    private static bool HasLeft(Playthrough game) => game.HasQuit || !Menus.Contains(game.SceneName);

    /// <summary>Screens that answer the back key and have a button within reach.</summary>
    private static IEnumerable<UIManager> OpenScreens() => UiRoot.Shown<UIManager>().Where(screen =>
        screen.controlsEnabled && screen.buttonsInterface.Any(button => HitTest.Reach(button.Owner.Require<HitArea>()) is not null));

    private static void Flurry(Playthrough game, Random hand)
    {
        // Stops early once the menus are left, so the remaining input does not run on into a
        // mission.
        for (var action = 0; action < 8 && !HasLeft(game); action++)
        {
            // Three times in four a random target is clicked; otherwise, or when nothing can be
            // clicked, the back key is queued.
            if (hand.Next(4) > 0 && game.Clickable is { Count: > 0 } targets)
            {
                var point = targets[hand.Next(targets.Count)].Point;
                Input.Queue(PointerAction.Press, point);
                Input.Queue(PointerAction.Release, point);
            }
            else
            {
                Input.QueueBack();
            }

            game.Step();
            // Cubing favours short pauses: a draw of 0.5 waits 0.19 seconds, and none reaches 1.5.
            // Input thus often falls into a running transition.
            game.TryWaitUntil(() => HasLeft(game), seconds: Math.Pow(hand.NextDouble(), 3) * 1.5);
        }
    }
}
