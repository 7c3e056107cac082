using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using static System.Runtime.CompilerServices.MethodImplOptions;

namespace Kelvarrin.Desktop;

/// <summary>Follows any line through a texture, fetching each pixel's texels separately.</summary>
[method: MethodImpl(AggressiveInlining)]
internal readonly unsafe struct SlantSampler(SDL_Surface* texture, Vector2 first, Vector2 step) : ISampler
{
    private readonly uint* texels = (uint*)texture->pixels;
    private readonly uint stride = (uint)texture->pitch / sizeof(uint);
    private readonly uint* texelsBelow = (uint*)(texture->pixels + (texture->h > 1 ? texture->pitch : 0));
    private readonly Ramp xs = Ramp.Across(texture->w, first.X, step.X);
    private readonly Ramp ys = Ramp.Across(texture->h, first.Y, step.Y);

    [SkipLocalsInit]
    [MethodImpl(AggressiveInlining)]
    public bool Read(Vector256<float> along, out EightPixels paint)
    {
        var (x, y) = (xs.At(along), ys.At(along));
        var places = (y >> 8) * stride + (x >> 8);
        ReadPairs(texels, (uint*)&places, out var topLeft, out var topRight);
        ReadPairs(texelsBelow, (uint*)&places, out var bottomLeft, out var bottomRight);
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
