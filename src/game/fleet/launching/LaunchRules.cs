namespace com.quillmoor;

/// <summary>The distances that the launch bay keeps for one tier of assault ships.</summary>
/// <param name="Standoff">How far short of the bay's reach the launch points lie.</param>
/// <param name="Margin">The room left behind a ship found on a ray.</param>
/// <param name="Length">A ship's length, for when no ray can measure the way to it.</param>
/// <param name="SquaredClearance">A ship on its first run is in nobody's way until it is this far from the bay.</param>
/// <param name="BoundaryMargin">The room left before the edge of the field.</param>
/// <param name="OuterRise">Height per ten degrees of the outermost zones.</param>
internal sealed record LaunchRules(
    ShipType Tier, IReadOnlyList<float> Angles,
    float Standoff, float Margin, float Length, float SquaredClearance, float BoundaryMargin, float OuterRise)
{
    public static readonly LaunchRules Tier1 = new(ShipType.tier1, SV.T1_LaunchAngles,
        Standoff: 3f, Margin: 1.5f, Length: 3f, SquaredClearance: 25f, BoundaryMargin: 0.5f, OuterRise: 5f);

    public static readonly LaunchRules Tier2 = new(ShipType.tier2, SV.T2_LaunchAngles,
        Standoff: 6.5f, Margin: 3f, Length: 6f, SquaredClearance: 21f, BoundaryMargin: 1.5f, OuterRise: 5.5f);
}
