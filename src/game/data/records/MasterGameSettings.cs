namespace com.quillmoor;

/// <summary>The player's settings, kept in a file of their own.</summary>
public sealed class MasterGameSettings
{
    /// <summary>1 to 4; 0 or below until a level has been chosen.</summary>
    public int gameGFXLevel = -1;

    public float gameMusicVolume = 0.4f;
    public float gameSoundVolume = 0.6f;
    public bool deviceHWInfoDone;
    public bool gameFPSCapped2Min;
    public bool displayShipLifeHuds = true;

    /// <summary>The player who last signed in.</summary>
    public string playerGMSID = SV.noValTag;

    public RateGameInfo? playerGameReviewData;
}
