namespace com.quillmoor;

/// <summary>When the player may next be asked to rate this version of the game.</summary>
public sealed class RateGameInfo
{
    public float gameVersion = 1f;
    public int nextSceneIndx4UI = 3;
    public int playerRvwSkipCount;

    /// <summary>0: may ask; 1: chose to rate; -1: never ask again.</summary>
    public int playerGameReviewStatus;

    public int playerSessionCounter;
}
