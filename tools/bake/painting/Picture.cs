/*
 * Keeps a picture as float vectors while it is painted, blurred, scaled and combined. Shaded is
 * the base for most results: Drawn, Blurred and Shrunk hand it a function and get a new picture,
 * whereas Draw and Add change this one in place through Blend. Stored colours have straight alpha,
 * so steps that average pixels go through Tint.Weighted first and Tint.Straight afterwards.
 */
using SkiaSharp;

namespace Kelvarrin.Bake;

/// <summary>A picture being worked on: red, green, blue and straight alpha from 0 to 1, as shown on screen, with y down.</summary>
public sealed class Picture(int width, int height)
{
    public int Width => width;

    public int Height => height;

    public Vector4[] Values { get; } = new Vector4[width * height];

    public ref Vector4 this[int x, int y] => ref Values[y * width + x];

    public static Picture Shaded(int width, int height, Func<int, int, Vector4> shade)
    {
        var picture = new Picture(width, height);
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                picture[x, y] = shade(x, y);
            }
        }

        return picture;
    }

    public static Picture Drawn(int width, int height, Action<SKCanvas> draw)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        draw(canvas);
        var drawn = new Pixels(width, height, bitmap.Bytes).ToPicture();
        // Skia draws with colours already multiplied by alpha, so they are divided again to match
        // what a picture holds.
        return Shaded(width, height, (x, y) => Tint.Straight(drawn[x, y]));
    }

    public void Draw(Picture other, int left = 0, int top = 0) => Blend(other, left, top, Tint.Over);

    /// <summary>Adds another picture as light.</summary>
    public void Add(Picture other, int left = 0, int top = 0) => Blend(other, left, top, Tint.Plus);

    public Picture Blurred(float sigma)
    {
        // Each channel is blurred as a field of its own, weighted by alpha; otherwise the hidden
        // colour of clear pixels would seep into visible edges.
        var channels = Enumerable.Range(0, 4)
            .Select(c => Field.Shaded(width, height, (x, y) => Tint.Weighted(this[x, y])[c]).Blurred(sigma)).ToArray();
        return Shaded(width, height, (x, y) =>
            Tint.Straight(new Vector4(channels[0][x, y], channels[1][x, y], channels[2][x, y], channels[3][x, y])));
    }

    /// <summary>Each new pixel is the mean of the area that it covers.</summary>
    public Picture Shrunk(int newWidth, int newHeight)
    {
        // Source pixels per new pixel. Going from 5 wide to 2 gives 2.5: the first new pixel takes
        // columns 0 and 1 whole and half of column 2, and the second takes the other half with
        // columns 3 and 4.
        float stepX = (float)width / newWidth, stepY = (float)height / newHeight;
        return Shaded(newWidth, newHeight, (x, y) =>
        {
            var sum = Vector4.Zero;
            float left = x * stepX, right = left + stepX, top = y * stepY, bottom = top + stepY;
            // The check against the height guards against a bottom edge that rounding has pushed
            // past the last row; the width is guarded likewise below.
            for (int v = (int)top; v < bottom && v < height; v++)
            {
                float share = MathF.Min(v + 1, bottom) - MathF.Max(v, top);
                for (int u = (int)left; u < right && u < width; u++)
                {
                    sum += Tint.Weighted(this[u, v]) * share * (MathF.Min(u + 1, right) - MathF.Max(u, left));
                }
            }

            return Tint.Straight(sum / (stepX * stepY));
        });
    }

    public Picture ShrunkToFit(int maxWidth, int maxHeight)
    {
        float scale = MathF.Min((float)maxWidth / width, (float)maxHeight / height);
        // A picture that fits already is returned as the same object, not a copy. Otherwise sides
        // are cut to whole pixels but stay at least 1: 1000 x 4 into 100 x 100 would give a height
        // of 0.4, which becomes 1.
        return scale >= 1 ? this : Shrunk(Math.Max(1, (int)(width * scale)), Math.Max(1, (int)(height * scale)));
    }

    private void Blend(Picture other, int left, int top, Func<Vector4, Vector4, Vector4> blend)
    {
        // Only the overlap is visited, so the other picture may hang over any edge. With top = -3
        // its first three rows are skipped.
        for (int y = Math.Max(0, -top); y < Math.Min(other.Height, height - top); y++)
        {
            for (int x = Math.Max(0, -left); x < Math.Min(other.Width, width - left); x++)
            {
                this[left + x, top + y] = blend(other[x, y], this[left + x, top + y]);
            }
        }
    }
}
