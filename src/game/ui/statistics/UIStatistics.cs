/*
 * Slides the statistics dialog in and out and plays its two pie charts. OpenUI resets everything
 * and starts the slide; when the move ends, InitUI fades in the two windows and starts the charts.
 * CloseUI runs the slide the other way, and the end of its fade calls ResetUI, which leaves the
 * dialog hidden at its closed point.
 */
namespace com.quillmoor;

/// <summary>The statistics dialog: pie charts of the enemy ships destroyed and the player ships built, by tier.</summary>
public sealed class UIStatistics : UIManager
{
    private const float _panelTime = 1f;
    private const float _elemTime = 0.75f;

    public SceneObject closePoint = null!;
    public SceneObject openPoint = null!;
    public SceneObject mainDialog = null!;
    public SceneObject windowLeft = null!;
    public SceneObject windowRight = null!;
    public Panel WRPanel = null!;
    public Panel WLPanel = null!;
    public UIPieWidget killChart = null!;
    public UIPieWidget BuiltBoxChart = null!;

    public Panel _curPanel => field ??= Owner.Require<Panel>();

    private DialogSlide Slide => new(Owner, mainDialog, closePoint, openPoint);

    public void OpenUI()
    {
        ResetUI();
        mainDialog.SetActive(true);
        // Controls stay off during the fade, whose end calls enabletUIControl.
        controlsEnabled = false;
        var (fade, move) = Slide.In(_panelTime, _elemTime);
        fade.Then(enabletUIControl);
        move.Then(InitUI);
    }

    public void InitUI()
    {
        Tween.Alpha(windowLeft.SetActive(true), _elemTime, 1);
        Tween.Alpha(windowRight.SetActive(true), _elemTime, 1);
        TurnWindows(1, _elemTime, Ease.EaseOut);
        killChart.PlayPieChart();
        BuiltBoxChart.PlayPieChart();
    }

    public void CloseUI()
    {
        var (fade, move) = Slide.Out(_panelTime, _elemTime);
        fade.Then(ResetUI);
        move.Then(disableUIControl);
        TurnWindows(180, _elemTime / DialogSlide.ClosingSpeedUp, Ease.EaseIn);
    }

    public void ResetUI()
    {
        WLPanel.Alpha = WRPanel.Alpha = 0;
        // Read as Euler angles, the unit vector is one degree about Y. The left window starts at 1
        // and the right at -1, and InitUI turns them to -1 and 1.
        windowLeft.SetActive(false).LocalEulerAngles = Vector3.UnitY;
        windowRight.SetActive(false).LocalEulerAngles = -Vector3.UnitY;
        // The place is restored below even if the dialog was already inactive, so the next slide
        // starts from the closed point.
        if (mainDialog.IsActive)
        {
            _curPanel.Alpha = 0;
            mainDialog.SetActive(false);
        }

        (mainDialog.LocalPosition, mainDialog.LocalRotation) = (closePoint.LocalPosition, closePoint.LocalRotation);
    }

    /// <summary>
    /// The charts need their counts before InitUI plays them, because a chart with a total of 0
    /// does not start.
    /// </summary>
    protected override void OnStarted()
    {
        killChart.GeneratePieChart(GameDataManager.GData_Manager.EnemShipStats);
        BuiltBoxChart.GeneratePieChart(GameDataManager.GData_Manager.PlayerShipStats);
    }

    private void TurnWindows(float degrees, float seconds, Ease ease)
    {
        Tween.Rotation(windowLeft, seconds, new(0, -degrees, 0), ease);
        Tween.Rotation(windowRight, seconds, new(0, degrees, 0), ease);
    }
}
