namespace Kelvarrin.Bake.Ships;

/// <summary>Ways to give a flat mask a third dimension.</summary>
public static class Profiles
{
    private const float Far = 1e9f;

    /// <summary>Each pixel's distance to the mask's edge, which gives bevels with sharp mitres.</summary>
    public static Field Depth(Field mask)
    {
        var depth = Field.Shaded(mask.Width, mask.Height, (x, y) => mask[x, y] >= 0.99f ? Far : mask[x, y] * mask[x, y]);
        int longest = Math.Max(mask.Width, mask.Height);
        var (line, roots, limits) = (new float[longest], new int[longest], new float[longest + 1]);
        for (int x = 0; x < mask.Width; x++)
        {
            NearestAlong(depth.Values, x, mask.Width, mask.Height, line, roots, limits);
        }

        for (int y = 0; y < mask.Height; y++)
        {
            NearestAlong(depth.Values, y * mask.Width, 1, mask.Width, line, roots, limits);
        }

        return Field.Shaded(mask.Width, mask.Height, (x, y) => MathF.Sqrt(depth[x, y])).Blurred(0.9f);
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

    // Squared distances along one row or column, as the lower envelope of a parabola per pixel.
    private static void NearestAlong(float[] values, int start, int stride, int count, float[] line, int[] roots, float[] limits)
    {
        (line[0], roots[0], limits[0], limits[1]) = (values[start], 0, float.MinValue, float.MaxValue);
        for (int i = 1, k = 0; i < count; i++)
        {
            line[i] = values[start + i * stride];
            float crossing;
            do
            {
                int root = roots[k];
                crossing = (line[i] - line[root] + (i * i - root * root)) / (2 * (i - root));
            }
            while (crossing <= limits[k] && --k >= 0);
            k++;
            (roots[k], limits[k], limits[k + 1]) = (i, crossing, float.MaxValue);
        }

        for (int i = 0, k = 0; i < count; i++)
        {
            while (limits[k + 1] < i)
            {
                k++;
            }

            values[start + i * stride] = line[roots[k]] + (i - roots[k]) * (i - roots[k]);
        }
    }
}
