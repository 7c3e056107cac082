namespace Kelvarrin.Platform.Widgets;

/// <summary>Everything about a text's look that decides where its letters go, in UI units.</summary>
internal readonly record struct TextStyle(Font Font, float Size, float Tracking, float LineSpacing, bool Capitals)
{
    /// <summary>The room that one line takes, as a multiple of the font size.</summary>
    private const float LineBox = 1.2f;

    public float LineStep => Size * LineSpacing;

    /// <summary>From the top of a line down to its baseline. Capitals and figures sit exactly in the line's middle.</summary>
    public float Baseline => Size * (LineBox + Font.CapitalHeight) / 2;

    public float HeightOf(int lines) => lines == 0 ? 0 : Size * LineBox + (lines - 1) * LineStep;

    public char Shown(char character) => character < ' ' ? ' ' : Capitals ? char.ToUpperInvariant(character) : character;

    public float WidthOf(char character) => Font.Advance(character) * Size;

    public float GapBetween(char left, char right) => left == '\0' ? 0 : Font.Kerning(left, right) * Size + Tracking;

    public TextStyle Resized(float size) => this with { Size = size, Tracking = Tracking * size / Size };
}
