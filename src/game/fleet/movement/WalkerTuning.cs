namespace com.quillmoor;

/// <summary>How sharply a player ship turns, and how far along a leg it may plan the next one or counts as nearly there.</summary>
internal readonly record struct WalkerTuning(float TurnFactor, float CutOff, float MaxCutOff)
{
    /// <summary>A custom cut-off between 0.1 and 1 replaces the tier's own. Slow devices plan earlier.</summary>
    public static WalkerTuning For(ShipType tier, float customCutOff, bool lowEnd)
    {
        var (turnFactor, customMaxCutOff, cutOff) = tier switch
        {
            ShipType.tier1 => (12f, lowEnd ? 0.85f : 0.9f, lowEnd ? 0.55f : 0.6f),
            ShipType.tier2 => (9f, lowEnd ? 0.9f : 0.95f, lowEnd ? 0.6f : 0.65f),
            ShipType.tier3 => (8f, lowEnd ? 0.55f : 0.75f, lowEnd ? 0.65f : 0.7f),
            ShipType.tier4 => (7.5f, lowEnd ? 0.575f : 0.75f, lowEnd ? 0.675f : 0.725f),
            ShipType.tier5 => (7.5f, lowEnd ? 0.6f : 0.8125f, lowEnd ? 0.7f : 0.75f),
            ShipType.tier6 => (7f, lowEnd ? 0.65f : 0.875f, lowEnd ? 0.75f : 0.8f),
            _ => (9f, 0.75f, 0.7f),
        };

        return customCutOff is > 0.1f and < 1f
            ? new(turnFactor, customCutOff * (lowEnd ? 0.9f : 1f), customMaxCutOff)
            : new(turnFactor, cutOff, MathF.Min(cutOff + 0.1f, 0.9f));
    }
}
