/*
 * Stores the player id and then three dictionaries, in the same order both ways; leaderboard and
 * achievement values go through their own registered adapters.
 */
namespace com.quillmoor;

/// <summary>The stored layout of <see cref="PlayerGCDataMaster"/>.</summary>
public sealed class PlayerGCDataMasterAdapter : RecordAdapter<PlayerGCDataMaster>
{
    public override void Write(PlayerGCDataMaster record, RecordWriter writer)
    {
        writer.Write(record.playerID);
        writer.Write(record.achievementProgressDict);
        writer.Write(record.playerLBDataDict);
        writer.Write(record.playerACHVDataDict);
    }

    public override void Read(RecordReader reader, PlayerGCDataMaster record)
    {
        reader.Read(out record.playerID);
        // The dictionaries made by the field initializers are replaced, not added to.
        reader.Read(out record.achievementProgressDict);
        reader.Read(out record.playerLBDataDict);
        reader.Read(out record.playerACHVDataDict);
    }
}
