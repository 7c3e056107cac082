/*
 * Turns a piece's text description into outlines placed in the drawing, and draws them as a
 * coverage mask on request. The constructor does the parsing and placing once, one outline for
 * each side, and throws a FormatException on a bad description. Mask can then be called for any
 * scale, because it applies the pixel matrix only while drawing.
 */
using SkiaSharp;

namespace Kelvarrin.Bake.Ships;

/// <summary>A piece's outline, with its mirror image, where it lies in the whole drawing.</summary>
public sealed class Shape
{
    private readonly SKPath[] outlines;
    private readonly float scale;

    public Shape(Piece piece, SKMatrix[] sides, Shape? host, int seed)
    {
        (Piece, Host, Seed) = (piece, host, seed);
        (Stuff, Form) = piece.As?.Split(' ') is [var stuffName, var formName]
            && Enum.TryParse(stuffName, ignoreCase: true, out Stuff stuff) && Enum.TryParse(formName, ignoreCase: true, out Form form)
            ? (stuff, form)
            : throw new FormatException($"\"{piece.As}\" is not a stuff and a form, such as \"hull slab\".");
        Colour = piece.Colour is null ? null : Tint.Rgb(piece.Colour);
        outlines = [.. sides.Select(side => Outline(piece, side))];
        // The square root of the area scale gives one factor for line widths and dashes: 2 by 8
        // gives 4. Mirroring makes the determinant negative, hence the Abs.
        scale = MathF.Sqrt(MathF.Abs(sides[0].ScaleX * sides[0].ScaleY - sides[0].SkewX * sides[0].SkewY));
        // The path's own bounds leave out the stroke, half of which lies outside it.
        float overhang = piece.Line * scale / 2;
        Bounds = outlines.Select(outline => SKRect.Inflate(outline.TightBounds, overhang, overhang)).Aggregate(SKRect.Union);
    }

    public Piece Piece { get; }

    public Shape? Host { get; }

    public int Seed { get; }

    public Stuff Stuff { get; }

    public Form Form { get; }

    public Vector3? Colour { get; }

    public SKRect Bounds { get; }

    /// <summary>
    /// Depends on the order of the Form values: those up to Ridge are solid.
    /// </summary>
    public bool IsSolid => Form <= Form.Ridge;

    public Field Mask(SKMatrix toPixels, SKRectI area) => Field.Drawn(area.Width, area.Height, canvas =>
    {
        // The outlines are already placed, so lengths given in the piece's own units must be
        // scaled to match.
        using var dashes = Piece.Dash is { } dash ? SKPathEffect.CreateDash([.. dash.Select(length => length * scale)], 0) : null;
        // Adding the halves leaves no seam where they meet.
        using var paint = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.Plus, PathEffect = dashes };
        (paint.IsStroke, paint.StrokeWidth, paint.StrokeMiter) = (Piece.Line > 0, Piece.Line * scale, 2);
        canvas.Translate(-area.Left, -area.Top);
        canvas.Concat(toPixels);
        Array.ForEach(outlines, outline => canvas.DrawPath(outline, paint));
    });

    private static SKPath Outline(Piece piece, SKMatrix place)
    {
        // The first match wins, so a path goes before an oval and an oval before a box. Three
        // numbers make a circle.
        string data = piece switch
        {
            { Path: { } path } => "M" + path,
            { Oval: [var x, var y, var radius] } => Oval(x, y, radius, radius),
            { Oval: [var x, var y, var rx, var ry] } => Oval(x, y, rx, ry),
            { Box: [var left, var top, var right, var bottom] } => $"M{left},{top} H{right} V{bottom} H{left} Z",
            _ => throw new FormatException($"A \"{piece.As}\" needs a path, an oval or a box."),
        };
        var outline = SKPath.ParseSvgPathData(data) ?? throw new FormatException($"\"{data}\" is not path data.");
        outline.Transform(place);
        return outline;
    }

    /// <summary>
    /// Two half arcs, because an SVG arc that ends where it starts draws nothing.
    /// </summary>
    private static string Oval(float x, float y, float rx, float ry) =>
        $"M{x - rx},{y} A{rx},{ry} 0 0 1 {x + rx},{y} A{rx},{ry} 0 0 1 {x - rx},{y} Z";
}
