/*
 * Checks a pool of two ships and the wave spawner that draws on it. The constructor registers a
 * template whose witness sits on a child object, so its log shows that notices reach below the
 * root. Every test therefore begins with two ships already created and their entries in the log,
 * which is cleared where the exact entries matter.
 */
namespace Kelvarrin.Tests;

public sealed class PoolTests : IDisposable
{
    private readonly Sandbox box = new();
    private readonly List<string> log = [];
    private readonly Template ship;

    public PoolTests()
    {
        ship = new Template("Ship", () =>
        {
            var root = new SceneObject("root");
            root.AddChild("hull").Add(new Witness(log));
            return root;
        });
        Pool.Register(ship, "Ships", 2);
    }

    public void Dispose() => box.Dispose();

    [Fact]
    public void Objects_are_created_in_advance_placed_before_their_notice_and_returned_once()
    {
        // A second registration of the same template must not enlarge the pool, so the count stays
        // at 2 and not 9.
        Pool.Register(ship, "Ships", 9);
        Assert.Equal(2, log.Count(entry => entry == "created"));
        log.Clear();

        var first = Pool.Spawn(ship, new Vector3(5, 0, 0), Quaternion.Identity);
        Pool.Return(first);
        Pool.Return(first);
        Assert.Equal(["enabled", "spawned at 5", "despawned", "disabled"], log);
        // Four attempts yield two ships: the pool does not grow, and the double return did not put
        // the first ship in twice.
        Assert.Equal(2, Enumerable.Range(0, 4).Count(_ => Pool.Spawn(ship, default, Quaternion.Identity) is not null));
    }

    [Fact]
    public void A_wave_is_kept_while_its_spawner_is_off_and_then_runs_once_even_if_the_pool_is_short()
    {
        WaveEntry[] threeShips = [new(ship, default, 0), new(ship, default, 1), new(ship, default, 2)];
        var spawner = box.Add(new WaveSpawner { Wave = threeShips, Enabled = false });
        spawner.Listeners.Add(box.Add(new Herald(log)));
        // Firing while the spawner is off must neither start the wave nor use it up; the call
        // after log.Clear() starts it.
        spawner.Fire();
        spawner.Enabled = true;
        box.Step();
        log.Clear();

        spawner.Fire();
        Assert.Equal(1, Pool.LiveCount(ship));
        // 130 steps of 1/60 second are about 2.17 seconds, enough for the entry at 2. That third
        // ship finds both pooled ships in use, yet the end of the wave is still reported.
        box.Step(130);
        spawner.Fire();
        Assert.Equal(["wave start", "wave end"], log.Where(entry => entry.StartsWith("wave")));
        Assert.Equal(("wave start", "wave end"), (log[0], log[^1]));
    }

    [Fact]
    public void An_abort_stops_even_a_spawner_that_was_off()
    {
        var spawner = box.Add(new WaveSpawner { Wave = [new(ship, default, 0)], Enabled = false });
        Dispatcher.Send(WaveSpawner.AbortMessage);
        (spawner.Enabled, spawner.Activated) = (true, true);
        spawner.Fire();
        Assert.Equal(0, Pool.LiveCount(ship));
    }

    private sealed class Herald(List<string> log) : WaveListener
    {
        public override void OnWaveStarted(WaveSpawner spawner) => log.Add("wave start");

        public override void OnWaveFinishedSpawning(WaveSpawner spawner) => log.Add("wave end");
    }
}
