/*
 * Tests selecting, ordering and viewing in mission 1 through taps, button clicks and drags.
 * BattleView finds ships and taps them, and the results are read from the ships and the selection
 * managers. Most checks wait for a state to come about, because ships and camera move over time.
 */
using com.quillmoor;

namespace Kelvarrin.Tests;

public sealed class OrderTests
{
    private static float ViewX => selectionManager.select_Mngr_Script.gameCamera.Owner.Position.X;

    [Fact]
    public void The_capital_ship_is_selected_by_a_tap_and_takes_its_four_orders()
    {
        using var game = Playthrough.InBattle(1);
        var battle = new BattleView(game);
        var capital = battle.CapitalShip!;
        // The tap is repeated until it lands on the ship.
        game.WaitUntil(() => battle.Tap(capital.Owner));
        game.WaitUntil(() => game.Shows($"{capital.health}/{capital.shipMaxHullValue}"));

        game.Click("Stop");
        game.Wait(3);
        // Read after three seconds, when the ship should have come to rest; the later position
        // must match exactly.
        var halt = capital.cur_ShipPos;
        game.Wait(2);
        Assert.Equal(halt, capital.cur_ShipPos);

        game.Click("Repair");
        game.Click("Move");
        // Waits for an enemy that has finished its run-in and is in range, so that the attack
        // below has a valid target.
        game.WaitUntil(() => battle.Targets.Any(enemy => enemy.intial_Run_Over && capital.check_ForRange(enemy.Owner)));
        Assert.True(capital.can_Repair && capital.cur_ShipPos.X > halt.X);

        game.Click("Attack");
        // Its own ship is no valid target, so the order is refused with a message.
        battle.Tap(capital.Owner);
        Assert.True(game.TryWaitUntil(() => game.Shows(SV.Invalid_Target), seconds: 1));

        game.Click("Attack");
        var target = battle.Targets.First(enemy => capital.check_ForRange(enemy.Owner));
        battle.Tap(target.Owner);
        Assert.Equal((target, true), (capital.cached_Tar_Properties, capital.isControlledByPlayer));
    }

    [Fact]
    public void The_view_follows_the_front_and_a_drag_pans_it_as_far_as_the_field_goes()
    {
        using var game = Playthrough.InBattle(1);
        var (start, line) = (ViewX, CurrentLevel_Handler.instance.warZone_X_Pos);
        // The camera has caught up once it is within 6 of the war zone's line.
        game.WaitUntil(() => ViewX > line - 6);

        game.Drag(new Vector2(1400, 600), new Vector2(400, 600), seconds: 5);

        // The drag ends at the field's edge, between 5 and 15 left of where the view began.
        Assert.InRange(ViewX, start - 15, start - 5);
        // With no further input the view goes back to the front.
        game.WaitUntil(() => ViewX > line - 6);
    }

    [Fact]
    public void A_ship_that_is_lost_as_it_is_selected_leaves_the_default_panel_showing()
    {
        using var game = Playthrough.InBattle(1);
        var (selection, ship) = (selectionManager.select_Mngr_Script, new BattleView(game).CapitalShip!);

        selection.Run(selection.showShipPanel(ship));
        // Started while the panel is still being shown, so both routines run side by side.
        selection.Run(selection.checkForDeselection(ship));
        game.Step(10);

        var shown = selection_Listener.sel_Listner_Script.ui_HUDPanelData.Where(panel => panel.Value.ui_ShipPanel.Alpha > 0);
        // Exactly one panel may be visible, and it has to be the one for no ship.
        Assert.Equal(ShipID.None, Assert.Single(shown).Key);
    }
}
