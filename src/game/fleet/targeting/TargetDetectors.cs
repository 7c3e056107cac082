using static com.quillmoor.ShipType;

namespace com.quillmoor;

/// <summary>Assault ships take on whatever is near and wounded.</summary>
public sealed class TargetDetector4Tier1_2 : TargetDetectorBase;

/// <summary>Tier-3 ships go for the largest enemy.</summary>
public sealed class TargetDetector4Tier3() : TieredTargetDetector(assistThreshold: 2, tier6, tier4, tier3);

/// <summary>Tier-4 ships clear the escorts first.</summary>
public sealed class TargetDetector4Tier4() : TieredTargetDetector(assistThreshold: 3, tier3, tier4, tier6);

/// <summary>The capital ship goes for the largest enemy, and drops a barely scratched target for a much larger one.</summary>
public sealed class TargetDetector4Tier6() : TieredTargetDetector(assistThreshold: 1, tier6, tier4, tier3, tier2)
{
    private const int TemptingTierGap = 2;
    private const float BarelyScratched = 0.85f;

    protected override bool ShouldSwitch(Enemy_Properties current, Enemy_Properties candidate) =>
        base.ShouldSwitch(current, candidate)
        || (candidate.ship_Tier_Score - current.ship_Tier_Score >= TemptingTierGap && current.shipHealthRatio >= BarelyScratched);
}
