namespace Kelvarrin.Platform;

/// <summary>While enabled, makes the bright things drawn by its object's camera glow. Several on one camera add up.</summary>
public sealed class Bloom : Component
{
    public float Strength { get; set; } = 0.6f;

    /// <summary>The object layers that glow.</summary>
    public int Mask { get; set; } = Camera.AllLayers;

    /// <summary>Spreads the glow further and scales it up more gently.</summary>
    public bool Wide { get; set; }
}
