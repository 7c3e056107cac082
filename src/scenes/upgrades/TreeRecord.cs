namespace Kelvarrin.Scenes;

/// <summary>A ship's tech tree as it was designed. Gains come from the ship's record, and costs from <see cref="TreePrices"/>.</summary>
public sealed record TreeRecord
{
    /// <summary>For tiers 1 and 2 these must be unlocked first; for the others, fully upgraded.</summary>
    public ShipID[] NeedsShips { get; init; } = [];

    /// <summary>Each one stands below those that it comes after. The ship itself is the root, and is not listed.</summary>
    public required Boost[] Boosts { get; init; }

    /// <param name="After">Left out, the boost waits only for the ship.</param>
    public sealed record Boost(BoostType Type, string Name, BoostType[]? After = null);
}
