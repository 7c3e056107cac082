namespace com.quillmoor;

/// <summary>The game record: one saved game per play mode, and what the modes share.</summary>
public sealed class PlayerGameDataMaster
{
    public string playerID = "";
    public float currentGameVersion = 1f;

    // Copies of the figures of whichever mode last wrote them.
    public int tag_HeaderPlayerXP;
    public int tag_HeaderPlayerXPLevel;
    public int tag_HeaderPlayerMissionLevel;

    public int tag_HeaderPlayerTotalGameXPPoints;
    public int tag_HeaderPlayerTotalGamePlayTime;
    public float tag_HeaderGameLvlInfoGDocVersion;
    public bool tag_isGameCompletedOnce;
    public bool tag_isLastMissionPlayed2End;

    /// <summary>The digits yyyyMMddHHmm.</summary>
    public long tag_GameLastSave2DiskUTCTimeStamp;

    /// <summary>The base scene's name, encrypted.</summary>
    public string tag_playerGameLaunchCode = SV.noValTag;

    /// <summary>The resources record as JSON, which is how the resources travel to the cloud.</summary>
    public string tag_playerGameSaveData = SV.noValTag;

    public string tag_playeLastRewardClaimTime = SV.noValTag;
    public string tag_PlayerGameDifficultyMode = SV.NRMGameMode;
    public Dictionary<int, LvlGDTable> playerLvlGDocObjs = [];
    public Dictionary<string, SavedGameData> playerSavedGameObjs = [];
    public Dictionary<RewardTimer, string> playerRewardTimers = [];

    public override int GetHashCode()
    {
        const int Seed = 0x2F6B1D53, Multiplier = 486187739;

        var start = string.IsNullOrEmpty(playerID) ? Seed : (Seed + Checksum.Of(playerID)) * Multiplier;
        var sum = Checksum.Fold(start + tag_HeaderPlayerXP, Multiplier,
            Checksum.Of(tag_playerGameLaunchCode),
            tag_HeaderPlayerXPLevel,
            Checksum.Of(tag_isGameCompletedOnce),
            tag_HeaderPlayerMissionLevel,
            Checksum.Of(tag_PlayerGameDifficultyMode),
            tag_HeaderPlayerTotalGameXPPoints,
            tag_HeaderPlayerTotalGamePlayTime,
            Checksum.Of(tag_HeaderGameLvlInfoGDocVersion));
        return Checksum.Fold(sum, Multiplier, [.. Checksum.OfEach(playerSavedGameObjs.Values)]);
    }
}
