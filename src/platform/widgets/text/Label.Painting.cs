/*
 * Draws the label's laid-out text as textured quads. Paint picks the glyph size once per call and
 * bundles it into a Pass, then runs PaintLines once per coat, back to front: shadow, outline,
 * letters. PaintLines places each line in the box, and PaintLetter takes each glyph from
 * GlyphCache, which paints it on a miss. Only lastPainted carries over from one painting to the
 * next.
 */
namespace Kelvarrin.Platform.Widgets;

public sealed partial class Label
{
    /// <summary>Below this many pixels, whole-pixel steps between letters show as uneven spacing.</summary>
    private const float FineSpacingBelow = 40;

    private const int ShiftsPerPixel = 3;

    /// <summary>A picture may be skipped to catch up, so "the last picture" can be a few frames old.</summary>
    private const int RecentFrames = 3;

    /// <summary>
    /// Starts four frames back, so that a first painting at frame 0 does not count as growing.
    /// </summary>
    private (long Frame, float Scale) lastPainted = (-RecentFrames - 1, 0);

    /// <summary>In UI units; 0 for no outline.</summary>
    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>In UI units; zero for no shadow.</summary>
    public Vector2 ShadowOffset { get; set; }

    public Color ShadowColor { get; set; } = Color.Black.WithAlpha(0.6f);

    /// <summary>Multiplies into the top of each line's capitals.</summary>
    public Color GradientTop { get; set; } = Color.White;

    /// <summary>Multiplies in at each baseline.</summary>
    public Color GradientBottom { get; set; } = Color.White;

    internal override void Paint(UiPainter painter, Color color)
    {
        var scale = painter.PixelsPerUnit;
        if (Text == "" || scale * FontSize < 1)
        {
            return;
        }

        // Must be read before lastPainted is overwritten. The tolerance is relative, so float
        // noise in a steady scale does not count as growth.
        var growing = Time.Frame - lastPainted.Frame <= RecentFrames && Math.Abs(scale - lastPainted.Scale) > scale * 1e-4f;
        lastPainted = (Time.Frame, scale);

        var wanted = FittedFontSize * scale;
        // At 30 wanted pixels, a growing label uses 32 and a resting one 30.
        var size = growing ? GlyphKey.PassingSize(wanted) : GlyphKey.RestingSize(wanted);
        // Resting sizes are rounded to quarters, so the difference stays within 0.125 unless the
        // size was clamped; 400 wanted pixels become 320 and are stretched instead.
        var sharp = !growing && painter.IsUpright && Math.Abs(size - wanted) < 0.25f;
        var pass = new Pass(size, sharp ? 1 / scale : FittedFontSize / size, sharp, color);
        // Half-pixel steps limit the distinct glyphs cached: a width of 1.3 at 0.5 units per pixel
        // gives 5.2, rounded to 5, hence 2.5 pixels.
        var outline = OutlineWidth > 0 ? Math.Max(0.5f, MathF.Round(2 * OutlineWidth / pass.UnitsPerPixel) / 2) : 0;

        if (ShadowOffset != Vector2.Zero)
        {
            PaintLines(painter, pass with { Color = Behind(ShadowColor), IsBacking = true, Outline = outline, Offset = ShadowOffset });
        }

        if (outline > 0)
        {
            PaintLines(painter, pass with { Color = Behind(OutlineColor), IsBacking = true, Outline = outline });
        }

        PaintLines(painter, pass);

        // It fades faster than the letters, or it would show through them.
        Color Behind(Color backing) => backing.WithAlpha(backing.A * color.A * color.A);
    }

    private void PaintLines(UiPainter painter, in Pass pass)
    {
        var (box, alignment, text) = (Bounds, Alignment ?? Pivot, Layout);
        // Y points up. With a box 100 high, text 40 high and an alignment of 0.5, the text's top
        // lies 30 below the box's.
        var baseline = box.Max.Y - (box.Size.Y - text.Size.Y) * (1 - alignment.Y) - text.Style.Baseline;
        foreach (ref readonly var line in text.Lines)
        {
            var start = new Vector2(box.Min.X + (box.Size.X - line.Width) * alignment.X, baseline) + pass.Offset;
            start = pass.IsSharp ? painter.Snap(start) : start;
            foreach (ref readonly var letter in text.LettersOf(line))
            {
                if (letter.Alpha > 0)
                {
                    PaintLetter(painter, pass, letter, start);
                }
            }

            baseline -= text.Style.LineStep;
        }
    }

    private void PaintLetter(UiPainter painter, in Pass pass, in TextLayout.Letter letter, Vector2 lineStart)
    {
        var (x, shift) = (letter.X / pass.UnitsPerPixel, 0f);
        if (pass.IsSharp)
        {
            // With three shifts, x = 10.4 becomes 31 thirds: whole pixel 10 and a shift of 1/3,
            // which is painted into the glyph and so left out of the pen.
            var shifts = pass.Size < FineSpacingBelow ? ShiftsPerPixel : 1;
            var (whole, rest) = Math.DivRem((int)MathF.Round(x * shifts), shifts);
            (x, shift) = (whole, (float)rest / shifts);
        }

        var glyph = GlyphCache.Get(new GlyphKey(Font, letter.Character, pass.Size, shift, pass.Outline));
        var pen = lineStart + new Vector2(x * pass.UnitsPerPixel, 0);
        var rect = new UiRect(pen + glyph.Pixels.Min * pass.UnitsPerPixel, pen + glyph.Pixels.Max * pass.UnitsPerPixel);

        // Backing coats ignore markup colours but still follow each letter's opacity.
        var color = pass.IsBacking || letter.Rgb == TextLayout.NoColor ? pass.Color : Color.Hex(letter.Rgb, pass.Color.A);
        color = color.WithAlpha(color.A * letter.Alpha);
        // Glyph edges are measured from the baseline, so parts below it clamp to GradientBottom.
        var (bottom, top) = pass.IsBacking || (GradientTop == Color.White && GradientBottom == Color.White)
            ? (color, color)
            : (color * GradientAt(glyph.Pixels.Min.Y / pass.Size), color * GradientAt(glyph.Pixels.Max.Y / pass.Size));
        painter.Fill(glyph.Page, rect, glyph.Uv, bottom, top);
    }

    private Color GradientAt(float ems) => Color.Lerp(GradientBottom, GradientTop, Math.Clamp(ems / Font.CapitalHeight, 0, 1));

    /// <summary>One coat of the text: its shadow, its outline or the letters themselves.</summary>
    private readonly record struct Pass(
        float Size, float UnitsPerPixel, bool IsSharp, Color Color,
        bool IsBacking = false, float Outline = 0, Vector2 Offset = default);
}
