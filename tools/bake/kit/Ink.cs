using System.Text.RegularExpressions;
using SkiaSharp;

namespace Kelvarrin.Bake.ScreenKit;

/// <summary>What all of the kit's painters share: paths, brushes and gradients.</summary>
internal static partial class Ink
{
    /// <summary>Reads SVG path data, in which "O x y r" is also a circle.</summary>
    public static SKPath Path(string data) =>
        SKPath.ParseSvgPathData(Circle().Replace(data, "M$1 $2m-$3 0a$3 $3 0 0 0 $3 $3a$3 $3 0 1 0 -$3 -$3Z"))
        ?? throw new FormatException($"\"{data}\" is not path data.");

    /// <summary>Fills, or with a width draws lines.</summary>
    public static SKPaint Brush(float width = 0, SKBlendMode blend = SKBlendMode.SrcOver) => new()
    {
        IsAntialias = true,
        IsStroke = width > 0,
        StrokeWidth = width,
        StrokeJoin = SKStrokeJoin.Miter,
        Color = SKColors.White,
        BlendMode = blend,
    };

    public static void Draw(this SKCanvas canvas, string? data, float width = 0, SKBlendMode blend = SKBlendMode.SrcOver)
    {
        if (data is not null)
        {
            using var path = Path(data);
            using var brush = Brush(width, blend);
            canvas.DrawPath(path, brush);
        }
    }

    public static Vector4[] Colors(string list) => [.. list.Split(' ').Select(Tint.Rgba)];

    /// <summary>The colour at a share of the way through evenly spaced stops.</summary>
    public static Vector4 At(this Vector4[] stops, float share)
    {
        float place = Math.Clamp(share, 0, 1) * (stops.Length - 1);
        return Vector4.Lerp(stops[(int)place], stops[Math.Min((int)place + 1, stops.Length - 1)], place % 1);
    }

    public static Vector4 Faded(this Vector4 color, float share) => color with { W = color.W * Math.Clamp(share, 0, 1) };

    public static Picture Colored(this Field mask, Vector4 color) =>
        Picture.Shaded(mask.Width, mask.Height, (x, y) => color.Faded(mask[x, y]));

    /// <summary>How far a height map's slope faces the key light in the upper left; negative where it faces away.</summary>
    public static float Facing(this Field height, int x, int y) =>
        0.25f * (height.Near(x + 1, y) - height.Near(x - 1, y)) + 0.43f * (height.Near(x, y + 1) - height.Near(x, y - 1));

    /// <summary>Towards white for a positive light, towards black for a negative one.</summary>
    public static Vector4 Lit(this Vector4 color, float light) => new(
        Vector3.Lerp(color.AsVector3(), light > 0 ? Vector3.One : Vector3.Zero, Math.Min(1, Math.Abs(light))), color.W);

    [GeneratedRegex(@"O(-?[\d.]+) (-?[\d.]+) ([\d.]+)")]
    private static partial Regex Circle();
}
