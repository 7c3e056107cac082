/*
 * Gates and sends analytics events for the rest of the game, which reaches it through instanceAM,
 * set in OnCreated. Reporting opens once the device has been online, either at OnStarted or at a
 * later connectivity message, and then stays open. An event passes through Custom, which wraps
 * parameter building and Send in one action, and Report, which drops the action or runs it under
 * Debug_Logger.Attempt. Fill turns the parameters into the shared dictionary that the service
 * receives.
 */
namespace com.quillmoor;

/// <summary>Reports what the player does. Event names, keys, their order and their spelling are a wire format.</summary>
public sealed partial class AnalyticsManager : Component
{
    private const string _playerIP = "127.0.0.1";

    /// <summary>
    /// One instance serves every event. Its contents hold only until the next Fill clears it, so
    /// nothing here may keep it as a record of a past event.
    /// </summary>
    private readonly OrderedDictionary<string, object> _customAnalyticsParams = [];

    public static AnalyticsManager instanceAM { get; private set; } = null!;

    /// <summary>The device has been online once. Events from before are dropped.</summary>
    public bool _isAnalyticsInitialized { get; private set; }

    public bool isFireBaseIntialized => _isAnalyticsInitialized;

    private static IAnalytics Service => App.Services.Analytics;

    private static GameDataManager Hub => GameDataManager.GData_Manager;

    private static Parameter GameXP => new("GameXP", Hub.game_XP);
    private static Parameter GameXPLvl => new("GameXPLvl", Hub.cur_Exp_Level);
    /// <summary>
    /// Carries the same level as GameXPLvl under a second key. Events differ in which key they use,
    /// so the two can't be merged without changing what is sent.
    /// </summary>
    private static Parameter XPLevel => new("XP_Level", Hub.cur_Exp_Level);
    private static Parameter MissionLvl => new("GameMissionLvl", Hub.cur_Mission_Level);
    private static Parameter Fuel => new("FuelCell_Rsrcs", Hub.game_PlayerHyperFuelCells);
    private static Parameter Mode => new("Game_Mode", Hub.game_CurrentPlayMode);
    private static Parameter Address => new("DeviceIPAdress", _playerIP);

    private static Parameter[] Points =>
        [new("AB_PointsLeft", Hub.game_AbilityPointsLeft), new("AB_PointsSpend", Hub.spend_Ability_Points)];

    private static Parameter[] Modules =>
    [
        new("Energy_Rsrcs", Hub.game_PlayerEnergyModules),
        new("Ammo_Rsrcs", Hub.game_PlayerRsrcAmmoModules),
        new("Metal_Rsrcs", Hub.game_PlayerRsrcMetalModules),
    ];

    private static Parameter[] FullProgress => [GameXP, GameXPLvl, MissionLvl, .. Points, .. Modules, Fuel];

    public void onInternetStateListner(Message message)
    {
        // The |= makes this a latch: going offline later does not close reporting again.
        _isAnalyticsInitialized |= Game_Controller.GC_Script.isInternetServiceAvailable;
        message.Handled = true;
    }

    protected override void OnCreated() => instanceAM = this;

    protected override void OnStarted()
    {
        _isAnalyticsInitialized = Game_Controller.GC_Script.isInternetServiceAvailable;
        // Only a start without a connection needs the listener, since a flag that is already true
        // can't change any more.
        if (!_isAnalyticsInitialized)
        {
            Dispatcher.Listen(IConnectivity.ChangedMessage, onInternetStateListner);
        }
    }

    protected override void OnDisabled() => Dispatcher.StopListening(IConnectivity.ChangedMessage, onInternetStateListner);

    private static string Collecting(string topic) => $"Error Occured while collecting {topic} info";

    /// <summary>
    /// The parameters come as a function so that they are built inside the guarded action. Passed
    /// as a ready array, they would be read even for dropped events, and a failure in reading them
    /// would reach the caller.
    /// </summary>
    private void Custom(string eventName, string failureText, Func<Parameter[]> parameters) =>
        Report(failureText, () => Service.Send(eventName, Fill(parameters())));

    /// <summary>No report is worth disturbing the game for.</summary>
    private void Report(string failureText, Action send)
    {
        if (_isAnalyticsInitialized)
        {
            Debug_Logger.Attempt(send, failureText);
        }
    }

    /// <summary>
    /// Keeps the order of the array, which is the order on the wire. A key that occurs twice makes
    /// Add throw, so a list must not name the same parameter both directly and through a spread
    /// such as Modules.
    /// </summary>
    private OrderedDictionary<string, object> Fill(Parameter[] parameters)
    {
        _customAnalyticsParams.Clear();
        foreach (var (key, value) in parameters)
        {
            _customAnalyticsParams.Add(key, value);
        }

        return _customAnalyticsParams;
    }

    private readonly record struct Parameter(string Key, object Value);
}
