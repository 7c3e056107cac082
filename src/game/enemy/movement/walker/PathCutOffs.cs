namespace com.quillmoor;

/// <summary>How far along a segment an enemy may plan the next one, and how far counts as nearly there.</summary>
internal readonly record struct PathCutOffs(float CutOff, float MaxCutOff)
{
    /// <summary>Slow devices plan a little earlier, to hide their longer frames.</summary>
    public static float DeviceFactor => IsLowEndDevice ? 0.85f : 0.9f;

    private static bool IsLowEndDevice => Settings.setting_Instance.OrNull()?.lowEndDeviceCheck == true;

    /// <summary>A custom cut-off between 0.1 and 1 replaces the tier's own.</summary>
    public static PathCutOffs For(ShipType tier, float customCutOff)
    {
        var custom = customCutOff is > 0.1f and < 1;
        var (lowEnd, other) = tier switch
        {
            ShipType.tier1 => (0.5f, 0.525f),
            ShipType.tier2 => (0.525f, 0.575f),
            ShipType.tier3 => (0.55f, 0.6f),
            ShipType.tier4 => (0.575f, 0.6f),
            ShipType.tier5 => (0.6f, 0.65f),
            ShipType.tier6 => custom ? (0.65f, 0.7f) : (0.7f, 0.75f),
            _ => custom ? (0.75f, 0.75f) : (0.7f, 0.7f),
        };

        var ofTier = IsLowEndDevice ? lowEnd : other;
        return custom ? new(customCutOff * DeviceFactor, ofTier) : new(ofTier, MathF.Min(ofTier + 0.1f, 0.9f));
    }
}
