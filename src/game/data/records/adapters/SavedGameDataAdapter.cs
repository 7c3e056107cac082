/*
 * Stores one play mode's progress as 27 values: the single numbers, the flags, the two ship lists
 * and finally the two dictionaries. Write and Read must list them in the same order, since a value
 * is known only by its place. Saved games reach this adapter as the dictionary values of the game
 * record, and it in turn relies on the adapters for LevelData and CachedShipTierBoostData.
 */
namespace com.quillmoor;

/// <summary>The stored layout of <see cref="SavedGameData"/>.</summary>
public sealed class SavedGameDataAdapter : RecordAdapter<SavedGameData>
{
    public override void Write(SavedGameData record, RecordWriter writer)
    {
        writer.Write(record.adCounter);
        writer.Write(record.intializing_GameVersion);
        writer.Write(record.game_Mode);
        writer.Write(record.game_XprncPoints);
        writer.Write(record.game_CurrentXprncLevel);
        writer.Write(record.game_CurrentMissionLevel);
        writer.Write(record.game_TotalAbilityPoints);
        writer.Write(record.game_TotalABPointsSpend);
        writer.Write(record.game_Tier1ShipsUnlockedLvl);
        writer.Write(record.game_Tier2ShipsUnlockedLvl);
        writer.Write(record.game_Tier3ShipsUnlockedLvl);
        writer.Write(record.game_Tier4ShipsUnlockedLvl);
        writer.Write(record.game_Tier5ShipsUnlockedLvl);
        writer.Write(record.game_Tier6ShipsUnlockedLvl);
        writer.Write(record.game_isCanon1Unlocked);
        writer.Write(record.game_isCanon2Unlocked);
        writer.Write(record.game_isCanon3Unlocked);
        writer.Write(record.tag_isTutorialPlayed);
        writer.Write(record.tag_isGameIntroShown);
        writer.Write(record.tag_isGameInitialized);
        writer.Write(record.tag_isAIAutoDetectorEnable);
        writer.Write(record.tag_isCurrentGameFinished);
        writer.Write(record.tag_isCurSavedDataUpgraded);
        writer.Write(record.game_PlayerShipsStatData);
        writer.Write(record.game_EnemyShipsStatData);
        writer.Write(record.game_LevelDataDict);
        writer.Write(record.game_CachedBoostDataDict);
    }

    public override void Read(RecordReader reader, SavedGameData record)
    {
        reader.Read(out record.adCounter);
        reader.Read(out record.intializing_GameVersion);
        reader.Read(out record.game_Mode);
        reader.Read(out record.game_XprncPoints);
        reader.Read(out record.game_CurrentXprncLevel);
        reader.Read(out record.game_CurrentMissionLevel);
        reader.Read(out record.game_TotalAbilityPoints);
        reader.Read(out record.game_TotalABPointsSpend);
        // A new record stores its tiers as 1, 1, 0, 0, 0, 1. If tier 5 were dropped here but not
        // in Write, tier 6 would load tier 5's 0 and the first canon flag would be taken from tier
        // 6's number.
        reader.Read(out record.game_Tier1ShipsUnlockedLvl);
        reader.Read(out record.game_Tier2ShipsUnlockedLvl);
        reader.Read(out record.game_Tier3ShipsUnlockedLvl);
        reader.Read(out record.game_Tier4ShipsUnlockedLvl);
        reader.Read(out record.game_Tier5ShipsUnlockedLvl);
        reader.Read(out record.game_Tier6ShipsUnlockedLvl);
        reader.Read(out record.game_isCanon1Unlocked);
        reader.Read(out record.game_isCanon2Unlocked);
        reader.Read(out record.game_isCanon3Unlocked);
        reader.Read(out record.tag_isTutorialPlayed);
        reader.Read(out record.tag_isGameIntroShown);
        reader.Read(out record.tag_isGameInitialized);
        reader.Read(out record.tag_isAIAutoDetectorEnable);
        reader.Read(out record.tag_isCurrentGameFinished);
        reader.Read(out record.tag_isCurSavedDataUpgraded);
        // The lists read take the place of the four and six zeros set by the initializers, so
        // their lengths are those of the lists that were written.
        reader.Read(out record.game_PlayerShipsStatData);
        reader.Read(out record.game_EnemyShipsStatData);
        // Missions are keyed by text and boosts by ShipID, so a changed key type alters the layout
        // as much as a changed record does.
        reader.Read(out record.game_LevelDataDict);
        reader.Read(out record.game_CachedBoostDataDict);
    }
}
