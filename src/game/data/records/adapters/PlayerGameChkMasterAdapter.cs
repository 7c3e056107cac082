/*
 * Stores the checker record as five strings, in an order that Write and Read share.
 */
namespace com.quillmoor;

/// <summary>The stored layout of <see cref="PlayerGameChkMaster"/>.</summary>
public sealed class PlayerGameChkMasterAdapter : RecordAdapter<PlayerGameChkMaster>
{
    public override void Write(PlayerGameChkMaster record, RecordWriter writer)
    {
        writer.Write(record.playerID);
        writer.Write(record.rsrcsSavedDataHashKey);
        writer.Write(record.playerGameMasterKey);
        writer.Write(record.playerGCDataHashKey);
        writer.Write(record.playerSavedDataHashKey);
    }

    /// <summary>
    /// As all five fields are strings, exchanging two lines would compile and read without an
    /// error, yet put one record's checksum in another's field.
    /// </summary>
    public override void Read(RecordReader reader, PlayerGameChkMaster record)
    {
        reader.Read(out record.playerID);
        reader.Read(out record.rsrcsSavedDataHashKey);
        reader.Read(out record.playerGameMasterKey);
        reader.Read(out record.playerGCDataHashKey);
        reader.Read(out record.playerSavedDataHashKey);
    }
}
