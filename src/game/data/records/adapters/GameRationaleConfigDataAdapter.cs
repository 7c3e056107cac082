/*
 * Stores seven values, from the configuration pass key and checksum to the rationale IVs and key,
 * and reads them back in the order they were written.
 */
namespace com.quillmoor;

/// <summary>The stored layout of <see cref="GameRationaleConfigData"/>.</summary>
public sealed class GameRationaleConfigDataAdapter : RecordAdapter<GameRationaleConfigData>
{
    public override void Write(GameRationaleConfigData record, RecordWriter writer)
    {
        writer.Write(record.gameConfigPassKey);
        writer.Write(record.gameConfigCheckSum);
        writer.Write(record.gameBaseScene4AdsVer);
        writer.Write(record.gameAdsPublisherIDKey);
        writer.Write(record.rationale_HeaderIV);
        writer.Write(record.rationale_SecretIV);
        writer.Write(record.rationale_SecretKey);
    }

    /// <summary>
    /// The header IV comes before the secret IV in both methods; turning them round in only one
    /// would load each in the other's place, with nothing here to notice it.
    /// </summary>
    public override void Read(RecordReader reader, GameRationaleConfigData record)
    {
        reader.Read(out record.gameConfigPassKey);
        reader.Read(out record.gameConfigCheckSum);
        reader.Read(out record.gameBaseScene4AdsVer);
        reader.Read(out record.gameAdsPublisherIDKey);
        reader.Read(out record.rationale_HeaderIV);
        reader.Read(out record.rationale_SecretIV);
        reader.Read(out record.rationale_SecretKey);
    }
}
