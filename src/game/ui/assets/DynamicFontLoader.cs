namespace com.quillmoor;

/// <summary>A face, which is also its style, at a size in pixels.</summary>
public sealed record CachedFont(Font theFont, int fontSize);

/// <summary>Has the listed fonts' glyphs painted ahead of need, one to a frame.</summary>
public sealed class DynamicFontLoader : Component
{
    public const string kPrecacheFontGlyphsString =
        "abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789!@#$%^&*()-_+=~`[]{}|\\:;\"'<>,.?/ ";

    public List<CachedFont> Fonts2LoadList = [];

    public static DynamicFontLoader DFL_Script { get; private set; } = null!;

    /// <summary>Any of the glyphs but the space.</summary>
    public char randChar => kPrecacheFontGlyphsString[Rng.Decor.Next(kPrecacheFontGlyphsString.Length - 1)];

    protected override void OnStarted()
    {
        DFL_Script = this;
        Run(FillFonts());
    }

    private IEnumerator<Wait> FillFonts()
    {
        foreach (var (font, size) in Fonts2LoadList)
        {
            if (font.HasCharacter(randChar, size))
            {
                continue;
            }

            foreach (var glyph in kPrecacheFontGlyphsString)
            {
                font.RequestCharacter(glyph, size);
                yield return Wait.EndOfFrame;
            }

            yield return Wait.PhysicsStep;
        }
    }
}
