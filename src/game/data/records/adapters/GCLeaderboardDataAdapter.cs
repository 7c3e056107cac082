/*
 * Stores the three values of a leaderboard entry in one order, the same in Write and Read, so that
 * each value comes back into the field it was written from.
 */
namespace com.quillmoor;

/// <summary>The stored layout of <see cref="GCLeaderboardData"/>.</summary>
public sealed class GCLeaderboardDataAdapter : RecordAdapter<GCLeaderboardData>
{
    public override void Write(GCLeaderboardData record, RecordWriter writer)
    {
        writer.Write(record.curTask_RefValue);
        writer.Write(record.curLeaderBoardsLocalValue);
        writer.Write(record.curTaskStatus);
    }

    public override void Read(RecordReader reader, GCLeaderboardData record)
    {
        reader.Read(out record.curTask_RefValue);
        reader.Read(out record.curLeaderBoardsLocalValue);
        reader.Read(out record.curTaskStatus);
    }
}
