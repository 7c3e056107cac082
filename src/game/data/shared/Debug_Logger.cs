/// <summary>Where the game's diagnostics go.</summary>
public static class Debug_Logger
{
    /// <summary>Discards the message; a breakpoint here shows them all.</summary>
    public static void Log(object? _message)
    {
    }

    /// <summary>Records a failure that the game carries on from.</summary>
    public static void Caught(Exception failure, string message) => Faults.Caught(failure, message);
}
