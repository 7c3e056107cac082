using com.quillmoor;
using Kelvarrin.Scenes;

namespace Kelvarrin.Tests;

public sealed class LaunchTests
{
    [Theory]
    [InlineData("otak_2", 30)] // More of them than the cut-off allows.
    [InlineData("otak_6", 52)] // Each waits to be the only ship in play.
    public void Sleepers_that_hold_each_other_back_are_freed_in_turn_after_five_empty_seconds(string name, float beyond)
    {
        using var arena = Arena.Empty();
        Enemy_Properties[] ships = [.. Enumerable.Range(0, 3).Select(index => Arena.Spawn(name, beyond + index, y: 0))];

        Assert.InRange(arena.Until(() => !ships.All(Arena.IsAsleep)), 5, 6);
        arena.Play(10);
        Assert.Equal([false, true, true], ships.Select(Arena.IsAsleep));

        Arena.Kill(ships[0]);
        Assert.InRange(arena.Until(() => !Arena.IsAsleep(ships[1])), 5, 6.5);
        Assert.True(Arena.IsAsleep(ships[2]));
    }

    [Fact]
    public void Two_side_sleepers_in_different_rows_that_bar_each_others_way_are_freed_too()
    {
        using var arena = Arena.Empty();

        // Capital ships do not drift, so neither ever gets out of the other's way by itself.
        Enemy_Properties[] ships = [Arena.Spawn("otak_6", beyond: 44, y: 33), Arena.Spawn("otak_6", beyond: 44, y: 30)];

        Assert.InRange(arena.Until(() => !ships.All(Arena.IsAsleep)), 5, 6);
        Assert.Equal([false, true], ships.Select(Arena.IsAsleep));

        arena.Until(() => ships[0].intial_Run_Over);
        Arena.Kill(ships[0]);
        arena.Until(() => ships[1].intial_Run_Over);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void Ships_of_the_last_zone_each_have_a_point_of_their_own_and_room_to_drift(int tier)
    {
        using var arena = Arena.Empty();
        GroupRecord group = new($"otak_{tier}", Count: 8, Entry.Top);
        var arrivals = FieldPlan.Arrivals([group], FieldPlan.LastLine, advanced: false, earlier: []);
        Assert.Distinct(arrivals.Select(arrival => arrival.Position));

        var last = Arena.Spawn(group.Ship, arrivals.Max(arrival => arrival.Position.X) - FieldPlan.LastLine, y: 33);
        for (var step = 0; step < 3; step++)
        {
            last._inr_StaticShipPos().MoveNext();
            Assert.False(last.canResetIncrDistance);
        }
    }

    /// <summary>
    /// Middle ships that pass the gate together each fly a length or so ahead to their stop, and may fly stacked if they stop
    /// on one spot; a side ship that enters on the spot of one just before it holds that one up. So a newcomer keeps off the
    /// entry and the stop of the ones that have just come before it in its row.
    /// </summary>
    [Fact]
    public void No_wave_puts_a_ship_on_the_entry_or_the_stop_of_one_that_came_just_before_it()
    {
        const float reach = 1;
        List<string> faults = [];
        foreach (var (mission, advanced) in Missions.All.SelectMany(mission => new[] { (mission, false), (mission, true) }))
        {
            foreach (var (index, zone) in mission.Zones.Index())
            {
                var line = FieldPlan.LineOf(mission, index + 1);
                var wave = FieldPlan.Arrivals(zone.Groups, line, advanced, earlier: []);
                var ships = wave.Concat(FieldPlan.Arrivals(zone.Final, line, advanced, wave))
                    .Where(ship => ship.Group.Tier != GroupRecord.CapitalTier || ship.Position.Y != 0);
                foreach (var row in ships.GroupBy(ship => ship.Position.Y).Select(Enumerable.ToList))
                {
                    var crowded = row.Zip(row.Skip(1))
                        .Where(pair => Spots(pair.First).SelectMany(spot => Spots(pair.Second), Gap).Min() < reach);
                    var where = $"mission {mission.Number}{(advanced ? " advanced" : "")}, zone {index + 1}";
                    faults.AddRange(crowded.Select(pair => $"{where}: a {pair.Second.Group.Ship} at {pair.Second.Position.X}"));
                }
            }
        }

        Assert.Empty(faults);
    }

    /// <summary>Where a ship waits, and, in the middle, the span in which it stops: one to one and a quarter of its length ahead.</summary>
    private static (float From, float To)[] Spots(Arrival ship)
    {
        var (x, length) = (ship.Position.X, Hulls.Get(ship.Group.Ship).Length);
        return ship.Position.Y == 0 ? [(x, x), (x - 1.25f * length, x - length)] : [(x, x)];
    }

    private static float Gap((float From, float To) one, (float From, float To) other) =>
        Math.Max(0, Math.Max(one.From - other.To, other.From - one.To));

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_ship_that_is_still_off_the_field_keeps_its_zone_open_and_the_mission_unwon(int zones)
    {
        var zone = new ZoneRecord { Groups = [new("vurrak_5")] };
        using var arena = new Arena(seed: 1, [.. Enumerable.Repeat(zone, zones)]);
        arena.Until(() => Arena.Enemies.totalEnemShipsAvailable > 0);
        var ship = Arena.Enemies.inSceneEnemShips[0];

        Assert.True(arena.Until(() => ship.collider_Activated) > 1);
        Assert.True(Arena.Mission is { waveIsSpawning: true, isLevelEnded: false });

        Arena.Kill(ship);
        Assert.InRange(arena.Until(() => !Arena.Mission.waveIsSpawning || Arena.Mission.isLevelEnded), 0, 1);
    }

    /// <summary>
    /// Two sleepers of one row that wait on the same spot, or one that comes in beside another while that one checks its
    /// neighbours, must not launch together: they would fly as one ship.
    /// </summary>
    [Theory]
    [InlineData(0, 0)] // Both wait on the same spot from the start, as ships do on a hold limit.
    [InlineData(0, 0.1)] // The second comes in on the first's spot while the first checks the others.
    [InlineData(0.3, 0.1)] // The second comes in just ahead of the first, likewise.
    public void Sleepers_side_by_side_in_a_row_launch_one_after_the_other(float ahead, double later)
    {
        using var arena = Arena.Empty();

        // Ships far back in the row, which each sleeper looks at in turn: they make its check last.
        for (var index = 0; index < 6; index++)
        {
            Arena.Spawn("otak_5", beyond: 44 + 2 * index, y: 33);
        }

        var first = Arena.Spawn("otak_2", beyond: 30, y: 33);
        arena.Play(later);
        var second = Arena.Spawn("otak_2", beyond: 30 - ahead, y: 33);
        Enemy_Properties[] pair = [first, second];

        arena.Until(() => !pair.All(Arena.IsAsleep));
        var leader = pair.Single(ship => !Arena.IsAsleep(ship));
        var follower = pair.Single(ship => ship != leader);
        arena.Until(() => !Arena.IsAsleep(follower));

        Assert.True(Vector3.Distance(leader.cur_ShipPos, follower.cur_ShipPos) > leader.ship_MaxDimension * 2);
    }

    /// <summary>A middle ship appears where it waits, so it must not do so under one that has flown in over that spot.</summary>
    [Fact]
    public void A_middle_ship_waits_while_one_in_flight_lies_over_its_spot()
    {
        using var arena = Arena.Empty();
        Arena.Mission.triggerCutOffCount = 5;
        var first = Arena.Spawn("wruek_3", beyond: 39, y: 0);
        arena.Until(() => first.intial_Run_Over);

        // It has stopped a length or so short of where it came in: over the spot of a ship that comes in there.
        var second = Arena.Spawn("wruek_3", beyond: 39 - first.shipBoundSize.X * 1.3f, y: 0);
        Assert.True(first.ship_Collider.Contains(second.cur_ShipPos));
        arena.Play(3);
        Assert.True(Arena.IsAsleep(second));

        Arena.Kill(first);
        Assert.InRange(arena.Until(() => !Arena.IsAsleep(second)), 0, 1);
    }

    [Fact]
    public void A_ship_launches_although_its_neighbours_vanish_while_it_checks_them()
    {
        using var arena = Arena.Empty();
        Enemy_Properties[] neighbours = [.. Enumerable.Range(0, 8).Select(index => Arena.Spawn("otak_1", 36 + index, y: 0))];
        var ship = Arena.Spawn("otak_2", beyond: 40, y: 33);
        arena.Until(() => ship.posVerified4Launch);

        Assert.True(Arena.IsAsleep(ship));
        Array.ForEach(neighbours, neighbour => Pool.Return(neighbour.Owner));
        Assert.InRange(arena.Until(() => !Arena.IsAsleep(ship)), 0, 0.3);
    }
}
