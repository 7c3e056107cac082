/*
 * Stores a player's resource counts and purchase orders, in an order that Write and Read share.
 */
namespace com.quillmoor;

/// <summary>The stored layout of <see cref="PlayerGameRsrcsMaster"/>.</summary>
public sealed class PlayerGameRsrcsMasterAdapter : RecordAdapter<PlayerGameRsrcsMaster>
{
    public override void Write(PlayerGameRsrcsMaster record, RecordWriter writer)
    {
        writer.Write(record.playerID);
        writer.Write(record.inGame_Resources4E);
        writer.Write(record.inGame_Resources4A);
        writer.Write(record.inGame_Resources4M);
        writer.Write(record.inGame_Resources4F);
        writer.Write(record.inGame_OfferWallResources);
        writer.Write(record.inGame_PurchaseOrders);
    }

    /// <summary>
    /// The five counts are all ints, so a mix-up would go unnoticed. GetHashCode starts from 4F,
    /// but that has no bearing here: only Write's order counts, with 4E, 4A, 4M and 4F in turn.
    /// </summary>
    public override void Read(RecordReader reader, PlayerGameRsrcsMaster record)
    {
        reader.Read(out record.playerID);
        reader.Read(out record.inGame_Resources4E);
        reader.Read(out record.inGame_Resources4A);
        reader.Read(out record.inGame_Resources4M);
        reader.Read(out record.inGame_Resources4F);
        reader.Read(out record.inGame_OfferWallResources);
        reader.Read(out record.inGame_PurchaseOrders);
    }
}
