/*
 * Runs a two-step exchange whose progress is the pair _curState and _curReqState.
 * intializeConnection asks for the version table, and the reply arrives through the client's
 * events in ParseTableData. ReadVersion then either ends the exchange, if that version is already
 * stored, or keeps the decrypted digest and asks for the level table, whose rows StoreTweaks
 * checks and saves. A failure leaves a query state paired with Failed, and a further call to
 * intializeConnection repeats just that query.
 */
using System.Text.Json;

namespace com.quillmoor;

/// <summary>Once per run, fetches the remote mission tweaks if their version is new, checks them and stores them.</summary>
public sealed class GameGoDocManager : Component
{
    private const string _versionTableName = "VerGDTable";
    private const string _lvlTweakTableName = "LvlGDTable";

    /// <summary>
    /// The row structs hold public fields, which System.Text.Json skips by default; without this
    /// option the rows would come out with default values.
    /// </summary>
    private static readonly JsonSerializerOptions RowFormat = new() { IncludeFields = true };

    private bool _isWaiting4Internet;
    private string _versionTableHashValue = "";
    private float announcedVersion;

    public static GameGoDocManager docManagerScript { get; private set; } = null!;

    public GDocState _curState { get; private set; }

    public RequestStatus _curReqState { get; private set; }

    private static ISpreadsheetClient Client => App.Services.Spreadsheet;

    private static Game_Controller Controller => Game_Controller.GC_Script;

    /// <summary>Starts the exchange, or repeats a request that failed. Never during a battle.</summary>
    public void intializeConnection(bool gcAuthDone)
    {
        // A request under way must not be doubled, and the two end states are final: after a
        // failed hash check, too, later calls stop here.
        if (_curReqState == RequestStatus.Processing
            || _curState is GDocState.dataSaved2PlayerFile or GDocState.hashCheckFailed4DataTable
            || Controller.cur_Game_State == GameState.GamePlaying)
        {
            return;
        }

        if (!Controller.isInternetServiceAvailable)
        {
            // The |= keeps an earlier true, so a later offline call with false cannot cancel the
            // wait. Such a call does not start one either.
            _isWaiting4Internet |= gcAuthDone;
            return;
        }

        _isWaiting4Internet = false;
        switch (_curState, _curReqState)
        {
            // The pair picks the step to repeat. A query that is not marked Failed matches no
            // case, so the call does nothing.
            case (GDocState.None, _) or (GDocState.QueryingVersionTable, RequestStatus.Failed):
                Request(_versionTableName, GDocState.QueryingVersionTable);
                break;
            case (GDocState.QueryingLevelDataTable, RequestStatus.Failed):
                _fetchAllLevelData();
                break;
        }
    }

    protected override void OnCreated() => docManagerScript = this;

    protected override void OnEnabled()
    {
        Client.RequestFinished += wwwRequestReturnStatus;
        Client.ResponseProcessed += ParseTableData;
    }

    protected override void OnStarted()
    {
        Dispatcher.Listen(IConnectivity.ChangedMessage, onInternetStateListner);
        Run(ConnectAfterSignIn());
    }

    protected override void OnDisabled()
    {
        Client.RequestFinished -= wwwRequestReturnStatus;
        Client.ResponseProcessed -= ParseTableData;
        Dispatcher.StopListening(IConnectivity.ChangedMessage, onInternetStateListner);
    }

    // Signing in can switch the profile, and the rows belong in the one that will be played.
    private IEnumerator<Wait> ConnectAfterSignIn()
    {
        // The wait comes before the test, so at least one frame passes even when no login is
        // pending.
        do
        {
            yield return Wait.Frame;
        }
        while (GameLevelDataManager.GLvlData_Manager.waitForGCLogin);

        intializeConnection(gcAuthDone: true);
    }

    private void onInternetStateListner(Message message)
    {
        // If a battle turns the call away, the flag stays set and a later connectivity message
        // tries again.
        if (_isWaiting4Internet && Controller.isInternetServiceAvailable)
        {
            intializeConnection(gcAuthDone: false);
        }

        message.Handled = true;
    }

    private void _fetchAllLevelData() => Request(_lvlTweakTableName, GDocState.QueryingLevelDataTable);

    private void Request(string table, GDocState state)
    {
        (_curState, _curReqState) = (state, RequestStatus.Processing);
        var build = BuildSettings.Current;
        Client.GetTable(new SpreadsheetSource(build.SpreadsheetEndpoint, build.SpreadsheetId, build.SpreadsheetPassword), table);
    }

    /// <summary>
    /// Only the status changes; _curState still names the query, which is how a retry knows what to
    /// ask for.
    /// </summary>
    private void wwwRequestReturnStatus(bool success) => _curReqState = success ? RequestStatus.Success : RequestStatus.Failed;

    private void ParseTableData(SpreadsheetQuery query, IReadOnlyList<string> tables, IReadOnlyList<string> texts)
    {
        switch (query, tables, texts)
        {
            // Both lists need a first element, and only that one is read; a reply with no texts
            // matches neither case.
            case (SpreadsheetQuery.GetTable, [_versionTableName, ..], [var json, ..]):
                Attempt(ReadVersion, json, GDocState.QueryingVersionTable, "Exception while reading GDOC--->Version table....");
                break;
            case (SpreadsheetQuery.GetTable, [_lvlTweakTableName, ..], [var json, ..]):
                Attempt(StoreTweaks, json, GDocState.QueryingLevelDataTable, "Exception while reading GDOC--->Tweak table....");
                break;
        }
    }

    private void Attempt(Action<string> read, string json, GDocState retryFrom, string failure)
    {
        // Rewinds to the pair that intializeConnection accepts for a repeat. If StoreTweaks fails
        // after reaching lvlInfoFetched, the state returns to QueryingLevelDataTable, and the
        // retry uses the digest already held.
        if (!Debug_Logger.Attempt(() => read(json), failure))
        {
            (_curState, _curReqState) = (retryFrom, RequestStatus.Failed);
        }
    }

    private void ReadVersion(string json)
    {
        var version = Rows<VerGDTable>(json).First();
        // Any difference counts as new, a lower number included: 1.4 announced against 1.5 stored
        // still fetches the rows.
        if (version.docVersion == GameDataManager.GData_Manager.gameHeader_GDocVersion)
        {
            _curState = GDocState.dataSaved2PlayerFile;
            return;
        }

        _curState = GDocState.versionInfoFetched;
        var config = GameConfigManager.GCM_Script;
        // The digest and version must be in their fields before the level request goes out,
        // because StoreTweaks reads them when the reply comes.
        _versionTableHashValue = AesEncryptor.DecryptKeyIV(version.crossValue.Trim(), config.game_AESKey, config.game_IVKey);
        announcedVersion = version.docVersion;
        _fetchAllLevelData();
    }

    private void StoreTweaks(string json)
    {
        var rows = Rows<LvlGDTable>(json);
        _curState = GDocState.lvlInfoFetched;
        // The digest is taken over the parsed rows, not the JSON text. On a mismatch neither rows
        // nor version are stored.
        if (Extensions.GetSHA1HashData(rows) != _versionTableHashValue)
        {
            _curState = GDocState.hashCheckFailed4DataTable;
            return;
        }

        var hub = GameDataManager.GData_Manager;
        foreach (var row in rows)
        {
            hub.save_gameGDocLvlInfo(row.lvlIndx, row);
        }

        // Only now: a version stored without its rows would keep them from ever being fetched.
        hub.gameHeader_GDocVersion = announcedVersion;
        _curState = GDocState.dataSaved2PlayerFile;
        _check2Persist();
    }

    // Before the first scene change there is a loading screen still to come, which writes the record anyway.
    private static void _check2Persist()
    {
        if (GameLevelDataManager.GLvlData_Manager.NxtGameScene2Load.Length > 0)
        {
            GameSaveProfileManager.GSProfile_Manager.save_PlayerProfile_GOObj(true);
        }
    }

    /// <summary>
    /// The JSON literal null deserializes to null and is turned into an exception here, so that it
    /// takes the same failure path as malformed text.
    /// </summary>
    private static T[] Rows<T>(string json) =>
        JsonSerializer.Deserialize<T[]>(json, RowFormat) ?? throw new JsonException("The table is not an array of rows.");
}
