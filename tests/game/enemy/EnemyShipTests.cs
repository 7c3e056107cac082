/*
 * Takes single enemy ships through damage, death, abort and return to the pool, and compares what
 * they leave in gold, tallies, boxes and enemy counts. Each test opens an arena of its own, spawns
 * its ships there and lets game time run until a flag on the ship shows the stage it needs.
 * Starting values are read before the blow, so that an assert can measure the change. The last
 * test is about the choice of a target, with player ships set up by hand.
 */
using com.quillmoor;
using Kelvarrin.Scenes;

namespace Kelvarrin.Tests;

public sealed class EnemyShipTests
{
    /// <summary>
    /// Read from the singleton at each use, so no test holds on to an instance across a change of
    /// arena.
    /// </summary>
    private static CurrentLevel_Objectives Tally => CurrentLevel_Objectives.CLO_Script;
    private static int Gold => CurrentLevelData_Handler.LvlData_Handler.resources;
    private static int Boxes => Stage.FindAll<RsrcBoxAnimator>().Count(box => box.Owner.IsActive);

    [Fact]
    public void A_ship_loses_its_shield_then_dies_pays_drops_a_box_and_comes_back_whole()
    {
        using var arena = Arena.Empty();
        var ship = Arena.Spawn("knorag_3", beyond: 40, y: 33);
        // Taken while the ship is unhurt: the last assert measures the respawned ship against
        // these.
        var (gold, hull, shield) = (Gold, ship.health, ship.shield);
        arena.Until(() => ship.intial_Run_Over);

        // One point more than the shield holds, so the rest must reach the hull: it ends at hull -
        // 1, with one shield tallied and the shield collider off.
        ship.applyDamage2Ship(shield + 1);
        arena.Play(0.2);
        Assert.Equal((hull - 1, 1, false), (ship.health, Tally.EnemShieldDestroyed, ship.shield_Collider!.Enabled));

        Arena.Kill(ship);
        arena.Until(() => !ship.Owner.IsActive);
        Assert.Equal((gold + ship.rsrcGained, 1, 1), (Gold, Tally.LevelEnemyKilled, Boxes));

        // The same object has to come back, or the full hull and shield checked below would only
        // show that a new ship is whole.
        Assert.Same(ship, Arena.Spawn("knorag_3", beyond: 40, y: -33));
        arena.Until(() => ship.locked_OnTarget);
        Assert.Equal((hull, shield, true), (ship.health, ship.shield, ship.shield_Collider.Enabled));
    }

    [Fact]
    public void A_dying_ship_that_touches_the_edge_of_the_world_still_pays_and_leaves_once()
    {
        using var arena = Arena.Empty();
        var ship = Arena.Spawn("otak_2", beyond: 40, y: 33);
        arena.Until(() => ship.intial_Run_Over);
        var gold = Gold;

        Arena.Kill(ship);
        arena.Until(() => ship._isShipInDespawnProcess);
        // An iterator runs nothing until MoveNext, so this is the second despawn itself. It must
        // end at its first step, and the one under way still pays once.
        Assert.False(ship.despawnShip().MoveNext());

        arena.Until(() => !ship.Owner.IsActive);
        Assert.Equal((gold + ship.rsrcGained, 1), (Gold, Boxes));
    }

    [Fact]
    public void Leaving_the_mission_takes_the_living_away_and_lets_the_dying_finish_their_death()
    {
        using var arena = Arena.Empty();
        var (dying, living) = (Arena.Spawn("otak_2", beyond: 40, y: 33), Arena.Spawn("otak_2", beyond: 48, y: -33));
        arena.Until(() => dying.intial_Run_Over && living.intial_Run_Over);

        Arena.Kill(dying);
        // The abort may come only once the death has begun, or both ships would be merely living
        // ones.
        arena.Until(() => dying._isShipInDespawnProcess);
        Dispatcher.Send("GameAbortEvent");
        arena.Until(() => !dying.Owner.IsActive && !living.Owner.IsActive);

        // The box comes at the end of a death, and only a death drops one.
        Assert.Equal((1, 1, 0, 0), (Tally.LevelEnemyKilled, Boxes, Arena.Enemies.totalEnemShipsAvailable, Pool.LiveCount("otak_2")));
    }

    [Fact]
    public void A_ship_that_the_pool_takes_back_hears_no_more_of_the_mission()
    {
        using var arena = Arena.Empty();
        var ship = Arena.Spawn("otak_2", beyond: 40, y: 33);
        arena.Until(() => ship.intial_Run_Over);

        // Goes back without a death, so the messages below find a ship that is pooled but not
        // destroyed.
        Pool.Return(ship.Owner);
        Dispatcher.Send("GameLost4PS");
        Dispatcher.Send("GamePauseEvent", payload: true);

        Assert.False(ship.flag_GameLost || ship.IsGamePaused || Arena.Enemies.HasEnemiesLeft);
    }

    [Fact]
    public void A_further_wave_neither_repairs_an_inhibitor_nor_revives_it()
    {
        using var arena = new Arena(seed: 1, new ZoneRecord { Groups = [new("otak_1")], Inhibitors = 1 });
        arena.Until(() => Arena.Enemies.inRangeStaticEnemCount == 1);
        var inhibitor = Arena.Enemies.inSceneEnemJH[0];

        inhibitor.applyDamage2Ship(50);
        inhibitor.Owner.Send("intialize_Inhibitor4Wave");
        // The message reaches a living inhibitor here, and a second start must leave the 50 points
        // of damage in place.
        Assert.Equal(inhibitor.shipMaxHull - 50, inhibitor.health);

        Arena.Kill(inhibitor);
        arena.Until(() => Arena.Enemies.inRangeStaticEnemCount == 0);
        inhibitor.intialize_Inhibitor4Wave();
        // Gives a revival a second in which to show itself.
        arena.Play(1);
        Assert.Equal((0, false, 0), (Arena.Enemies.inRangeStaticEnemCount, inhibitor.Owner.IsActive, Boxes));
    }

    /// <summary>
    /// Place n of the second array is the tier that an enemy of tier n + 1 picks. With a fleet of 1
    /// and 3, enemies of tiers 1 to 4 take the 1, and tiers 5 and 6 take the 3. A 6 is no ship of
    /// the listed fleet.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 3 }, new[] { 1, 1, 1, 1, 3, 3 })]
    [InlineData(new[] { 1, 2, 2, 2, 2 }, new[] { 1, 1, 2, 2, 2, 6 })] // Enough of tier 2 to draw the frigates.
    [InlineData(new[] { 1 }, new[] { 1, 1, 1, 1, 1, 6 })]
    public void Light_ships_chase_the_nearest_and_heavy_ones_their_own_weight(int[] fleet, int[] chasedByTier)
    {
        using var arena = Arena.Empty();
        foreach (var (index, tier) in fleet.Index())
        {
            // Tier 1 stands 5 behind the line and tier 3 stands 15 behind it, so the lightest is
            // the nearest to the enemies. The index as height keeps ships of one tier apart.
            Station(tier, new Vector3(Arena.Mission.warZone_X_Pos - 5 * tier, index, 0));
        }

        Assert.Equal(chasedByTier, Enumerable.Range(1, 6).Select(tier =>
        {
            var ship = Arena.Spawn($"otak_{tier}", beyond: 40, y: 33);
            ship._ship_TarDetect_Script!._pckNxtTarget();
            return ship.cached_Tar_Properties!.ship_Tier_Score;
        }).ToArray());
    }

    private static void Station(int tier, Vector3 place)
    {
        var template = PlayerShips.Template(Enum.Parse<ShipID>($"PS_{tier}_1"));
        Pool.Register(template, "Stationed", count: 1);
        var ship = Pool.Spawn(template, place, Quaternion.Identity)!.Require<PlayerShip_Properties>();
        // Set by hand, as the ship was put in its place and did not fly there.
        ship.checked_In_WarZone = true;
    }
}
