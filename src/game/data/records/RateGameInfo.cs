namespace com.quillmoor;

/// <summary>When the player may next be asked to rate this version of the game.</summary>
public sealed class RateGameInfo
{
    public const int MayAsk = 0;
    public const int Rated = 1;
    public const int NeverAsk = -1;

    public float gameVersion = 1f;

    /// <summary>The mission index from which the prompt may be shown.</summary>
    public int nextSceneIndx4UI = 3;

    public int playerRvwSkipCount;
    public int playerGameReviewStatus = MayAsk;

    /// <summary>Starts of the game since the prompt was last shown.</summary>
    public int playerSessionCounter;
}
