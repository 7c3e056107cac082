namespace com.quillmoor;

/// <summary>What the settings file holds.</summary>
public sealed class MasterGameSettings
{
    /// <summary>From 1 to 4; below that, never chosen.</summary>
    public int gameGFXLevel = -1;

    public float gameMusicVolume = 0.4f;
    public float gameSoundVolume = 0.6f;
    public bool deviceHWInfoDone;
    public bool gameFPSCapped2Min;
    public bool displayShipLifeHuds = true;

    /// <summary>The last player who signed in, whose profile the next start opens.</summary>
    public string playerGMSID = SV.noValTag;

    public RateGameInfo playerGameReviewData = new();
}
