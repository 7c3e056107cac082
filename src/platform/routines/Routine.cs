namespace Kelvarrin.Platform;

/// <summary>A handle on a started routine. The default value is one that has ended.</summary>
public readonly record struct Routine
{
    private readonly int run;

    internal Routine(RoutineState state) => (State, run) = (state, state.Run);

    public bool IsRunning => State is not null && State.Run == run && State.IsAlive;

    internal RoutineState? State { get; }

    /// <summary>Ends the routine at its current wait. Does nothing if it has ended.</summary>
    public void Stop()
    {
        if (IsRunning)
        {
            State!.IsStopped = true;
        }
    }
}

/// <summary>A routine's bookkeeping. Ships start thousands of routines a second, so these are used again and again.</summary>
internal sealed class RoutineState
{
    public int Run { get; set; }

    public Component? Owner { get; set; }

    public int Epoch { get; set; }

    public IEnumerator<Wait>? Steps { get; set; }

    public bool IsStopped { get; set; }

    public bool IsAlive => !IsStopped && Owner?.RoutineEpoch == Epoch;

    public WaitKind Waiting { get; set; }

    public long WaitingSinceFrame { get; set; }

    public double Deadline { get; set; }

    /// <summary>The first of the routines that wait for this one; the others follow through <see cref="NextWaiter"/>.</summary>
    public RoutineState? FirstWaiter { get; set; }

    public RoutineState? NextWaiter { get; set; }
}
