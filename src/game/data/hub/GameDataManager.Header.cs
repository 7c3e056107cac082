namespace com.quillmoor;

// What the menus show without opening a saved game. XP and levels are copies from the mode that last wrote them.
public sealed partial class GameDataManager
{
    public int gameHeader_PlayerXP
    {
        get => GameRecord?.tag_HeaderPlayerXP ?? 0;
        set => GameRecord?.tag_HeaderPlayerXP = value;
    }

    public int gameHeader_PlayerXPLevel
    {
        get => GameRecord?.tag_HeaderPlayerXPLevel ?? 0;
        set => GameRecord?.tag_HeaderPlayerXPLevel = value;
    }

    public int gameHeader_PlayerMissionLevel
    {
        get => GameRecord?.tag_HeaderPlayerMissionLevel ?? 0;
        set => GameRecord?.tag_HeaderPlayerMissionLevel = value;
    }

    /// <summary>The mission level counted across both modes: the advanced missions follow the normal ones.</summary>
    public int gameHeader_PlayerMissionIndex =>
        gameHeader_PlayerMissionLevel + (game_CurrentPlayMode == SV.NRMGameMode ? 0 : MissionsPerMode);

    public int gameHeader_PlayerTotalXp_Points
    {
        get => GameRecord?.tag_HeaderPlayerTotalGameXPPoints ?? 0;
        set => GameRecord?.tag_HeaderPlayerTotalGameXPPoints = value;
    }

    public int gameHeader_PlayerTotalPlay_Time
    {
        get => GameRecord?.tag_HeaderPlayerTotalGamePlayTime ?? 0;
        set => GameRecord?.tag_HeaderPlayerTotalGamePlayTime = value;
    }

    /// <summary>The version of the stored tweak rows.</summary>
    public float gameHeader_GDocVersion
    {
        get => GameRecord?.tag_HeaderGameLvlInfoGDocVersion ?? 0;
        set => GameRecord?.tag_HeaderGameLvlInfoGDocVersion = value;
    }

    /// <summary>The last mission was won, in either mode.</summary>
    public bool has_PlayerFinishedNormalMode
    {
        get => GameRecord?.tag_isGameCompletedOnce ?? false;
        set => GameRecord?.tag_isGameCompletedOnce = value;
    }

    public bool is_LastPlayedMissionCompleted
    {
        get => GameRecord?.tag_isLastMissionPlayed2End ?? false;
        set => GameRecord?.tag_isLastMissionPlayed2End = value;
    }
}
