/*
 * Drives routines written as iterators. Start runs the steps up to the first wait, and TryPark
 * then puts the routine into the queue for that kind of wait or on the waiter chain of another
 * routine. A Resume pass, or the end of the awaited routine, advances it again, and Finish
 * recycles its state and releases its own waiters.
 */
namespace Kelvarrin.Platform;

/// <summary>Resumes routines when their waits are over, in the order they began waiting.</summary>
public static class Routines
{
    // A loop that only ever waits for routines that have already ended would hang the game.
    private const int MostStepsWithoutWaiting = 10_000;

    private static readonly List<RoutineState> afterPhysics = [];
    private static readonly List<RoutineState> afterUpdate = [];
    private static readonly List<RoutineState> atEndOfFrame = [];
    private static readonly Stack<RoutineState> spare = [];

    /// <summary>How many routines have not been seen to end.</summary>
    public static int Count { get; private set; }

    internal static Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var state = spare.TryPop(out var used) ? used : new RoutineState();
        (state.Owner, state.Epoch, state.Steps, state.IsStopped) = (owner, owner.RoutineEpoch, steps, false);
        // Taken before Advance, since the routine may end in there. Its Run then moves on, and
        // this handle reads as ended even if the state is already in use again.
        var routine = new Routine(state);
        Count++;
        Advance(state);
        return routine;
    }

    internal static void ResumeAfterPhysicsStep() => Resume(afterPhysics);

    internal static void ResumeAfterUpdate() => Resume(afterUpdate);

    internal static void ResumeAtEndOfFrame() => Resume(atEndOfFrame);

    internal static void Reset()
    {
        afterPhysics.Clear();
        afterUpdate.Clear();
        atEndOfFrame.Clear();
        Count = 0;
    }

    private static void Resume(List<RoutineState> queue)
    {
        // Whoever begins waiting during this pass is appended beyond its end.
        var (waiting, kept) = (queue.Count, 0);
        for (var i = 0; i < waiting; i++)
        {
            var state = queue[i];
            // A routine that is no longer alive is advanced too: Advance takes no step but
            // finishes it, which lets its waiters go on.
            if (!state.IsAlive || IsDue(state))
            {
                Advance(state);
            }
            else
            {
                queue[kept++] = state;
            }
        }

        queue.RemoveRange(kept, waiting - kept);
    }

    /// <summary>
    /// Even a wait of zero seconds lasts until a later frame. The other kinds are due at the next
    /// pass over their queue.
    /// </summary>
    private static bool IsDue(RoutineState state) => state.Waiting switch
    {
        WaitKind.Frame => Time.Frame > state.WaitingSinceFrame,
        WaitKind.Seconds => Time.Frame > state.WaitingSinceFrame && Time.Now >= state.Deadline,
        _ => true,
    };

    private static void Advance(RoutineState state)
    {
        try
        {
            // IsAlive is asked again after MoveNext because the step itself may have stopped the
            // routine or changed its owner's epoch; what it yielded is then ignored.
            for (var steps = 0; state.IsAlive && state.Steps!.MoveNext() && state.IsAlive; steps++)
            {
                if (TryPark(state, state.Steps.Current))
                {
                    return;
                }

                if (steps == MostStepsWithoutWaiting)
                {
                    throw new InvalidOperationException("The routine loops without ever waiting.");
                }
            }
        }
        catch (Exception e)
        {
            Faults.Report(e, $"{state.Owner} routine {state.Steps!.GetType().Name}");
        }

        Finish(state);
    }

    private static bool TryPark(RoutineState state, Wait wait)
    {
        if (wait.Kind == WaitKind.Routine)
        {
            if (wait.Awaited.IsRunning)
            {
                AddWaiter(wait.Awaited.State!, state);
            }

            // False if the awaited routine has ended, so that Advance goes straight on to the next
            // step. A routine that waits for another is in no queue; the other's Finish resumes
            // it.
            return wait.Awaited.IsRunning;
        }

        // A single-precision duration can lie a hair above the frames that add up to it.
        const double Tolerance = 1 - 1e-6;
        (state.Waiting, state.WaitingSinceFrame) = (wait.Kind, Time.Frame);
        // A wait of 2 seconds is due after 1.999998. Only waits of the kind Seconds read this.
        state.Deadline = Time.Now + (wait.Duration * Tolerance);
        (wait.Kind switch { WaitKind.PhysicsStep => afterPhysics, WaitKind.EndOfFrame => atEndOfFrame, _ => afterUpdate }).Add(state);
        return true;
    }

    /// <summary>
    /// Appends at the end of the chain, so that waiters go on in the order they began waiting.
    /// </summary>
    private static void AddWaiter(RoutineState awaited, RoutineState waiter)
    {
        if (awaited.FirstWaiter is not { } last)
        {
            awaited.FirstWaiter = waiter;
            return;
        }

        while (last.NextWaiter is not null)
        {
            last = last.NextWaiter;
        }

        last.NextWaiter = waiter;
    }

    /// <summary>However a routine ended (done, stopped or failed), those that wait for it go on.</summary>
    private static void Finish(RoutineState state)
    {
        var waiter = state.FirstWaiter;
        (state.Owner, state.Steps, state.FirstWaiter) = (null, null, null);
        // Makes the existing handles stale before the state is offered for reuse. Both must happen
        // before the waiters advance, since they may start routines that take this very state.
        state.Run++;
        spare.Push(state);
        Count--;
        while (waiter is not null)
        {
            var next = waiter.NextWaiter;
            // Unlinked before Advance, because the waiter may at once join another chain, or end
            // and have its state reused.
            waiter.NextWaiter = null;
            Advance(waiter);
            waiter = next;
        }
    }
}
