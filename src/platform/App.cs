using System.Collections.Concurrent;

namespace Kelvarrin.Platform;

/// <summary>The running application, as the game sees it.</summary>
public static class App
{
    private static readonly ConcurrentQueue<Action> posted = new();

    public static Host Host { get; private set; } = new() { DataFolder = "" };

    public static TimeProvider Clock => Host.Clock;

    public static Device Device => Host.Device;

    public static string DataFolder => Host.DataFolder;

    public static IFiles Files => Host.Files;

    public static OutsideServices Services => Host.Services;

    public static int TargetFrameRate { get; set; } = 60;

    /// <summary>The graphics level that the player chose.</summary>
    public static int QualityLevel { get; set; }

    /// <summary>Asks the host to keep the display from going to sleep.</summary>
    public static bool KeepScreenAwake { get; set; }

    public static bool QuitRequested { get; private set; }

    /// <summary>The host shuts the game down once this frame is over.</summary>
    public static void Quit() => QuitRequested = true;

    /// <summary>Runs an action on the main thread at the start of a later frame, in whatever scene. Any thread may post.</summary>
    public static void Post(Action action) => posted.Enqueue(action);

    internal static void RunPosted()
    {
        for (var due = posted.Count; due > 0 && posted.TryDequeue(out var action); due--)
        {
            Faults.Guard(action);
        }
    }

    internal static void Reset(Host host)
    {
        (Host, TargetFrameRate, QualityLevel, KeepScreenAwake, QuitRequested) = (host, 60, 0, false, false);
        posted.Clear();
    }
}
