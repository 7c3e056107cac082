using com.quillmoor;
using static com.quillmoor.ShipID;

namespace Kelvarrin.Playtest;

/// <summary>How much of the tech trees a prepared save has bought.</summary>
public enum Upgrades
{
    None,

    /// <summary>As much of the <see cref="UpgradePlan"/> as its command points pay for.</summary>
    Expected,
    All,
}

/// <summary>The order in which a sensible player buys: tree by tree, the cheap ships of every tier before the dear ones.</summary>
public static class UpgradePlan
{
    private static readonly ShipID[] Order =
        [PS_1_1, PS_2_1, PS_6_1, PS_3_1, PS_1_2, PS_2_2, PS_4_1, PS_6_2, PS_3_2, PS_1_3, PS_2_3, PS_4_2, PS_3_3, PS_6_3, PS_4_3];

    /// <summary>What is still to be bought, each after the boosts that it needs.</summary>
    public static IEnumerable<(ShipTierBoostDataCollection Tree, BoostDataItem Boost)> Remaining =>
        from tree in Order.Select(GameBoostManager.boostMasterScript.fetchTierTechTreeInfo).OfType<ShipTierBoostDataCollection>()
        from boost in tree.curTierBoostItemList.OrderBy(boost => DepthOf(boost, tree))
        where tree._isBoostRsrchdPending(boost.upgradeboostType)
        select (tree, boost);

    /// <summary>The first of those that the dialog would sell now.</summary>
    public static (ShipID Ship, BoostType Boost)? NextAffordable =>
        Remaining.FirstOrDefault(each => IsOffered(each.Tree, each.Boost) && CanPay(each.Boost.boostUpgradeCosts)) is ({ } tree, { } boost)
            ? (tree.curBoostShipID, boost.upgradeboostType)
            : null;

    internal static void Grant(GameDataManager hub, Upgrades upgrades)
    {
        while (upgrades != Upgrades.None && Remaining.FirstOrDefault() is ({ } tree, { } boost)
            && (upgrades == Upgrades.All || boost.boostUpgradeCosts.X <= hub.game_AbilityPointsLeft))
        {
            var cost = boost.boostUpgradeCosts;
            hub.updateInGameRsrcs(BoostDataItem.Whole(cost.Y), BoostDataItem.Whole(cost.Z), BoostDataItem.Whole(cost.W));
            GameBoostManager.boostMasterScript.saveBoostUpgrade(tree.curBoostShipID, boost.upgradeboostType);
        }
    }

    private static bool IsOffered(ShipTierBoostDataCollection tree, BoostDataItem boost) =>
        (tree.ship_Num == 1 || GameBoostManager.boostMasterScript.checkFleetShipsPreqShipsUnlockStatus([tree.curBoostShipID - 1]))
        && GameBoostManager.boostMasterScript.ArePrerequisiteShipsDone(tree)
        && tree.isBoostPreqUpgradesDone(boost.upgradeboostType);

    private static bool CanPay(Vector4 cost)
    {
        var hub = GameDataManager.GData_Manager;
        var means = new Vector4(
            hub.game_AbilityPointsLeft, hub.game_PlayerEnergyModules, hub.game_PlayerRsrcAmmoModules, hub.game_PlayerRsrcMetalModules);
        return Vector4.GreaterThanOrEqualAll(means, cost);
    }

    private static int DepthOf(BoostDataItem boost, ShipTierBoostDataCollection tree) =>
        boost.upgradeboostType == BoostType.UnlockNextTierShip ? 0
        : 1 + boost.preRsrchModuleList.Select(tree.fetchShipBoostUpgradeItem).OfType<BoostDataItem>()
            .Select(needed => DepthOf(needed, tree)).DefaultIfEmpty().Max();
}
