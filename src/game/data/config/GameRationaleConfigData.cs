namespace com.quillmoor;

/// <summary>The root configuration, which vouches for the game configuration and opens it.</summary>
public sealed class GameRationaleConfigData
{
    public string gameConfigPassKey = "";
    public string gameConfigCheckSum = "";

    /// <summary>The base scene's name, under the game key and header IV.</summary>
    public string gameBaseScene4AdsVer = "";

    /// <summary>The ads app key, under the game key and header IV.</summary>
    public string gameAdsPublisherIDKey = "";

    public string rationale_HeaderIV = "";
    public string rationale_SecretIV = "";
    public string rationale_SecretKey = "";
}
