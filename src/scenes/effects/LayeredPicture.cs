namespace Kelvarrin.Scenes;

/// <summary>One sprite of a <see cref="LayeredPicture"/>. A negative side mirrors it.</summary>
public sealed record Coat(Sprite Sprite, Vector2 Size, Color Tint)
{
    public Coat(string effect, float width, float height, Color tint)
        : this(EffectArt.Get(effect), new Vector2(width, height), tint)
    {
    }

    public Blend Blend { get; init; } = Blend.Additive;

    public Vector2 Offset { get; init; }

    /// <summary>Degrees a game second.</summary>
    public float Spin { get; init; }

    /// <summary>The share by which its size and offset slowly breathe.</summary>
    public float Pulse { get; init; }

    /// <summary>The share by which its length gutters.</summary>
    public float Flicker { get; init; }
}

/// <summary>Sprites that spin, breathe and flicker over one another in their object's x/y plane, sorted and switched as one.</summary>
public sealed class LayeredPicture(params Coat[] coats) : Drawable
{
    private readonly float phase = Rng.Decor.Range(0, 100);

    protected override void Draw(QuadBatch batch)
    {
        var time = (float)(Time.Now % 3600) + phase;
        var breath = MathF.Sin(time * 2.6f);
        var gutter = 0.6f * MathF.Sin(time * 23) + 0.4f * MathF.Sin(time * 57);
        var toWorld = Owner.LocalToWorld;
        foreach (var coat in coats)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(coat.Spin * time % 360));
            var swell = 1 + coat.Pulse * breath;
            var size = coat.Size * new Vector2(1 + coat.Flicker * gutter, 1) * swell;
            var across = Vector3.TransformNormal(new Vector3(cos * size.X, sin * size.Y, 0), toWorld);
            var up = Vector3.TransformNormal(new Vector3(-sin * size.X, cos * size.Y, 0), toWorld);
            var pivot = Vector3.Transform(new Vector3(coat.Offset * swell, 0), toWorld);
            var corner = pivot - across * coat.Sprite.Pivot.X - up * coat.Sprite.Pivot.Y;
            batch.Add(coat.Sprite, Quad.Spanning(corner, across, up), coat.Tint, coat.Blend);
        }
    }
}
