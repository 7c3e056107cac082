namespace Kelvarrin.Desktop;

/// <summary>The renderer's copies of the game's textures: made when first drawn, dropped when released or long unused.</summary>
internal sealed unsafe class TextureStore(SDL_Renderer* renderer) : IDisposable
{
    private const int BytesPerPixel = 4;
    private const int IdleFramesKept = 60 * 60 * 5;

    private static readonly SDL_PixelFormat RgbaBytes = SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888;

    private readonly Dictionary<Texture, Copy> copies = [];
    private long frame;

    public static SDL_Surface* Decode(byte[] png)
    {
        fixed (byte* bytes = png)
        {
            return SDL_LoadPNG_IO(SDL_IOFromConstMem((nint)bytes, (nuint)png.Length), true);
        }
    }

    public void BeginFrame()
    {
        frame++;
        foreach (var (texture, copy) in copies)
        {
            var canBeRemade = !texture.IsRenderTarget;
            if (copy.Releases != texture.Releases || (canBeRemade && frame - copy.LastUsed > IdleFramesKept))
            {
                SDL_DestroyTexture(copy.Handle);
                copies.Remove(texture);
            }
        }

        if (Texture.TakeWarmUp() is { } wanted)
        {
            Get(wanted);
        }
    }

    public SDL_Texture* Get(Texture texture)
    {
        if (!copies.TryGetValue(texture, out var copy))
        {
            copies[texture] = copy = new Copy { Handle = Create(texture), Releases = texture.Releases };
        }

        if (texture.Pixels is { } pixels && copy.Revision != texture.Revision)
        {
            copy.Revision = texture.Revision;
            fixed (byte* rows = pixels)
            {
                SDL_UpdateTexture(copy.Handle, null, (nint)rows, texture.Width * BytesPerPixel);
            }
        }

        copy.LastUsed = frame;
        return copy.Handle;
    }

    public void Dispose()
    {
        foreach (var copy in copies.Values)
        {
            SDL_DestroyTexture(copy.Handle);
        }

        copies.Clear();
    }

    private SDL_Texture* Create(Texture texture)
    {
        var handle = texture switch
        {
            { IsRenderTarget: true } => CreateEmpty(texture, SDL_TextureAccess.SDL_TEXTUREACCESS_TARGET),
            { Pixels: not null } => CreateEmpty(texture, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC),
            _ => CreateFromPng(texture.ReadPng() ?? throw new HostException($"the baked file {texture.Name} is missing")),
        };
        return handle != null ? handle : throw HostException.FromSdl($"cannot load {texture.Name}");
    }

    private SDL_Texture* CreateEmpty(Texture texture, SDL_TextureAccess access) =>
        SDL_CreateTexture(renderer, RgbaBytes, access, texture.Width, texture.Height);

    private SDL_Texture* CreateFromPng(byte[] png)
    {
        var surface = Decode(png);
        var handle = surface == null ? null : SDL_CreateTextureFromSurface(renderer, surface);
        SDL_DestroySurface(surface);
        return handle;
    }

    private sealed class Copy
    {
        public SDL_Texture* Handle { get; init; }

        public int Releases { get; init; }

        public int Revision { get; set; } = -1;

        public long LastUsed { get; set; }
    }
}
