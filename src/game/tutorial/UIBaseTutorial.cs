/*
 * Runs the HUD of the tutorial battle, where the bars, the buttons and the message box stay in
 * their closed positions until the lesson asks for them. Each part is brought in through
 * Introduce, which sets its flag and slides it in once. Elements pairs every container with its
 * flag, so BringIn and SlideContainersOut move just the parts that are open. The first
 * introduction or message also fades in the main panel, which ends in InitUI. OnCreated has to run
 * before a message is shown, because it publishes UIController and finds the message box's panel.
 */
namespace com.quillmoor;

/// <summary>The tutorial's HUD. It starts closed, and the lesson brings its parts in one at a time as it explains them.</summary>
public sealed partial class UIBaseTutorial : HudFrame
{
    /// <summary>The lesson runs slower than a battle, so that there is time to read.</summary>
    public const float TimeScale = 1.333f;

    private const int LoadShipsAfterTutorial = 2;

    /// <summary>A slider that is placed by the zoom level.</summary>
    public SceneObject? sliderTrans;

    private bool _panel1Opened; // The top bar.
    private bool _panel2Opened; // The bottom bar and the ship grid.
    private bool _panel3Opened; // The canon buttons.
    private bool _panel4Opened; // The pause button.
    private bool _panelMainOpened;

    public static UIBaseTutorial UIController { get; private set; } = null!;

    public Vector3 posOpenTopUI => OpenTopBar;

    public Vector3 posOpenBottomUI => OpenBottomBar;

    protected override float PlayTimeScale => TimeScale;

    private Vector3 _openSliderUIPos => new(0, ZoomInset, 0);

    /// <summary>
    /// Built anew at each read, so flags and positions are current. The grid and the bottom bar
    /// share one flag and so move together.
    /// </summary>
    private (SceneObject Container, bool Opened, Vector3 Open, Vector3 Closed)[] Elements =>
    [
        (LevelMessageContainer, _tutBoxStatus, posOpenMsgUI, posClosedMsgUI_L),
        (TopUIContainer, _panel1Opened, posOpenTopUI, posClosedTopUI),
        (ShipsGridContainer, _panel2Opened, posOpenShipGrid_Normalized, posClosedShipsGrid),
        (BottomUIContainer, _panel2Opened, posOpenBottomUI, posClosedBottomUI),
        (PowersContainer, _panel3Opened, posOpenCanonBtns_Normalized, posClosedPowersUI),
        (PauseContainer, _panel4Opened, posOpenPauseBtn_Normalized, posClosePauseBtn_Normalized),
    ];

    public void OpenTopPanel() => Introduce(ref _panel1Opened, (TopUIContainer, posOpenTopUI));

    public void OpenBottomPanel() =>
        Introduce(ref _panel2Opened, (ShipsGridContainer, posOpenShipGrid_Normalized), (BottomUIContainer, posOpenBottomUI));

    public void OpenPowersPanel() => Introduce(ref _panel3Opened, (PowersContainer, posOpenCanonBtns_Normalized));

    public void OpenPausePanel() => Introduce(ref _panel4Opened, (PauseContainer, posOpenPauseBtn_Normalized));

    protected override void OnCreated()
    {
        base.OnCreated();
        UIController = this;
        _game_TutTxtPanel = LevelMessageContainer.Require<Panel>();
    }

    protected override void OnStarted()
    {
        sliderTrans.OrNull()?.LocalPosition = _openSliderUIPos;
        base.OnStarted();
        _kickStartUI();
    }

    protected override void BringIn()
    {
        FadeIn();
        foreach (var element in Elements.Where(element => element.Opened))
        {
            SlideIn(element.Container, element.Open);
        }
    }

    /// <summary>
    /// The flags stay set, so BringIn later restores the same parts. After step 6, for example, the
    /// top bar, grid and bottom bar return, while the canon and pause buttons stay closed.
    /// </summary>
    protected override void SlideContainersOut()
    {
        foreach (var element in Elements.Where(element => element.Opened))
        {
            SlideOut(element.Container, element.Closed);
        }
    }

    /// <summary>
    /// The message box waits on the left because showMessage slides it in from wherever it stands.
    /// </summary>
    protected override void ParkSideContainers()
    {
        base.ParkSideContainers();
        LevelMessageContainer.LocalPosition = posClosedMsgUI_L;
    }

    protected override void OnLeavingForMap() => Game_Controller.GC_Script.loadShips4Start = LoadShipsAfterTutorial;

    /// <summary>
    /// Called after the base class has started, so these closed positions have the last word.
    /// </summary>
    private void _kickStartUI()
    {
        ReportLoaded();
        TopUIContainer.LocalPosition = posClosedTopUI;
        ParkSideContainers();
    }

    /// <summary>
    /// The flag is passed by reference and set before the slides start, so a second call moves
    /// nothing.
    /// </summary>
    private void Introduce(ref bool opened, params ReadOnlySpan<(SceneObject Container, Vector3 Open)> elements)
    {
        ShowPanelOnce();
        if (opened)
        {
            return;
        }

        opened = true;
        foreach (var (container, open) in elements)
        {
            SlideIn(container, open);
        }
    }

    private void ShowPanelOnce()
    {
        if (!_panelMainOpened && !IsOver)
        {
            _panelMainOpened = true;
            FadeIn();
        }
    }

    private void FadeIn()
    {
        GameUIPanel.Owner.SetActive(true);
        FadePanel(1).Then(InitUI);
    }
}
