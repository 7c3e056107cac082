/*
 * Parses colours and combines them, taking and returning straight alpha except in Weighted and
 * Straight. Those two convert to and from colour multiplied by alpha, the form in which Over and
 * Plus can simply add.
 */
using System.Globalization;

namespace Kelvarrin.Bake;

/// <summary>Sums on colours with straight alpha.</summary>
public static class Tint
{
    /// <summary>Reads "#rrggbb" or "#rrggbbaa".</summary>
    public static Vector4 Rgba(string hex)
    {
        // Six digits are padded with "ff", so "#40c8ff" is read as "#40c8ffff" and is opaque.
        if (hex is not ['#', ..] || hex.Length is not (7 or 9)
            || !uint.TryParse(hex.PadRight(9, 'f').AsSpan(1), NumberStyles.HexNumber, null, out uint bits))
        {
            throw new FormatException($"\"{hex}\" is not a colour such as \"#40c8ff\".");
        }

        return new Vector4(bits >> 24, (bits >> 16) & 255, (bits >> 8) & 255, bits & 255) / 255;
    }

    public static Vector3 Rgb(string hex) => Rgba(hex).AsVector3();

    public static Vector4 Weighted(Vector4 straight) => new(straight.AsVector3() * straight.W, straight.W);

    /// <summary>
    /// Almost clear pixels become all zero, which avoids dividing by an alpha near 0.
    /// </summary>
    public static Vector4 Straight(Vector4 weighted) => weighted.W > 1e-6f ? new(weighted.AsVector3() / weighted.W, weighted.W) : default;

    public static Vector4 Over(Vector4 top, Vector4 bottom) => Straight(Weighted(top) + Weighted(bottom) * (1 - top.W));

    /// <summary>
    /// Colours add up and may pass 1, but alpha does not: 0.5 and 0.5 give 0.75.
    /// </summary>
    public static Vector4 Plus(Vector4 a, Vector4 b) => Straight((Weighted(a) + Weighted(b)) with { W = a.W + b.W - a.W * b.W });

    /// <summary>Eases from 0 at <paramref name="from"/> to 1 at <paramref name="to"/>, in either direction.</summary>
    public static float Ramp(float from, float to, float value)
    {
        // The two ends must differ. When from is the larger, both differences change sign:
        // Ramp(10, 0, 2.5) has t = 0.75.
        float t = Math.Clamp((value - from) / (to - from), 0, 1);
        return t * t * (3 - 2 * t);
    }
}
