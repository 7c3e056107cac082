namespace Kelvarrin.Bake.Ships;

/// <summary>Ways to give a flat mask a third dimension.</summary>
public static class Profiles
{
    private const float Far = 1e6f;

    /// <summary>Each pixel's distance to the mask's edge, which gives bevels with sharp mitres.</summary>
    public static Field Depth(Field mask)
    {
        int w = mask.Width, h = mask.Height;
        var toEdge = new Vector2[w * h];
        for (int y = 1; y < h - 1; y++)
        {
            for (int x = 1; x < w - 1; x++)
            {
                toEdge[y * w + x] = mask[x, y] >= 0.99f ? new Vector2(Far) : mask[x, y] > 0 ? EdgeWithin(mask, x, y) : default;
            }
        }

        Sweep(toEdge, mask, direction: 1);
        Sweep(toEdge, mask, direction: -1);
        return Field.Shaded(w, h, (x, y) => mask[x, y] >= 0.99f ? toEdge[y * w + x].Length() + 0.5f : mask[x, y]).Blurred(1);
    }

    /// <summary>The height of the mask blown up like a cushion: round everywhere, and taller where it is wider.</summary>
    public static Field Cushion(Field mask)
    {
        var pressure = Inflate(mask);
        return Field.Shaded(mask.Width, mask.Height, (x, y) => 1.5f * MathF.Sqrt(pressure[x, y])).Blurred(1);
    }

    // Solves Poisson's equation, starting from the answer at half the size.
    private static Field Inflate(Field mask)
    {
        int w = mask.Width, h = mask.Height;
        var pressure = new Field(w, h);
        if (Math.Min(w, h) > 12)
        {
            var coarse = Inflate(Field.Shaded(w / 2 + 2, h / 2 + 2, (x, y) => mask.Sample(2 * x - 1.5f, 2 * y - 1.5f)));
            pressure = Field.Shaded(w, h, (x, y) => mask[x, y] > 0 ? 4 * coarse.Sample((x + 1.5f) / 2, (y + 1.5f) / 2) : 0);
        }

        float[] p = pressure.Values, inside = mask.Values;
        for (int pass = w * h < 20000 ? 60 : 16; pass > 0; pass--)
        {
            for (int y = 1; y < h - 1; y++)
            {
                for (int i = y * w + 1 + ((y + pass) & 1); i < (y + 1) * w - 1; i += 2)
                {
                    p[i] = inside[i] * (p[i - 1] + p[i + 1] + p[i - w] + p[i + w] + 1) / 4;
                }
            }
        }

        return pressure;
    }

    // Where the edge crosses a partly covered pixel. Whole pixels alone would leave ripples on every slanted bevel.
    private static Vector2 EdgeWithin(Field mask, int x, int y)
    {
        var outwards = Vector2.Zero;
        for (int side = -1; side <= 1; side++)
        {
            outwards += (2 - Math.Abs(side))
                * new Vector2(mask[x - 1, y + side] - mask[x + 1, y + side], mask[x + side, y - 1] - mask[x + side, y + 1]);
        }

        return outwards / (outwards.Length() + 1e-6f) * (mask[x, y] - 0.5f);
    }

    // Each pixel inside adopts a neighbour's nearest edge point if that is nearer than its own.
    private static void Sweep(Vector2[] toEdge, Field mask, int direction)
    {
        int w = mask.Width;
        ReadOnlySpan<(int X, int Y)> behind = [(-1, 0), (-1, -1), (0, -1), (1, -1)];
        for (int i = direction > 0 ? 0 : toEdge.Length - 1; i >= 0 && i < toEdge.Length; i += direction)
        {
            if (mask.Values[i] < 0.99f)
            {
                continue;
            }

            foreach (var (x, y) in behind)
            {
                int neighbour = i + (y * w + x) * direction;
                var step = new Vector2(x, y) * direction;
                var offer = mask.Values[neighbour] > 0 ? toEdge[neighbour] + step : step * (y == 0 || x == 0 ? 0.5f : 1);
                toEdge[i] = offer.LengthSquared() < toEdge[i].LengthSquared() ? offer : toEdge[i];
            }
        }
    }
}
