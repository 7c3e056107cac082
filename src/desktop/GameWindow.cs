namespace Kelvarrin.Desktop;

/// <summary>Shows the game's screen, letterboxed and at the true pixel density, in a window, on the whole screen or in memory.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const string Title = "Kelvarrin";
    private const string IconAsset = "pictures/icon.png";
    private const float LargestShareOfMonitor = 0.92f;

    private static readonly int[] OpeningWidths = [2560, 1920, 1600, 1280, 960, 640];

    private readonly SDL_Window* window;
    private readonly Canvas canvas;
    private readonly Painter painter;
    private ScreenChoice? choice;
    private bool wholeScreen;
    private bool keptWholeScreen;

    private GameWindow(int width, int height, SDL_WindowFlags flags)
    {
        window = SDL_CreateWindow(Title, width, height, flags);
        if (window == null)
        {
            throw HostException.FromSdl("cannot open a window");
        }

        var renderer = GraphicsCard.RendererFor(window);
        canvas = renderer != null ? new CardCanvas(renderer) : new ProcessorCanvas(window);
        painter = new Painter(canvas);
    }

    public bool HasGraphicsCard => canvas is CardCanvas;

    /// <summary>How many textures the window holds a copy of.</summary>
    public int TextureCount => canvas.TextureCount;

    public bool IsMinimised => SDL_GetWindowFlags(window).HasFlag(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    /// <summary>
    /// Opens on the whole screen or in a window, as the player left the game that last used the data folder; without one, in a window
    /// whose switches are not kept.
    /// </summary>
    public static GameWindow Open(string? dataFolder = null)
    {
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_ResetHint(SDL_HINT_VIDEO_DRIVER);
        StartVideo();
        var choice = dataFolder is null ? null : new ScreenChoice(dataFolder);
        var wholeScreen = choice?.IsWholeScreen() ?? false;

        // The size is still the window's, for the way back from the whole screen.
        var width = WidthThatFitsTheMonitor();
        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        flags |= wholeScreen ? SDL_WindowFlags.SDL_WINDOW_FULLSCREEN : 0;
        var opened = new GameWindow(width, HeightFor(width), flags)
        {
            choice = choice,
            wholeScreen = wholeScreen,
            keptWholeScreen = wholeScreen,
        };
        SDL_SetWindowMinimumSize(opened.window, OpeningWidths[^1], HeightFor(OpeningWidths[^1]));
        return opened;
    }

    /// <summary>A window for taking pictures, which needs no display.</summary>
    public static GameWindow Unseen(int width, int height)
    {
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen,dummy");
        StartVideo();
        return new GameWindow(width, height, 0);
    }

    /// <summary>
    /// Asks for the whole screen, at the desktop's own resolution, or for the window again. The desktop may take a moment; the choice
    /// is kept once it has happened, in <see cref="ScreenChanged"/>.
    /// </summary>
    public void SwitchScreen()
    {
        wholeScreen = !wholeScreen;
        if (!SDL_SetWindowFullscreenMode(window, null) || !SDL_SetWindowFullscreen(window, wholeScreen))
        {
            Console.Error.WriteLine($"kelvarrin: cannot switch {(wholeScreen ? "to" : "from")} the whole screen: {SDL_GetError()}");
            wholeScreen = !wholeScreen;
        }
    }

    /// <summary>Keeps what the desktop did, whoever asked for it, unless the window is only put away for a while.</summary>
    public void ScreenChanged(bool isWholeScreen)
    {
        wholeScreen = isWholeScreen;
        if (choice is not null && !IsMinimised && isWholeScreen != keptWholeScreen)
        {
            choice.Keep(isWholeScreen);
            keptWholeScreen = isWholeScreen;
        }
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
        canvas.Present();
    }

    /// <summary>Writes the present frame as a PNG file of the window's size.</summary>
    public void SaveFrame(string path)
    {
        painter.Paint();
        var pixels = canvas.ReadPixels();
        var opaque = SDL_ConvertSurface(pixels, SDL_PixelFormat.SDL_PIXELFORMAT_RGB24);
        bool saved = opaque != null && SDL_SavePNG(opaque, path);
        SDL_DestroySurface(opaque);
        SDL_DestroySurface(pixels);
        if (!saved)
        {
            throw HostException.FromSdl($"cannot write {path}");
        }
    }

    /// <summary>The present frame's colours, as a PNG of it would hold them: three bytes a pixel, row after row.</summary>
    public byte[] ReadFrame()
    {
        painter.Paint();
        var pixels = canvas.ReadPixels();
        var opaque = SDL_ConvertSurface(pixels, SDL_PixelFormat.SDL_PIXELFORMAT_RGB24);
        SDL_DestroySurface(pixels);
        if (opaque == null)
        {
            throw HostException.FromSdl("cannot read the picture");
        }

        try
        {
            var rowBytes = opaque->w * 3;
            var colours = new byte[rowBytes * opaque->h];
            for (var row = 0; row < opaque->h; row++)
            {
                new ReadOnlySpan<byte>((byte*)opaque->pixels + row * opaque->pitch, rowBytes).CopyTo(colours.AsSpan(row * rowBytes));
            }

            return colours;
        }
        finally
        {
            SDL_DestroySurface(opaque);
        }
    }

    /// <summary>The point of the game's screen that lies under a point of the window.</summary>
    public Vector2 ToScreen(float windowX, float windowY)
    {
        int width, height;
        SDL_GetWindowSize(window, &width, &height);
        var scale = MathF.Min((float)width / Screen.Width, (float)height / Screen.Height);
        return new Vector2(windowX - width / 2f, height / 2f - windowY) / scale + new Vector2(Screen.Width, Screen.Height) / 2;
    }

    public void Dispose()
    {
        canvas.Dispose();
        ClosingOnX11.Close(() =>
        {
            SDL_DestroyWindow(window);
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        });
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
}
