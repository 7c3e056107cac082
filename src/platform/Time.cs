namespace Kelvarrin.Platform;

/// <summary>The engine's clocks, in seconds since it started. Scaled time slows and speeds with <see cref="Scale"/>.</summary>
public static class Time
{
    /// <summary>The physics step, in scaled seconds.</summary>
    public const float PhysicsStep = 0.02f;

    /// <summary>After a hitch the game catches up by at most this many real seconds.</summary>
    public const float MaxDelta = 0.1f;

    private const double ExactPhysicsStep = 0.02;

    private static double frameTime;
    private static float frameDelta;
    private static long physicsSteps;

    /// <summary>Survives scene changes; a new value counts from the next frame.</summary>
    public static float Scale { get; set; } = 1f;

    /// <summary>Scaled time; inside a physics step, that step's own time.</summary>
    public static double Now => InPhysicsStep ? physicsSteps * ExactPhysicsStep : frameTime;

    /// <summary>The frame's scaled duration; inside a physics step, the step's.</summary>
    public static float Delta => InPhysicsStep ? PhysicsStep : frameDelta;

    public static double RealNow { get; private set; }

    /// <summary>The frame's real duration, however long it was.</summary>
    public static float RealDelta { get; private set; }

    public static long Frame { get; private set; }

    public static bool InPhysicsStep { get; private set; }

    internal static void BeginFrame(double realSeconds)
    {
        var scaled = Math.Min(realSeconds, MaxDelta) * Scale;
        Frame++;
        RealNow += realSeconds;
        RealDelta = (float)realSeconds;
        frameTime += scaled;
        frameDelta = (float)scaled;
    }

    /// <summary>Enters the next physics step if one is due, and otherwise returns to frame time.</summary>
    internal static bool NextPhysicsStep()
    {
        InPhysicsStep = (physicsSteps + 1) * ExactPhysicsStep <= frameTime + 1e-9;
        physicsSteps += InPhysicsStep ? 1 : 0;
        return InPhysicsStep;
    }

    internal static void Reset()
    {
        (frameTime, frameDelta, physicsSteps, Frame) = (0, 0, 0, 0);
        (RealNow, RealDelta, Scale, InPhysicsStep) = (0, 0, 1, false);
    }
}
