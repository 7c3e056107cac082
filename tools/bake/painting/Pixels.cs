/*
 * Carries pictures between the float form used for painting and the bytes used for PNG files and
 * atlases. From and ToPicture convert to and from Picture, and FromPng and ToPng go through Skia
 * with unmultiplied alpha. Bled returns a changed copy, while Paste writes into this object's own
 * bytes. Both move whole pixels through Words, a view of the same array with one uint per pixel.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Kelvarrin.Bake;

/// <summary>A finished picture: a byte each of red, green, blue and straight alpha, top row first.</summary>
public sealed record Pixels(int Width, int Height, byte[] Rgba)
{
    private const int BleedReach = 3;

    private Span<uint> Words => MemoryMarshal.Cast<byte, uint>(Rgba.AsSpan());

    public static Pixels From(Picture picture)
    {
        byte[] rgba = new byte[picture.Values.Length * 4];
        for (int i = 0; i < picture.Values.Length; i++)
        {
            // Clamping comes first because sums of light can exceed 1. Adding 0.5 makes the cast
            // round to nearest: 0.5 becomes 127.5 + 0.5 = 128, and 1 stays 255.
            var c = Vector4.Clamp(picture.Values[i], Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
            (rgba[i * 4], rgba[i * 4 + 1], rgba[i * 4 + 2], rgba[i * 4 + 3]) = ((byte)c.X, (byte)c.Y, (byte)c.Z, (byte)c.W);
        }

        return new Pixels(picture.Width, picture.Height, rgba);
    }

    public static Pixels FromPng(byte[] png)
    {
        var size = SKBitmap.DecodeBounds(png);
        using var bitmap = SKBitmap.Decode(png, Format(size.Width, size.Height));
        return new Pixels(size.Width, size.Height, bitmap.Bytes);
    }

    public Picture ToPicture()
    {
        var picture = new Picture(Width, Height);
        for (int i = 0; i < picture.Values.Length; i++)
        {
            picture.Values[i] = new Vector4(Rgba[i * 4], Rgba[i * 4 + 1], Rgba[i * 4 + 2], Rgba[i * 4 + 3]) / 255;
        }

        return picture;
    }

    public byte[] ToPng()
    {
        using var image = SKImage.FromPixelCopy(Format(Width, Height), Rgba);
        using var pixmap = image.PeekPixels();
        using var png = pixmap.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.AllFilters, 6));
        return png!.ToArray();
    }

    /// <summary>Gives clear pixels their visible neighbours' colour, or filtering would draw a dark fringe.</summary>
    public Pixels Bled()
    {
        var bled = this with { Rgba = [.. Rgba] };
        var words = bled.Words;
        // Holds the pass in which each pixel got its colour: 0 for visible pixels, 255 for clear
        // ones not yet reached.
        byte[] reachedIn = new byte[words.Length];
        for (int i = 0; i < words.Length; i++)
        {
            reachedIn[i] = Rgba[i * 4 + 3] == 0 ? byte.MaxValue : (byte)0;
        }

        for (byte pass = 1; pass <= BleedReach; pass++)
        {
            for (int i = 0; i < words.Length; i++)
            {
                // Only pixels reached in an earlier pass may give colour, so it spreads one pixel
                // per pass in each direction, whatever the scan order.
                if (reachedIn[i] == byte.MaxValue && Donor(reachedIn, i, pass) is >= 0 and var donor)
                {
                    words[i] = words[donor];
                    // The copied word brought the donor's alpha along, so it is cleared again and
                    // the pixel stays invisible.
                    bled.Rgba[i * 4 + 3] = 0;
                    reachedIn[i] = pass;
                }
            }
        }

        return bled;
    }

    /// <summary>Copies another picture in, repeating its edge pixels <paramref name="gutter"/> times all round.</summary>
    public void Paste(Pixels other, int left, int top, int gutter)
    {
        for (int y = -gutter; y < other.Height + gutter; y++)
        {
            // Rows above and below the picture clamp to its first or last row, which fills the
            // gutter there, corners included.
            var from = other.Words.Slice(Math.Clamp(y, 0, other.Height - 1) * other.Width, other.Width);
            // The caller must leave a gutter's width free around the given corner, since the slice
            // starts that far to its left.
            var to = Words.Slice((top + y) * Width + left - gutter, other.Width + 2 * gutter);
            to[..gutter].Fill(from[0]);
            from.CopyTo(to[gutter..]);
            to[^gutter..].Fill(from[^1]);
        }
    }

    private static SKImageInfo Format(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    /// <summary>
    /// Tries left, right, above and below in that order, or gives -1. The tests on the column stop
    /// a pixel at the edge from borrowing from the row before or after.
    /// </summary>
    private int Donor(byte[] reachedIn, int i, byte pass) =>
        i % Width > 0 && reachedIn[i - 1] < pass ? i - 1
        : i % Width < Width - 1 && reachedIn[i + 1] < pass ? i + 1
        : i >= Width && reachedIn[i - Width] < pass ? i - Width
        : i + Width < reachedIn.Length && reachedIn[i + Width] < pass ? i + Width
        : -1;
}
