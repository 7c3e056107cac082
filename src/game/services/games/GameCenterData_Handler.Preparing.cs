/*
 * Loads boards and achievements from the games service and passes each to its container's
 * processor, or passes null when the game goes on without the service. The two load methods start
 * a routine from their callback, while _Initailize_GMS_Processors is the fallback for a sign-in
 * that hasn't succeeded. Each routine handles one item, waits a frame, and ends with
 * SaveIfChanged, so a save is written after the whole list and not for each item.
 */
namespace com.quillmoor;

// Binds the boards and achievements to the save, one a frame, with or without what the service knows of them.
public sealed partial class GameCenterData_Handler
{
    public int get_player_XPPoints_LBDataCount => XPBoard.gameLBData_Global.Count;

    public int get_player_EnemKillCount_LBDataCount => KillsBoard.gameLBData_Global.Count;

    /// <summary>
    /// Found by position: the XP board must be entry 0 of the list and the kills board entry 1. A
    /// list with fewer entries makes these properties throw.
    /// </summary>
    private leaderBoards_DataContainer XPBoard => gameLeaderBoards[0];

    private leaderBoards_DataContainer KillsBoard => gameLeaderBoards[1];

    /// <summary>
    /// An index below zero or past the end gives the default value instead of an exception, so
    /// callers can probe for rows.
    /// </summary>
    public PlayerLeaderBoardData? get_player_XPPoints_LBData(int _indx) => XPBoard.gameLBData_Global.ElementAtOrDefault(_indx);

    public PlayerLeaderBoardData? get_player_EnemKillCount_LBData(int _indx) =>
        KillsBoard.gameLBData_Global.ElementAtOrDefault(_indx);

    private static bool IsAllTimePublic(BoardVariant variant) =>
        variant is { Span: BoardSpan.AllTime, Collection: BoardCollection.Public };

    /// <summary>
    /// Writes only if the profile exists and its Save_ProfileGCGameData flag is up.
    /// </summary>
    private static void SaveIfChanged()
    {
        if (GameSaveProfileManager.GSProfile_Manager.OrNull() is { Save_ProfileGCGameData: true } profile)
        {
            profile.save_PlayerProfile_GCObj(true);
        }
    }

    private void _LoadPlayerLeaderBoardsData() => Service.LoadBoards(result =>
    {
        if (result.Succeeded)
        {
            Run(_processPlayerLeaderBoardsData(result.Value));
        }
        else
        {
            Debug_Logger.Log($"LeaderBoards Loading Failed: {result.Error}");
        }
    });

    private void _LoadPlayerAchievementsData() => Service.LoadAchievements(result =>
    {
        if (result.Succeeded)
        {
            Run(_processPlayerAchievementsData(result.Value));
        }
        else
        {
            Debug_Logger.Log($"Achievements Loading Failed: {result.Error}");
        }
    });

    private IEnumerator<Wait> _processPlayerLeaderBoardsData(IReadOnlyList<Board> boards)
    {
        foreach (var loaded in boards)
        {
            // Matched by ID, so the order in which the service lists its boards doesn't matter. An
            // unknown ID is logged and passed over.
            if (gameLeaderBoards.Find(known => known.ID == loaded.Id) is not { } board)
            {
                Debug_Logger.Log($"No Index Match for Leaderboard ID---->{loaded.Id}");
            }
            else if (loaded.Variants.FirstOrDefault(IsAllTimePublic) is { } variant)
            {
                board.IntializeLeaderBoardsProcessor(variant);
            }

            yield return Wait.Frame;
        }

        SaveIfChanged();
    }

    private IEnumerator<Wait> _processPlayerAchievementsData(IReadOnlyList<Achievement> achievements)
    {
        foreach (var loaded in achievements)
        {
            // The map, filled in OnStarted, turns the service's ID into an index into
            // gameAchievements.
            if (_gameAchievementsMaping.TryGetValue(loaded.Id, out var index))
            {
                gameAchievements[index].IntializeAchievementProcessor(loaded);
            }
            else
            {
                Debug_Logger.Log($"No Index found for ID---->{loaded.Id}");
            }

            yield return Wait.Frame;
        }

        SaveIfChanged();
    }

    /// <summary>
    /// Null tells the processors that nothing is known from the service. The loops go through the
    /// live lists across many frames, so adding or removing an entry meanwhile would make the
    /// enumeration throw.
    /// </summary>
    private IEnumerator<Wait> _Initailize_GMS_Processors()
    {
        foreach (var board in gameLeaderBoards)
        {
            board.IntializeLeaderBoardsProcessor(null);
            yield return Wait.Frame;
        }

        foreach (var achievement in gameAchievements)
        {
            achievement.IntializeAchievementProcessor(null);
            yield return Wait.Frame;
        }

        // Opens the store here as well, since without a sign-in StartAccountServices doesn't run
        // to do it.
        InAppPaymentManager.IAPManager.OrNull()?.intializeGamePaymentManager();
        SaveIfChanged();
    }
}
