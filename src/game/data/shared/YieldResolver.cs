/// <summary>The waits that the game's routines share.</summary>
public static class YieldResolver
{
    private const float BrainTickSeconds = 0.0333f;

    public static Wait EndOfFrame => Wait.EndOfFrame;

    public static Wait FixedUpdate => Wait.PhysicsStep;

    /// <summary>The next physics step, not the next drawn frame: it never comes while the game is paused.</summary>
    public static Wait NextFrame => Wait.PhysicsStep;

    /// <summary>The pause between two passes of a movement brain.</summary>
    public static Wait NextPhysicsLoop => Wait.Seconds(BrainTickSeconds);

    public static Wait GetYielder(float seconds) => Wait.Seconds(seconds);
}
