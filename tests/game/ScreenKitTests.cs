/*
 * Tests the screen-building kit in a running game. Showing puts the built objects under a HUD root
 * in a scene of their own. The build callback runs while that scene is made, so components are
 * created there and not before the game starts.
 */
using System.Reflection;
using com.quillmoor;
using Kelvarrin.Scenes;
using static Kelvarrin.Scenes.Kit;

namespace Kelvarrin.Tests;

public sealed class ScreenKitTests
{
    [Fact]
    public void An_open_window_covers_the_menu_and_leaves_a_self_switched_button_off()
    {
        var window = new UIStaticWindow();
        using var game = Showing(() =>
        {
            // Switched off before the window first opens, so a later opening that turned on every
            // button would be caught.
            var claim = Button("Claim").SelfSwitched().Keep(out GameButton claimButton);
            claimButton.setButtonState(false);
            return Group("Menu",
                Window("Rewards", window, Dialog("Rewards", 600, claim).Closable(window.CloseUI)),
                Button("Open", window.OpenUI).At(-700, 0));
        });
        Assert.False(game.CanClick("Close"));

        game.Click("Open");
        // Time for the window to open fully; otherwise Claim might be unclickable merely because
        // it is still opening.
        game.Wait(seconds: 2);
        Assert.False(game.CanClick("Open"));
        Assert.False(game.CanClick("Claim"));

        game.Click("Close");
        game.WaitUntil(() => game.CanClick("Open"));
    }

    [Fact]
    public void Every_sprite_that_the_kit_names_has_been_painted()
    {
        using var game = Showing(() => Group("Nothing"));
        // Names come from the public static fields by reflection, so a new one is checked without
        // changing this test. Achievement numbers run from 0 to 38.
        string[] names =
        [
            .. typeof(KitArt).GetFields(BindingFlags.Public | BindingFlags.Static).Select(field => (string)field.GetValue(null)!),
            .. Enum.GetValues<BoostType>().Select(boost => $"icon.boost.{boost}"),
            .. Enumerable.Range(0, 39).Select(number => $"icon.achievement.{number}"),
        ];

        Assert.All(names, name => Assert.NotNull(Sprites.Find(name)));
    }

    private static Playthrough Showing(Func<SceneObject> build) => Playthrough.Start(new PlaythroughOptions
    {
        Game = new([new SceneDefinition("Menu", scene => UiRoot.Create(scene, "Root", UiRoot.HudHeight).Owner.With(build()))]),
    });
}
