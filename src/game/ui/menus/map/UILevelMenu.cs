namespace com.quillmoor;

/// <summary>The planet map, the hub between missions.</summary>
public sealed partial class UILevelMenu : MenuScreen
{
    private const float OpeningDelay = 0.5f;

    public SceneActionList selectMission_UIHandler = [];
    public SceneActionList noGC_UIHandler = [];
    public SceneActionList Achv_UIHandler = [];
    public SceneActionList LBoards_UIHandler = [];
    public SceneActionList VRewards_UIHandler = [];
    public SceneActionList AppStore_UIHandler = [];
    public SceneActionList before_GameHandler = [];
    public SceneActionList after_GameHandler = [];
    public SceneActionList rate_GameOnStore = [];
    public SceneActionList load_GameScenes = [];

    public static UILevelMenu levelHandler { get; private set; } = null!;

    private static bool IsOnline => Game_Controller.GC_Script.isInternetServiceAvailable;

    private static bool IsSignedIn => GameCenterData_Handler.GCD_Handler.OrNull() is { is_PlayerGameCenterAvailable: true };

    private static bool IsStoreOpen => InAppPaymentManager.IAPManager.OrNull() is { is_PlayerStoreAvailable: true };

    /// <summary>Starts the mission that a planet has chosen, for one fuel cell however often it is asked.</summary>
    public void startLevelLoading()
    {
        if (_lvlTrans)
        {
            return;
        }

        Sound.Play("Get_Ready");
        Hub.OrNull()?.consumeInGameFuelRsrcs();
        Time.Scale = Game_Controller.GC_Script.gameTimeScale;
        LeaveFor(Visit.NxtGameScene2Load);
        Visit.LoadSceneAssets = true;
        load_GameScenes.Run();
    }

    public void GoBack2Level() => LeaveFor(SceneNames.PlayMenu);

    public void onOpenMissionPanelTrigger() => selectMission_UIHandler.Run();

    public void missionPanelClosed() => OpenUI();

    public void openPLayerAppStoreUI() => OpenService(IsStoreOpen, AppStore_UIHandler);

    /// <summary>For a reward that needs the network. Those on the map do not, so their buttons go straight to them.</summary>
    public void openPLayerRewardsUI() => OpenService(IsOnline, VRewards_UIHandler);

    public void openPLayerCustomAchievementsUI() => OpenService(IsSignedIn, Achv_UIHandler);

    public void openPLayerCustomLeaderboardsUI() => OpenService(IsSignedIn, LBoards_UIHandler);

    protected override void OnCreated()
    {
        levelHandler = this;
        base.OnCreated();
    }

    protected override void OnStarted() => Arrive(OpeningDelay, ChooseGreeting());

    protected override void OnOpening() => UIInfoTicker.Instance.OrNull()?.UpdateMainUIStatus(true);

    protected override void OnClosing() => UIInfoTicker.Instance.OrNull()?.UpdateMainUIStatus(false);

    // A prompt keeps the map closed: its dialog calls missionPanelClosed when it is done.
    private Action ChooseGreeting()
    {
        var profile = GameSaveProfileManager.GSProfile_Manager;
        if (Hub.cur_Mission_Level == -1 && !Hub.is_GameStartShown)
        {
            Hub.is_GameStartShown = true;
            profile.Save_ProfileGameData = true;
            return before_GameHandler.Run;
        }

        if (Visit.showGameClimaxUI)
        {
            Visit.showGameClimaxUI = false;
            return after_GameHandler.Run;
        }

        // The settings are asked last, because their yes restarts the count of launches.
        var asksForRating = IsOnline
            && profile.canClaimReward4Review()
            && Settings.setting_Instance.showReviewGameUI2Player(Hub.gameHeader_PlayerMissionIndex);
        return asksForRating ? rate_GameOnStore.Run : OpenUI;
    }

    private void OpenService(bool available, SceneActionList dialog) => (available ? dialog : noGC_UIHandler).Run();
}
