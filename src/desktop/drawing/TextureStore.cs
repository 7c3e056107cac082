namespace Kelvarrin.Desktop;

/// <summary>A canvas's copies of textures: made when announced or first drawn, dropped when released or long unused.</summary>
internal abstract unsafe class TextureStore<T> : IDisposable
    where T : unmanaged
{
    private const int BytesPerPixel = 4;
    private const int IdleFramesKept = 60 * 60 * 5;

    private readonly Dictionary<Texture, Copy> copies = [];
    private readonly PictureDecoder decoder = new();
    private long frame;

    /// <summary>How many copies are held, decoded or on the card.</summary>
    public int Count => copies.Count;

    /// <summary>Rises whenever a copy is dropped, after which a new one may come to lie where it lay.</summary>
    public int Drops { get; private set; }

    public void BeginFrame()
    {
        frame++;
        foreach (var (texture, copy) in copies)
        {
            var canBeRemade = !texture.IsRenderTarget;
            if (copy.Releases != texture.Releases || (canBeRemade && frame - copy.LastUsed > IdleFramesKept))
            {
                Destroy(copy.Handle);
                copies.Remove(texture);
                Drops++;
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

        // One a frame: handing a large atlas to a graphics card takes a good part of one.
        if (decoder.FindFinished() is { } finished)
        {
            Get(finished);
        }
    }

    public T* Get(Texture texture)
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
                Update(copy.Handle, rows, texture.Width * BytesPerPixel);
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
            Destroy(copy.Handle);
        }

        copies.Clear();
    }

    protected abstract T* CreateEmpty(Texture texture);

    /// <summary>Takes the pixels over.</summary>
    protected abstract T* CreateFrom(SDL_Surface* pixels);

    protected abstract void Update(T* copy, byte* rows, int pitch);

    protected abstract void Destroy(T* copy);

    private T* Create(Texture texture)
    {
        var handle = texture.IsRenderTarget || texture.Pixels is not null ? CreateEmpty(texture) : CreateFrom(decoder.Take(texture));
        return handle != null ? handle : throw HostException.FromSdl($"cannot load {texture.Name}");
    }

    private sealed class Copy
    {
        public T* Handle { get; init; }

        public int Releases { get; init; }

        public int Revision { get; set; } = -1;

        public long LastUsed { get; set; }
    }
}
