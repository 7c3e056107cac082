namespace Kelvarrin.Platform;

/// <summary>An exception, and where it happened.</summary>
public sealed record Fault(string Where, Exception Exception)
{
    public override string ToString() => $"{Where}: {Exception}";
}

/// <summary>Keeps errors audible: tests and playtests fail on any that escaped, and list those that the game swallowed.</summary>
public static class Faults
{
    // A callback that fails every frame must not fill the memory or the terminal.
    private const int MostKept = 200;

    private static readonly List<Fault> escaped = [];
    private static readonly List<Fault> swallowed = [];

    public static IReadOnlyList<Fault> Escaped => escaped;

    public static IReadOnlyList<Fault> Swallowed => swallowed;

    /// <summary>An exception escaped a callback or routine; it ends that call only.</summary>
    public static void Report(Exception exception, string where)
    {
        if (escaped.Count < MostKept)
        {
            escaped.Add(new Fault(where, exception));
            Console.Error.WriteLine(escaped[^1]);
        }
    }

    /// <summary>The game met a failure and went on.</summary>
    public static void Caught(Exception exception, string where)
    {
        if (swallowed.Count < MostKept)
        {
            swallowed.Add(new Fault(where, exception));
        }
    }

    public static void Clear()
    {
        escaped.Clear();
        swallowed.Clear();
    }

    /// <summary>Runs a callback so that its failure ends that call only.</summary>
    public static void Guard(Action action)
    {
        try
        {
            action();
        }
        catch (Exception e)
        {
            Report(e, action.Target?.ToString() ?? action.Method.Name);
        }
    }
}
