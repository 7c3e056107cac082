namespace Kelvarrin.Platform;

/// <summary>The margins of a sprite, in pixels, that keep their size when it is nine-sliced.</summary>
public readonly record struct SpriteBorder(float Left, float Top, float Right, float Bottom);

/// <summary>A part of a texture, in fractions of its size from the top left.</summary>
public readonly record struct UvRect(float Left, float Top, float Right, float Bottom)
{
    public static readonly UvRect Whole = new(0, 0, 1, 1);

    /// <summary>The texture position of a point of this part, given from 0 to 1 with y up.</summary>
    public Vector2 At(float x, float y) => new(Left + (Right - Left) * x, Bottom + (Top - Bottom) * y);
}

/// <summary>A named picture: one region of an atlas, or a whole texture.</summary>
public sealed class Sprite
{
    public static readonly Vector2 Centre = new(0.5f);

    private readonly Atlas? atlas;
    private readonly Texture? texture;

    public Sprite(Texture texture, float pixelsPerUnit = 1)
    {
        this.texture = texture;
        Name = texture.Name;
        PixelSize = new Vector2(texture.Width, texture.Height);
        PixelsPerUnit = pixelsPerUnit;
    }

    internal Sprite(string name, Atlas? atlas)
    {
        Name = name;
        this.atlas = atlas;
    }

    public string Name { get; }

    /// <summary>Null for the sprite that stands in for an unknown name, which draws nothing.</summary>
    public Texture? Texture => texture ?? atlas?.Texture;

    public UvRect Uv { get; init; } = UvRect.Whole;

    public Vector2 PixelSize { get; init; }

    public float PixelsPerUnit { get; init; } = 1;

    /// <summary>The size in world units.</summary>
    public Vector2 Size => PixelSize / PixelsPerUnit;

    /// <summary>The point that lies on its object's position, from 0 to 1 with y up.</summary>
    public Vector2 Pivot { get; init; } = Centre;

    public SpriteBorder Border { get; init; }
}
