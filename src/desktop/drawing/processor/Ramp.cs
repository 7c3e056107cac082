using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using static System.Runtime.CompilerServices.MethodImplOptions;

namespace Kelvarrin.Desktop;

/// <summary>A whole number that changes evenly along a run of pixels, between zero and a limit.</summary>
[method: MethodImpl(AggressiveInlining)]
internal readonly struct Ramp(float first, float step, float most = Shade.Whole)
{
    private readonly Vector256<float> first = Vector256.Create(first + 0.5f);
    private readonly Vector256<float> step = Vector256.Create(step);
    private readonly Vector256<float> most = Vector256.Create(most);

    /// <summary>A place along one side of a texture. It stops just short of the last texel, which has no neighbour to blend with.</summary>
    [MethodImpl(AggressiveInlining)]
    public static Ramp Across(int texels, float first, float step) => new(first, step, Math.Max(0, (texels - 1) * Shade.Whole - 1));

    [MethodImpl(AggressiveInlining)]
    public Vector256<uint> At(Vector256<float> along)
    {
        var values = Vector256.MaxNative(Vector256.MultiplyAddEstimate(along, step, first), Vector256<float>.Zero);
        return Vector256.ConvertToInt32Native(Vector256.MinNative(values, most)).AsUInt32();
    }
}
