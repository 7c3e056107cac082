/*
 * Keeps a leaderboard's total in the open profile's record and fetches the score rows around the
 * player. IntializeLeaderBoardsProcessor binds the record and must run before the total is used;
 * update_LB sees to that itself, then adds to the total and submits it. The service answers
 * through callbacks: an accepted score marks the record as in step and reloads the rows, a refused
 * one empties them. Exceptions from the service calls are logged and do not reach the caller.
 */
using System.Globalization;

namespace com.quillmoor;

/// <summary>One leaderboard: a running total kept in the save, and the rows around the player's own.</summary>
public sealed class leaderBoards_DataContainer : GamesServiceEntry
{
    public const int MostRows = 20;

    private const string ScoreTag = "PLAYER";

    /// <summary>
    /// Null until the first preparation, so leaderBoardLocal_Value cannot be read or set before it.
    /// </summary>
    private GCLeaderboardData _curLeaderBoardTaskObj = null!;

    public IReadOnlyList<PlayerLeaderBoardData> gameLBData_Global { get; private set; } = [];

    public long leaderBoardLocal_Value
    {
        get => _curLeaderBoardTaskObj.curLeaderBoardsLocalValue;
        set => _curLeaderBoardTaskObj.curLeaderBoardsLocalValue = value;
    }

    /// <summary>Acts once per profile and run: a service score that comes after a local preparation is not merged.</summary>
    public void IntializeLeaderBoardsProcessor(BoardVariant? _fetchedLBoardsObj)
    {
        if (_isInitialzed)
        {
            return;
        }

        BindToOpenProfile();
        _curLeaderBoardTaskObj = Hub.fetchGC_LBObj4Ref(_aesEncodedTag);
        // Without a service result the local total stands, and no rows are requested.
        if (_fetchedLBoardsObj is not { PlayerScore: var score })
        {
            return;
        }

        // For a record already in step the higher score wins: 500 saved and 800 from the service
        // gives 800, while 400 leaves the 500.
        if ((_curLeaderBoardTaskObj.curTaskStatus == GCTask_Status.Initialized && score > 0) || score > leaderBoardLocal_Value)
        {
            leaderBoardLocal_Value = score;
            MarkInStep();
        }

        _populatePlayerCenteredLeaderBoardScores();
    }

    /// <summary>Adds to the total and submits it. Offline, the next addition made online submits the whole of it.</summary>
    public void update_LB(long _lvlValue, int _lvl_GainedXP = 0)
    {
        // Returns at once when the open profile is already bound; after a change of profile it
        // fetches the new record, so the addition does not land in the old one.
        IntializeLeaderBoardsProcessor(null);
        if (_lvlValue <= 0)
        {
            Debug_Logger.Log($"{Ref_Name}>>>value was less than or equal to zero");
            return;
        }

        leaderBoardLocal_Value += _lvlValue;
        NoteProgress();
        if (_lvl_GainedXP != 0)
        {
            // XP belongs to the profile's game data and not to the games-service record, so it has
            // a save flag of its own.
            Hub.gameHeader_PlayerTotalXp_Points += _lvl_GainedXP;
            GameSaveProfileManager.GSProfile_Manager.Save_ProfileGameData = true;
        }

        Submit();
    }

    protected override void ReportTo(AnalyticsManager analytics) =>
        analytics.updateLeaderboardInfo(Ref_Name, leaderBoardLocal_Value);

    private static PlayerLeaderBoardData _populateScoreDetailLBData(BoardScore score) => new()
    {
        playerName = score.DisplayName.Trim(),
        playerLoadedDisplayRank = score.Rank.ToString(CultureInfo.InvariantCulture),
        playerLoadedDisplayScoreInfo = score.Score.ToString(CultureInfo.InvariantCulture),
    };

    private void MarkInStep()
    {
        _curLeaderBoardTaskObj.curTaskStatus = GCTask_Status.Updated_GC;
        MarkForSaving();
    }

    private void Submit()
    {
        if (!IsServiceAvailable)
        {
            Debug_Logger.Log($"{Ref_Name}>>>PLayer Store API exited update");
            return;
        }

        try
        {
            // Sends the total and not the addition: with 500 saved and 50 added, 550 goes out. A
            // failed submission is therefore made good by the next one that succeeds.
            Service.SubmitScore(ID, leaderBoardLocal_Value, ScoreTag, OnSubmitted);
        }
        catch (Exception e)
        {
            gameLBData_Global = [];
            Debug_Logger.Caught(e, $"Exception while Submitting leaderboards Score---->>>>>>{Ref_Name}");
        }
    }

    private void OnSubmitted(ServiceResult result)
    {
        if (result.Succeeded)
        {
            MarkInStep();
            _populatePlayerCenteredLeaderBoardScores();
        }
        else
        {
            gameLBData_Global = [];
            Debug_Logger.Log($"Failed to Submit scores---->>>>>>{Ref_Name}");
        }
    }

    private void _populatePlayerCenteredLeaderBoardScores()
    {
        // Emptied before the request, so that a failed load leaves no rows from an earlier one.
        gameLBData_Global = [];
        try
        {
            Service.LoadScoresAroundPlayer(ID, MostRows, OnScoresLoaded);
        }
        catch (Exception e)
        {
            Debug_Logger.Caught(e, $"Exception while reading player centered global leaderboard Scores---->{Ref_Name}");
        }
    }

    private void OnScoresLoaded(ServiceResult<IReadOnlyList<BoardScore>> result)
    {
        if (!result.Succeeded)
        {
            Debug_Logger.Log($"FAILED to read player centered global leaderboard Scores---->{Ref_Name}");
            return;
        }

        gameLBData_Global = [.. result.Value.Select(_populateScoreDetailLBData)];
        if (gameLBData_Global.Count == 0)
        {
            Debug_Logger.Log($"Loaded LeaderBoards Score is EMPTY for ---->{Ref_Name}");
        }
    }
}
