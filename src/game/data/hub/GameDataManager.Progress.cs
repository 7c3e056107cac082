/*
 * Reads and writes the campaign progress held in the current mode's saved game. Members fetch
 * SavedGame anew on use, which creates the saved game if a known mode has none yet, so even a read
 * can add one. Where there is none, getters return a default and setters do nothing. The XP, level
 * and mission setters also keep the header copies in step.
 */
namespace com.quillmoor;

// The progress of the current play mode.
public sealed partial class GameDataManager
{
    public const int MaxXPLevel = 100;
    public const int MaxAbilityPoints = 200;

    public int game_XP
    {
        get => SavedGame?.game_XprncPoints ?? 0;
        // The right side is evaluated only if there is a saved game, so the saved value and its
        // header copy change together or not at all.
        set => SavedGame?.game_XprncPoints = gameHeader_PlayerXP = value;
    }

    public int cur_Exp_Level
    {
        get => SavedGame?.game_CurrentXprncLevel ?? 0;
        set => SavedGame?.game_CurrentXprncLevel = gameHeader_PlayerXPLevel = value;
    }

    /// <summary>The highest mission won; -1 before the first.</summary>
    public int cur_Mission_Level
    {
        get => SavedGame?.game_CurrentMissionLevel ?? -1;
        set => SavedGame?.game_CurrentMissionLevel = gameHeader_PlayerMissionLevel = value;
    }

    /// <summary>
    /// Levels go on past 100 once XP leaves the table, hence the comparison with &gt;= instead of
    /// equality.
    /// </summary>
    public bool is_PlayerMaxLevelReached => cur_Exp_Level >= MaxXPLevel;

    public int game_Ability_Points
    {
        // The limit applies on reading only: a stored 250 stays 250 in the saved game but reads as
        // 200.
        get => Math.Clamp(SavedGame?.game_TotalAbilityPoints ?? 0, 0, MaxAbilityPoints);
        set => SavedGame?.game_TotalAbilityPoints = value;
    }

    public int spend_Ability_Points
    {
        get => SavedGame?.game_TotalABPointsSpend ?? 0;
        set => SavedGame?.game_TotalABPointsSpend = value;
    }

    /// <summary>
    /// Never negative: with 120 points in total and 130 spent, 0 are left.
    /// </summary>
    public int game_AbilityPointsLeft => Math.Max(0, game_Ability_Points - spend_Ability_Points);

    public bool isAIAutoDetecting
    {
        get => SavedGame?.tag_isAIAutoDetectorEnable ?? true;
        set => SavedGame?.tag_isAIAutoDetectorEnable = value;
    }

    public bool game_DataUpgradeStatus
    {
        get => SavedGame?.tag_isCurSavedDataUpgraded ?? false;
        set => SavedGame?.tag_isCurSavedDataUpgraded = value;
    }

    public bool is_GameStartShown
    {
        get => SavedGame?.tag_isGameIntroShown ?? false;
        set => SavedGame?.tag_isGameIntroShown = value;
    }

    /// <summary>The mode has progress to continue.</summary>
    public bool game_LevelInit
    {
        get => SavedGame?.tag_isGameInitialized ?? false;
        set => SavedGame?.tag_isGameInitialized = value;
    }

    public bool has_PlyerCompletedCurrentGame
    {
        get => SavedGame?.tag_isCurrentGameFinished ?? false;
        set => SavedGame?.tag_isCurrentGameFinished = value;
    }

    public bool tut_LevelDone
    {
        get => SavedGame?.tag_isTutorialPlayed ?? false;
        set => SavedGame?.tag_isTutorialPlayed = value;
    }

    public int adsCount
    {
        get => SavedGame?.adCounter ?? 0;
        set => SavedGame?.adCounter = value;
    }

    /// <summary>Ships built, by tier. This is the stored list itself.</summary>
    public List<int> PlayerShipStats
    {
        // Without a saved game each read makes a new list of zeros, so what a caller adds to it is
        // lost.
        get => SavedGame?.game_PlayerShipsStatData ?? [0, 0, 0, 0];
        set => SavedGame?.game_PlayerShipsStatData = value;
    }

    /// <summary>Enemies destroyed, by tier. This is the stored list itself.</summary>
    public List<int> EnemShipStats
    {
        get => SavedGame?.game_EnemyShipsStatData ?? [0, 0, 0, 0, 0, 0];
        set => SavedGame?.game_EnemyShipsStatData = value;
    }

    public LevelData fetch_LevelData(string levelName)
    {
        if (SavedGame?.game_LevelDataDict is not { } levels)
        {
            // This object belongs to no saved game, so changes to it are not kept.
            return new LevelData();
        }

        // A level asked for the first time is stored at once, so the caller's changes to the
        // result land in the saved game. The save flag is not raised here.
        return levels.GetValueOrDefault(levelName) ?? (levels[levelName] = new LevelData());
    }
}
