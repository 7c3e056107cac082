/*
 * Signs in step by step: availability, connection, a silent sign-in, then an interactive one if
 * the silent one fails. StartAccountServices then passes the account on, opens the store, starts
 * the cloud read and loads boards and achievements. Force2InitializePlayServices lets the game go
 * on without all this. Two flags must be kept apart: _arePlayServicesAuthorized says that waiting
 * is over, _isPlayServicesInitialized that an account is in use. The other parts of the class rely
 * on the two lists and on the ID map built in OnStarted.
 */
namespace com.quillmoor;

/// <summary>Signs the player in to the games service, and holds the leaderboards and achievements.</summary>
public sealed partial class GameCenterData_Handler : Component
{
    public const string UploadMessage = "report_ACHVDataGameCenter";
    public const string AnalyticsMessage = "reportGameLevelAnalyticsData";

    private const string SignInFailure = "<<<=====Error Occured while Intializing PlayServices=====>>>";

    /// <summary>The XP board, then the kills board.</summary>
    public List<leaderBoards_DataContainer> gameLeaderBoards = [];

    /// <summary>The order matters: the reports address them by index.</summary>
    public List<achievement_DataContainer> gameAchievements = [];

    private readonly Dictionary<string, int> _gameAchievementsMaping = [];
    private string _cachedPlayer_GCID = "";
    private bool _areGMSAPIsAvailable;
    /// <summary>
    /// Up only while the services are available but the device is offline. The connectivity
    /// listener then begins the sign-in.
    /// </summary>
    private bool _isWaitingForInternetConn;
    private bool _isPlayServicesInitialized;
    private bool _arePlayServicesAuthorized;

    public static GameCenterData_Handler GCD_Handler { get; private set; } = null!;

    /// <summary>An attempt to sign in has finished, either way, or the game has stopped waiting for one.</summary>
    public bool isPLayServicesAuthDone => _arePlayServicesAuthorized;

    /// <summary>
    /// Asks for the connection at each call, so it can turn false and true again after a successful
    /// sign-in.
    /// </summary>
    public bool is_PlayerGameCenterAvailable => _areGMSAPIsAvailable && _isPlayServicesInitialized && IsOnline;

    private static IGamesService Service => App.Services.Games;

    private static bool IsOnline => Game_Controller.GC_Script.isInternetServiceAvailable;

    /// <summary>Stops waiting for the sign-in, and counts progress in the local save alone.</summary>
    public void Force2InitializePlayServices()
    {
        _arePlayServicesAuthorized = true;
        if (!_isPlayServicesInitialized)
        {
            Run(_Initailize_GMS_Processors());
        }
    }

    public void onInternetStateListner(Message message)
    {
        if (IsOnline && _isWaitingForInternetConn)
        {
            // Lowered before connecting, so that further connectivity messages don't start a
            // second sign-in.
            _isWaitingForInternetConn = false;
            _IntializePlayServicesConnection();
        }

        message.Handled = true;
    }

    protected override void OnCreated() => GCD_Handler = this;

    protected override void OnStarted()
    {
        foreach (var (index, achievement) in gameAchievements.Index())
        {
            // IDs must be unique: a duplicate makes Add throw, and the declaration and sign-in
            // below would not be reached.
            _gameAchievementsMaping.Add(achievement.ID, index);
        }

        Service.Declare(
            gameLeaderBoards.Select(board => board.ID),
            gameAchievements.Select(achievement => new AchievementGoal(achievement.ID, achievement.ATarNum)));
        // Listening starts before the check, so a connection that returns during the check isn't
        // missed.
        Dispatcher.Listen(IConnectivity.ChangedMessage, onInternetStateListner);
        Attempt(_Check2IntializePlayServices);
    }

    protected override void OnDisabled() => Dispatcher.StopListening(IConnectivity.ChangedMessage, onInternetStateListner);

    // Whoever quits from an end screen never sees the loading screen that would have uploaded these.
    protected override void OnShutdown() => gameAchievements.ForEach(achievement => achievement.PostponeUpload());

    private static bool Attempt(Action step) => Debug_Logger.Attempt(step, SignInFailure);

    private void _Check2IntializePlayServices()
    {
        if (Service.CheckAvailability() == IGamesService.Available)
        {
            OnAvailabilityKnown(available: true);
        }
        else
        {
            // The answer comes through the callback, perhaps after the connection has changed,
            // which is why OnAvailabilityKnown asks for IsOnline itself.
            Service.MakeAvailable(result => OnAvailabilityKnown(result.Succeeded));
        }
    }

    /// <summary>
    /// Available and online connects at once; available and offline waits for the listener;
    /// unavailable does neither, and then only Force2InitializePlayServices ends the waiting.
    /// </summary>
    private void OnAvailabilityKnown(bool available)
    {
        _areGMSAPIsAvailable = available;
        _isWaitingForInternetConn = available && !IsOnline;
        if (available && IsOnline)
        {
            _IntializePlayServicesConnection();
        }
    }

    private void _IntializePlayServicesConnection() => Attempt(() => Service.SignInSilently(OnSilentSignIn));

    private void OnSilentSignIn(ServiceResult<GamesAccount> result)
    {
        // Attempt tells whether the interactive sign-in could be started. If it could, that call
        // reports to _OnSigInFinished later; if not, or if the silent one succeeded, the result at
        // hand is final and is passed on here. Without this fallback, the game would go on
        // waiting.
        var isAskingPlayer = !result.Succeeded && Attempt(() => Service.SignInInteractively(_OnSigInFinished));
        if (!isAskingPlayer)
        {
            _OnSigInFinished(result);
        }
    }

    private void _OnSigInFinished(ServiceResult<GamesAccount> result)
    {
        if (!result.Succeeded)
        {
            _isPlayServicesInitialized = false;
            Debug_Logger.Log($"Cnnection failed with code: {result.Error}");

            // The store needs no account, and after a finished attempt no fallback will come to open it.
            InAppPaymentManager.IAPManager.OrNull()?.intializeGamePaymentManager();
        }
        else if (!_isPlayServicesInitialized)
        {
            Attempt(() => StartAccountServices(result.Value.Id));
        }
        else if (result.Value.Id != _cachedPlayer_GCID)
        {
            Debug_Logger.Log("Different logins detected>>>>>>>>");
            Debug_Logger.Log($"{_cachedPlayer_GCID}<<<<----->>>>{result.Value.Id}");
            Game_Controller.GC_Script.cur_Exit_State = GameExitState.GCLoginMismatch;
        }

        // Reached after success and failure alike, since StartAccountServices runs under Attempt
        // above.
        _arePlayServicesAuthorized = true;
    }

    private void StartAccountServices(string accountId)
    {
        // Set first, so it stays true even if a later step throws, and the account is not started
        // a second time.
        _isPlayServicesInitialized = true;
        _cachedPlayer_GCID = accountId;
        Settings.setting_Instance.playerGMSLoginId = accountId;
        GameConfigManager.GCM_Script.OrNull()?.player_GCAthunticationDone(accountId);
        InAppPaymentManager.IAPManager.OrNull()?.intializeGamePaymentManager();
        CloudGameSaves_Handler.CloudGS_Handler.OrNull()?.FetchCloudSaveFileOnStartUp();
        // Each load has its own Attempt, so that a failure to request the boards doesn't keep the
        // achievements from loading.
        Attempt(_LoadPlayerLeaderBoardsData);
        Attempt(_LoadPlayerAchievementsData);
    }
}
