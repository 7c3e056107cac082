/*
 * Hex and text forms both reduce to bytes and pass through FromBytes, while blending, tinting and
 * alpha changes return a value and leave their operands untouched.
 */
namespace Kelvarrin.Platform;

/// <summary>A colour with straight alpha, each channel in 0..1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    public static Color FromBytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(int rgb, float alpha = 1f) => FromBytes((rgb >> 16) & 255, (rgb >> 8) & 255, rgb & 255).WithAlpha(alpha);

    /// <summary>From "#RRGGBB" or "#RRGGBBAA".</summary>
    public static Color Parse(string text) => Convert.FromHexString(text.AsSpan().TrimStart('#')) switch
    {
        [var r, var g, var b] => FromBytes(r, g, b),
        [var r, var g, var b, var a] => FromBytes(r, g, b, a),
        _ => throw new FormatException($"\"{text}\" is not a colour"),
    };

    /// <summary>
    /// Returns the end colour itself from 1 up, as the arithmetic could miss it by rounding; below
    /// 0, Maths.Lerp clamps to the start. Alpha blends separately, so Clear to White at 0.5 gives
    /// half-transparent grey.
    /// </summary>
    public static Color Lerp(Color from, Color to, float t) => t >= 1f
        ? to
        : new(Maths.Lerp(from.R, to.R, t), Maths.Lerp(from.G, to.G, t), Maths.Lerp(from.B, to.B, t), Maths.Lerp(from.A, to.A, t));

    /// <summary>
    /// Tints channel by channel, alpha included: White changes nothing, and two alphas of 0.5 give
    /// 0.25.
    /// </summary>
    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };
}
