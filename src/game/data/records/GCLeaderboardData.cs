namespace com.quillmoor;

/// <summary>One leaderboard's score, and whether it has been reported.</summary>
public sealed class GCLeaderboardData
{
    public int curTask_RefValue;
    public long curLeaderBoardsLocalValue;
    public GCTask_Status curTaskStatus;

    public override int GetHashCode() => curTask_RefValue ^ Checksum.Of(curLeaderBoardsLocalValue) ^ (int)curTaskStatus;
}
