/*
 * Holds one ship's boost flags as plain numbers, and a hash over them that depends on their values
 * alone, so it is the same in every run.
 */
namespace com.quillmoor;

/// <summary>The boosts bought for one ship: 1 is done, 0 is not.</summary>
public sealed class CachedShipTierBoostData
{
    public int isShipUnlocked;
    public int isHullUpgradeDone;
    public int isShieldUpgradeDone;
    public int isShipSpeedUpgradeDone;
    public int isShipPrimaryWeaponUpgradeDone_1;
    public int isShipPrimaryWeaponUpgradeDone_2;
    public int isShipSecondaryWeaponUpgradeDone_1;
    public int isShipSecondaryWeaponUpgradeDone_2;
    public bool hasBeenInitializedBySaveManagerCode;

    /// <summary>
    /// Hull, shield and speed at 1 with the rest at 0 give 1 ^ 1 ^ 1 = 1.
    /// hasBeenInitializedBySaveManagerCode is left out, so setting it does not alter the hash.
    /// </summary>
    public override int GetHashCode() =>
        isShipUnlocked ^ isHullUpgradeDone ^ isShieldUpgradeDone ^ isShipSpeedUpgradeDone
        ^ isShipPrimaryWeaponUpgradeDone_1 ^ isShipPrimaryWeaponUpgradeDone_2
        ^ isShipSecondaryWeaponUpgradeDone_1 ^ isShipSecondaryWeaponUpgradeDone_2;
}
