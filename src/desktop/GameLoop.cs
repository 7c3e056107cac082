/*
 * Opens the window on the calling thread while a task starts the engine, then plays frames until a
 * signal or the game ends the loop. Leaving the try block closes the sound, then the window, and
 * only then shuts the engine down. The folder's lock is let go last of these.
 */
using System.Runtime.InteropServices;
using Kelvarrin.Scenes;

namespace Kelvarrin.Desktop;

/// <summary>Plays the game in a window until it is closed, interrupted or quits, and then shuts it down in order.</summary>
internal static class GameLoop
{
    private static volatile bool signalled;

    public static void Run(string dataFolder)
    {
        using var interrupt = StopOn(PosixSignal.SIGINT);
        using var terminate = StopOn(PosixSignal.SIGTERM);
        using var hangUp = StopOn(PosixSignal.SIGHUP);
        using var folder = DataFolder.Claim(dataFolder);
        BakedFiles.Verify(Assets.DefaultFolder);

        // Starting the game takes about as long as opening the window, and neither needs the other.
        var starting = Task.Run(() => Engine.Start(HostOf(folder), KelvarrinGame.Definition));
        try
        {
            using var window = GameWindow.Open(folder.FullPath);
            // Rethrows a failed start as the exception itself; wrapped in an AggregateException,
            // it would slip past the filter in Program.Play.
            starting.GetAwaiter().GetResult();
            using var sound = new SoundOutput();
            window.ShowIcon();
            Precompiler.Start();
            Play(window);
        }
        finally
        {
            // Waits without throwing, so a failed start cannot replace an exception already on its
            // way out, and shutdown never overlaps the start.
            Task.WaitAny(starting);
            Engine.Shutdown();
        }
    }

    private static Host HostOf(DataFolder folder) => new()
    {
        DataFolder = folder.FullPath,
        OpenLink = OpenLink,
        Device = new Device
        {
            Cores = Environment.ProcessorCount,
            MemoryMegabytes = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20),
        },
    };

    private static void Play(GameWindow window)
    {
        var play = new WindowPlay(window);
        while (!signalled && !App.QuitRequested)
        {
            play.PlayFrame();
        }
    }

    private static PosixSignalRegistration StopOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        // Keeps the system from ending the process at once, so that the loop can stop and the
        // cleanup run.
        context.Cancel = true;
        signalled = true;
    });

    private static bool OpenLink(Uri address) => address.Scheme is "http" or "https" or "mailto" && SDL_OpenURL(address.AbsoluteUri);
}
