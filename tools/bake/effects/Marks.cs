/*
 * Paints the shield bubble, the flare where it is struck, and the line marks for aiming and
 * orders. The shields are formulas for brightness, put together from Skin for the bubble's edge
 * and Honeycomb for its cells, and both pictures share ShieldRim so that they line up when laid
 * over each other. The marks are strokes drawn through Luminous.Lines, about the picture's middle.
 * The pen keeps its width and style from one stroke to the next, so the order of the statements
 * matters.
 */
using SkiaSharp;
using static Kelvarrin.Bake.Luminous;

namespace Kelvarrin.Bake;

/// <summary>Projected light: shields and the marks that show orders.</summary>
internal static class Marks
{
    private const float ShieldRim = 0.9f;

    public static Picture Shield() => Round(448, (p, r) =>
        Skin(r) * (0.55f + 0.6f * Honeycomb(p, r) + 0.5f * Noise.Smooth(p * 2.5f, 6)) + 0.55f * Bell(r - ShieldRim, 0.012f));

    /// <summary>The shield struck at its +x end.</summary>
    public static Picture ShieldFlare() => Round(448, (p, r) =>
    {
        // The blow lands on the rim itself, at (0.9, 0). Everything fades with the distance from
        // there, the rim more slowly than the cells.
        float near = Vector2.Distance(p, new Vector2(ShieldRim, 0));
        float cells = Tint.Ramp(ShieldRim + 0.01f, ShieldRim - 0.01f, r) * (0.2f + 0.8f * Honeycomb(p, r));
        return Bell(near, 0.5f) * (cells + Skin(r)) + 1.3f * Bell(near, 0.65f) * Bell(r - ShieldRim, 0.028f);
    });

    public static Picture Shard() => Lines(48, 48, haze: 2, (canvas, pen) =>
    {
        using var cell = SKPath.ParseSvgPathData("M17 0 8.5 15H-8.5L-17 0-8.5-15H8.5Z");
        pen.StrokeWidth = 2.5f;
        canvas.DrawPath(cell, pen);
        (pen.Style, pen.Color) = (SKPaintStyle.Fill, SKColors.White.WithAlpha(60));
        canvas.DrawPath(cell, pen);
    });

    /// <summary>The top right corner of a frame.</summary>
    public static Picture Bracket() => Lines(80, 80, haze: 3, (canvas, pen) =>
    {
        using var corner = SKPath.ParseSvgPathData("M-28-26H10L26-10V28");
        pen.StrokeWidth = 5;
        canvas.DrawPath(corner, pen);
        pen.StrokeWidth = 2.5f;
        canvas.DrawLine(3, -16, 16, -3, pen);
    });

    public static Picture Dial() => Lines(448, 448, haze: 3, (canvas, pen) =>
    {
        pen.StrokeWidth = 1.5f;
        canvas.DrawCircle(0, 0, 194, pen);
        pen.StrokeWidth = 2;
        // Ticks stand 5 degrees apart. The three outer arcs span 64 degrees of each 120, which
        // leaves gaps of 56.
        Around(canvas, 72, () => canvas.DrawLine(184, 0, 190, 0, pen));
        pen.StrokeWidth = 6;
        Around(canvas, 3, () => canvas.DrawArc(new SKRect(-206, -206, 206, 206), 0, 64, false, pen));
    });

    public static Picture Reticle() => Lines(256, 256, haze: 3.5f, (canvas, pen) =>
    {
        using var arrow = SKPath.ParseSvgPathData("M70 0 112-14 103 0 112 14Z");
        pen.StrokeWidth = 6;
        // Each arc runs from 17 to 73 degrees, so the gaps are centred on the axes, where the
        // lines and arrows go.
        Around(canvas, 4, () => canvas.DrawArc(new SKRect(-88, -88, 88, 88), 17, 56, false, pen));
        pen.StrokeWidth = 3;
        Around(canvas, 4, () => canvas.DrawLine(18, 0, 46, 0, pen));
        pen.Style = SKPaintStyle.Fill;
        Around(canvas, 4, () => canvas.DrawPath(arrow, pen));
        canvas.DrawCircle(0, 0, 4.5f, pen);
    });

    private static void Around(SKCanvas canvas, int times, Action draw)
    {
        for (int i = 0; i < times; i++)
        {
            // The turns add up to a full circle, so the canvas is back where it began and the next
            // ring starts from the same angle.
            draw();
            canvas.RotateDegrees(360f / times);
        }
    }

    /// <summary>A bubble shows where the eye grazes it.</summary>
    private static float Skin(float r) => r < ShieldRim ? 0.02f + 0.6f * MathF.Pow(r / ShieldRim, 9) : 0.6f * Bell(r - ShieldRim, 0.03f);

    /// <summary>The walls of six-sided cells, wrapped round a ball.</summary>
    private static float Honeycomb(Vector2 p, float r)
    {
        var period = new Vector2(1, MathF.Sqrt(3));
        // The arcsine turns the distance from the middle into an angle on the ball, which crowds
        // the cells near the rim. Min keeps its input in range beyond the rim, and 0.96 keeps it
        // off the steepest end.
        var q = p / r * MathF.Asin(MathF.Min(r / ShieldRim, 1) * 0.96f) * new Vector2(10, 6.5f);
        // The centres of hexagons form two rectangular grids, half a period apart. The nearer of
        // the two candidates is the cell that holds the point.
        Vector2 a = Offset(q), b = Offset(q + period / 2);
        var inCell = Vector2.Abs(a.LengthSquared() < b.LengthSquared() ? a : b);
        // The larger value measures how far the point is towards a wall: 0 at the centre, 0.5 on a
        // wall. So (0.5, 0), midway between two centres, is fully lit, and anything under 0.4 is
        // dark.
        return Tint.Ramp(0.4f, 0.49f, MathF.Max(inCell.X, Vector2.Dot(inCell, period / 2)));

        Vector2 Offset(Vector2 point) => point - Vector2.Round(point / period) * period;
    }
}
