/*
 * Shows a hint and fills a bar, then lets the next scene in. OpenUI slides the dialog in and
 * InitUI starts _ProgressBar, which waits for the preparation in UILoadMenu and then moves the
 * slider once per physics step, reporting each value back. At the end CloseUI slides the dialog
 * out, and Clean2Load finishes the level load that the first reported step had requested.
 */
namespace com.quillmoor;

/// <summary>The loading dialog: a hint and a bar. The bar is a timer, and waits for none of the work done behind it.</summary>
public sealed class UILoadingBar : UIManager
{
    private const float _panelTime = 1;
    private const float _elementTime = 0.85f;

    // Shares of the bar per second.
    private const float _loadSpeed = 0.1f;
    private const float MenuBonus = 0.05f;
    private const float PreparedShipsBonus = 0.025f;

    private static readonly string[] _hintTexts =
    [
        "Quickly tap to collect the resource modules dropped by destroyed enemy ships.",
        " Command Emperial fleet ships to target enemy battleships and destroyers. ",
        "Earn Command points during battles by gaining experience from destroyed enemies.",
        "   Research and upgrade Emperial ship by using collected resource modules.   ",
        "Minimize the damage to Emperial forces by destroying enemy fleet ships first.",
        "  Space canons can damage multiple enemy ships but takes time to recharge.  ",
    ];

    public SceneObject closePoint = null!;
    public SceneObject openPoint = null!;
    public SceneObject dialogBox = null!;
    public Image hintHolderBox = null!;
    public Label HintsLbl = null!;
    public Label valueLabel = null!;
    public Slider targetSlider = null!;
    public UILoadMenu loadMenuMaster = null!;

    /// <summary>
    /// Starts at a value no percentage has, so the first one is written even if it is 0.
    /// </summary>
    private int shownPercent = -1;

    private DialogSlide Slide => new(Owner, dialogBox, closePoint, openPoint);

    /// <summary>
    /// The first case that fits wins, and it is worked out anew at each step, so a sign-in that
    /// ends midway changes the pace. At 0.1 a full bar takes ten seconds; with the menu bonus,
    /// 0.15, it takes just under seven.
    /// </summary>
    private float Speed =>
        GameLevelDataManager.GLvlData_Manager.waitForGCLogin ? SV.loadingTimeDampFactor
        : loadMenuMaster.loadingMissions ? _loadSpeed
        : GamePShipsUpgradeManager.GPSUpgrade_Manager.OrNull() is { LoadSpeed: > 0 } ships ? ships.LoadSpeed + PreparedShipsBonus
        : _loadSpeed + MenuBonus;

    public void OpenUI()
    {
        dialogBox.SetActive(true);
        _refreshHintTxt();
        Slide.In(_panelTime, _elementTime).Fade.Then(InitUI);
    }

    public void InitUI()
    {
        controlsEnabled = true;
        Run(_ProgressBar());
    }

    public void CloseUI()
    {
        loadMenuMaster.OrNull()?.OnLoadingBarComplete();
        Slide.Out(_panelTime, _elementTime).Fade.Then(Clean2Load);
    }

    public void Clean2Load()
    {
        hintHolderBox.Alpha = HintsLbl.Alpha = 0;
        // Left until the fade is over, so the player does not see the dialog cut off by the new
        // scene.
        GameScenesHandler.GSH_Script.FinishLevelLoad();
        dialogBox.SetActive(false);
    }

    public void _refreshHintTxt()
    {
        HintsLbl.Text = _hintTexts[Extensions.GetRandNum(0, _hintTexts.Length - 1, 1)];
        hintHolderBox.Alpha = HintsLbl.Alpha = 1;
    }

    public IEnumerator<Wait> _ProgressBar()
    {
        yield return Run(loadMenuMaster.onPreLoadingStart());
        // The slider holds the progress itself. It must start below 1, or no step is reported and
        // the target scene is not requested, and its range must reach 1, or the loop does not end.
        while (targetSlider.Value < 1)
        {
            // The step's length matches the wait at the end of the loop, which makes Speed a share
            // per second.
            targetSlider.Value += Time.PhysicsStep * Speed;
            ShowPercent(Maths.RoundToInt(targetSlider.Value * 100));
            loadMenuMaster.onLoadingBarProgress_MenuUpdate(targetSlider.Value);
            yield return Wait.PhysicsStep;
        }

        yield return Wait.PhysicsStep;
        CloseUI();
    }

    private void ShowPercent(int percent)
    {
        // At 0.1 a second each percentage stands for a tenth of a second, so the label is left
        // alone on the steps between.
        if (percent != shownPercent)
        {
            shownPercent = percent;
            valueLabel.Text = $"{percent}%";
        }
    }
}
