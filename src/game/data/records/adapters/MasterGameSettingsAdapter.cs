/*
 * Stores the settings in one order shared by Write and Read, ending with the nested review record,
 * whose own five values are laid out by RateGameInfoAdapter.
 */
namespace com.quillmoor;

/// <summary>The stored layout of <see cref="MasterGameSettings"/>.</summary>
public sealed class MasterGameSettingsAdapter : RecordAdapter<MasterGameSettings>
{
    public override void Write(MasterGameSettings record, RecordWriter writer)
    {
        writer.Write(record.gameGFXLevel);
        writer.Write(record.gameMusicVolume);
        writer.Write(record.gameSoundVolume);
        writer.Write(record.deviceHWInfoDone);
        writer.Write(record.gameFPSCapped2Min);
        writer.Write(record.displayShipLifeHuds);
        writer.Write(record.playerGMSID);
        writer.Write(record.playerGameReviewData);
    }

    /// <summary>
    /// Each line replaces a default of MasterGameSettings, so the graphics level of -1 and the
    /// volumes of 0.4 and 0.6 remain only in a record that was not read from storage.
    /// </summary>
    public override void Read(RecordReader reader, MasterGameSettings record)
    {
        reader.Read(out record.gameGFXLevel);
        reader.Read(out record.gameMusicVolume);
        reader.Read(out record.gameSoundVolume);
        reader.Read(out record.deviceHWInfoDone);
        reader.Read(out record.gameFPSCapped2Min);
        reader.Read(out record.displayShipLifeHuds);
        reader.Read(out record.playerGMSID);
        reader.Read(out record.playerGameReviewData);
    }
}
