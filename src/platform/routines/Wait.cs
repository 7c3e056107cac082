namespace Kelvarrin.Platform;

/// <summary>What a routine yields: when it wants to go on. A wait holds no deadline, so any number of routines can share one.</summary>
public readonly record struct Wait
{
    /// <summary>The next drawn frame, after the updates. Goes on while the game is paused.</summary>
    public static Wait Frame => default;

    /// <summary>The end of this frame; if begun there, the end of the next.</summary>
    public static Wait EndOfFrame => new() { Kind = WaitKind.EndOfFrame };

    /// <summary>The next physics step, after its bodies have moved and its contacts were delivered.</summary>
    public static Wait PhysicsStep => new() { Kind = WaitKind.PhysicsStep };

    internal WaitKind Kind { get; private init; }

    internal float Duration { get; private init; }

    internal Routine Awaited { get; private init; }

    /// <summary>Scaled seconds, and at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new() { Kind = WaitKind.Seconds, Duration = seconds };

    /// <summary>Until another routine has ended; goes on at once if it already has.</summary>
    public static implicit operator Wait(Routine routine) => new() { Kind = WaitKind.Routine, Awaited = routine };
}

internal enum WaitKind
{
    Frame,
    Seconds,
    PhysicsStep,
    EndOfFrame,
    Routine,
}
