namespace com.quillmoor;

// A record and its checksum always reach the disk in one step: apart, a crash between them would pass for tampering.
public sealed partial class GameSaveProfileManager
{
    public void save_PlayerProfile_GOObj(bool _ = true) => Attempt(() =>
    {
        _saveGameMasterObject2Disk();
        RequestCloudSnapshot();
    });

    public void save_PlayerProfile_GCObj(bool _ = true) => Attempt(_saveGameCenterMasterObject2Disk);

    public void save_PlayerProfile_RsrcsObj() => Attempt(() =>
    {
        _saveRSRC_MasterObject2Disk();
        RequestCloudSnapshot();
    });

    /// <summary>Replaces the local progress, resources included, with a game record from the cloud.</summary>
    public void save_CloudPlayerProfile_2GOObj(PlayerGameDataMaster record) => Attempt(() =>
    {
        Save_ProfileGameData = !File.AsOneChange(() =>
        {
            _gameDataMaster = record;
            _saveRSRC_Json2Disk();
            _saveGameMasterObject2Disk();
        });
        GameRecordReplaced?.Invoke();
    });

    /// <summary>Makes all the saves inside the action one write, so that a crash cannot part a price from what it bought.</summary>
    /// <returns>False if the write failed; it then goes out with the next one.</returns>
    public bool SaveAsOneChange(Action change) => File.AsOneChange(change);

    /// <summary>
    /// Gives the previous copy of the file all that is written, so that even a damaged file, which gives way to its previous copy,
    /// cannot take it back. For what the player cannot be given again, such as a purchase that the store is about to forget.
    /// </summary>
    /// <returns>False if that failed, or if the next start would open the previous copy as it is: the step must then wait.</returns>
    public bool KeepInBothCopies() => File.KeepInBothCopies();

    /// <summary>Writes what is waiting for a loading screen, and anything that an earlier write failed to store.</summary>
    public void SaveFlaggedRecords()
    {
        if (_gameDataMaster is null && _gameRsrcsMaster is null && _gcDataMaster is null)
        {
            return;
        }

        SaveAsOneChange(() =>
        {
            if (Save_ProfileGameData)
            {
                save_PlayerProfile_GOObj();
            }

            if (Save_ProfileGCGameData)
            {
                save_PlayerProfile_GCObj();
            }
        });
    }

    private void _saveGameCenterMasterObject2Disk() => Save_ProfileGCGameData = !File.AsOneChange(() =>
    {
        File.Put(playerMasterGCObj, ServiceTag, Config.player_GCDataKey);
        KeyStoreUtility.setPlayerGCDataCheckSum(_playerMasterGCHash);
    });

    private void _saveGameMasterObject2Disk()
    {
        playerMasterGameObj.currentGameVersion = RunningVersion;
        playerMasterGameObj.tag_GameLastSave2DiskUTCTimeStamp = Game_Controller.GC_Script.cur_GameUTCTimeStamp;
        Save_ProfileGameData = !File.AsOneChange(PutGameRecord);
    }

    private void _saveRSRC_MasterObject2Disk() => File.AsOneChange(() =>
    {
        PutResources();
        _saveRSRCS_Json2Master();
    });

    private void PutGameRecord()
    {
        File.Put(playerMasterGameObj, GameTag, Config.player_SavedGameKey);
        KeyStoreUtility.setPlayerSavedGameCheckSum(_playerMasterGOHash);
    }

    private void PutResources()
    {
        File.Put(playerRsrcMasterObj, ResourcesTag, Config.player_SavedGameKey);
        KeyStoreUtility.setPlayerSavedRsrcsCheckSum(_playerRsrcsHash);
    }

    private static void RequestCloudSnapshot()
    {
        if (CloudGameSaves_Handler.CloudGS_Handler.Exists())
        {
            CloudGameSaves_Handler.CloudGS_Handler.saveGameData2Cloud = true;
        }
    }

    private static void Attempt(Action save) => Debug_Logger.Attempt(save, "Saving failed");
}
