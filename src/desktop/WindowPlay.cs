namespace Kelvarrin.Desktop;

/// <summary>Plays one frame after another in a window, at the game's rate, and pictures those that are worth a picture.</summary>
public sealed class WindowPlay(GameWindow window)
{
    private readonly FramePacer pacer = new();
    private readonly MenuIdling idling = new();

    /// <summary>How many frames have been pictured.</summary>
    public int Pictures { get; private set; }

    /// <returns>The seconds that the frame stood for.</returns>
    public double PlayFrame()
    {
        var seconds = pacer.WaitForNextFrame();
        var wasTouched = WindowEvents.Deliver(window);
        Engine.Frame(seconds);
        KeepScreenAwake(App.KeepScreenAwake);
        if (!window.IsMinimised && (window.HasGraphicsCard || idling.WantsPicture(seconds, wasTouched)))
        {
            window.ShowFrame();
            Pictures++;
        }

        return seconds;
    }

    private static void KeepScreenAwake(bool awake) => _ = awake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
}
