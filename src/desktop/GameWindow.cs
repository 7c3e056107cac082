namespace Kelvarrin.Desktop;

/// <summary>Shows the game's screen, letterboxed and at the true pixel density, in a window or in memory.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const string Title = "Kelvarrin";
    private const string IconAsset = "pictures/icon.png";
    private const float LargestShareOfMonitor = 0.92f;

    private static readonly int[] OpeningWidths = [2560, 1920, 1600, 1280, 960, 640];

    private readonly SDL_Window* window;
    private readonly Canvas canvas;
    private readonly Painter painter;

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

    public static GameWindow Open()
    {
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_ResetHint(SDL_HINT_VIDEO_DRIVER);
        StartVideo();
        var width = WidthThatFitsTheMonitor();
        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        var opened = new GameWindow(width, HeightFor(width), flags);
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
}
