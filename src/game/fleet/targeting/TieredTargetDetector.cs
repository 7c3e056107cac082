namespace com.quillmoor;

/// <summary>A heavy ship's detector: it leaves small fry for last and, given enough AI assistance, picks its prey by tier.</summary>
/// <param name="assistThreshold">The mission's AI-assist level from which the priorities apply.</param>
/// <param name="priorities">The tiers to look at in turn; tier 6 stands for tier 5 as well.</param>
public abstract class TieredTargetDetector(int assistThreshold, params ShipType[] priorities) : TargetDetectorBase
{
    private const int LowestHeavyTier = 3;

    private bool IsAssisted => CurrentLevel_Handler.instance.AIAssistLvl4Mission >= assistThreshold;

    protected override void _fetch_NearestTar()
    {
        if (IsAssisted && FirstPriorityList() is { } enemies)
        {
            TakeBestOf(enemies);
        }
        else if (!TakeBestInPlay(LowestHeavyTier))
        {
            base._fetch_NearestTar();
        }
    }

    protected override bool IsWorthALook(Enemy_Properties enemy) =>
        CurrentTarget is not { } current || enemy.ship_Tier_Score > current.ship_Tier_Score;

    protected override bool Outranks(Enemy_Properties enemy) =>
        !_PSP_Script.is_TargetAvailable && IsAssisted && _tarObj.Exists() && enemy.ship_Tier_Score > _tarObj.ship_Tier_Score;

    private static IReadOnlyList<Enemy_Properties> InPlay(ShipType tier) => tier switch
    {
        ShipType.tier2 => Enemies.inSceneTier2Enemies,
        ShipType.tier3 => Enemies.inSceneTier3Enemies,
        ShipType.tier4 => Enemies.inSceneTier4Enemies,
        _ => Enemies.inSceneMegaTierEnemies,
    };

    private IReadOnlyList<Enemy_Properties>? FirstPriorityList()
    {
        foreach (var tier in priorities)
        {
            if (InPlay(tier) is { Count: > 0 } enemies)
            {
                return enemies;
            }
        }

        return null;
    }
}
