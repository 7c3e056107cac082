/*
 * Checks when routines resume and what ends them. Each test starts short routines that wait once
 * and then write to the log, steps the sandbox by frames of 1/60 second, and compares the entries.
 * Time.Scale is static and stretches or shrinks the game time of a frame, which sets how many
 * frames a timed wait or a physics step takes.
 */
namespace Kelvarrin.Tests;

public sealed class RoutineTests : IDisposable
{
    private readonly Sandbox box = new();
    private readonly List<string> log = [];

    public void Dispose() => box.Dispose();

    [Fact]
    public void Waits_resume_by_phase_then_in_the_order_they_began()
    {
        var body = box.Add(new Body { Velocity = Vector3.UnitX });
        Time.Scale = 2;
        // A wait for the end of the frame that begins during that very phase must last until the
        // next frame, or such a routine could run on within one frame.
        body.Run(After(Wait.EndOfFrame, () => body.Run(After(Wait.EndOfFrame, () => log.Add("next end")))));
        body.Run(After(Wait.EndOfFrame, () => log.Add("end")));
        body.Run(After(Wait.Seconds(0.0333f), () => log.Add("timed")));
        body.Run(After(Wait.Frame, () => log.Add("frame")));
        body.Run(After(Wait.PhysicsStep, () => log.Add($"moved {body.Owner.Position.X}")));
        box.Step();
        // At scale 2 a frame is 0.0333 seconds of game time, which holds one physics step of 0.02
        // and just completes the timed wait. The routines began in nearly the reverse order, so
        // the phases decide.
        Assert.Equal(["moved 0.02", "timed", "frame", "end"], log);
        box.Step();
        Assert.Equal("next end", log[^1]);
    }

    [Fact]
    public void In_a_pause_a_tiny_wait_lasts_a_real_second_and_physics_does_not_burst_afterwards()
    {
        var body = box.Add(new Body { Velocity = Vector3.UnitX });
        Time.Scale = 0.0001f;
        var waiting = body.Run(After(Wait.Seconds(0.0001f), () => { }));
        // Each frame adds 0.0001 / 60 seconds of game time, so the wait is complete at frame 60
        // and not at 59.
        box.Step(59);
        Assert.True(waiting.IsRunning);
        box.Step();
        Assert.False(waiting.IsRunning);

        Time.Scale = 2;
        box.Step();
        Assert.Equal(0.02f, body.Owner.Position.X);
    }

    [Fact]
    public void Deactivating_ends_a_routine_for_good_but_switching_its_component_off_does_not()
    {
        var (off, hidden) = (box.Add(new Body()), box.Add(new Body()));
        off.Run(After(Wait.Frame, () => log.Add("off")));
        hidden.Run(After(Wait.Frame, () => log.Add("hidden")));
        off.Enabled = false;
        hidden.Owner.SetActive(false);
        // Begun on an inactive object, this must not run, even after the object is active again.
        hidden.Run(After(Wait.Frame, () => log.Add("begun hidden")));
        hidden.Owner.SetActive(true);
        box.Step(2);
        Assert.Equal(["off"], log);
        Assert.Equal(0, Routines.Count);
    }

    [Fact]
    public void A_waiter_goes_on_however_the_awaited_routine_ends()
    {
        var (waiter, other) = (box.Add(new Body()), box.Add(new Body()));
        // The awaited routine is over before the wait on it begins, so the waiter must not hang on
        // an end that has already passed.
        waiter.Run(After(other.Run(Enumerable.Empty<Wait>().GetEnumerator()), () => log.Add("at once")));
        waiter.Run(After(waiter.Run(After(Wait.Frame, () => throw new InvalidOperationException())), () => log.Add("failed")));
        waiter.Run(After(other.Run(After(Wait.Seconds(99), () => { })), () => log.Add("stopped")));
        other.Owner.Destroy();
        box.Step();
        Assert.Equal(["at once", "failed", "stopped"], log);
        // The exception thrown inside the routine is recorded here and does not come out of Step.
        // Clearing it keeps it from staying in the static record after the test.
        Assert.Single(Faults.Escaped);
        Faults.Clear();
    }

    private static IEnumerator<Wait> After(Wait wait, Action then)
    {
        yield return wait;
        then();
    }
}
