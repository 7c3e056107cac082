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

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_ship_that_is_still_off_the_field_keeps_its_zone_open_and_the_mission_unwon(int zones)
    {
        var zone = new ZoneRecord { Groups = [new("otak_5")] };
        using var arena = new Arena(seed: 1, [.. Enumerable.Repeat(zone, zones)]);
        arena.Until(() => Arena.Enemies.totalEnemShipsAvailable > 0);
        var ship = Arena.Enemies.inSceneEnemShips[0];

        Assert.True(arena.Until(() => ship.collider_Activated) > 1);
        Assert.True(Arena.Mission is { waveIsSpawning: true, isLevelEnded: false });

        Arena.Kill(ship);
        Assert.InRange(arena.Until(() => !Arena.Mission.waveIsSpawning || Arena.Mission.isLevelEnded), 0, 1);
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
