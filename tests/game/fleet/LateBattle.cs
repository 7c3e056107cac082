namespace Kelvarrin.Tests;

/// <summary>A battle for tests that care about the fleet and not about the mission.</summary>
internal static class LateBattle
{
    /// <summary>Late enough for every canon to be earned and for the first wave to survive one; all tiers can jump in.</summary>
    private const int Mission = 30;

    public static Playthrough WithEverything(bool advanced = false) =>
        Playthrough.InBattle(Mission, new PreparedSave(Mission, Upgrades.All, advanced));
}
