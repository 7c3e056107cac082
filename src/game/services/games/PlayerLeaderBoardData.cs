namespace com.quillmoor;

/// <summary>One row of a leaderboard, ready to be shown.</summary>
public sealed class PlayerLeaderBoardData
{
    public const int Global = -1, Self = 0, Friend = 1;

    public string playerName = "";
    public int playerLoadStatus = Global;
    public string playerLoadedDisplayRank = "";
    public string playerLoadedDisplayScoreInfo = "";
}
