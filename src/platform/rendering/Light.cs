namespace Kelvarrin.Platform;

/// <summary>A brightness shared by the sprites that refer to it. At 1 they look as painted, which is also their brightest.</summary>
public sealed class Light : Component
{
    public float Intensity { get; set; } = 1;

    public Color Shade(Color color) => new(color.R * Intensity, color.G * Intensity, color.B * Intensity, color.A);
}
