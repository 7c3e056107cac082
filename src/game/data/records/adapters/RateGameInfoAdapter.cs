/*
 * Stores the five values of the rating prompt's state in one order; the settings record nests them
 * as its last value.
 */
namespace com.quillmoor;

/// <summary>The stored layout of <see cref="RateGameInfo"/>.</summary>
public sealed class RateGameInfoAdapter : RecordAdapter<RateGameInfo>
{
    public override void Write(RateGameInfo record, RecordWriter writer)
    {
        writer.Write(record.gameVersion);
        writer.Write(record.nextSceneIndx4UI);
        writer.Write(record.playerRvwSkipCount);
        writer.Write(record.playerGameReviewStatus);
        writer.Write(record.playerSessionCounter);
    }

    /// <summary>
    /// The stored status replaces the initial MayAsk, so a Rated (1) or NeverAsk (-1) that was
    /// written comes back.
    /// </summary>
    public override void Read(RecordReader reader, RateGameInfo record)
    {
        reader.Read(out record.gameVersion);
        reader.Read(out record.nextSceneIndx4UI);
        reader.Read(out record.playerRvwSkipCount);
        reader.Read(out record.playerGameReviewStatus);
        reader.Read(out record.playerSessionCounter);
    }
}
