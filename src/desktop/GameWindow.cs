namespace Kelvarrin.Desktop;

/// <summary>Shows the game's screen, letterboxed and at the true pixel density, in a window or in memory.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const string Title = "Kelvarrin";
    private const string IconAsset = "pictures/icon.png";
    private const float LargestShareOfMonitor = 0.92f;
    private const float SlowestSyncedRefresh = 59;

    private static readonly int[] OpeningWidths = [2560, 1920, 1600, 1280, 960, 640];

    private readonly SDL_Window* window;
    private readonly SDL_Renderer* renderer;
    private readonly Painter painter;

    private GameWindow(int width, int height, SDL_WindowFlags flags)
    {
        window = SDL_CreateWindow(Title, width, height, flags);
        renderer = window == null ? null : SDL_CreateRenderer(window, (byte*)null);
        if (renderer == null)
        {
            throw HostException.FromSdl("cannot open a window");
        }

        SDL_SetRenderLogicalPresentation(
            renderer, Screen.Width, Screen.Height, SDL_RendererLogicalPresentation.SDL_LOGICAL_PRESENTATION_LETTERBOX);
        painter = new Painter(renderer);
    }

    public bool IsMinimised => SDL_GetWindowFlags(window).HasFlag(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    public static GameWindow Open()
    {
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_ResetHint(SDL_HINT_VIDEO_DRIVER);
        StartVideo();
        var width = WidthThatFitsTheMonitor();
        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        var opened = new GameWindow(width, HeightFor(width), flags);
        SDL_SetWindowMinimumSize(opened.window, OpeningWidths[^1], HeightFor(OpeningWidths[^1]));
        opened.SyncWithFastMonitor();
        return opened;
    }

    /// <summary>A window for taking pictures, which needs no display.</summary>
    public static GameWindow Unseen(int width, int height)
    {
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen,dummy");
        StartVideo();
        return new GameWindow(width, height, 0);
    }

    public void ShowIcon()
    {
        if (Assets.Read(IconAsset) is { } png)
        {
            var icon = PictureDecoder.Decode(png);
            SDL_SetWindowIcon(window, icon);
            SDL_DestroySurface(icon);
        }
    }

    public void ShowFrame()
    {
        painter.Paint();
        SDL_RenderPresent(renderer);
    }

    /// <summary>Writes the present frame as a PNG file of the window's size.</summary>
    public void SaveFrame(string path)
    {
        painter.Paint();
        var pixels = SDL_RenderReadPixels(renderer, null);
        var opaque = SDL_ConvertSurface(pixels, SDL_PixelFormat.SDL_PIXELFORMAT_RGB24);
        bool saved = opaque != null && SDL_SavePNG(opaque, path);
        SDL_DestroySurface(opaque);
        SDL_DestroySurface(pixels);
        if (!saved)
        {
            throw HostException.FromSdl($"cannot write {path}");
        }
    }

    /// <summary>The point of the game's screen that lies under a point of the window.</summary>
    public Vector2 ToScreen(float windowX, float windowY)
    {
        float x, y;
        SDL_RenderCoordinatesFromWindow(renderer, windowX, windowY, &x, &y);
        return new Vector2(x, Screen.Height - y);
    }

    public void Dispose()
    {
        painter.Dispose();
        SDL_DestroyRenderer(renderer);
        SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static void StartVideo()
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw HostException.FromSdl("there is no display to open a window on");
        }
    }

    private static int HeightFor(int width) => width * Screen.Height / Screen.Width;

    private static int WidthThatFitsTheMonitor()
    {
        SDL_Rect usable;
        SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable);
        var widest = MathF.Min(usable.w, usable.h * LargestShareOfMonitor * Screen.Aspect);
        return OpeningWidths.FirstOrDefault(width => width <= widest, OpeningWidths[^1]);
    }

    // Waiting for the monitor avoids tearing, but a slow one must not slow the game.
    private void SyncWithFastMonitor()
    {
        var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(window));
        SDL_SetRenderVSync(renderer, mode != null && mode->refresh_rate >= SlowestSyncedRefresh ? 1 : 0);
    }
}
