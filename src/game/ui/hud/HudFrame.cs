namespace com.quillmoor;

/// <summary>What the battle HUD and its tutorial twin share: five sliding containers, pausing and leaving.</summary>
public abstract partial class HudFrame : Component
{
    protected const float panelTime = 1.2f;
    protected const float elementTime = 0.9f;

    public Panel GameUIPanel = null!;

    /// <summary>The pause window.</summary>
    public Panel gameExitWindowPanel = null!;

    public SceneObject TopUIContainer = null!;
    public SceneObject BottomUIContainer = null!;
    public SceneObject PowersContainer = null!;
    public SceneObject PauseContainer = null!;
    public SceneObject ShipsGridContainer = null!;

    public SceneActionList gameWonActions = [];
    public SceneActionList gameLostActions = [];

    /// <summary>Runs when the HUD has closed after the back key.</summary>
    public SceneActionList GameExitEvents = [];

    private bool _gameWon;
    private bool _gameLost;
    private bool _isMainWindowActive;

    private bool HasResult => _gameWon || _gameLost;

    /// <summary>Won, lost or being left: there is no battle to pause or to come back to.</summary>
    protected bool IsOver => HasResult || leaving || CurrentLevel_Handler.instance.OrNull() is { isLevelEnded: true };

    public void OpenUI()
    {
        if (!IsOver)
        {
            BringIn();
        }
    }

    public void CloseUI() => Close(then: ResetUI);

    public void CloseUI2Exit() => Close(then: QuitGame);

    public void InitUI() => _isMainWindowActive = true;

    public void ResetUI()
    {
        BottomUIContainer.LocalPosition = posClosedBottomUI;
        TopUIContainer.LocalPosition = posClosedTopUI;
        ParkSideContainers();

        if (_gameLost && gameLostActions.Count > 0)
        {
            gameLostActions.Run();
        }
        else if (_gameWon)
        {
            gameWonActions.Run();
        }
    }

    public void OnGameWonEvent(Message message)
    {
        CloseUI();
        _gameWon = true;
        message.Handled = true;
    }

    public void OnGameLostEvent(Message message)
    {
        CloseUI();
        _gameLost = true;
        message.Handled = true;
    }

    protected override void OnCreated() => _curZoomLevel = Settings.setting_Instance.DynamicCameraZoom;

    protected override void OnStarted()
    {
        Dispatcher.Listen("GameWonEvent", OnGameWonEvent);
        Dispatcher.Listen("GameLostEvent", OnGameLostEvent);
    }

    protected override void OnDestroyed()
    {
        Dispatcher.StopListening("GameWonEvent", OnGameWonEvent);
        Dispatcher.StopListening("GameLostEvent", OnGameLostEvent);
    }

    /// <summary>Fades the panel in and slides the containers in; <see cref="InitUI"/> follows.</summary>
    protected abstract void BringIn();

    protected abstract void SlideContainersOut();

    /// <summary>Puts everything but the two bars off screen at once.</summary>
    protected virtual void ParkSideContainers()
    {
        PowersContainer.LocalPosition = posClosedPowersUI;
        PauseContainer.LocalPosition = posClosePauseBtn_Normalized;
        ShipsGridContainer.LocalPosition = posClosedShipsGrid;
    }

    /// <summary>Tells the mission that it may set itself up.</summary>
    protected static void ReportLoaded()
    {
        if (Game_Controller.GC_Script.OrNull() is { cur_Game_State: not GameState.GamePlaying } game)
        {
            game.cur_Game_State = GameState.GameLoadingFinished;
        }
    }

    protected static Tween SlideIn(SceneObject container, Vector3 to) => Tween.Position(container, elementTime, to, Ease.EaseOut);

    protected static void SlideOut(SceneObject container, Vector3 to) => Tween.Position(container, elementTime, to, Ease.EaseIn);

    protected Tween FadePanel(float alpha) => Tween.Alpha(GameUIPanel.Owner, panelTime, alpha);

    private void Close(Action then)
    {
        _isMainWindowActive = false;
        FadePanel(0).Then(then);
        SlideContainersOut();
    }
}
