namespace Kelvarrin.Desktop;

/// <summary>The renderer's copies of textures: made when announced or first drawn, dropped when released or long unused.</summary>
internal sealed unsafe class TextureStore(SDL_Renderer* renderer) : IDisposable
{
    private const int BytesPerPixel = 4;
    private const int IdleFramesKept = 60 * 60 * 5;

    private static readonly SDL_PixelFormat RgbaBytes = SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888;

    private readonly Dictionary<Texture, Copy> copies = [];
    private readonly PictureDecoder decoder = new();
    private long frame;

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

        while (Texture.TakeWarmUp() is { } wanted)
        {
            if (copies.TryGetValue(wanted, out var copy))
            {
                copy.LastUsed = frame;
            }
            else
            {
                decoder.Begin(wanted);
            }
        }

        // One a frame: handing a large atlas to the renderer takes a good part of one.
        if (decoder.FindFinished() is { } finished)
        {
            Get(finished);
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
        decoder.Dispose();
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
            _ => CreateFromPng(texture),
        };
        return handle != null ? handle : throw HostException.FromSdl($"cannot load {texture.Name}");
    }

    private SDL_Texture* CreateEmpty(Texture texture, SDL_TextureAccess access) =>
        SDL_CreateTexture(renderer, RgbaBytes, access, texture.Width, texture.Height);

    private SDL_Texture* CreateFromPng(Texture texture)
    {
        var surface = decoder.Take(texture);
        var handle = SDL_CreateTextureFromSurface(renderer, surface);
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
