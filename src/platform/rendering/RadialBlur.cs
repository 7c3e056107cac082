namespace Kelvarrin.Platform;

/// <summary>While enabled, streaks outwards from the centre everything drawn up to and including its object's camera.</summary>
public sealed class RadialBlur : Component
{
    /// <summary>The length of a streak, as a fraction of its distance from the centre.</summary>
    public float Amount { get; set; }

    /// <summary>From 0, the coarsest, to 2.</summary>
    public int Quality { get; set; } = 2;
}
