/*
 * Stores an achievement's progress as five values, in one order that Write and Read both follow.
 */
namespace com.quillmoor;

/// <summary>The stored layout of <see cref="GCAchievementData"/>.</summary>
public sealed class GCAchievementDataAdapter : RecordAdapter<GCAchievementData>
{
    public override void Write(GCAchievementData record, RecordWriter writer)
    {
        writer.Write(record.curStepValue);
        writer.Write(record.submittedStepValue);
        writer.Write(record.curAchievementPerDone);
        writer.Write(record.isAchvNotificationShown);
        writer.Write(record.curTaskStatus);
    }

    /// <summary>
    /// What is taken from the reader depends on each field's declared type, so changing a type in
    /// GCAchievementData also changes the layout expected in existing data.
    /// </summary>
    public override void Read(RecordReader reader, GCAchievementData record)
    {
        reader.Read(out record.curStepValue);
        reader.Read(out record.submittedStepValue);
        reader.Read(out record.curAchievementPerDone);
        reader.Read(out record.isAchvNotificationShown);
        reader.Read(out record.curTaskStatus);
    }
}
