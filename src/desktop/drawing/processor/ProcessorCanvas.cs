namespace Kelvarrin.Desktop;

/// <summary>Draws the same picture as a graphics card would, on a machine that has none.</summary>
internal sealed unsafe class ProcessorCanvas : Canvas
{
    private static readonly Vector2 ScreenSize = new(Screen.Width, Screen.Height);

    private readonly SDL_Window* window;
    private readonly ProcessorTextures textures = new();
    private readonly Rasteriser rasteriser = new();
    private SDL_Surface* frame;
    private Vector2 size;
    private Vector2 scale;
    private PixelArea clip;

    public ProcessorCanvas(SDL_Window* window)
    {
        this.window = window;

        // Left to itself, SDL would show the finished picture through the imitation of a card. Only Wayland knows no other way.
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, SDL_GetCurrentVideoDriver() == "wayland" ? "1" : "0");
    }

    public override float WindowDensity
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return MathF.Min(width / ScreenSize.X, height / ScreenSize.Y);
        }
    }

    public override int TextureCount => textures.Count;

    public override void BeginFrame()
    {
        textures.BeginFrame();
        var wanted = Vector2.Max(Vector2.Round(ScreenSize * WindowDensity), Vector2.One);
        if (frame == null || SizeOf(frame) != wanted)
        {
            SDL_DestroySurface(frame);
            frame = SDL_CreateSurface((int)wanted.X, (int)wanted.Y, SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888);
        }
    }

    public override void DrawInto(Texture? target, Vector2? logicalSize = null)
    {
        var surface = target is null ? frame : textures.Get(target);
        rasteriser.Aim(surface);
        size = SizeOf(surface);
        scale = size / (target is null ? ScreenSize : logicalSize ?? size);
        Clip(null);
    }

    public override void Clear(Color color) => Fill(color);

    public override void Fill(Color color) => Cover(null, Replace, new Vector4(color.R, color.G, color.B, color.A), zoom: 1);

    public override void Cover(Texture source, SDL_BlendMode blend, float brightness = 1, float alpha = 1, float zoom = 1) =>
        Cover(textures.Get(source), blend, new Vector4(new Vector3(brightness), alpha), zoom);

    public override void Present()
    {
        rasteriser.Finish();
        var shown = SDL_GetWindowSurface(window);
        if (shown == null)
        {
            throw HostException.FromSdl("cannot draw in the window");
        }

        var place = new SDL_Rect { x = (shown->w - frame->w) / 2, y = (shown->h - frame->h) / 2 };
        if (SizeOf(shown) != SizeOf(frame))
        {
            SDL_ClearSurface(shown, 0, 0, 0, 1);
        }

        SDL_BlitSurface(frame, null, shown, &place);
        SDL_UpdateWindowSurface(window);
    }

    public override SDL_Surface* ReadPixels()
    {
        rasteriser.Finish();
        return SDL_DuplicateSurface(frame);
    }

    public override void Dispose()
    {
        textures.Dispose();
        SDL_DestroySurface(frame);
    }

    protected override void Clip(PixelArea? area) => clip = area is { } given
        ? new PixelArea(Vector2.Max(Vector2.Round(given.Min * scale), Vector2.Zero), Vector2.Min(Vector2.Round(given.Max * scale), size))
        : new PixelArea(Vector2.Zero, size);

    protected override void DrawQuads(Texture? texture, SDL_BlendMode blend, ReadOnlySpan<Vertex> vertices)
    {
        var brush = new Brush(texture is null ? null : textures.Get(texture), blend);
        for (var i = 0; i < vertices.Length; i += 4)
        {
            rasteriser.Add(brush, clip, Scaled(vertices[i]), Scaled(vertices[i + 1]), Scaled(vertices[i + 2]), Scaled(vertices[i + 3]));
        }
    }

    private static Vector2 SizeOf(SDL_Surface* surface) => new(surface->w, surface->h);

    private Vertex Scaled(in Vertex corner) => corner with { Position = corner.Position * scale };

    private void Cover(SDL_Surface* source, SDL_BlendMode blend, Vector4 tint, float zoom)
    {
        rasteriser.Add(new Brush(source, blend), clip, At(0, 1), At(0, 0), At(1, 0), At(1, 1));

        Vertex At(float x, float y) => new(new Vector2(x, y) * size, tint, (new Vector2(x, y) - Sprite.Centre) / zoom + Sprite.Centre);
    }
}
