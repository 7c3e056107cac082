/*
 * Stores one table row as 21 values in a fixed order. Most adapters here derive from RecordAdapter
 * and fill a record handed to them, but this one implements IRecordAdapter directly, so Read
 * creates the row and returns it. Rows pass through it as the values of playerLvlGDocObjs in the
 * game record and as the arrays that Extensions turns into bytes.
 */
namespace com.quillmoor;

/// <summary>The stored layout of <see cref="LvlGDTable"/>.</summary>
public sealed class LvlGDTableAdapter : IRecordAdapter<LvlGDTable>
{
    public void Write(LvlGDTable record, RecordWriter writer)
    {
        writer.Write(record.lvlIndx);
        writer.Write(record.isInitialized);
        writer.Write(record.PWB);
        writer.Write(record.XPF);
        writer.Write(record.RBFactor);
        writer.Write(record.HUBoostVal);
        writer.Write(record.SHBoostVal);
        writer.Write(record.XPDampFactor);
        writer.Write(record.W1);
        writer.Write(record.W2);
        writer.Write(record.W3);
        writer.Write(record.W4);
        writer.Write(record.W5);
        writer.Write(record.W6);
        writer.Write(record.W7);
        writer.Write(record.W8);
        writer.Write(record.W9);
        writer.Write(record.BRV1);
        writer.Write(record.BRV2);
        writer.Write(record.BRV3);
        writer.Write(record.BRV4);
    }

    public LvlGDTable Read(RecordReader reader)
    {
        var record = new LvlGDTable();
        reader.Read(out record.lvlIndx);
        reader.Read(out record.isInitialized);
        reader.Read(out record.PWB);
        reader.Read(out record.XPF);
        reader.Read(out record.RBFactor);
        reader.Read(out record.HUBoostVal);
        reader.Read(out record.SHBoostVal);
        reader.Read(out record.XPDampFactor);
        // W1 to W9 and then BRV1 to BRV4 follow by number, as in Write; leaving one out here would
        // move each later value into the wrong field.
        reader.Read(out record.W1);
        reader.Read(out record.W2);
        reader.Read(out record.W3);
        reader.Read(out record.W4);
        reader.Read(out record.W5);
        reader.Read(out record.W6);
        reader.Read(out record.W7);
        reader.Read(out record.W8);
        reader.Read(out record.W9);
        reader.Read(out record.BRV1);
        reader.Read(out record.BRV2);
        reader.Read(out record.BRV3);
        reader.Read(out record.BRV4);
        return record;
    }
}
