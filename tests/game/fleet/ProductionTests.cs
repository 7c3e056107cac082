/*
 * Plays battles to check how builds are ordered, paid for, counted and placed in lanes. Each test
 * opens its own Playthrough, clicks build buttons by name or through BattleView, and lets game
 * time run until the ships have arrived. The counts are then read from the shipyard manager and
 * from the buttons, so both views of the fleet are covered.
 */
using com.quillmoor;
using Kelvarrin.Scenes;

namespace Kelvarrin.Tests;

public sealed class ProductionTests
{
    /// <summary>
    /// Looked up afresh at each use, because each test plays a battle of its own.
    /// </summary>
    private static GamePShipsManager Shipyard => GamePShipsManager.GamePS_Manager;

    [Fact]
    public void Orders_queue_are_paid_as_their_builds_start_and_stop_at_the_limit()
    {
        using var game = Playthrough.InBattle(1, new PreparedSave(1, Upgrades.None));
        var battle = new BattleView(game);
        game.WaitUntil(() => game.CanClick("Build1"));
        var (button, gold) = (battle.BuildButtons[0], battle.Gold);

        // Three presses more than the tier allows, so that the last ones must be refused.
        Enumerable.Range(0, button.tier_Max_Count + 3).ToList().ForEach(_ => battle.Press(button));

        // Only the running build has been paid for. With a limit of 5, one cost is gone and 4
        // orders wait.
        Assert.Equal((gold - button.build_Cost, button.tier_Max_Count - 1), (battle.Gold, button.production_Queue));
        Assert.InRange(button._slider.FillAmount, 0.1f, 0.99f);

        var watch = new FleetWatch(game);
        game.WaitUntil(() =>
            watch.Seen.Count(ship => ship is { cur_Ship_Type: ShipType.tier1, intial_Run_Over: true }) == button.tier_Max_Count);
        Assert.Equal(0, button.production_Queue);
        Assert.False(game.CanClick("Build1"));

        // Sorting first makes each neighbour the nearest row, so comparing adjacent pairs is
        // enough to cover them all.
        var rows = battle.Fleet.Where(ship => ship != battle.CapitalShip).Select(ship => ship.ship_SeedPos.Y).Order().ToList();
        Assert.All(rows.Zip(rows.Skip(1)), pair => Assert.True(pair.Second - pair.First > 3, "Two fighters share a row."));
    }

    [Fact]
    public void Fleet_ships_take_their_lanes_and_a_ship_that_leaves_frees_its_place()
    {
        using var game = LateBattle.WithEverything();
        var battle = new BattleView(game);
        _ = new FleetWatch(game);
        Treasury.Grant(5000);
        List<PlayerShip_Properties> OnLanes() =>
            [.. battle.Fleet.Where(ship => ship.cur_Ship_Type is ShipType.tier3 or ShipType.tier4)];

        Array.ForEach(["Build3", "Build3", "Build4"], name => game.Click(name));
        game.WaitUntil(() => OnLanes().Count == 3);
        Assert.Equal([9, 18, -9], OnLanes().Select(ship => MathF.Round(ship.cur_ShipPos.Y)));

        // The first ship holds the lane at 9, so its replacement, last in the list, must turn up
        // at 9 again.
        var deserter = OnLanes()[0];
        deserter.Run(deserter.despawnShip());
        game.Click("Build3");
        game.WaitUntil(() => OnLanes().Count == 3);
        Assert.Equal((9, 2), (OnLanes()[^1].cur_ShipPos.Y, Shipyard.fetchShipCount(ShipType.tier3)));
    }

    [Fact]
    public void A_build_that_finds_no_lane_gives_its_place_back()
    {
        using var game = LateBattle.WithEverything();
        Treasury.Grant(5000);
        // Occupies the lanes beforehand, so that the build runs its full time and then finds
        // nowhere to go.
        SlotManager.slotManagerScript.tier_MS3_SlotDetails.ForEach(lane => lane.AddObject());

        game.Click("Build4");
        game.Wait(PlayerShips.Get(ShipID.PS_4_3).BuildTime / Time.Scale + 1);

        Assert.Equal(0, new BattleView(game).BuildButtons[3].cur_tier_Count);
    }

    [Fact]
    public void A_capital_ship_lost_during_a_launch_loses_the_mission_and_does_not_count_as_unharmed()
    {
        using var game = Playthrough.InBattle(1);
        game.Click("Build1");
        game.WaitUntil(() => Shipyard.fetchShipCount(ShipType.tier1) == 1);
        game.Step(3);

        Shipyard._motherShip_Script!.applyDamage2Ship(100_000);
        game.WaitUntil(() => game.State == GameState.GameLost, seconds: 10);

        Assert.Equal((false, 0f, 0), (Shipyard.noHitTaken, Shipyard.fetch_HealthRatio, Shipyard.fetchShipCount(ShipType.tier1)));
    }
}
