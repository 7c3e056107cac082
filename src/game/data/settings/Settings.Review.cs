namespace com.quillmoor;

// When to ask for a rating: only after a win, never on the first visit, and later each time the player puts it off.
public sealed partial class Settings
{
    private const int MissionsPerPostponement = 6;
    private const int MostPostponements = 5;

    /// <summary>The last mission ended in a win.</summary>
    public bool onLevelDoneDisplayAppUI { get; set; }

    public RateGameInfo _playerGameRvwObj
    {
        get => _playerGameSettings.playerGameReviewData;
        set => _playerGameSettings.playerGameReviewData = value;
    }

    /// <summary>Whether to ask now. A yes starts the count of visits again.</summary>
    public bool showReviewGameUI2Player(int missionIndex)
    {
        var review = _playerGameRvwObj;
        var due = onLevelDoneDisplayAppUI
            && review is { playerGameReviewStatus: RateGameInfo.MayAsk, playerSessionCounter: > 1 }
            && missionIndex >= review.nextSceneIndx4UI;
        if (due)
        {
            review.playerSessionCounter = 0;
        }

        return due;
    }

    public void SaveGameReviewInfo(int status, bool incrNxtIndx)
    {
        _playerGameRvwObj.playerGameReviewStatus = status;
        if (incrNxtIndx)
        {
            Postpone(_playerGameRvwObj);
        }

        _saveSettingsMasterObject2Disk();
    }

    private static void Postpone(RateGameInfo review)
    {
        if (++review.playerRvwSkipCount > MostPostponements)
        {
            review.playerGameReviewStatus = RateGameInfo.NeverAsk;
        }
        else
        {
            review.nextSceneIndx4UI = MissionsPerPostponement * review.playerRvwSkipCount;
        }
    }

    private void RenewReviewStateOfOtherVersion()
    {
        if (_playerGameRvwObj.gameVersion != Game_Controller.GC_Script.gameVersion)
        {
            Change(out _playerGameSettings.playerGameReviewData, NewReviewState());
        }
    }

    private static RateGameInfo NewReviewState() => new() { gameVersion = Game_Controller.GC_Script.gameVersion };
}
