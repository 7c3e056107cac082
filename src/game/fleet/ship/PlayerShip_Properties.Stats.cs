/*
 * Works out a player ship's maximum hull, shield, speed and weapon damage from data blocks that
 * each hold a value for before and after an upgrade. Bought boosts switch blocks to the upgraded
 * value when the ship is created, and the properties pick the value at each read. Hit points
 * differ: SetHitPoints copies the hull and shield maximum, so a block changed in mid-life counts
 * for them only after the next reset. The mission comes in through the tutorial check and the
 * damage factor.
 */
namespace com.quillmoor;

// The ship's numbers, and how bought boosts and the mission's difficulty change them.
public sealed partial class PlayerShip_Properties
{
    private const float TutorialCapitalSpeed = 2.5f;

    public shipOIntDataBlock hullDataBlock = new();
    public shipOIntDataBlock shieldDataBlock = new();
    public shipOFloatDataBlock speedDataBlock = new();
    public shipOIntDataBlock pWeapon1DataBlock = new();
    public shipOIntDataBlock pWeapon2DataBlock = new();
    public shipOIntDataBlock sWeapon1DataBlock = new();
    public shipOIntDataBlock sWeapon2DataBlock = new();

    public int shipMaxHullValue => ValueOf(hullDataBlock);
    public int shipMaxShieldValue => ValueOf(shieldDataBlock);
    /// <summary>
    /// The tutorial is checked at each read, and there a capital ship ignores its block and any
    /// upgrade.
    /// </summary>
    public float shipMaxSpeedValue => IsCapitalShip && InTutorial ? TutorialCapitalSpeed : ValueOf(speedDataBlock);
    public int ship_PrmWpn1_DmgValue => ValueOf(pWeapon1DataBlock);
    public int ship_PrmWpn2_DmgValue => ValueOf(pWeapon2DataBlock);
    public int ship_SecWpn1_DmgValue => ValueOf(sWeapon1DataBlock);
    public int ship_SecWpn2_DmgValue => ValueOf(sWeapon2DataBlock);

    private static bool InTutorial => Mission.Exists() && Mission.isTutorial_Level;

    /// <summary>The damage of a mount of this group; -1 leaves it to the mount.</summary>
    public float _fetchSpawnATKVal(Group group) => group switch
    {
        Group.PrimaryWeaponI => ship_PrmWpn1_DmgValue,
        Group.PrimaryWeaponII => ship_PrmWpn2_DmgValue,
        Group.SecondaryWeaponI => ship_SecWpn1_DmgValue,
        Group.SecondaryWeaponII => ship_SecWpn2_DmgValue,
        _ => -1,
    };

    /// <summary>
    /// MathF.Round takes a half to the even number: 5 damage at a factor of 1.5 is 7.5 and counts
    /// as 8, while at 0.5 it is 2.5 and counts as 2.
    /// </summary>
    public override bool applyDamage2Ship(int dmg) => TakeDamage((int)MathF.Round(dmg * Mission.enemDmgBoost));

    private static int ValueOf(shipOIntDataBlock block) => block.isUpgraded ? block.afterUpgradeValue : block.bfrUpgradeValue;

    private static float ValueOf(shipOFloatDataBlock block) => block.isUpgraded ? block.afterUpgradeValue : block.bfrUpgradeValue;

    private void ApplyBoughtBoosts()
    {
        if (!GameBoostManager.boostMasterScript.Exists() || InTutorial)
        {
            return;
        }

        // A block that is already upgraded stays so without the boost being looked up; nothing in
        // this method switches one back.
        hullDataBlock.isUpgraded = hullDataBlock.isUpgraded || IsBought(BoostType.Hull);
        shieldDataBlock.isUpgraded = shieldDataBlock.isUpgraded || IsBought(BoostType.Shield);
        speedDataBlock.isUpgraded = speedDataBlock.isUpgraded || IsBought(BoostType.Speed);
        pWeapon1DataBlock.isUpgraded = pWeapon1DataBlock.isUpgraded || IsBought(BoostType.PrimaryWeapon1);
        pWeapon2DataBlock.isUpgraded = pWeapon2DataBlock.isUpgraded || IsBought(BoostType.PrimaryWeapon2);
        sWeapon1DataBlock.isUpgraded = sWeapon1DataBlock.isUpgraded || IsBought(BoostType.SecondaryWeapon1);
        sWeapon2DataBlock.isUpgraded = sWeapon2DataBlock.isUpgraded || IsBought(BoostType.SecondaryWeapon2);
    }

    private bool IsBought(BoostType boost) => GameBoostManager.boostMasterScript.checkShipBoostStatus(shipID, boost);

    /// <summary>A ship without a base factor gets no bonus: dividing by it would put not-a-number into its lasers' damage.</summary>
    private float AdvancedWeaponFactor() =>
        shipWBFactor == 0 ? 0 : shipWBFactor * (Mission.level_PWB_Factor + (IsFleetShip ? ship_Tier_Score / shipWBFactor : 0));
}
