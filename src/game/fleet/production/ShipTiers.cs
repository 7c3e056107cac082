namespace com.quillmoor;

/// <summary>The six tiers as production sees them: their ships, their message filters and the player's progress.</summary>
public static class ShipTiers
{
    public const int Count = 6;

    private static readonly string[] Filters = ["TYPE1", "TYPE2", "TYPE3", "TYPE4", "TYPE5", "TYPE6"];

    private static readonly ShipID[][] Ships =
    [
        [ShipID.PS_1_1, ShipID.PS_1_2, ShipID.PS_1_3],
        [ShipID.PS_2_1, ShipID.PS_2_2, ShipID.PS_2_3],
        [ShipID.PS_3_1, ShipID.PS_3_2, ShipID.PS_3_3],
        [ShipID.PS_4_1, ShipID.PS_4_2, ShipID.PS_4_3],
        [],
        [ShipID.PS_6_1, ShipID.PS_6_2, ShipID.PS_6_3],
    ];

    public static bool IsTier(ShipType type) => type is >= ShipType.tier1 and <= ShipType.tier6;

    /// <summary>1 to 6; 0 for a type that is no tier.</summary>
    public static int NumberOf(ShipType type) => IsTier(type) ? type - ShipType.tier1 + 1 : 0;

    /// <summary>The filter under which "OnShipUpdate" is sent for a tier.</summary>
    public static string FilterOf(ShipType tier) => IsTier(tier) ? Filters[(int)tier] : "";

    /// <summary>The first, second or third ship of a tier.</summary>
    public static ShipID ShipOf(ShipType tier, int number) =>
        IsTier(tier) && number >= 1 && number <= Ships[(int)tier].Length ? Ships[(int)tier][number - 1] : ShipID.None;

    /// <summary>The number of the tier's best unlocked ship in the current play mode; 0 while the tier is locked.</summary>
    public static int UnlockedNumber(ShipType tier) => tier switch
    {
        ShipType.tier1 => GameDataManager.GData_Manager.lvl_Tier1_Ships,
        ShipType.tier2 => GameDataManager.GData_Manager.lvl_Tier2_Ships,
        ShipType.tier3 => GameDataManager.GData_Manager.lvl_Tier3_Ships,
        ShipType.tier4 => GameDataManager.GData_Manager.lvl_Tier4_Ships,
        ShipType.tier5 => GameDataManager.GData_Manager.lvl_Tier5_Ships,
        ShipType.tier6 => GameDataManager.GData_Manager.lvl_Tier6_Ships,
        _ => 0,
    };
}
