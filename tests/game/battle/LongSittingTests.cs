/*
 * Plays four missions in one sitting and checks that neither live counts nor old battle scenes
 * pile up on the map.
 */
namespace Kelvarrin.Tests;

public sealed class LongSittingTests
{
    [Fact]
    public void A_mission_leaves_nothing_behind_on_the_map()
    {
        using var game = Playthrough.AtPlanetMap(new PreparedSave(NextMission: 9, Upgrades.All));
        var battles = new List<WeakReference>();
        var leftovers = new List<(int Objects, int Listeners, int Routines)>();
        foreach (var mission in (int[])[1, 8, 2, 1])
        {
            game.StartMission(mission);
            // A weak reference, so that this list does not itself keep the battle alive.
            battles.Add(new WeakReference(Stage.Active));
            game.Fight(new SkilledPlayer());
            game.ReturnToMap();
            game.Wait(10);
            leftovers.Add((Stage.FindAll<Component>().Count(), Dispatcher.ListenerCount, Routines.Count));
        }

        // The first two missions may fill caches and pools; later counts must equal those after
        // the second.
        Assert.All(leftovers[2..], after => Assert.Equal(leftovers[1], after));

        // The managers' static properties keep the latest battle until the next one takes its place.
        GC.Collect();
        Assert.DoesNotContain(battles[..^1], battle => battle.IsAlive);
    }
}
