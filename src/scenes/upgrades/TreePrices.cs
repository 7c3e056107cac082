/*
 * Holds the price list as loaded from its file and works out one upgrade's cost from two parts:
 * the ship's rate and the mix for the kind of upgrade.
 */
namespace Kelvarrin.Scenes;

/// <summary>What every upgrade costs, in command points and modules.</summary>
public sealed record TreePrices(
    Dictionary<ShipID, TreePrices.Rate> Trees,
    TreePrices.Mix Ship,
    TreePrices.Mix Hull,
    TreePrices.Mix Shield,
    TreePrices.Mix Speed,
    TreePrices.Mix Weapon)
{
    public const string File = "content/trees/prices.json";

    private const float RoundTo = 5;

    /// <summary>Command points, energy, ammo and metal.</summary>
    public Vector4 Of(ShipID ship, BoostType boost)
    {
        // A ship left out of the list stops the load with its name, instead of getting a free
        // tree.
        var rate = Trees.GetValueOrDefault(ship) ?? throw new ContentException(File, $"{ship}", "Every ship needs its prices.");
        var points = boost == BoostType.UnlockNextTierShip ? rate.ShipPoints : rate.BoostPoints;
        var (energy, ammo) = MixOf(boost);
        return new Vector4(points, Share(energy), Share(ammo), Share(100 - energy - ammo));

        // Each module rounds up to a multiple of 5 by itself: 7 points at 10 modules and 30% is
        // 21, so 25. The three may add up to more than the unrounded total, and a share of 0 stays
        // 0.
        float Share(int percent) => MathF.Ceiling(points * rate.ModulesPerPoint * percent / 100f / RoundTo) * RoundTo;
    }

    private Mix MixOf(BoostType boost) => boost switch
    {
        BoostType.UnlockNextTierShip => Ship,
        BoostType.Hull => Hull,
        BoostType.Shield => Shield,
        BoostType.Speed => Speed,
        _ => Weapon,
    };

    public sealed record Rate(int ShipPoints, int BoostPoints, int ModulesPerPoint);

    /// <summary>In percent. The rest is metal.</summary>
    public sealed record Mix(int Energy, int Ammo);
}
