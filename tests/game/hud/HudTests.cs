/*
 * Checks the battle HUD against the state of the battle behind it: the panel of the selected ship,
 * the selector column, the gold and build buttons, the life bars and the victory screen. Most
 * tests click through Playthrough and compare the shown texts or button states with the ships and
 * managers themselves. One feeds bare ships straight to the selector to reach a moment that clicks
 * would hardly hit.
 */
using com.quillmoor;
using Kelvarrin.Scenes;

namespace Kelvarrin.Tests;

public sealed class HudTests
{
    private const int Mission = 14;

    /// <summary>
    /// Shared by several tests; every upgrade is owned, so that larger ships can be ordered in this
    /// mission.
    /// </summary>
    private static readonly PreparedSave FullFleet = new(Mission, Upgrades.All);

    [Fact]
    public void The_selected_ship_shows_its_panel_and_takes_its_orders()
    {
        using var game = Playthrough.InBattle(Mission, FullFleet);
        var battle = new BattleView(game);
        game.Click("SelectCapital");
        // Halting first keeps the ship still, so that the later move can be told from drifting.
        game.Click("Stop");
        var ship = battle.Selected!;
        Assert.True(game.Shows(PlayerShips.Get(ship.shipID).Name) && game.Shows($"{ship.health}/{ship.shipMaxHullValue}"));
        Assert.False(game.Shows("No ship selected"));

        // One second to come to rest, then a second one in which the position must not change.
        game.Wait(1);
        var halted = ship.cur_ShipPos.X;
        game.Wait(1);
        Assert.Equal(halted, ship.cur_ShipPos.X, tolerance: 0.01);
        game.Click("Move");
        game.WaitUntil(() => ship.cur_ShipPos.X > halted + 3, seconds: 5);

        game.Click("Repair");
        game.Step();
        Assert.True(ship.can_Repair);

        game.WaitUntil(() => battle.Targets.Any(), seconds: 90);
        // The whole chain is tried again until it succeeds, since a target may be gone between the
        // press and the tap. Press comes first because the tap means an attack only while that
        // order is pending.
        game.WaitUntil(() => battle.Press("Attack") && battle.Tap(battle.Targets.FirstOrDefault()?.Owner) && game.Shows("now locked"));
        Assert.True(ship.isControlledByPlayer);
    }

    [Fact]
    public void Fleet_ships_get_selector_buttons_that_close_ranks_and_keep_the_selection()
    {
        using var game = Playthrough.InBattle(Mission, FullFleet);
        var battle = new BattleView(game);
        game.Click("Build3");
        game.Click("Build3");
        game.Click("SelectTier3-2", seconds: 40);
        game.Step(5);
        // The list counts from zero, so this is the button named SelectTier3-2.
        var second = UIShipSelector.UI_SSScript.Tier3Selectors[1];
        var selected = battle.Selected!;
        Assert.Equal((ShipType.tier3, 155f), (selected.cur_Ship_Type, second.Owner.LocalPosition.Y));

        Destroy(battle.Fleet.Single(ship => ship.cur_Ship_Type == ShipType.tier3 && ship != selected));
        game.Wait(2);
        Assert.False(game.CanClick("SelectTier3-1"));
        // The second button has moved from 155 to 95, into the place left by the first, and is
        // still pressed.
        Assert.Equal((95f, ButtonState.Pressed), (second.Owner.LocalPosition.Y, second.Owner.Require<Button>().State));

        Destroy(selected);
        game.WaitUntil(() => game.Shows("No ship selected"), seconds: 3);

        // Far more damage than a hull holds, so that a single message destroys the ship.
        static void Destroy(PlayerShip_Properties ship) => ship.Owner.Broadcast("PoweShotDamage", 100_000);
    }

    [Fact]
    public void A_ship_tapped_before_it_has_a_button_is_listed_once_and_one_never_listed_leaves_quietly()
    {
        using var game = Playthrough.InBattle(1);
        var selector = UIShipSelector.UI_SSScript;
        var (early, next) = (FleetShip(), FleetShip());

        // Twice in the frame of its arrival, before the column has given it a button.
        selector.ActivateTapSelection(early);
        selector.ActivateTapSelection(early);
        game.Wait(1);
        // One removal must be enough. A second entry for the same ship would stay behind and keep
        // the next ship from the first place.
        selector.DeActivateT3Button(early);
        // These two ships were never selected or listed, and removing them must not throw or
        // disturb the column.
        selector.DeActivateT3Button(FleetShip());
        selector.DeActivateT4Button(FleetShip());

        selector.ActivateTapSelection(next);
        game.Wait(1);
        // The later ship uses the second button, yet it stands at 95, the first place in the
        // column, because the earlier button is hidden.
        var button = selector.Tier3Selectors[1];
        Assert.Equal((new Vector3(39, 95, 0), ButtonState.Pressed), (button.Owner.LocalPosition, button.Owner.Require<Button>().State));
        Assert.False(selector.Tier3Selectors[0].Owner.ActiveSelf);

        // A bare ship outside the fleet, with just the tier that the selector needs to choose a
        // column.
        static PlayerShip_Properties FleetShip() => new SceneObject("Stand-in").Add(new PlayerShip_Properties { cur_Ship_Type = ShipType.tier3 });
    }

    [Fact]
    public void The_gold_shown_follows_the_orders_and_only_what_it_can_buy_is_lit()
    {
        using var game = Playthrough.InBattle(1, new PreparedSave(1, Upgrades.All));
        var battle = new BattleView(game);
        var (start, gold) = (battle.Gold, Stage.FindAll<UIRsrcHandler>().Single().rsrcLabel!);
        game.Wait(2);
        for (var orders = 0; orders < 4; orders++)
        {
            game.WaitUntil(() => gold.Text == $"{battle.Gold}", seconds: 1);
            // A button must be lit exactly when its ship is affordable and its tier is not full,
            // so a wrongly dark button fails as well as a wrongly lit one.
            Assert.All(battle.BuildButtons, button => Assert.Equal(
                button.build_Cost <= battle.Gold && button.cur_tier_Count < button.tier_Max_Count, game.CanClick(button.Owner.Name)));
            // The single bar makes both presses happen in each round, where a double one would
            // skip Build1 whenever Build2 succeeds.
            _ = battle.Press("Build2") | battle.Press("Build1");
            game.Wait(1);
        }

        // Guards against a run in which no order was accepted and the checks above compared
        // unchanged numbers.
        Assert.True(battle.Gold < start);
    }

    [Fact]
    public void A_hit_shows_at_once_on_a_life_bar_and_its_trail_follows_all_the_way()
    {
        using var game = Playthrough.InBattle(Mission, FullFleet);
        game.Click("Build2");
        game.WaitUntil(() => UiRoot.Shown<PShips_HudController>().Any());
        game.Wait(1.5);
        var bar = UiRoot.Shown<PShips_HudController>().Single().HPBar;
        // The bar hangs on an anchor that is a child of the ship, so the parent leads back to the
        // ship it belongs to.
        var ship = bar.anchorObject!.Parent!.Require<PlayerShip_Properties>();

        ship.Owner.Broadcast("PoweShotDamage", ship.health / 2);
        game.WaitUntil(() => bar.bar.FillAmount < 1, seconds: 1);
        // The front bar drops at once while the trail still shows the older, higher value.
        Assert.True(bar.effectBurnBar!.FillAmount > bar.bar.FillAmount);
        game.WaitUntil(() => bar.effectBurnBar.FillAmount == bar.Normalized, seconds: 2);
    }

    [Fact]
    public void The_victory_screen_tells_what_was_earned_and_the_save_gets_it()
    {
        using var game = Playthrough.InBattle(1);
        // The experience is read before the fight, because the screen shows the gain and not the
        // total.
        var (hub, before) = (GameDataManager.GData_Manager, GameDataManager.GData_Manager.game_XP);
        Assert.Equal(Outcome.Won, game.Fight(new SkilledPlayer()).Outcome);
        game.Wait(4);

        Assert.True(game.Shows("Victory") && game.CanClick("Continue"));
        Assert.Contains($"+{hub.game_XP - before} XP", game.ShownTexts);
        Assert.Contains($"+{hub.game_PlayerEnergyModules}", game.ShownTexts);
        Assert.Contains($"{CurrentLevel_Objectives.CLO_Script.LevelEnemyKilled}", game.ShownTexts);
    }
}
