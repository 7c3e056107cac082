using System.Buffers.Binary;

namespace Kelvarrin.Platform;

/// <summary>A picture to draw with. It only says where its pixels are: the host decodes them if it ever shows them.</summary>
public sealed class Texture
{
    private const int PngWidthOffset = 16;
    private const int PngHeightOffset = 20;

    private static readonly Dictionary<string, Texture> baked = [];
    private static readonly List<Texture> awaitingUpload = [];

    private byte[]? encoded;

    private Texture(string name, (int Width, int Height) size) => (Name, Width, Height) = (name, size.Width, size.Height);

    public string Name { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Straight-alpha RGBA rows from the top, for a texture that is painted while the game runs.</summary>
    public byte[]? Pixels { get; private init; }

    public bool IsRenderTarget { get; private init; }

    /// <summary>Rises whenever <see cref="Pixels"/> have changed.</summary>
    public int Revision { get; private set; }

    /// <summary>Rises with every release, which tells the host to drop its copy.</summary>
    public int Releases { get; private set; }

    /// <summary>The baked picture of that name, such as "pictures/title.png", or null if there is none.</summary>
    public static Texture? Load(string asset)
    {
        if (!baked.TryGetValue(asset, out var texture) && Assets.Read(asset) is { } png)
        {
            baked[asset] = texture = new Texture(asset, Measure(png));
        }

        return texture;
    }

    /// <summary>A baked picture whose size is known already, which saves reading it.</summary>
    internal static Texture Baked(string asset, Vector2 size) =>
        baked.GetValueOrDefault(asset) ?? (baked[asset] = new Texture(asset, ((int)size.X, (int)size.Y)));

    public static Texture FromPng(byte[] png, string name = "picture") => new(name, Measure(png)) { encoded = png };

    /// <summary>A clear page to paint on; call <see cref="MarkChanged"/> after each change.</summary>
    public static Texture Blank(int width, int height) =>
        new("page", (width, height)) { Pixels = new byte[width * height * 4] };

    /// <summary>A texture for a camera to draw into.</summary>
    public static Texture RenderTarget(int width, int height) => new("target", (width, height)) { IsRenderTarget = true };

    /// <summary>The next texture that asked to be warmed up, for the host.</summary>
    public static Texture? TakeWarmUp()
    {
        if (awaitingUpload.Count == 0)
        {
            return null;
        }

        var texture = awaitingUpload[0];
        awaitingUpload.RemoveAt(0);
        return texture;
    }

    public void MarkChanged() => Revision++;

    /// <summary>Has a baked picture decoded now, behind a loading screen, instead of in the frame that first shows it.</summary>
    public void WarmUp()
    {
        if (!awaitingUpload.Contains(this) && baked.ContainsValue(this))
        {
            awaitingUpload.Add(this);
        }
    }

    /// <summary>Frees the host's copy. Drawing the texture again brings it back.</summary>
    public void Release()
    {
        Releases++;
        awaitingUpload.Remove(this);
    }

    public byte[]? ReadPng() => encoded ?? Assets.Read(Name);

    internal static void ForgetBaked()
    {
        foreach (var texture in baked.Values)
        {
            texture.Release();
        }

        baked.Clear();
    }

    private static int NumberAt(byte[] png, int offset) => BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(offset));

    private static (int, int) Measure(byte[] png) => png.Length >= PngHeightOffset + sizeof(int)
        ? (NumberAt(png, PngWidthOffset), NumberAt(png, PngHeightOffset))
        : (0, 0);
}
