/*
 * Reads the cloud snapshot into cloudFetchSavedGame and offers that record, or default values, to
 * the load dialog and the game. FetchCloudSaveFileOnStartUp begins the first read,
 * _OpenSnapShotData2Process opens the snapshot for reading or writing, and
 * _readSnapDataAfterLoadUp decodes it. The readState field guards uploads: none is written until a
 * read has finished, and one that was asked for too early is started when the read ends. The
 * encryption key and the local profile come from the config and profile managers.
 */
namespace com.quillmoor;

/// <summary>Keeps a copy of the game record in a snapshot: read after the sign-in, written from the loading screen.</summary>
public sealed partial class CloudGameSaves_Handler : Component
{
    private const string _snapShotName = "KVC_CDATA";
    private const string ValidationPassed = "VALIDATION_PASSED";

    public Texture? snapCoverIcon;

    private ReadState readState;

    /// <summary>
    /// Moves from NotStarted to UnderWay, then to Finished or Failed. A later upload request can
    /// take Failed back to UnderWay. NotStarted has to stay first, as it is the field's default
    /// value.
    /// </summary>
    private enum ReadState
    {
        NotStarted,
        UnderWay,
        Failed,
        Finished,
    }

    public static CloudGameSaves_Handler CloudGS_Handler { get; private set; } = null!;

    public DateTime utcGameStart { get; private set; }

    /// <summary>The cloud record: what the snapshot holds, if that is a game record.</summary>
    public PlayerGameDataMaster? cloudFetchSavedGame { get; set; }

    public int player_CloudSavedGame_XP => cloudFetchSavedGame?.tag_HeaderPlayerXP ?? 0;

    public int player_CloudSavedGame_XPLevel => cloudFetchSavedGame?.tag_HeaderPlayerXPLevel ?? 0;

    public int player_CloudSavedGame_LastPlayedLevel => cloudFetchSavedGame?.tag_HeaderPlayerMissionLevel ?? 0;

    /// <summary>
    /// A missing record, a null mode and an empty mode all read as the normal mode.
    /// </summary>
    public string player_CloudSavedGame_DifficultyMode =>
        cloudFetchSavedGame?.tag_PlayerGameDifficultyMode is { Length: > 0 } mode ? mode : SV.NRMGameMode;

    /// <summary>
    /// Validation is no more than the presence of a record: Decode gives null for anything that is
    /// not a PlayerGameDataMaster.
    /// </summary>
    public string _cloudGameObjValidationStatus => cloudFetchSavedGame is null ? "VALIDATION_FAIL" : ValidationPassed;

    public bool canPlayerLoadCloudSavedGame => _cloudGameObjValidationStatus == ValidationPassed;

    private static ISnapshots Service => App.Services.Snapshots;

    private static GameConfigManager Config => GameConfigManager.GCM_Script;

    private static GameSaveProfileManager Profile => GameSaveProfileManager.GSProfile_Manager;

    /// <summary>
    /// Only the first call has an effect. After a failed read it is the upload path that begins a
    /// new one.
    /// </summary>
    public void FetchCloudSaveFileOnStartUp()
    {
        if (readState == ReadState.NotStarted)
        {
            BeginRead();
        }
    }

    public void loadPlayerCloudSavedData2Game()
    {
        if (cloudFetchSavedGame is { } record)
        {
            Profile.save_CloudPlayerProfile_2GOObj(record);
        }
    }

    protected override void OnCreated() => CloudGS_Handler = this;

    protected override void OnStarted() => utcGameStart = App.Clock.GetUtcNow().UtcDateTime;

    /// <summary>
    /// Undoes the upload's steps in reverse: decrypt with the same key pair, then deserialise. The
    /// cast gives null for an object of another type; damaged content may throw instead, which the
    /// caller catches.
    /// </summary>
    private static PlayerGameDataMaster? Decode(byte[] content) =>
        AesEncryptor.DecryptKeyIV(content, Config.game_AESKey, Config.game_IVKey).ByteArrayToObject() as PlayerGameDataMaster;

    private void BeginRead()
    {
        // Set before opening, because the callback may set Finished or Failed and must not be
        // overwritten.
        readState = ReadState.UnderWay;
        _OpenSnapShotData2Process(SnapShotOperation.ReadSnapShot);
    }

    /// <summary>
    /// Both directions share one opening routine and differ only in what follows. Success hands the
    /// snapshot to the read or write step; a failed result or an exception ends in OnReadFailed or
    /// KeepUploadDue, so no attempt is left hanging in UnderWay.
    /// </summary>
    private void _OpenSnapShotData2Process(SnapShotOperation operation)
    {
        var reading = operation == SnapShotOperation.ReadSnapShot;
        var purpose = reading ? "read" : "write";
        Action<Snapshot> use = reading ? _readSnapDataAfterLoadUp : _saveSnapDataAfterLoadUp;
        Action giveUp = reading ? OnReadFailed : KeepUploadDue;
        try
        {
            Service.Open(_snapShotName, result =>
            {
                if (result.Succeeded)
                {
                    use(result.Value);
                    return;
                }

                Debug_Logger.Log($"SnapShot Opening to {purpose} data Failed: {result.Error.Message} with code {result.Error.Code}");
                giveUp();
            });
        }
        catch (Exception e)
        {
            Debug_Logger.Caught(e, $"Exception while opening snapShot to {purpose} from saved games API.");
            giveUp();
        }
    }

    private void _readSnapDataAfterLoadUp(Snapshot snapshot)
    {
        // Stays null only if Read itself fails, which is how the check below tells unseen bytes
        // from unreadable ones.
        byte[]? content = null;
        try
        {
            content = Service.Read(snapshot);
            // An empty snapshot holds no save yet, so it counts as read with no record. If Decode
            // throws, the property keeps its earlier value.
            cloudFetchSavedGame = content.Length == 0 ? null : Decode(content);
            LogCloudRecord();
        }
        catch (Exception e)
        {
            Debug_Logger.Caught(e, "EXCEPTION WHILE LOADING DATA FILE FROM SNAPSHOT");
        }

        // Bytes that make no sense may be overwritten; bytes that we never got to see may not.
        if (content is null)
        {
            OnReadFailed();
            return;
        }

        // Must come before the waiting upload is started, or DecideOnUpload would send it back to
        // wait for a read.
        readState = ReadState.Finished;
        if (uploadAwaitsRead)
        {
            // Cleared first, so that one finished read starts one upload.
            uploadAwaitsRead = false;
            SaveGameSnapShot2Cloud();
        }
    }

    private void LogCloudRecord()
    {
        if (cloudFetchSavedGame is { } record)
        {
            Debug_Logger.Log($"C_XP---->>>>{record.tag_HeaderPlayerTotalGameXPPoints}");
            Debug_Logger.Log($"C_MODE---->>>>{player_CloudSavedGame_DifficultyMode}");
            Debug_Logger.Log($"C_XP_LEVEL---->>>>{player_CloudSavedGame_XPLevel}");
            Debug_Logger.Log($"C_XP_POINT---->>>>{player_CloudSavedGame_XP}");
            Debug_Logger.Log($"C_MISSION LEVEL---->>>>{player_CloudSavedGame_LastPlayedLevel}");
        }
    }

    /// <summary>
    /// Drops the waiting upload but leaves saveGameData2Cloud alone, so the upload remains due and
    /// its next attempt restarts the read.
    /// </summary>
    private void OnReadFailed() => (readState, uploadAwaitsRead) = (ReadState.Failed, false);
}
