/*
 * Stores the five configuration secrets in one order that Write and Read share.
 */
namespace com.quillmoor;

/// <summary>The stored layout of <see cref="GameConfigData"/>.</summary>
public sealed class GameConfigDataAdapter : RecordAdapter<GameConfigData>
{
    public override void Write(GameConfigData record, RecordWriter writer)
    {
        writer.Write(record.game_SecretIV);
        writer.Write(record.game_SecretKey);
        writer.Write(record.game_HeaderSecretKey);
        writer.Write(record.game_ScenePassKey);
        writer.Write(record.game_ScenesTexPassKey);
    }

    /// <summary>
    /// Nothing in the sequence tells one key from another, so this must keep Write's order: the IV
    /// first, then the four keys.
    /// </summary>
    public override void Read(RecordReader reader, GameConfigData record)
    {
        reader.Read(out record.game_SecretIV);
        reader.Read(out record.game_SecretKey);
        reader.Read(out record.game_HeaderSecretKey);
        reader.Read(out record.game_ScenePassKey);
        reader.Read(out record.game_ScenesTexPassKey);
    }
}
