/*
 * Makes repeatable noise by hashing whole-number cells together with a seed, with no stored state.
 * Cell uses the hash directly, while Smooth turns the hashes at the corners around a point into
 * slopes and blends them through Layer. Fractal adds several Smooth calls at rising frequency.
 * Since all randomness comes from Mix, changing its constants changes every result.
 */
namespace Kelvarrin.Bake;

/// <summary>Randomness that is the same in every bake.</summary>
public static class Noise
{
    /// <summary>A seed from a name. <c>GetHashCode</c> would differ from run to run.</summary>
    public static int Seed(string name) => name.Aggregate(17, (seed, letter) => seed * 31 + letter) & int.MaxValue;

    /// <summary>From 0 to 1, unrelated from cell to cell.</summary>
    public static float Cell(int x, int y, int seed) => (Mix(x, y, 0, seed) >> 8) / 16777216f;

    /// <summary>Smooth hills about one unit wide, roughly from -1 to 1.</summary>
    public static float Smooth(Vector2 p, int seed)
    {
        int x = (int)MathF.Floor(p.X), y = (int)MathF.Floor(p.Y);
        return 1.4f * Layer(x, y, 0, p.X - x, p.Y - y, 0, seed);
    }

    public static float Smooth(Vector3 p, int seed)
    {
        int x = (int)MathF.Floor(p.X), y = (int)MathF.Floor(p.Y), z = (int)MathF.Floor(p.Z);
        float u = p.X - x, v = p.Y - y, w = p.Z - z;
        // The point lies w above the lower layer and w - 1 from the upper one, so each layer
        // measures its slopes from its own corners.
        return 1.4f * float.Lerp(Layer(x, y, z, u, v, w, seed), Layer(x, y, z + 1, u, v, w - 1, seed), Ease(w));
    }

    /// <summary>Octaves of <see cref="Smooth(Vector2, int)"/>, each twice as fine; mostly within ±0.5.</summary>
    public static float Fractal(Vector2 p, int octaves, int seed, float gain = 0.5f)
    {
        float sum = 0, total = 0, weight = 1;
        // The shift keeps the octaves from lining up at the origin, where Smooth is 0 for each
        // seed. At least one octave is needed, or the division below is 0 / 0.
        for (int i = 0; i < octaves; i++, weight *= gain, p = p * 2.03f + new Vector2(17.3f))
        {
            sum += weight * Smooth(p, seed + i);
            total += weight;
        }

        return sum / total;
    }

    public static float Fractal(Vector3 p, int octaves, int seed, float gain = 0.5f)
    {
        float sum = 0, total = 0, weight = 1;
        for (int i = 0; i < octaves; i++, weight *= gain, p = p * 2.03f + new Vector3(17.3f))
        {
            sum += weight * Smooth(p, seed + i);
            total += weight;
        }

        return sum / total;
    }

    private static float Layer(int x, int y, int z, float u, float v, float w, int seed)
    {
        float across = Ease(u);
        float near = float.Lerp(Slope(Mix(x, y, z, seed), u, v, w), Slope(Mix(x + 1, y, z, seed), u - 1, v, w), across);
        float far = float.Lerp(Slope(Mix(x, y + 1, z, seed), u, v - 1, w), Slope(Mix(x + 1, y + 1, z, seed), u - 1, v - 1, w), across);
        return float.Lerp(near, far, Ease(v));
    }

    /// <summary>
    /// Three bytes of the hash, read as signed, form a slope from -1 to just under 1 on each axis.
    /// At its own corner the product is 0, so Smooth is 0 at whole coordinates.
    /// </summary>
    private static float Slope(uint bits, float u, float v, float w) =>
        ((sbyte)bits * u + (sbyte)(bits >> 8) * v + (sbyte)(bits >> 16) * w) / 128;

    /// <summary>
    /// Runs from 0 to 1 with no slope or curvature at either end, so neighbouring cells join
    /// without a visible crease.
    /// </summary>
    private static float Ease(float t) => t * t * t * (t * (t * 6 - 15) + 10);

    /// <summary>
    /// Negative coordinates and large products wrap around in 32 bits, which the hash relies on.
    /// </summary>
    private static uint Mix(int x, int y, int z, int seed)
    {
        uint bits = (uint)x * 0x8da6b343 + (uint)y * 0xd8163841 + (uint)z * 0xcb1ab31f + (uint)seed * 0x9e3779b9;
        bits = (bits ^ (bits >> 16)) * 0x7feb352d;
        bits = (bits ^ (bits >> 15)) * 0x846ca68b;
        return bits ^ (bits >> 16);
    }
}
