using System.Runtime.InteropServices;

namespace Kelvarrin.Platform;

/// <summary>A corner as the host draws it: in the pixels of its camera, from the top left.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector2 Position, Vector4 Color, Vector2 Uv);

/// <summary>A rectangle in the pixels of a camera, from the top left.</summary>
public readonly record struct PixelArea(Vector2 Min, Vector2 Max);

/// <summary>A run of quads that the host draws at once. Without a texture they are plain colour.</summary>
public record struct DrawCall(Texture? Texture, Blend Blend, PixelArea? Clip, bool Glows, int FirstQuad, int QuadCount);

/// <summary>One camera's share of the picture, and the effects that follow it.</summary>
public readonly record struct DrawPass(Texture? Target, Vector2 PixelSize, Color? Background, int FirstCall, int CallCount)
{
    public float BloomStrength { get; init; }

    public bool WideBloom { get; init; }

    public float BlurAmount { get; init; }

    public int BlurQuality { get; init; }
}
