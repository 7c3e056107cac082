/*
 * Exercises widgets by placing them by hand, either on an otherwise empty page or in the HUD of a
 * running battle. A widget's fields are filled through Keep while its objects are built, and only
 * then is it bound, started or given a value. The checks read the resulting sprite, text,
 * selection or bar.
 */
using com.quillmoor;
using static Kelvarrin.Scenes.Kit;

namespace Kelvarrin.Tests;

/// <summary>Widgets that a screen may use, though none does at present.</summary>
public sealed class SpareWidgetTests
{
    [Fact]
    public void An_upgrade_button_points_to_the_store_until_it_can_be_paid_for()
    {
        var button = new UIUpgradeButton();
        using var game = Showing(() => Group(
            "Buy",
            Icon("star").Keep(out button.buttonFrame),
            Icon("star").Keep(out button.buttonIcon),
            Icon("star").Keep(out button.buttonGlow),
            Tag("Buy").Keep(out button.buttonLabel)).Having(button));
        // Credits count as insufficient until told otherwise, so the store icon appears without
        // any call.
        Assert.Equal("UI-SPR_Icon_Store", button.buttonIcon.SpriteName);

        button.sufficientCredits = true;
        // Setting the flag alone does not change the picture; this call applies it.
        button.CheckCredits();
        Assert.Equal("UI-SPR_Icon_Purchase", button.buttonIcon.SpriteName);
        Assert.Empty(Sprites.Missing);
    }

    [Fact]
    public void The_silent_typewriter_starts_afresh_with_each_text()
    {
        var typing = new TutMsgHandler { charsPerSecond = 10 };
        using var game = Showing(() => Group("Box", Body("").Having(typing)).Faded(1));
        foreach (var text in new[] { "Advance", "Hold" })
        {
            typing.writeTutInst(text);
            game.Wait(0.25);
            // At 10 characters a second, 0.25 seconds come to 2.5, with the third letter already
            // shown. The second text must again show three letters, which fails if the count
            // carries over.
            Assert.Equal(text[..3], typing.mLabel.Text);
        }
    }

    [Fact]
    public void A_ship_icon_selects_the_ship_that_it_is_bound_to()
    {
        using var game = Playthrough.InBattle(1);
        var (battle, icon) = (new BattleView(game), new _btnShipIcon());
        // The icon is bound to a ship below, so the ship has to exist first.
        game.WaitUntil(() => battle.CapitalShip is not null);
        HudRoot.Current!.Owner.With(IconButton("Icon", "ship", 64).Having(icon));
        icon.intialize_ShipButtonIcon(battle.CapitalShip!);
        game.Click("Icon");
        Assert.Same(battle.CapitalShip, battle.Selected);

        icon.activate_BtnIcon();
        // After the call above, the icon must no longer accept a press.
        Assert.False(battle.Press("Icon"));
    }

    [Fact]
    public void A_bar_feeder_fills_its_bar_and_hides_it_once_it_is_empty()
    {
        using var game = Playthrough.InBattle(1);
        var (feeder, controller) = (new HudUpdater(), new PShips_HudController { curShield = 30, maxShield = 40 });
        // Keep hands out the bar inside the piece, while spare is the object around it, whose
        // children are checked at the end.
        var spare = Scenes.LifeBars.HullBar(40, 4).Keep(out UIFillProgressBar bar).Having(feeder);
        HudRoot.Current!.Owner.With(Group(
            "Bars",
            Scenes.LifeBars.HullBar(40, 4).Keep(out controller.HPBar),
            Scenes.LifeBars.HullBar(40, 4).Keep(out controller.ShieldBar),
            spare).Having(controller));
        // The controller is set up before the feeder starts, since the feeder's bar is expected to
        // show the controller's shield.
        controller._intialize_LHBase();
        feeder._strtOperations();
        game.Wait(0.6);
        // A shield of 30 out of 40 gives 0.75.
        Assert.Equal(0.75f, bar.Normalized);

        controller.curShield = 0;
        game.Wait(0.6);
        // Looks at every child, so a frame or background left behind by an empty bar is caught
        // too.
        Assert.DoesNotContain(spare.Children, picture => picture.IsActive);
    }

    /// <summary>
    /// Three frames are played before the test goes on, so that the widgets have started and their
    /// first state can be read.
    /// </summary>
    private static Playthrough Showing(Func<SceneObject> piece) => Playthrough.Start(
        new PlaythroughOptions
        {
            Game = new([new SceneDefinition("Page", scene => UiRoot.Create(scene, "Root", UiRoot.HudHeight).Owner.With(piece()))]),
        },
        game => game.Step(3));
}
