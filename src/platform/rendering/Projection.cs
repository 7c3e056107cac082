using System.Runtime.CompilerServices;

namespace Kelvarrin.Platform;

/// <summary>How a camera maps the world to pixels at one moment. Pixels count from the bottom left.</summary>
/// <param name="PixelsPerUnit">The scale at every depth, or with perspective the scale at a depth of one unit.</param>
public readonly record struct Projection(Vector3 Eye, Vector2 PixelSize, float PixelsPerUnit, bool HasPerspective)
{
    private const float NearestDepth = 0.01f;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Vector2 ToPixels(Vector3 world) =>
        new Vector2(world.X - Eye.X, world.Y - Eye.Y) * ScaleAt(world.Z - Eye.Z) + PixelSize / 2;

    public Vector3 ToWorld(Vector2 pixels, float depth) => Eye + new Vector3((pixels - PixelSize / 2) / ScaleAt(depth), depth);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private float ScaleAt(float depth) => HasPerspective ? PixelsPerUnit / MathF.Max(depth, NearestDepth) : PixelsPerUnit;
}
