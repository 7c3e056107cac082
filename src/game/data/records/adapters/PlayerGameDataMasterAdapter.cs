/*
 * Stores the game record as 15 single values followed by three dictionaries, which Write and Read
 * must go through in the same order because the writer gets no field names. The same layout serves
 * ObjectToByteArray, which puts the type name ahead of it, and ByteArrayToObject, which picks the
 * type by that name and then expects the bytes to end.
 */
namespace com.quillmoor;

/// <summary>The stored layout of <see cref="PlayerGameDataMaster"/>.</summary>
public sealed class PlayerGameDataMasterAdapter : RecordAdapter<PlayerGameDataMaster>
{
    public override void Write(PlayerGameDataMaster record, RecordWriter writer)
    {
        writer.Write(record.playerID);
        writer.Write(record.currentGameVersion);
        writer.Write(record.tag_HeaderPlayerXP);
        writer.Write(record.tag_HeaderPlayerXPLevel);
        writer.Write(record.tag_HeaderPlayerMissionLevel);
        writer.Write(record.tag_HeaderPlayerTotalGameXPPoints);
        writer.Write(record.tag_HeaderPlayerTotalGamePlayTime);
        writer.Write(record.tag_HeaderGameLvlInfoGDocVersion);
        writer.Write(record.tag_isGameCompletedOnce);
        writer.Write(record.tag_isLastMissionPlayed2End);
        // This value has to stay a long in the layout: its twelve digits do not fit an int, which
        // ends at ten.
        writer.Write(record.tag_GameLastSave2DiskUTCTimeStamp);
        writer.Write(record.tag_playerGameLaunchCode);
        writer.Write(record.tag_playerGameSaveData);
        writer.Write(record.tag_playeLastRewardClaimTime);
        writer.Write(record.tag_PlayerGameDifficultyMode);
        // The levels' rows go through LvlGDTableAdapter and the saved games through
        // SavedGameDataAdapter, so a change to either layout changes this one too.
        writer.Write(record.playerLvlGDocObjs);
        writer.Write(record.playerSavedGameObjs);
        writer.Write(record.playerRewardTimers);
    }

    public override void Read(RecordReader reader, PlayerGameDataMaster record)
    {
        reader.Read(out record.playerID);
        reader.Read(out record.currentGameVersion);
        reader.Read(out record.tag_HeaderPlayerXP);
        reader.Read(out record.tag_HeaderPlayerXPLevel);
        reader.Read(out record.tag_HeaderPlayerMissionLevel);
        reader.Read(out record.tag_HeaderPlayerTotalGameXPPoints);
        reader.Read(out record.tag_HeaderPlayerTotalGamePlayTime);
        reader.Read(out record.tag_HeaderGameLvlInfoGDocVersion);
        reader.Read(out record.tag_isGameCompletedOnce);
        reader.Read(out record.tag_isLastMissionPlayed2End);
        reader.Read(out record.tag_GameLastSave2DiskUTCTimeStamp);
        reader.Read(out record.tag_playerGameLaunchCode);
        reader.Read(out record.tag_playerGameSaveData);
        reader.Read(out record.tag_playeLastRewardClaimTime);
        reader.Read(out record.tag_PlayerGameDifficultyMode);
        reader.Read(out record.playerLvlGDocObjs);
        reader.Read(out record.playerSavedGameObjs);
        reader.Read(out record.playerRewardTimers);
    }
}
