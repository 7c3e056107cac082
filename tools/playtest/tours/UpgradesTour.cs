/*
 * Photographs the upgrades dialog in two games, one poor and one rich. Early buys a single boost
 * and then only selects others, to show what the dialog says of each. EveryTree buys whatever
 * UpgradePlan offers next until nothing is left to offer, and stops for a picture just before a
 * tree is completed.
 */
using com.quillmoor;
using static com.quillmoor.BoostType;
using static com.quillmoor.ShipID;

namespace Kelvarrin.Playtest;

/// <summary>The upgrades dialog: a first purchase, each reason for a refusal, and all fifteen trees.</summary>
internal sealed class UpgradesTour : Tour
{
    public override void Walk(PlaythroughOptions options, Album album)
    {
        Early(options, album);
        EveryTree(options, album);
    }

    private static void Early(PlaythroughOptions options, Album album)
    {
        using var game = Playthrough.AtPlanetMap(new PreparedSave(3, Upgrades.None) { Level = 2, Modules = 100 }, options);
        game.OpenUpgrades();
        album.Take(game, "upgrades", after: 0.5);
        game.Buy(PS_1_1, Hull);
        album.Take(game, "upgrades-bought", after: 0.2);
        (string Name, ShipID Ship, BoostType Boost)[] selections =
        [
            ("selected", PS_1_1, PrimaryWeapon1),
            ("needs-boosts", PS_2_1, Speed),
            ("needs-modules", PS_6_1, Hull),
            ("needs-ships", PS_3_1, UnlockNextTierShip),
            ("cruiser", PS_4_1, Hull),
        ];
        // These are selected and not bought, so the modules left after the one purchase stay the
        // same for all five pictures.
        foreach (var (name, ship, boost) in selections)
        {
            game.SelectBoost(ship, boost);
            album.Take(game, $"upgrades-{name}", after: 0.5);
        }
    }

    /// <summary>Buys everything, and takes each tree's picture with its last boost selected.</summary>
    private static void EveryTree(PlaythroughOptions options, Album album)
    {
        var rich = new PreparedSave(32, Upgrades.None) { Level = GameDataManager.MaxXPLevel, Modules = 30_000 };
        using var game = Playthrough.AtPlanetMap(rich, options);
        game.OpenUpgrades();
        // The pattern does not match null, which ends the loop. The purchase at the end of each
        // pass is what moves the plan on; without it the same boost would come up again.
        while (UpgradePlan.NextAffordable is var (ship, boost))
        {
            var items = GameBoostManager.boostMasterScript.ship_UpgradeBoostDataDict[ship].curTierBoostItemList;
            // One boost left means that this purchase completes the list: with 8 boosts, the
            // picture is taken when 7 are bought. It has to come before Buy, while the last one is
            // still open.
            if (items.Count(item => item.boostUpgradeStatus != BoostStatus.Purchased) == 1)
            {
                game.SelectBoost(ship, boost);
                album.Take(game, $"upgrades-tree-{ship}", after: 0.6);
            }

            game.Buy(ship, boost);
        }

        album.Take(game, "upgrades-complete");
    }
}
