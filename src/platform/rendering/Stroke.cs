namespace Kelvarrin.Platform;

/// <summary>A textured band between two points of the world, such as a beam. Its sprite's x runs along it.</summary>
public sealed class Stroke : Drawable
{
    public Sprite? Sprite { get; set; }

    public Vector3 Start { get; set; }

    public Vector3 End { get; set; }

    public float StartWidth { get; set; } = 1;

    public float EndWidth { get; set; } = 1;

    public float WidthMultiplier { get; set; } = 1;

    /// <summary>How often the sprite repeats from start to end.</summary>
    public float Tiling { get; set; } = 1;

    /// <summary>How far into the sprite the start lies, in repeats; lowering it moves the pattern towards the end.</summary>
    public float TextureOffset { get; set; }

    public Color Tint { get; set; } = Color.White;

    public Blend Blend { get; set; } = Blend.Additive;

    protected internal override void Draw(QuadBatch batch)
    {
        var normal = new Vector3(Start.Y - End.Y, End.X - Start.X, 0);
        if (Sprite?.Texture is not { } texture || normal == Vector3.Zero || Tiling <= 0)
        {
            return;
        }

        // A sprite in an atlas cannot wrap, so each repeat is a quad of its own.
        var side = Vector3.Normalize(normal) * WidthMultiplier / 2;
        var first = TextureOffset - MathF.Floor(TextureOffset);
        var last = first + Tiling;
        for (var repeat = 0; repeat < last; repeat++)
        {
            var (from, to) = (MathF.Max(repeat, first), MathF.Min(repeat + 1, last));
            var (nearBottom, nearTop) = Edge((from - first) / Tiling, from - repeat, side, Sprite.Uv);
            var (farBottom, farTop) = Edge((to - first) / Tiling, to - repeat, side, Sprite.Uv);
            batch.Add(texture, nearBottom, nearTop, farTop, farBottom, Blend);
        }
    }

    private (Corner Bottom, Corner Top) Edge(float along, float inSprite, Vector3 side, UvRect uv)
    {
        var centre = Vector3.Lerp(Start, End, along);
        var reach = side * float.Lerp(StartWidth, EndWidth, along);
        return (new Corner(centre - reach, uv.At(inSprite, 0), Tint), new Corner(centre + reach, uv.At(inSprite, 1), Tint));
    }
}
