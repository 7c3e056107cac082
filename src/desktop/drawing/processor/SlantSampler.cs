using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using static System.Runtime.CompilerServices.MethodImplOptions;

namespace Kelvarrin.Desktop;

/// <summary>
/// Follows any line through a texture, fetching each pixel's texels separately; but eight pixels that lie on one row of texels, close
/// together, pick theirs from those that lie side by side, as a level line does.
/// </summary>
[method: MethodImpl(AggressiveInlining)]
internal readonly unsafe struct SlantSampler(SDL_Surface* texture, Vector2 first, Vector2 step, bool alongRows) : ISampler
{
    /// <summary>How many texels side by side eight pixels on one row may pick theirs from, and their right neighbours from the next as many.</summary>
    private const int Reach = 2 * EightPixels.Count;

    private readonly uint* texels = (uint*)texture->pixels;
    private readonly uint stride = (uint)texture->pitch / sizeof(uint);
    private readonly uint* texelsBelow = (uint*)(texture->pixels + (texture->h > 1 ? texture->pitch : 0));
    private readonly Ramp xs = Ramp.Across(texture->w, first.X, step.X);
    private readonly Ramp ys = Ramp.Across(texture->h, first.Y, step.Y);

    // Whether eight pixels may lie close together on one row of texels at all.
    private readonly bool mayKeepToARow = alongRows && step.X is >= 0 and < (Reach - 1) * Shade.Whole / (EightPixels.Count - 1f)
        && MathF.Abs(step.Y) < Shade.Whole / (EightPixels.Count - 1f);

    // The furthest texel from which a reach and one more, on its row and on the row below, lie inside the texture.
    private readonly long lastToPickFrom = (long)texture->h * (texture->pitch / sizeof(uint)) - (texture->h > 1 ? texture->pitch / sizeof(uint) : 0) - Reach - 1;

    [SkipLocalsInit]
    [MethodImpl(AggressiveInlining)]
    public bool Read(Vector256<float> along, out EightPixels paint)
    {
        var (x, y) = (xs.At(along), ys.At(along));
        var (columns, rows) = (x >> 8, y >> 8);
        Vector256<uint> topLeft, topRight, bottomLeft, bottomRight;
        if (mayKeepToARow && KeepsToARow(columns, rows, out var start, out var offsets))
        {
            (topLeft, topRight) = (LevelSampler.Pick(texels + start, offsets), LevelSampler.Pick(texels + start + 1, offsets));
            (bottomLeft, bottomRight) = (LevelSampler.Pick(texelsBelow + start, offsets), LevelSampler.Pick(texelsBelow + start + 1, offsets));
        }
        else
        {
            var places = rows * stride + columns;
            ReadPairs(texels, (uint*)&places, out topLeft, out topRight);
            ReadPairs(texelsBelow, (uint*)&places, out bottomLeft, out bottomRight);
        }

        if (EightPixels.AreClear(topLeft | topRight | bottomLeft | bottomRight))
        {
            paint = default;
            return false;
        }

        var across = EightPixels.Fraction(x);
        var top = EightPixels.Unpack(topLeft).Towards(EightPixels.Unpack(topRight), across);
        var bottom = EightPixels.Unpack(bottomLeft).Towards(EightPixels.Unpack(bottomRight), across);
        paint = top.Towards(bottom, EightPixels.Fraction(y));
        return true;
    }

    /// <summary>Whether the eight pixels' texels, and those to their right, lie within a reach on one row, and where.</summary>
    [MethodImpl(AggressiveInlining)]
    private bool KeepsToARow(Vector256<uint> columns, Vector256<uint> rows, out uint start, out Vector256<uint> offsets)
    {
        start = rows.ToScalar() * stride + columns.ToScalar();
        offsets = columns - Vector256.Create(columns.ToScalar());
        return ((rows - Vector256.Create(rows.ToScalar())) | (offsets & Vector256.Create(~(Reach - 1u)))) == Vector256<uint>.Zero && start <= lastToPickFrom;
    }

    [MethodImpl(AggressiveInlining)]
    private static void ReadPairs(uint* texels, uint* places, out Vector256<uint> left, out Vector256<uint> right)
    {
        var low = Vector256.Create(Pair(texels, places[0]), Pair(texels, places[1]), Pair(texels, places[2]), Pair(texels, places[3]));
        var high = Vector256.Create(Pair(texels, places[4]), Pair(texels, places[5]), Pair(texels, places[6]), Pair(texels, places[7]));
        left = Vector256.Narrow(low, high);
        right = Vector256.Narrow(low >> 32, high >> 32);
    }

    [MethodImpl(AggressiveInlining)]
    private static ulong Pair(uint* texels, uint place) => *(ulong*)(texels + place);
}
