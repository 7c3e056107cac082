namespace Kelvarrin.Scenes;

/// <summary>Lays sprites straight into the picture, facing the camera at one depth.</summary>
internal readonly struct Brush(QuadBatch batch, float depth)
{
    public static Vector2 Towards(float radians) => new(MathF.Cos(radians), MathF.Sin(radians));

    public static Vector2 Beside(Vector2 way) => new(-way.Y, way.X);

    /// <summary>A number from 0 to 1 that is always the same for the same two.</summary>
    public static float Roll(int a, int b)
    {
        var bits = (uint)a * 0x8da6b343 + (uint)b * 0xd8163841 + 0x9e3779b9;
        bits = (bits ^ (bits >> 16)) * 0x7feb352d;
        bits = (bits ^ (bits >> 15)) * 0x846ca68b;
        return ((bits ^ (bits >> 16)) >> 8) / (float)(1 << 24);
    }

    public void Spot(Sprite sprite, Vector2 centre, float size, Color color, float radians = 0, Blend blend = Blend.Additive) =>
        Oval(sprite, centre, Towards(radians), new Vector2(size), color, blend);

    /// <summary>The sprite's x lies along <paramref name="way"/>, which is one unit long.</summary>
    public void Oval(Sprite sprite, Vector2 centre, Vector2 way, Vector2 size, Color color, Blend blend = Blend.Additive)
    {
        var (across, up) = (new Vector3(way * size.X, 0), new Vector3(Beside(way) * size.Y, 0));
        batch.Add(sprite, Quad.Around(new Vector3(centre, depth), across, up), color, blend);
    }

    public void Line(Sprite sprite, Vector2 from, Vector2 to, float width, Color color, Blend blend = Blend.Additive)
    {
        var length = Vector2.Distance(from, to);
        if (length > 0)
        {
            Oval(sprite, (from + to) / 2, (to - from) / length, new Vector2(length, width), color, blend);
        }
    }
}
