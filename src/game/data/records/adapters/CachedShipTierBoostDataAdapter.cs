/*
 * Stores the nine fields of a ship's cached boost data as a bare sequence, with Write and Read
 * going through them in the same order. The writer is given values without names, so position
 * alone ties a value to its field.
 */
namespace com.quillmoor;

/// <summary>The stored layout of <see cref="CachedShipTierBoostData"/>.</summary>
public sealed class CachedShipTierBoostDataAdapter : RecordAdapter<CachedShipTierBoostData>
{
    public override void Write(CachedShipTierBoostData record, RecordWriter writer)
    {
        writer.Write(record.isShipUnlocked);
        writer.Write(record.isHullUpgradeDone);
        writer.Write(record.isShieldUpgradeDone);
        writer.Write(record.isShipSpeedUpgradeDone);
        writer.Write(record.isShipPrimaryWeaponUpgradeDone_1);
        writer.Write(record.isShipPrimaryWeaponUpgradeDone_2);
        writer.Write(record.isShipSecondaryWeaponUpgradeDone_1);
        writer.Write(record.isShipSecondaryWeaponUpgradeDone_2);
        writer.Write(record.hasBeenInitializedBySaveManagerCode);
    }

    /// <summary>
    /// Fills the record it is given instead of creating one. Swapping two lines here but not in
    /// Write would still compile where the types match, and a stored hull upgrade, say, would come
    /// back as a shield upgrade.
    /// </summary>
    public override void Read(RecordReader reader, CachedShipTierBoostData record)
    {
        reader.Read(out record.isShipUnlocked);
        reader.Read(out record.isHullUpgradeDone);
        reader.Read(out record.isShieldUpgradeDone);
        reader.Read(out record.isShipSpeedUpgradeDone);
        reader.Read(out record.isShipPrimaryWeaponUpgradeDone_1);
        reader.Read(out record.isShipPrimaryWeaponUpgradeDone_2);
        reader.Read(out record.isShipSecondaryWeaponUpgradeDone_1);
        reader.Read(out record.isShipSecondaryWeaponUpgradeDone_2);
        reader.Read(out record.hasBeenInitializedBySaveManagerCode);
    }
}
