using System.Runtime.CompilerServices;

namespace Kelvarrin.Desktop;

/// <summary>A pixel's tint and its place among the texels, or how they change from one pixel to the next; in 256ths.</summary>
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
