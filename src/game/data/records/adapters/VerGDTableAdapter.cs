/*
 * Stores a version row as docVersion and then crossValue; Read creates the row and returns it, as
 * the adapter implements IRecordAdapter directly.
 */
namespace com.quillmoor;

/// <summary>The stored layout of <see cref="VerGDTable"/>.</summary>
public sealed class VerGDTableAdapter : IRecordAdapter<VerGDTable>
{
    public void Write(VerGDTable record, RecordWriter writer)
    {
        writer.Write(record.docVersion);
        writer.Write(record.crossValue);
    }

    public VerGDTable Read(RecordReader reader)
    {
        var record = new VerGDTable();
        reader.Read(out record.docVersion);
        reader.Read(out record.crossValue);
        return record;
    }
}
