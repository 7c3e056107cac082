using System.Runtime.CompilerServices;

namespace Kelvarrin.Desktop;

/// <summary>What a pixel is painted with, or how that changes from one to the next: a tint and a place among texels, both in 256ths.</summary>
internal readonly record struct Shade(Vector4 Tint, Vector2 Texel)
{
    public const int Whole = 256;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Shade operator +(in Shade a, in Shade b) => new(a.Tint + b.Tint, a.Texel + b.Texel);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Shade operator -(in Shade a, in Shade b) => new(a.Tint - b.Tint, a.Texel - b.Texel);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Shade operator *(in Shade shade, float factor) => new(shade.Tint * factor, shade.Texel * factor);
}
