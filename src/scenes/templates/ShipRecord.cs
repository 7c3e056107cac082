namespace Kelvarrin.Scenes;

/// <summary>One of the player's ships as it was designed. A stat that its tech tree improves is a <see cref="Boosted"/> pair.</summary>
public sealed record ShipRecord
{
    private const int ShipsPerTier = 3;

    public required ShipID Id { get; init; }

    public required string Name { get; init; }

    public required string Class { get; init; }

    public required string Description { get; init; }

    /// <summary>In gold. A capital ship is never built, and so has neither cost nor build time.</summary>
    public int Cost { get; init; }

    /// <summary>In game seconds.</summary>
    public float BuildTime { get; init; }

    /// <summary>Sets where the ship halts before the front, and how far off a target it can be ordered to attack.</summary>
    public required float Reach { get; init; }

    public required float TurnRate { get; init; }

    public required Boosted Hull { get; init; }

    public Boosted Shield { get; init; } = new(0);

    public required Boosted Speed { get; init; }

    /// <summary>The damage of one shot, by weapon boost. A ship's primaries take turns to fire, and so do its secondaries.</summary>
    public required Dictionary<BoostType, Gun> Guns { get; init; }

    /// <summary>No boost improves a beam.</summary>
    public WeaponFit? Beam { get; init; }

    /// <summary>On a capital ship, how many ships of tiers 1 to 4 it can command at once.</summary>
    public int[]? Limits { get; init; }

    public ShipType Tier => Id >= ShipID.PS_6_1 ? ShipType.tier6 : (ShipType)((Id - ShipID.PS_1_1) / ShipsPerTier);

    /// <summary>1 to 4, or 6.</summary>
    public int TierNumber => ShipTiers.NumberOf(Tier);

    /// <summary>1 to 3, within the tier.</summary>
    public int Number => (Id - ShipID.PS_1_1) % ShipsPerTier + 1;

    /// <summary>The boosts that its tree offers, besides the ship itself.</summary>
    public IEnumerable<BoostType> Boosts => Enum.GetValues<BoostType>().Where(boost => Stat(boost).Gain > 0);

    /// <summary>Zero before and after for what the ship doesn't have.</summary>
    public Boosted Stat(BoostType boost) => boost switch
    {
        BoostType.Hull => Hull,
        BoostType.Shield => Shield,
        BoostType.Speed => Speed,
        _ => Guns.TryGetValue(boost, out var gun) ? new Boosted(gun.Before, gun.After) : new Boosted(0),
    };

    /// <param name="Weapon">A gun of the <see cref="Weapons"/> catalogue.</param>
    public sealed record Gun(string Weapon, int Before, int After);
}

/// <summary>A stat before and after its boost. With no value after, there is no boost to buy.</summary>
public sealed record Boosted(float Before, float After = 0)
{
    public float After { get; } = MathF.Max(Before, After);

    public float Gain => After - Before;
}
