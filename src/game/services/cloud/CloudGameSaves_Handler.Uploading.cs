/*
 * Decides whether the local save goes up to the cloud snapshot, and writes it.
 * SaveGameSnapShot2Cloud takes the due flag down and DecideOnUpload picks a course: skip, wait for
 * a read, or open the snapshot, after which _saveSnapDataAfterLoadUp writes and commits.
 * OnCommitted alone records what was uploaded. Failures put the due flag up again through
 * KeepUploadDue, so that a later call can retry.
 */
using System.Globalization;

namespace com.quillmoor;

// Nothing counts as uploaded until the commit has succeeded.
public sealed partial class CloudGameSaves_Handler
{
    /// <summary>
    /// Holds the serialised record before encryption, because that is the form DecideOnUpload
    /// compares with the raw local save.
    /// </summary>
    private byte[] lastUploaded = [];
    private long _lastSaveUTCtamp;
    /// <summary>
    /// Tells the read in progress to call SaveGameSnapShot2Cloud when it finishes. A failed read
    /// clears it.
    /// </summary>
    private bool uploadAwaitsRead;

    /// <summary>An upload is due at the next loading screen.</summary>
    public bool saveGameData2Cloud { get; set; }

    /// <summary>The next upload goes ahead even if the snapshot shows more progress.</summary>
    public bool resetSavedCloudData { get; set; }

    private static GameDataManager Hub => GameDataManager.GData_Manager;

    private static string _snapShotDescription => string.Create(
        CultureInfo.InvariantCulture, $"{Service.DeviceId}@Modified SnapShot data on: {App.Clock.GetLocalNow():MM/dd/yyyy H:mm:ss}");

    private static long _snapShotPlayedTime => Hub.gameHeader_PlayerTotalPlay_Time;

    private static long _snapShotProgressValue => Hub.gameHeader_PlayerTotalXp_Points;

    /// <summary>
    /// True only if a cloud record exists, no reset was asked for, the game is no newer than the
    /// record, and the local XP total is strictly lower. With equal versions, 900 local against
    /// 1200 in the cloud holds the upload back; 1200 against 1200 does not.
    /// </summary>
    private bool CloudIsAhead => cloudFetchSavedGame is { } cloud
        && !resetSavedCloudData
        && Game_Controller.GC_Script.gameVersion <= cloud.currentGameVersion
        && Hub.gameHeader_PlayerTotalXp_Points < cloud.tag_HeaderPlayerTotalGameXPPoints;

    public void SaveGameSnapShot2Cloud()
    {
        // Lowered before the decision, since the steps below may raise it again, even before they
        // return. Lowering it afterwards would lose that retry.
        saveGameData2Cloud = false;
        try
        {
            DecideOnUpload();
        }
        catch (Exception e)
        {
            Debug_Logger.Caught(e, "ERROR OCCURED WHILE SAVING SNAPSHOT 2 Cloud");
            KeepUploadDue();
        }
    }

    /// <summary>
    /// The order matters: the last three cases are reached only after a finished read, because
    /// CloudIsAhead means nothing before the cloud record is known. The skipping cases leave the
    /// due flag down.
    /// </summary>
    private void DecideOnUpload()
    {
        if (readState == ReadState.NotStarted)
        {
            Debug_Logger.Log("<---------Skipping cloud save as services not initialized--------->");
        }
        else if (!GameCenterData_Handler.GCD_Handler.is_PlayerGameCenterAvailable)
        {
            Debug_Logger.Log("Skipping data save to cloud as no connection found...");
        }
        else if (readState != ReadState.Finished)
        {
            UploadAfterReading();
        }
        else if (lastUploaded.AsSpan().SequenceEqual(Profile.playerSavedGameRawData))
        {
            Debug_Logger.Log($"Data Already saved to Cloud With UTC>>>{_lastSaveUTCtamp}");
        }
        else if (CloudIsAhead)
        {
            Debug_Logger.Log("Skipping data save to cloud as Conditions are not matching------>");
        }
        else
        {
            _OpenSnapShotData2Process(SnapShotOperation.WriteSnapShot);
        }
    }

    // An unread snapshot may hold more progress than we have.
    private void UploadAfterReading()
    {
        KeepUploadDue();
        // Set before BeginRead, as a read that completes at once looks at this flag on its way
        // out. If a read is already under way, setting it is enough.
        uploadAwaitsRead = true;
        if (readState == ReadState.Failed)
        {
            BeginRead();
        }
    }

    private void _saveSnapDataAfterLoadUp(Snapshot snapshot)
    {
        try
        {
            var record = Profile.playerMasterGameObj;
            var bytes = Extensions.ObjectToByteArray(record);
            Service.Write(snapshot, AesEncryptor.EncryptKeyIV(bytes, Config.game_AESKey, Config.game_IVKey));
            var details = new SnapshotDetails(_snapShotDescription, _snapShotPlayedTime, _snapShotProgressValue, snapCoverIcon);
            // The callback gets the very bytes that were written, so progress saved locally during
            // the commit still shows as a difference next time.
            Service.CommitAndClose(snapshot, details, result => OnCommitted(result, record, bytes));
        }
        catch (Exception e)
        {
            Debug_Logger.Caught(e, "EXCEPTION WHILE SAVING DATA TO SNAPSHOT");
            KeepUploadDue();
        }
    }

    private void OnCommitted(ServiceResult result, PlayerGameDataMaster record, byte[] bytes)
    {
        if (!result.Succeeded)
        {
            Debug_Logger.Log($"CommitAndClose Snapshots Failed: {result.Error}");
            KeepUploadDue();
            return;
        }

        Debug_Logger.Log("CommitAndClose Snapshots SUCCEESS:--------->");
        lastUploaded = bytes;
        _lastSaveUTCtamp = record.tag_GameLastSave2DiskUTCTimeStamp;
        // Cleared only after success, so a requested reset outlasts failed attempts.
        resetSavedCloudData = false;
        // What was just committed now is the cloud record, and later progress checks compare
        // against it.
        cloudFetchSavedGame = record;
    }

    private void KeepUploadDue() => saveGameData2Cloud = true;
}
