namespace com.quillmoor;

/// <summary>The arithmetic of damage. All of it is single precision, in the order written: whole results depend on that.</summary>
public static class DamageRules
{
    private const float EqualTierBoost = 1.1f;
    private const float BeamTickShare = 0.35f;
    private const float BeamEndShare = 0.65f;

    /// <summary>A roll that lands on the threshold is a miss, however its steps were rounded.</summary>
    private const float RollTolerance = 0.001f;

    /// <summary>The player's rolls for a miss run from here, in these steps.</summary>
    public const float LowestRoll = 0.1f;
    public const float RollStep = 0.05f;

    /// <summary>The running wave's factor on all shots and beams.</summary>
    public static float WaveFactor => CurrentLevel_Handler.instance.OrNull()?.waveDmgMultiplier ?? SV.ShipsDmgMultiplier;

    /// <summary>A tenth more for each tier that the shooter stands above its target, plus the advanced mode's bonus.</summary>
    public static float TierModifier(int shooterTier, int targetTier, float boostFactor)
    {
        var modifier = 1f - ((targetTier - shooterTier) / 10f);
        if (boostFactor > 0f)
        {
            return shooterTier == targetTier ? EqualTierBoost : modifier + (targetTier / boostFactor);
        }

        return modifier;
    }

    /// <summary>The highest roll, and the highest that misses.</summary>
    public static (float HighestRoll, float Threshold) MissChance(bool advanced) => advanced ? (0.8f, 0.4f) : (0.95f, 0.45f);

    public static bool Misses(float roll, float threshold) => roll < 1f && roll <= threshold + RollTolerance;

    public static int Shot(float damage, float tierModifier, float waveFactor) => Maths.CeilToInt(damage * tierModifier * waveFactor);

    public static float BeamModifier(int targetTier, float boostFactor) => boostFactor > 0f ? 1f + (targetTier / boostFactor) : 1f;

    public static int BeamTick(float damage, float modifier, float waveFactor, float ticksPerBeam) =>
        Maths.FloorToInt(modifier * (waveFactor * damage * BeamTickShare) / ticksPerBeam);

    public static int BeamEnd(float damage, float modifier, float waveFactor) =>
        Maths.FloorToInt(modifier * (waveFactor * damage * BeamEndShare));
}
