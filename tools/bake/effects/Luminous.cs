using SkiaSharp;

namespace Kelvarrin.Bake;

/// <summary>Ways to paint white light.</summary>
internal static class Luminous
{
    /// <summary>From a brightness at each point, x and y running from -1 to 1.</summary>
    public static Picture Shaded(int width, int height, Func<Vector2, float> brightness) => Picture.Shaded(width, height, (x, y) =>
        new Vector4(1, 1, 1, Math.Clamp(brightness(PointAt(x, y, width, height)), 0, 1)));

    /// <summary>From a brightness by point and distance from the middle; it always reaches nothing at the rim.</summary>
    public static Picture Round(int size, Func<Vector2, float, float> brightness) =>
        Shaded(size, size, p => MathF.Min(brightness(p, p.Length()), 1) * Tint.Ramp(1, 0.92f, p.Length()));

    /// <summary>From lines drawn about the picture's middle, with a haze round them.</summary>
    public static Picture Lines(int width, int height, float haze, Action<SKCanvas, SKPaint> draw)
    {
        using var pen = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeJoin = SKStrokeJoin.Miter };
        var lines = Field.Drawn(width, height, canvas =>
        {
            canvas.Translate(width / 2f, height / 2f);
            draw(canvas, pen);
        });
        var blurred = lines.Blurred(haze);
        return Picture.Shaded(width, height, (x, y) => new Vector4(1, 1, 1, MathF.Min(lines[x, y] + blurred[x, y] * 0.8f, 1)));
    }

    public static Vector2 PointAt(int x, int y, int width, int height) => new((x + 0.5f) / width * 2 - 1, (y + 0.5f) / height * 2 - 1);

    public static float Bell(float distance, float width) => MathF.Exp(-distance * distance / (width * width));
}
