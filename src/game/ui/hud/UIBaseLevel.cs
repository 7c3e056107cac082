namespace com.quillmoor;

/// <summary>The frame of the battle HUD, which opens all at once when the mission has loaded.</summary>
public sealed class UIBaseLevel : HudFrame
{
    private const float OpeningDelay = 0.25f;

    /// <summary>The pause button sits lower.</summary>
    public bool offsetPause;

    /// <summary>The first-officer picker. If there is one, the HUD waits for it to call <see cref="openMainUI"/>.</summary>
    public SceneActionList gameFOActions = [];

    private bool kickStarted;

    public Vector3 posOpenTopUI_normalized => OpenTopBar;

    public Vector3 posOpenBottomUI_normalized => OpenBottomBar;

    protected override float PauseButtonY => offsetPause ? -90 : base.PauseButtonY;

    protected override float PlayTimeScale => Game_Controller.GC_Script.gameTimeScale;

    public void openMainUI()
    {
        // A second opening would set a mission that is ready for play back to "loaded", where it would stay.
        if (!kickStarted && !IsOver)
        {
            kickStarted = true;
            Run(_kickStartUI());
        }
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        if (gameFOActions.Count > 0)
        {
            gameFOActions.Run();
        }
        else
        {
            openMainUI();
        }
    }

    protected override void BringIn()
    {
        if (GameUIPanel.Alpha < 1)
        {
            FadePanel(1);
        }

        SlideIn(TopUIContainer, posOpenTopUI_normalized).Then(InitUI);
        SlideIn(BottomUIContainer, posOpenBottomUI_normalized);
        SlideIn(PowersContainer, posOpenCanonBtns_Normalized);
        SlideIn(PauseContainer, posOpenPauseBtn_Normalized);
        SlideIn(ShipsGridContainer, posOpenShipGrid_Normalized);
    }

    protected override void SlideContainersOut()
    {
        SlideOut(TopUIContainer, posClosedTopUI);
        SlideOut(BottomUIContainer, posClosedBottomUI);
        SlideOut(PowersContainer, posClosedPowersUI);
        SlideOut(PauseContainer, posClosePauseBtn_Normalized);
        SlideOut(ShipsGridContainer, posClosedShipsGrid);
    }

    protected override void OnAborting(bool completed) => GameDataManager.GData_Manager.is_LastPlayedMissionCompleted = completed;

    private IEnumerator<Wait> _kickStartUI()
    {
        ReportLoaded();
        ParkSideContainers();
        yield return Wait.Seconds(OpeningDelay);
        OpenUI();
    }
}
