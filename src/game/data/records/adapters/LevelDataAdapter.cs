/*
 * Stores a mission's two counters and then its seven flags, in an order that Write and Read share.
 */
namespace com.quillmoor;

/// <summary>The stored layout of <see cref="LevelData"/>.</summary>
public sealed class LevelDataAdapter : RecordAdapter<LevelData>
{
    public override void Write(LevelData record, RecordWriter writer)
    {
        writer.Write(record.levelPlayedCount);
        writer.Write(record.levelLostPlayCount);
        writer.Write(record.isLevelCleared);
        writer.Write(record.isLevelNoHitTaken);
        writer.Write(record.isLevelNoHitRegistered);
        writer.Write(record.isPrimaryObjective1Cleared);
        writer.Write(record.isPrimaryObjective2Cleared);
        writer.Write(record.isSecondaryObjective1Cleared);
        writer.Write(record.isSecondaryObjective2Cleared);
    }

    /// <summary>
    /// A mission won twice and never lost is stored as 2, 0 and then the flags. Both counts must be
    /// taken before the first flag, as reading a flag too early would take part of a count for it
    /// and shift all that follows.
    /// </summary>
    public override void Read(RecordReader reader, LevelData record)
    {
        reader.Read(out record.levelPlayedCount);
        reader.Read(out record.levelLostPlayCount);
        reader.Read(out record.isLevelCleared);
        reader.Read(out record.isLevelNoHitTaken);
        reader.Read(out record.isLevelNoHitRegistered);
        reader.Read(out record.isPrimaryObjective1Cleared);
        reader.Read(out record.isPrimaryObjective2Cleared);
        reader.Read(out record.isSecondaryObjective1Cleared);
        reader.Read(out record.isSecondaryObjective2Cleared);
    }
}
