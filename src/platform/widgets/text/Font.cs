using static StbTrueTypeSharp.StbTrueType;

namespace Kelvarrin.Platform.Widgets;

/// <summary>A typeface, read from the assets when it is first measured. Its measures are in ems.</summary>
public sealed unsafe class Font
{
    public static readonly Font Regular = new("fonts/regular.ttf");
    public static readonly Font SemiBold = new("fonts/semibold.ttf");
    public static readonly Font Heading = new("fonts/heading.ttf");

    private readonly string asset;
    private readonly Dictionary<char, float> advances = [];
    private readonly Dictionary<(char, char), float> kernings = [];

    private Font(string asset) => this.asset = asset;

    internal float CapitalHeight
    {
        get
        {
            if (field == 0)
            {
                int left, bottom, right, top;
                stbtt_GetCodepointBox(Face, 'H', &left, &bottom, &right, &top);
                field = top * ScaleFor(1);
            }

            return field;
        }
    }

    private stbtt_fontinfo Face => field ??= CreateFont(Assets.Require(asset), 0)
        ?? throw new InvalidDataException($"The baked file {asset} is not a typeface.");

    /// <summary>Whether the character is already on a glyph page, at a size in screen pixels.</summary>
    public bool HasCharacter(char character, float size) => GlyphCache.Has(KeyOf(character, size));

    /// <summary>Paints the character onto a glyph page ahead of its first use.</summary>
    public void RequestCharacter(char character, float size) => GlyphCache.Get(KeyOf(character, size));

    internal float Advance(char character)
    {
        if (!advances.TryGetValue(character, out var advance))
        {
            int width, bearing;
            stbtt_GetCodepointHMetrics(Face, character, &width, &bearing);
            advances[character] = advance = width * ScaleFor(1);
        }

        return advance;
    }

    internal float Kerning(char left, char right)
    {
        if (!kernings.TryGetValue((left, right), out var kerning))
        {
            kernings[(left, right)] = kerning = stbtt_GetCodepointKernAdvance(Face, left, right) * ScaleFor(1);
        }

        return kerning;
    }

    /// <summary>The character's coverage, moved right by a fraction of a pixel, with a clear margin around it.</summary>
    internal GlyphBitmap Rasterise(char character, float pixelSize, float shift, int margin)
    {
        var scale = ScaleFor(pixelSize);
        int left, top, right, bottom;
        stbtt_GetCodepointBitmapBoxSubpixel(Face, character, scale, scale, shift, 0, &left, &top, &right, &bottom);

        var (width, height) = (right - left, bottom - top);
        var bitmap = new GlyphBitmap(width + 2 * margin, height + 2 * margin, left - margin, -bottom - margin);
        fixed (byte* first = bitmap.Coverage)
        {
            var inner = first + margin * bitmap.Width + margin;
            stbtt_MakeCodepointBitmapSubpixel(Face, inner, width, height, bitmap.Width, scale, scale, shift, 0, character);
        }

        return bitmap;
    }

    private float ScaleFor(float pixelSize) => stbtt_ScaleForMappingEmToPixels(Face, pixelSize);

    private GlyphKey KeyOf(char character, float size) => new(this, character, GlyphKey.RestingSize(size * Screen.PixelDensity));
}
