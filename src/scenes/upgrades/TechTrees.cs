/*
 * Joins three sources into the tree data that the game's boost manager and the upgrade panels use:
 * the designed tree files, the ships' stats and the prices. Files are read on first use and kept,
 * while Of makes new items on each call, so the trees it returns can change without touching the
 * records. Load checks each file first, and the other methods rely on the order and completeness
 * it enforces.
 */
namespace Kelvarrin.Scenes;

/// <summary>Makes the fifteen tech trees from their records, the ships' stats and the price list.</summary>
public static class TechTrees
{
    private const int ShipsInATier = 3;

    private static TreePrices Prices => field ??= ContentJson.Load<TreePrices>(TreePrices.File);

    /// <summary>
    /// The first use loads every ship's tree, so a mistake in one file stops them all. Nothing is
    /// kept when a load throws, and the next use tries again.
    /// </summary>
    private static Dictionary<ShipID, TreeRecord> Records => field ??= PlayerShips.All.ToDictionary(ship => ship.Id, Load);

    public static GameBoostManager Manager() => new() { ship_UpgradeBoostDataList = [.. PlayerShips.All.Select(Of)] };

    /// <summary>A fresh tree with nothing bought. No item comes before one that it needs.</summary>
    public static ShipTierBoostDataCollection Of(ShipRecord ship) => new()
    {
        ship_Num = ship.Number,
        curBoostShipID = ship.Id,
        curShipTier = ship.Tier,
        nxt_TierID2Unlock = ship.Number < ShipsInATier ? ship.Id + 1 : ShipID.None,
        preqUpgradeRequired = [.. Records[ship.Id].NeedsShips],
        curTierBoostItemList = [RootOf(ship), .. Records[ship.Id].Boosts.Select(boost => ItemOf(ship, boost))],
    };

    /// <summary>
    /// The root is the ship itself. From the second ship on, the text names the one before it,
    /// which relies on a tier's ids being consecutive.
    /// </summary>
    private static BoostDataItem RootOf(ShipRecord ship) => new()
    {
        upgradeboostType = BoostType.UnlockNextTierShip,
        boostName = $"Unlock {ship.Name}",
        boostDescription = ship.Number == 1
            ? $"Adds the {ship.Name} to your fleet."
            : $"Takes the place of the {PlayerShips.Get(ship.Id - 1).Name} in battle.",
        boostUpgradeCosts = Prices.Of(ship.Id, BoostType.UnlockNextTierShip),
    };

    /// <summary>
    /// A boost without After gets the root as its one prerequisite, so the list is not left empty.
    /// </summary>
    private static BoostDataItem ItemOf(ShipRecord ship, TreeRecord.Boost boost) => new()
    {
        upgradeboostType = boost.Type,
        boostName = boost.Name,
        boostDescription = Describe(ship, boost.Type),
        boostIncrVal = ship.Stat(boost.Type).Gain,
        boostUpgradeCosts = Prices.Of(ship.Id, boost.Type),
        preRsrchModuleList = [.. boost.After ?? [BoostType.UnlockNextTierShip]],
    };

    private static string Describe(ShipRecord ship, BoostType boost)
    {
        var stat = ship.Stat(boost);
        // The gain is a share of the unimproved stat: 50 on top of 200 gives 25%.
        var percent = Maths.RoundToInt(100 * stat.Gain / stat.Before);
        return boost switch
        {
            BoostType.Hull => $"The hull withstands {percent}% more damage.",
            BoostType.Shield => $"The shield absorbs {percent}% more damage.",
            BoostType.Speed => $"The ship flies {percent}% faster.",
            _ => $"{percent}% more damage from the {Weapons.Gun(ship.Guns[boost].Weapon).Name.ToLowerInvariant()}.",
        };
    }

    private static TreeRecord Load(ShipRecord ship)
    {
        var file = $"content/trees/{ship.Id}.json";
        var tree = ContentJson.Load<TreeRecord>(file);
        // Sorting lets the file list boosts in any order of type, but a missing, extra or repeated
        // one fails. It needs ship.Boosts to be in ascending order.
        if (!tree.Boosts.Select(boost => boost.Type).Order().SequenceEqual(ship.Boosts))
        {
            throw new ContentException(file, "boosts", $"The ship's record asks for one each of {string.Join(", ", ship.Boosts)}.");
        }

        HashSet<BoostType> above = [];
        foreach (var boost in tree.Boosts)
        {
            // Only boosts already passed count, which rules out cycles and self-reference. An
            // empty list is refused as well; leaving After out is the way to hang a boost on the
            // ship.
            if (boost.After is { } after && (after.Length == 0 || !above.IsSupersetOf(after)))
            {
                throw new ContentException(file, boost.Name, "\"after\" names one or more of the boosts listed above this one.");
            }

            above.Add(boost.Type);
        }

        return tree;
    }
}
