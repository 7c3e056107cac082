namespace Kelvarrin.Platform.Widgets;

/// <summary>One picture of a character. Size, shift to the right and outline radius are in window pixels.</summary>
internal readonly record struct GlyphKey(Font Font, char Character, float Size, float Shift = 0, float Outline = 0)
{
    private const float Smallest = 4;
    private const float Largest = 320;

    /// <summary>The size to paint text that stands still: near enough to be drawn pixel for pixel.</summary>
    public static float RestingSize(float pixels) => Math.Clamp(MathF.Round(pixels * 4) / 4, Smallest, Largest);

    /// <summary>The size to paint text that is growing or shrinking: two to an octave, so that a tween fills no pages.</summary>
    public static float PassingSize(float pixels) => RestingSize(MathF.Pow(2, MathF.Ceiling(MathF.Log2(pixels) * 2) / 2));
}

/// <summary>Where a glyph is on its page, and the pixels that it covers from the pen.</summary>
internal readonly record struct Glyph(Texture Page, UvRect Uv, UiRect Pixels);

/// <summary>Paints glyphs on demand onto shelves of a few shared pages, and starts afresh when they are full.</summary>
internal static class GlyphCache
{
    private const int PageSize = 1024;
    private const int MostPages = 4;

    /// <summary>Light letters on a dark ground look thin at their true coverage, so their edges are lifted.</summary>
    private const float EdgeGamma = 0.8f;

    private static readonly byte[] opacities =
        [.. Enumerable.Range(0, 256).Select(coverage => (byte)MathF.Round(255 * MathF.Pow(coverage / 255f, EdgeGamma)))];

    private static readonly Dictionary<GlyphKey, Glyph> glyphs = [];
    private static readonly List<Texture> pages = [];
    private static (int Page, int X, int Y, int ShelfHeight) cursor;

    public static bool Has(in GlyphKey key) => glyphs.ContainsKey(key);

    public static Glyph Get(in GlyphKey key) => glyphs.TryGetValue(key, out var glyph) ? glyph : glyphs[key] = Paint(key);

    /// <summary>Only between pictures: the quads of a half-built one still point into the pages.</summary>
    public static void ClearIfFull()
    {
        if (cursor.Page >= MostPages)
        {
            Clear();
        }
    }

    public static void Clear()
    {
        glyphs.Clear();
        cursor = default;
    }

    private static Glyph Paint(in GlyphKey key)
    {
        // The clear margin keeps filtering from picking up a neighbour, or whatever was on the page before.
        var bitmap = key.Font.Rasterise(key.Character, key.Size, key.Shift, margin: 1 + (int)MathF.Ceiling(key.Outline));
        if (key.Outline > 0)
        {
            bitmap.Spread(key.Outline);
        }

        var (page, x, y) = Reserve(bitmap.Width, bitmap.Height);
        for (var i = 0; i < bitmap.Coverage.Length; i++)
        {
            var pixel = page.Pixels.AsSpan(((y + i / bitmap.Width) * PageSize + x + i % bitmap.Width) * 4, 4);
            pixel.Fill(255);
            pixel[3] = opacities[bitmap.Coverage[i]];
        }

        page.MarkChanged();
        var size = new Vector2(bitmap.Width, bitmap.Height);
        var (from, to) = (new Vector2(x, y) / PageSize, (new Vector2(x, y) + size) / PageSize);
        return new Glyph(page, new UvRect(from.X, from.Y, to.X, to.Y), new UiRect(bitmap.Corner, bitmap.Corner + size));
    }

    private static (Texture Page, int X, int Y) Reserve(int width, int height)
    {
        if (cursor.X + width > PageSize)
        {
            cursor = (cursor.Page, 0, cursor.Y + cursor.ShelfHeight, 0);
        }

        if (cursor.Y + height > PageSize)
        {
            cursor = (cursor.Page + 1, 0, 0, 0);
        }

        if (cursor.Page == pages.Count)
        {
            pages.Add(Texture.Blank(PageSize, PageSize));
        }

        var place = (pages[cursor.Page], cursor.X, cursor.Y);
        cursor = (cursor.Page, cursor.X + width, cursor.Y, Math.Max(cursor.ShelfHeight, height));
        return place;
    }
}
