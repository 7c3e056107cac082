using System.Runtime.CompilerServices;
using Kelvarrin.Desktop;

namespace Kelvarrin.Playtest;

/// <summary>
/// The real game in a temporary folder, played as fast as it will go and only as a person could. An exception that escapes
/// anywhere in the game fails the step in which it happened.
/// </summary>
public sealed partial class Playthrough : IDisposable
{
    private readonly PlaythroughOptions options;
    private Spectator? spectator;
    private GameWindow? studio;
    private (int Width, int Height) studioSize;
    private bool hasFailed;

    private Playthrough(PlaythroughOptions options)
    {
        this.options = options;
        Clock = new VirtualClock(options.Date);
        DataFolder = options.DataFolder ?? Directory.CreateTempSubdirectory("kelvarrin-").FullName;
    }

    /// <summary>After every frame, for whoever measures or watches over a run.</summary>
    public event Action? FramePlayed;

    public string DataFolder { get; }

    public VirtualClock Clock { get; }

    /// <summary>The time played as a person would feel it, over all restarts.</summary>
    public double Seconds { get; private set; }

    public string SceneName => Stage.Active.Name;

    public bool HasQuit => App.QuitRequested;

    /// <param name="firstSteps">If they fail, the game is closed before the failure is passed on.</param>
    public static Playthrough Start(PlaythroughOptions? options = null, Action<Playthrough>? firstSteps = null)
    {
        var game = new Playthrough(options ?? new PlaythroughOptions());
        try
        {
            game.options.PrepareSave?.Invoke(new DiskFiles(game.DataFolder));
            game.WritePreparedSave();
            game.spectator = game.options.Show ? new Spectator() : null;
            game.Launch(game.options.Game);
            firstSteps?.Invoke(game);
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            if (HasQuit)
            {
                throw Failure("The game has quit");
            }

            var seconds = 1.0 / App.TargetFrameRate;
            Seconds += seconds;
            Clock.Advance(TimeSpan.FromSeconds(seconds));
            Engine.Frame(seconds);
            spectator?.ShowFrame();
            FailOnErrors();
            FramePlayed?.Invoke();
        }
    }

    public void Wait(double seconds) => TryWaitUntil(static () => false, seconds);

    /// <summary>Plays until something is so, and fails if it is not within the time.</summary>
    public void WaitUntil(Func<bool> condition, double seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryWaitUntil(condition, seconds))
        {
            throw Failure($"Waited {seconds} s in vain for {what}");
        }
    }

    public bool TryWaitUntil(Func<bool> condition, double seconds)
    {
        for (var deadline = Seconds + seconds; !condition(); Step())
        {
            if (Seconds >= deadline)
            {
                return false;
            }
        }

        return true;
    }

    public void WaitForScene(string name, double seconds = 30) => WaitUntil(() => SceneName == name, seconds, $"the scene {name}");

    /// <summary>Closes the window, lets some time pass and starts the game again on the same saves.</summary>
    public void CloseWindowAndRestart(TimeSpan away = default)
    {
        Close();
        Clock.Advance(away);
        Launch(options.Game);
    }

    /// <summary>Writes a PNG of the screen, drawn by the window's own code. A shown game is pictured at its window's size.</summary>
    public void Screenshot(string path, int width = Screen.Width, int height = Screen.Height)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        (spectator?.Window ?? StudioOfSize(width, height)).SaveFrame(path);
    }

    /// <summary>How many textures the window that takes the pictures holds a copy of.</summary>
    public int PicturedTextures => (spectator?.Window ?? studio)?.TextureCount ?? 0;

    public void Dispose()
    {
        try
        {
            Close();
        }
        finally
        {
            studio?.Dispose();
            spectator?.Dispose();
            (studio, spectator) = (null, null);
            if (options.DataFolder is null && Directory.Exists(DataFolder))
            {
                Directory.Delete(DataFolder, recursive: true);
            }
        }
    }

    private void Launch(GameDefinition game)
    {
        var host = new Host { DataFolder = DataFolder, Clock = Clock, Seed = options.Seed, OpenLink = _ => true };
        Engine.Start(options.AdjustHost(host), game);
        FailOnErrors();
        Step();
    }

    private void Close()
    {
        if (Engine.IsRunning)
        {
            Engine.Shutdown();
            options.Report?.Add(Faults.Escaped, Faults.Swallowed);
            FailOnErrors();
        }
    }

    private GameWindow StudioOfSize(int width, int height)
    {
        if (studio is null || studioSize != (width, height))
        {
            studio?.Dispose();
            (studio, studioSize) = (GameWindow.Unseen(width, height), (width, height));
        }

        return studio;
    }

    // Only the first is thrown: a second, from closing the broken game, would hide it.
    private void FailOnErrors()
    {
        if (!hasFailed && Faults.Escaped is [var first, ..])
        {
            hasFailed = true;
            throw Failure($"{first.Where} threw \"{first.Exception.Message}\"", first.Exception);
        }
    }

    internal PlaytestFailure Failure(string what, Exception? cause = null) =>
        new($"{what} (in {SceneName}, {Seconds:F1} s into the game with seed {options.Seed}).", cause);
}
