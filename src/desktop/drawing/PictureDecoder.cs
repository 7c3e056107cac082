namespace Kelvarrin.Desktop;

/// <summary>Reads and unpacks pictures on other threads, several at once, so that no frame waits for one that was announced.</summary>
internal sealed unsafe class PictureDecoder : IDisposable
{
    /// <summary>Red, green, blue and alpha bytes, in that order.</summary>
    public const SDL_PixelFormat Format = SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888;

    private readonly Dictionary<Texture, Task<nint>> underWay = [];

    public static SDL_Surface* Decode(byte[] png)
    {
        fixed (byte* bytes = png)
        {
            return SDL_LoadPNG_IO(SDL_IOFromConstMem((nint)bytes, (nuint)png.Length), true);
        }
    }

    public void Begin(Texture texture)
    {
        if (!underWay.ContainsKey(texture))
        {
            underWay[texture] = Task.Run(() => Decode(texture));
        }
    }

    public Texture? FindFinished()
    {
        foreach (var (texture, work) in underWay)
        {
            if (work.IsCompleted)
            {
                return texture;
            }
        }

        return null;
    }

    /// <summary>Waits for the pixels if need be. The caller destroys them.</summary>
    public SDL_Surface* Take(Texture texture) =>
        (SDL_Surface*)(underWay.Remove(texture, out var work) ? work.GetAwaiter().GetResult() : Decode(texture));

    public void Dispose()
    {
        foreach (var work in underWay.Values)
        {
            work.ContinueWith(static done => SDL_DestroySurface((SDL_Surface*)done.Result), TaskContinuationOptions.OnlyOnRanToCompletion);
        }

        underWay.Clear();
    }

    // SDL keeps its last error for each thread, so a failure is put into words where it happened.
    private static nint Decode(Texture texture)
    {
        var surface = Decode(texture.ReadPng() ?? throw new HostException($"the baked file {texture.Name} is missing"));
        if (surface != null && surface->format != Format)
        {
            var asStored = surface;
            surface = SDL_ConvertSurface(asStored, Format);
            SDL_DestroySurface(asStored);
        }

        return surface != null ? (nint)surface : throw HostException.FromSdl($"cannot load {texture.Name}");
    }
}
