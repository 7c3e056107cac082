/*
 * Holds one play mode's progress as plain mutable fields whose initial values describe a new game:
 * tiers 1, 2 and 6 at level 1, the other tiers locked and no mission won. GetHashCode condenses
 * this state into one integer, so its result changes as the game is played, and a record must not
 * serve as a hash key while it can still change.
 */
namespace com.quillmoor;

/// <summary>The progress of one play mode.</summary>
public sealed class SavedGameData
{
    public int adCounter;
    public float intializing_GameVersion = 1f;
    public int game_Mode;
    public int game_XprncPoints;
    public int game_CurrentXprncLevel;

    /// <summary>The highest mission won; -1 before the first.</summary>
    public int game_CurrentMissionLevel = -1;

    public int game_TotalAbilityPoints;
    public int game_TotalABPointsSpend;

    // 0 means that the tier is locked.
    public int game_Tier1ShipsUnlockedLvl = 1;
    public int game_Tier2ShipsUnlockedLvl = 1;
    public int game_Tier3ShipsUnlockedLvl;
    public int game_Tier4ShipsUnlockedLvl;
    public int game_Tier5ShipsUnlockedLvl;
    public int game_Tier6ShipsUnlockedLvl = 1;

    public bool game_isCanon1Unlocked;
    public bool game_isCanon2Unlocked;
    public bool game_isCanon3Unlocked;
    public bool tag_isTutorialPlayed;
    public bool tag_isGameIntroShown;
    public bool tag_isGameInitialized;
    public bool tag_isAIAutoDetectorEnable = true;
    public bool tag_isCurrentGameFinished;
    public bool tag_isCurSavedDataUpgraded = true;

    /// <summary>Ships built, for tiers 1 to 4.</summary>
    public List<int> game_PlayerShipsStatData = [0, 0, 0, 0];

    /// <summary>Enemies destroyed, for tiers 1 to 6.</summary>
    public List<int> game_EnemyShipsStatData = [0, 0, 0, 0, 0, 0];

    public Dictionary<string, LevelData> game_LevelDataDict = [];
    public Dictionary<ShipID, CachedShipTierBoostData> game_CachedBoostDataDict = [];

    public override int GetHashCode()
    {
        var levels = Checksum.Xor(game_LevelDataDict.Values);
        var boosts = Checksum.Xor(game_CachedBoostDataDict.Values);
        // In a new record only the mission level is non-zero here, so this gives -1, while tiers
        // gives 1 ^ 1 ^ 0 ^ 0 ^ 1 ^ -1 = -2.
        var points = game_TotalAbilityPoints ^ game_TotalABPointsSpend ^ game_Mode ^ game_XprncPoints
            ^ game_CurrentXprncLevel ^ game_CurrentMissionLevel;
        var flags = Checksum.Of(tag_isCurrentGameFinished ^ game_isCanon1Unlocked ^ game_isCanon2Unlocked ^ game_isCanon3Unlocked);
        var tiers = game_Tier1ShipsUnlockedLvl ^ game_Tier2ShipsUnlockedLvl ^ game_Tier3ShipsUnlockedLvl
            ^ game_Tier4ShipsUnlockedLvl ^ game_Tier6ShipsUnlockedLvl ^ game_CurrentMissionLevel;
        // The mission level is in both points and tiers; XORing the two groups would cancel it
        // out, whereas adding them keeps it in the result.
        return boosts + levels + points + flags + tiers;
    }
}
