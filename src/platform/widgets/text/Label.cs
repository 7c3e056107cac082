namespace Kelvarrin.Platform.Widgets;

/// <summary>
/// Text with <see cref="Markup"/>. Given a width it wraps; given a height or a line limit as well it shrinks to fit.
/// A width or height of 0 is as large as the text.
/// </summary>
public sealed partial class Label : Widget
{
    private const float SmallestShare = 0.5f;
    private const float ShrinkStep = 1;

    private static readonly TextLayout scratch = new();

    private readonly TextLayout layout = new();
    private (string Text, TextStyle Style, Vector2 Size, int MaxLines, bool Shrink) laidOutFor;

    public string Text { get; set => field = value ?? ""; } = "";

    public Font Font { get; set; } = Font.Regular;

    /// <summary>The height of the em, in UI units.</summary>
    public float FontSize { get; set; } = 28;

    /// <summary>Extra room between letters, in UI units.</summary>
    public float Tracking { get; set; }

    /// <summary>From one baseline to the next, as a multiple of the font size.</summary>
    public float LineSpacing { get; set; } = 1.3f;

    /// <summary>Shows the text in capitals, without changing <see cref="Text"/>.</summary>
    public bool Capitals { get; set; }

    /// <summary>Where the text sits in its box, as one of the <see cref="Pivots"/>. Without one it follows the pivot.</summary>
    public Vector2? Alignment { get; set; }

    /// <summary>0 for no limit.</summary>
    public int MaxLines { get; set; }

    /// <summary>Whether text that does not fit is made smaller before any of it is cut off.</summary>
    public bool ShrinkToFit { get; set; } = true;

    /// <summary>The text as it is laid out: with its markup, wrapped, and without what was cut off.</summary>
    public string ProcessedText => Layout.ToText();

    /// <summary>The room that the text really takes.</summary>
    public Vector2 TextSize => Layout.Size;

    /// <summary>The font size after shrinking.</summary>
    public float FittedFontSize => Layout.Style.Size;

    public int LineCount => Layout.Lines.Length;

    public bool IsCut => Layout.IsCut;

    public override UiRect Bounds =>
        UiRect.Around(Pivot, new Vector2(Width > 0 ? Width : TextSize.X, Height > 0 ? Height : TextSize.Y));

    private TextStyle Style => new(Font, FontSize, Tracking, LineSpacing, Capitals);

    private float WrapWidth => Width > 0 ? Width : float.PositiveInfinity;

    private TextLayout Layout
    {
        get
        {
            var wanted = (Text, Style, Size, MaxLines, ShrinkToFit);
            if (wanted != laidOutFor)
            {
                Fit();
            }

            laidOutFor = wanted;
            return layout;
        }
    }

    /// <summary>The room that another text would take at this label's width and full font size.</summary>
    public Vector2 Measure(string text)
    {
        scratch.Arrange(text, Style, WrapWidth, int.MaxValue);
        return scratch.Size;
    }

    private void Fit()
    {
        for (var size = FontSize; ; size -= ShrinkStep)
        {
            var style = Style.Resized(size);
            layout.Arrange(Text, style, WrapWidth, LinesAllowed(style));
            if (!ShrinkToFit || !(layout.IsCut || layout.SplitsAWord) || size - ShrinkStep < FontSize * SmallestShare)
            {
                return;
            }
        }
    }

    private int LinesAllowed(in TextStyle style)
    {
        var byHeight = Height > 0 ? 1 + (int)Math.Max(0, (Height - style.HeightOf(1)) / style.LineStep + 0.001f) : int.MaxValue;
        return MaxLines > 0 ? Math.Min(MaxLines, byHeight) : byHeight;
    }
}
