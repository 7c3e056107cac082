using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Kelvarrin.Desktop;

/// <summary>Reads a texture along a line, blending the four texels nearest to each pixel.</summary>
internal interface ISampler
{
    /// <param name="along">How far each of the pixels is from the first of its run.</param>
    /// <returns>False if all eight were found to be clear, and need no painting.</returns>
    bool Read(Vector256<float> along, out EightPixels paint);
}

/// <summary>Stands in for the texture of plain colour.</summary>
internal readonly struct WhiteSampler : ISampler
{
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool Read(Vector256<float> along, out EightPixels paint)
    {
        paint = EightPixels.White;
        return true;
    }
}
