/// <summary>Where the game's diagnostics go.</summary>
public static class Debug_Logger
{
    /// <summary>Discards the message; a breakpoint here shows them all.</summary>
    public static void Log(object? _message)
    {
    }

    /// <summary>Records a failure that the game carries on from.</summary>
    public static void Caught(Exception failure, string message) => Faults.Caught(failure, message);

    /// <summary>Takes a step that the game can do without, and tells whether it went through.</summary>
    public static bool Attempt(Action step, string failureMessage)
    {
        try
        {
            step();
            return true;
        }
        catch (Exception e)
        {
            Caught(e, failureMessage);
            return false;
        }
    }
}
