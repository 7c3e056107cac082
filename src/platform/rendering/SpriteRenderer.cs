namespace Kelvarrin.Platform;

/// <summary>Draws a sprite in its object's own x/y plane, so that it turns, banks and scales with the object.</summary>
public sealed class SpriteRenderer : Drawable
{
    public SpriteRenderer()
    {
    }

    public SpriteRenderer(string sprite) => Sprite = Sprites.Get(sprite);

    public Sprite? Sprite { get; set; }

    public Color Tint { get; set; } = Color.White;

    public Blend Blend { get; set; }

    /// <summary>The size in the object's units, if not the sprite's own. A negative side mirrors the picture.</summary>
    public Vector2? Size { get; set; }

    public Light? Light { get; set; }

    /// <summary>Shows a whole texture, stretched to <see cref="Size"/>, in place of a sprite.</summary>
    public Texture? Texture
    {
        get => Sprite?.Texture;
        set => Sprite = value is null ? null : new Sprite(value);
    }

    protected internal override void Draw(QuadBatch batch)
    {
        if (Sprite is not { } sprite)
        {
            return;
        }

        var size = Size ?? sprite.Size;
        var toWorld = Owner.LocalToWorld;
        var across = Vector3.TransformNormal(new Vector3(size.X, 0, 0), toWorld);
        var up = Vector3.TransformNormal(new Vector3(0, size.Y, 0), toWorld);
        var bottomLeft = toWorld.Translation - across * sprite.Pivot.X - up * sprite.Pivot.Y;
        batch.Add(sprite, Quad.Spanning(bottomLeft, across, up), Light?.Shade(Tint) ?? Tint, Blend);
    }
}
