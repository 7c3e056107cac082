/*
 * Holds a grid of floats in one array, row after row, and offers ways to fill, read and blur it.
 * Shaded calls a function once per pixel; Drawn lets Skia draw into an alpha bitmap and turns its
 * bytes into values from 0 to 1 through Shaded. Near and Sample read with the edges held, and
 * Sample builds on Near. Blurred leaves this field as it is and returns a new one, running
 * BlurLine over the rows and then over the columns of that result.
 */
using SkiaSharp;

namespace Kelvarrin.Bake;

/// <summary>One number per pixel: a mask, a height map, a density.</summary>
public sealed class Field(int width, int height)
{
    public int Width => width;

    public int Height => height;

    public float[] Values { get; } = new float[width * height];

    public ref float this[int x, int y] => ref Values[y * width + x];

    public static Field Shaded(int width, int height, Func<int, int, float> shade)
    {
        var field = new Field(width, height);
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                field[x, y] = shade(x, y);
            }
        }

        return field;
    }

    /// <summary>How much of each pixel the drawing covers.</summary>
    public static Field Drawn(int width, int height, Action<SKCanvas> draw)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Alpha8, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        draw(canvas);
        // Rows in the bitmap may be longer than the width, so pixels are found by the stride. The
        // bytes are fetched once here, not for each pixel.
        var (cover, stride) = (bitmap.Bytes, bitmap.RowBytes);
        return Shaded(width, height, (x, y) => cover[y * stride + x] / 255f);
    }

    /// <summary>The value at a pixel, or at the nearest one inside.</summary>
    public float Near(int x, int y) => this[Math.Clamp(x, 0, width - 1), Math.Clamp(y, 0, height - 1)];

    public float Sample(float x, float y)
    {
        // Floor, unlike a cast, keeps the fraction positive left of zero: -0.25 gives u = -1 and a
        // fraction of 0.75. Whole coordinates return the pixel itself.
        int u = (int)MathF.Floor(x), v = (int)MathF.Floor(y);
        return float.Lerp(float.Lerp(Near(u, v), Near(u + 1, v), x - u), float.Lerp(Near(u, v + 1), Near(u + 1, v + 1), x - u), y - v);
    }

    /// <summary>Three box blurs, which is close to a Gaussian and costs the same at any size. Edges are held.</summary>
    public Field Blurred(float sigma)
    {
        // Three boxes of width 2r + 1 have a joint variance of ((2r + 1)² - 1) / 4; setting that
        // to sigma² gives this radius. Sigma 2 gives about 1.56, and sigma 0 gives 0, which
        // changes nothing.
        float radius = (MathF.Sqrt(4 * sigma * sigma + 1) - 1) / 2;
        float[] from = new float[Math.Max(width, height)], to = new float[from.Length];
        var blurred = new Field(width, height);
        for (int y = 0; y < height; y++)
        {
            Values.AsSpan(y * width, width).CopyTo(from);
            BlurLine(from, to, width, radius);
            to.AsSpan(0, width).CopyTo(blurred.Values.AsSpan(y * width));
        }

        for (int x = 0; x < width; x++)
        {
            for (int y = 0; y < height; y++)
            {
                from[y] = blurred[x, y];
            }

            BlurLine(from, to, height, radius);
            for (int y = 0; y < height; y++)
            {
                blurred[x, y] = to[y];
            }
        }

        return blurred;
    }

    /// <summary>
    /// Three passes swap the buffers, so the result ends in "to" and the input in "from" is
    /// overwritten.
    /// </summary>
    private static void BlurLine(float[] from, float[] to, int count, float radius)
    {
        Box(from, to, count, radius);
        Box(to, from, count, radius);
        Box(from, to, count, radius);
    }

    private static void Box(float[] from, float[] to, int count, float radius)
    {
        int whole = (int)radius, last = count - 1;
        // A fractional radius counts the two outermost pixels in part: 1.56 takes three whole
        // pixels and 0.56 of one more at each side.
        float part = radius - whole, scale = 1 / (2 * radius + 1);
        double sum = 0;
        for (int i = -whole; i <= whole; i++)
        {
            sum += from[Math.Clamp(i, 0, last)];
        }

        for (int i = 0; i < count; i++)
        {
            float next = from[Math.Min(i + whole + 1, last)];
            to[i] = ((float)sum + part * (from[Math.Max(i - whole - 1, 0)] + next)) * scale;
            // Sliding the window costs one addition and one subtraction whatever the radius; the
            // sum is a double to keep rounding errors from piling up along the line.
            sum += (double)next - from[Math.Max(i - whole, 0)];
        }
    }
}
