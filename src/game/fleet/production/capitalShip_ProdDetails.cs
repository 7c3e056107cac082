namespace com.quillmoor;

/// <summary>How many ships of each tier may be in battle at once under one capital ship.</summary>
public sealed class capitalShip_ProdDetails
{
    public int Tier1_MaxLimit;
    public int Tier2_MaxLimit;
    public int Tier3_MaxLimit;
    public int Tier4_MaxLimit;
    public int Tier5_MaxLimit;
    public int Tier6_MaxLimit;

    public int LimitOf(ShipType tier) => tier switch
    {
        ShipType.tier1 => Tier1_MaxLimit,
        ShipType.tier2 => Tier2_MaxLimit,
        ShipType.tier3 => Tier3_MaxLimit,
        ShipType.tier4 => Tier4_MaxLimit,
        ShipType.tier5 => Tier5_MaxLimit,
        ShipType.tier6 => Tier6_MaxLimit,
        _ => 0,
    };
}
