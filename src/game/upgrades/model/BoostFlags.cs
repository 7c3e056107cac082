/*
 * Maps a boost type to its int field in a ship's saved record, where 0 means not bought and 1
 * bought; HasFlag is the test to make first, because FlagOf throws for a type without a field.
 */
namespace com.quillmoor;

/// <summary>Which of a ship's saved flags stands for which boost.</summary>
internal static class BoostFlags
{
    /// <summary>
    /// The range follows the order of BoostType's members, so a boost placed between these two
    /// needs a case in FlagOf.
    /// </summary>
    public static bool HasFlag(BoostType type) => type is >= BoostType.Hull and <= BoostType.UnlockNextTierShip;

    /// <summary>
    /// Returns the field by reference, so that record.FlagOf(type) = 1 writes straight into the
    /// record.
    /// </summary>
    public static ref int FlagOf(this CachedShipTierBoostData record, BoostType type)
    {
        switch (type)
        {
            case BoostType.Hull: return ref record.isHullUpgradeDone;
            case BoostType.Shield: return ref record.isShieldUpgradeDone;
            case BoostType.Speed: return ref record.isShipSpeedUpgradeDone;
            case BoostType.PrimaryWeapon1: return ref record.isShipPrimaryWeaponUpgradeDone_1;
            case BoostType.PrimaryWeapon2: return ref record.isShipPrimaryWeaponUpgradeDone_2;
            case BoostType.SecondaryWeapon1: return ref record.isShipSecondaryWeaponUpgradeDone_1;
            case BoostType.SecondaryWeapon2: return ref record.isShipSecondaryWeaponUpgradeDone_2;
            case BoostType.UnlockNextTierShip: return ref record.isShipUnlocked;
            default: throw new ArgumentOutOfRangeException(nameof(type), type, "This boost has no saved flag.");
        }
    }
}
