using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using static System.Runtime.CompilerServices.MethodImplOptions;

namespace Kelvarrin.Desktop;

/// <summary>Eight pixels with 16 bits to a channel, which leaves room to multiply by a share. Shares are in 256ths.</summary>
[method: MethodImpl(AggressiveInlining)]
internal readonly struct EightPixels(Vector256<ushort> redBlue, Vector256<ushort> greenAlpha)
{
    public const int Count = 8;

    private readonly Vector256<ushort> redBlue = redBlue;
    private readonly Vector256<ushort> greenAlpha = greenAlpha;

    public static EightPixels White { [MethodImpl(AggressiveInlining)] get => new(Full, Full); }

    /// <summary>Each pixel's alpha as a share.</summary>
    public Vector256<ushort> Opacity
    {
        [MethodImpl(AggressiveInlining)]
        get
        {
            var alpha = greenAlpha.AsUInt32() >> 16;
            return Share(alpha + (alpha >> 7));
        }
    }

    private static Vector256<ushort> Full { [MethodImpl(AggressiveInlining)] get => Vector256.Create((ushort)255); }

    private static Vector256<ushort> Half { [MethodImpl(AggressiveInlining)] get => Vector256.Create((ushort)128); }

    [MethodImpl(AggressiveInlining)]
    public static EightPixels Unpack(Vector256<uint> pixels) => new(pixels.AsUInt16() & Full, pixels.AsUInt16() >> 8);

    /// <summary>One share for each pixel, to go with both of its pairs of channels.</summary>
    [MethodImpl(AggressiveInlining)]
    public static Vector256<ushort> Share(Vector256<uint> ofEach) => (ofEach | (ofEach << 16)).AsUInt16();

    /// <summary>A share for each channel of the pixels at these distances along a row.</summary>
    [MethodImpl(AggressiveInlining)]
    public static EightPixels Tints(Vector4 first, Vector4 step, Vector256<float> along) => new(
        (new Ramp(first.X, step.X).At(along) | (new Ramp(first.Z, step.Z).At(along) << 16)).AsUInt16(),
        (new Ramp(first.Y, step.Y).At(along) | (new Ramp(first.W, step.W).At(along) << 16)).AsUInt16());

    /// <summary>How far each place lies beyond its texel, as a share.</summary>
    [MethodImpl(AggressiveInlining)]
    public static Vector256<ushort> Fraction(Vector256<uint> places) => Share(places & Vector256.Create(Shade.Whole - 1u));

    [MethodImpl(AggressiveInlining)]
    public static bool AreClear(Vector256<uint> pixels) => (pixels & Vector256.Create(0xff000000)) == Vector256<uint>.Zero;

    [MethodImpl(AggressiveInlining)]
    public Vector256<uint> Pack() => (redBlue | (greenAlpha << 8)).AsUInt32();

    // The difference may wrap around, and the sum wraps back.
    [MethodImpl(AggressiveInlining)]
    public EightPixels Towards(EightPixels other, Vector256<ushort> share) => new(
        ((redBlue << 8) + Half + (other.redBlue - redBlue) * share) >> 8,
        ((greenAlpha << 8) + Half + (other.greenAlpha - greenAlpha) * share) >> 8);

    [MethodImpl(AggressiveInlining)]
    public EightPixels Times(EightPixels shares) =>
        new((redBlue * shares.redBlue + Half) >> 8, (greenAlpha * shares.greenAlpha + Half) >> 8);

    [MethodImpl(AggressiveInlining)]
    public EightPixels AsShares() => new(redBlue + (redBlue >> 7), greenAlpha + (greenAlpha >> 7));

    [MethodImpl(AggressiveInlining)]
    public EightPixels Opaque() => new(redBlue, greenAlpha | Vector256.Create(0x00ff0000u).AsUInt16());

    /// <summary>The colour weakened by its alpha and without any, as it is added to a picture.</summary>
    [MethodImpl(AggressiveInlining)]
    public Vector256<byte> AsLight() => Times(new EightPixels(Opacity, (Opacity.AsUInt32() >> 16).AsUInt16())).Pack().AsByte();
}
