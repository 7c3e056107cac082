/*
 * Tracks what the current mode has unlocked: a ship number per tier, a flag per canon and a boost
 * record per ship. Reads fall back to starting values when the mode has no saved game, and writes
 * to the saved game are then dropped. Only fetch_ShipTierBoostData raises the save flag here; the
 * other changes wait in memory for the record's next write.
 */
namespace com.quillmoor;

// The ships, canons and boosts that the current play mode has unlocked.
public sealed partial class GameDataManager
{
    /// <summary>
    /// Without a saved game, tiers 1, 2 and 6 start with their first ship and tiers 3 to 5 with
    /// none.
    /// </summary>
    public int lvl_Tier1_Ships => SavedGame?.game_Tier1ShipsUnlockedLvl ?? 1;
    public int lvl_Tier2_Ships => SavedGame?.game_Tier2ShipsUnlockedLvl ?? 1;
    public int lvl_Tier3_Ships => SavedGame?.game_Tier3ShipsUnlockedLvl ?? 0;
    public int lvl_Tier4_Ships => SavedGame?.game_Tier4ShipsUnlockedLvl ?? 0;
    public int lvl_Tier5_Ships => SavedGame?.game_Tier5ShipsUnlockedLvl ?? 0;
    public int lvl_Tier6_Ships => SavedGame?.game_Tier6ShipsUnlockedLvl ?? 1;

    public bool isCanon1Unlocked => SavedGame?.game_isCanon1Unlocked ?? false;
    public bool isCanon2Unlocked => SavedGame?.game_isCanon2Unlocked ?? false;
    public bool isCanon3Unlocked => SavedGame?.game_isCanon3Unlocked ?? false;

    /// <summary>Stores the highest unlocked ship number of a tier (1 to 6).</summary>
    public void save_ShipUpdate(int tier, int lvl)
    {
        // The number replaces the stored one even if it is lower, so the caller must pass the
        // highest. A tier outside 1 to 6 stores nothing.
        switch (tier)
        {
            case 1:
                SavedGame?.game_Tier1ShipsUnlockedLvl = lvl;
                break;
            case 2:
                SavedGame?.game_Tier2ShipsUnlockedLvl = lvl;
                break;
            case 3:
                SavedGame?.game_Tier3ShipsUnlockedLvl = lvl;
                break;
            case 4:
                SavedGame?.game_Tier4ShipsUnlockedLvl = lvl;
                break;
            case 5:
                SavedGame?.game_Tier5ShipsUnlockedLvl = lvl;
                break;
            case 6:
                SavedGame?.game_Tier6ShipsUnlockedLvl = lvl;
                break;
        }

        // Reported whether or not anything was stored above.
        AnalyticsManager.instanceAM.OrNull()?.updateUpgradationInfo(tier, lvl);
    }

    public void Unlock_Canon_Save(PowerType p)
    {
        // Other power types change nothing, and no case here locks a canon again.
        switch (p)
        {
            case PowerType.Laser:
                SavedGame?.game_isCanon1Unlocked = true;
                break;
            case PowerType.Lightning:
                SavedGame?.game_isCanon2Unlocked = true;
                break;
            case PowerType.AntiMatter:
                SavedGame?.game_isCanon3Unlocked = true;
                break;
        }
    }

    /// <summary>A ship's bought boosts. The record is good until <see cref="SavedGameReplaced"/>.</summary>
    public CachedShipTierBoostData fetch_ShipTierBoostData(ShipID ship)
    {
        // A missing entry and a null one both lead to a fresh record.
        if (SavedGame?.game_CachedBoostDataDict.GetValueOrDefault(ship) is { } stored)
        {
            return stored;
        }

        var fresh = new CachedShipTierBoostData();
        // Stored before it is returned, so boosts the caller sets on it become part of the saved
        // game. Without a saved game the record stays detached and the next call makes another.
        SavedGame?.game_CachedBoostDataDict[ship] = fresh;
        Profile.OrNull()?.Save_ProfileGameData = true;
        return fresh;
    }
}
