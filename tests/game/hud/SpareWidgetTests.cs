using com.quillmoor;
using static Kelvarrin.Scenes.Kit;

namespace Kelvarrin.Tests;

/// <summary>Widgets that a screen may use, though none does at present.</summary>
public sealed class SpareWidgetTests
{
    [Theory]
    [InlineData(UIRepeatProgressBar.Effect.None, 0, 1, 1)]
    [InlineData(UIRepeatProgressBar.Effect.GrowIn, 1, 0.5f, 1)]
    [InlineData(UIRepeatProgressBar.Effect.FadeOut, 0.5f, 1, 1)]
    [InlineData(UIRepeatProgressBar.Effect.Cut, 1, 1, 0.5f)]
    public void A_row_of_icons_shows_a_half_earned_one_by_its_effect(UIRepeatProgressBar.Effect effect, float alpha, float scale, float fill)
    {
        Image[] stars = [];
        using var game = Showing(() => Row(8, Icon("star"), Icon("star"), Icon("star")).Keep(out SceneObject row).Having(
            new UIRepeatProgressBar
            {
                effect = effect,
                Current = 50,
                icons = [.. (stars = [.. row.GetAllInChildren<Image>()]).Select(star => new UIRepeatProgressBar.Icon { icon = star })],
            }));

        Assert.Equal((1, 1), (stars[0].Alpha, stars[0].FillAmount));
        Assert.Equal((alpha, scale, fill), (stars[1].Alpha, stars[1].Owner.LocalScale.X, stars[1].FillAmount));
        Assert.Equal(0, stars[2].Alpha * stars[2].FillAmount);
    }

    [Theory]
    [InlineData(0, "sprite_01")]
    [InlineData(45, "sprite_05")]
    [InlineData(100, "sprite_10")]
    public void A_sequence_bar_picks_its_sprite_by_its_value(int value, string sprite)
    {
        var bar = new UISequenceProgressBar { Current = value };
        using var game = Showing(() => Icon("star").Keep(out bar.sprite).Having(bar));
        Assert.Equal(sprite, bar.sprite.SpriteName);
    }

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
        Assert.Equal("UI-SPR_Icon_Store", button.buttonIcon.SpriteName);

        button.sufficientCredits = true;
        button.CheckCredits();
        Assert.Equal("UI-SPR_Icon_Purchase", button.buttonIcon.SpriteName);
        Assert.Empty(Sprites.Missing);
    }

    [Fact]
    public void A_stats_table_counts_up_to_its_figures_and_times()
    {
        var box = new UIStatsBox { statsTable = new Grid(), statPrefab = new("Line", StatLine) };
        using var game = Showing(() => Group("Table").Having(box.statsTable).Having(box));
        box.GenerateStatDisplay([new() { StatName = "Kills", StatValue = 731 }, new() { StatValue = 3725, StatFormat = "time" }]);
        box.RefreshStatsDisplay(0.5f);
        game.Wait(0.6);
        Assert.True(game.Shows("Kills") && game.Shows("731") && game.Shows("01:02:05"));

        static SceneObject StatLine()
        {
            var line = new UIStatDisplay { valueLabel = new() };
            return Row(8, Body("", 200).Keep(out line.nameLabel), Body("", 200).Having(line.valueLabel)).Having(line);
        }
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
            Assert.Equal(text[..3], typing.mLabel.Text);
        }
    }

    [Fact]
    public void A_ship_icon_selects_the_ship_that_it_is_bound_to()
    {
        using var game = Playthrough.InBattle(1);
        var (battle, icon) = (new BattleView(game), new _btnShipIcon());
        game.WaitUntil(() => battle.CapitalShip is not null);
        HudRoot.Current!.Owner.With(IconButton("Icon", "ship", 64).Having(icon));
        icon.intialize_ShipButtonIcon(battle.CapitalShip!);
        game.Click("Icon");
        Assert.Same(battle.CapitalShip, battle.Selected);

        icon.activate_BtnIcon();
        Assert.False(battle.Press("Icon"));
    }

    [Fact]
    public void A_bar_feeder_fills_its_bar_and_hides_it_once_it_is_empty()
    {
        using var game = Playthrough.InBattle(1);
        var (feeder, controller) = (new HudUpdater(), new PShips_HudController { curShield = 30, maxShield = 40 });
        var spare = Scenes.LifeBars.HullBar(40, 4).Keep(out UIFillProgressBar bar).Having(feeder);
        HudRoot.Current!.Owner.With(Group(
            "Bars",
            Scenes.LifeBars.HullBar(40, 4).Keep(out controller.HPBar),
            Scenes.LifeBars.HullBar(40, 4).Keep(out controller.ShieldBar),
            spare).Having(controller));
        controller._intialize_LHBase();
        feeder._strtOperations();
        game.Wait(0.6);
        Assert.Equal(0.75f, bar.Normalized);

        controller.curShield = 0;
        game.Wait(0.6);
        Assert.DoesNotContain(spare.Children, picture => picture.IsActive);
    }

    private static Playthrough Showing(Func<SceneObject> piece) => Playthrough.Start(
        new PlaythroughOptions
        {
            Game = new([new SceneDefinition("Page", scene => UiRoot.Create(scene, "Root", UiRoot.HudHeight).Owner.With(piece()))]),
        },
        game => game.Step(3));
}
