using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using static System.Runtime.CompilerServices.MethodImplOptions;

namespace Kelvarrin.Desktop;

/// <summary>
/// Follows a row of a texture, as skies and windows do. Two rows are blended once for the whole run, so that each pixel has only to
/// pick two texels from those that lie side by side.
/// </summary>
[method: MethodImpl(AggressiveInlining)]
internal readonly unsafe struct LevelSampler(uint* row, Ramp xs, bool skipsClear) : ISampler
{
    /// <summary>The longest step at which eight pixels find all their texels among sixteen.</summary>
    private const float LongestStep = 1.99f * Shade.Whole;

    private const int Overreach = 2 * EightPixels.Count;

    [MethodImpl(AggressiveInlining)]
    public static bool Suits(SDL_Surface* texture, Vector2 step, int count) =>
        Vector256.IsHardwareAccelerated && count >= Overreach && texture->w >= EightPixels.Count && texture->h > 1
        && step.X is >= 0 and <= LongestStep && MathF.Abs(step.Y * count) < 1;

    /// <summary>How many texels of room <see cref="Prepare"/> needs.</summary>
    [MethodImpl(AggressiveInlining)]
    public static int RoomFor(SDL_Surface* texture) => texture->w + Overreach;

    /// <summary>Blends the texels that the pixels from <paramref name="first"/> to <paramref name="last"/> of the run need.</summary>
    /// <param name="skipsClear">Whether <see cref="Read"/> is to find eight pixels clear when both texels of each are.</param>
    /// <returns>False if they are all clear.</returns>
    [MethodImpl(AggressiveInlining)]
    public static bool Prepare(SDL_Surface* texture, Vector2 first, float step, int firstPixel, int lastPixel, uint* row, bool skipsClear, out LevelSampler sampler)
    {
        var xs = Ramp.Across(texture->w, first.X, step);
        var y = Ramp.Across(texture->h, first.Y, 0).At(default);
        var down = EightPixels.Fraction(y);
        var upper = (uint*)(texture->pixels + (int)(y.ToScalar() >> 8) * texture->pitch);
        var lower = (uint*)((byte*)upper + texture->pitch);
        var (from, to) = (xs.At(Vector256.Create((float)firstPixel)).ToScalar() >> 8, (xs.At(Vector256.Create((float)lastPixel)).ToScalar() >> 8) + 1);
        var (seen, lastGroup) = (Vector256<uint>.Zero, (uint)(texture->w - EightPixels.Count));
        for (var next = from; next <= to; next += EightPixels.Count)
        {
            var x = Math.Min(next, lastGroup);
            var (texels, below) = (Vector256.Load(upper + x), Vector256.Load(lower + x));
            if (texels != below)
            {
                texels = EightPixels.Unpack(texels).Towards(EightPixels.Unpack(below), down).Pack();
            }

            texels.Store(row + x);
            seen |= texels;
        }

        sampler = new LevelSampler(row, xs, skipsClear);
        return !EightPixels.AreClear(seen);
    }

    [MethodImpl(AggressiveInlining)]
    public bool Read(Vector256<float> along, out EightPixels paint)
    {
        var x = xs.At(along);
        var start = x.ToScalar() >> 8;
        var places = (x >> 8) - Vector256.Create(start);
        var (left, right) = (Pick(row + start, places), Pick(row + start + 1, places));
        paint = EightPixels.Unpack(left).Towards(EightPixels.Unpack(right), EightPixels.Fraction(x));
        return !skipsClear || !EightPixels.AreClear(left | right);
    }

    [MethodImpl(AggressiveInlining)]
    public static Vector256<uint> Pick(uint* sixteen, Vector256<uint> places)
    {
        var inEight = places & Vector256.Create(EightPixels.Count - 1u);
        return Vector256.ConditionalSelect(
            Vector256.Equals(places, inEight),
            Vector256.ShuffleNative(Vector256.Load(sixteen), inEight),
            Vector256.ShuffleNative(Vector256.Load(sixteen + EightPixels.Count), inEight));
    }
}
