/*
 * OnUpdate waits for GameUIPanel to be fully opaque, then decides once whether there is a taunt to
 * open or the object can be switched off. OpenUI slides the dialog in from the left, and the
 * countdown to its close waits for a call to enablePanelControl. CloseUI then slides it out to the
 * right, and _disablePanel ends the run and gives the pause button back.
 */
namespace com.quillmoor;

/// <summary>The boss's taunt, which crosses the screen once when the battle HUD has faded in.</summary>
public sealed class UI_EnemyTauntHandler : UIManager
{
    private const float _panelTime = 1.2f;
    private const float _elemTime = 0.9f;
    private const float _waitTimeBfrClose = 1.5f;
    private const float OffScreenX = 2500;

    public Panel GameUIPanel = null!;
    public SceneObject dialogBox = null!;
    public GameButton gamePauseBtn = null!;

    /// <summary>One taunt for each boss, from the first world's to the twelfth's.</summary>
    public List<SceneObject> gameBossTauntList = [];

    private float _time = _waitTimeBfrClose;
    private bool countdownBegun;
    private bool _isCurPanelInitialized;
    private CameraZoom _curZoomLevel;

    /// <summary>The countdown to the close is running.</summary>
    public bool isEnemyTauntWindowActive { get; private set; }

    public Panel _curPanel => field ??= Owner.Require<Panel>();

    /// <summary>
    /// The resting point is the middle, lowered by the inset for the camera zoom. The other two
    /// points lie 2500 to either side at the same height, so the dialog moves only sideways.
    /// </summary>
    private Vector3 _openPointPos => new(0, -HudZoom.Inset(_curZoomLevel), 0);

    private Vector3 _closePointPos => _openPointPos with { X = OffScreenX };

    private Vector3 _resetPointPos => _openPointPos with { X = -OffScreenX };

    public void OpenUI(int _goIndx)
    {
        // The reset comes first because it hides the dialog box and puts it back at the left.
        ResetUI();
        dialogBox.SetActive(true);
        gameBossTauntList[_goIndx].SetActive(true);
        Run(_openUI());
    }

    public void CloseUI()
    {
        // Cleared before the tweens start; otherwise CountDown would call this again on each frame
        // of the closing.
        isEnemyTauntWindowActive = false;
        Run(_closeUI());
    }

    public void ResetUI() => Hide(allowPause: false);

    /// <summary>Starts the countdown to the close; only the first call counts.</summary>
    public void enablePanelControl()
    {
        // The flag is not cleared again, so a late call cannot start a second countdown during or
        // after the close.
        if (!countdownBegun)
        {
            countdownBegun = true;
            isEnemyTauntWindowActive = true;
        }
    }

    public void _disablePanel()
    {
        isEnemyTauntWindowActive = false;
        Hide(allowPause: true);
        Owner.SetActive(false);
    }

    protected override void OnCreated() => _curZoomLevel = Settings.setting_Instance.DynamicCameraZoom;

    protected override void OnUpdate()
    {
        // This also pauses a running countdown if the HUD drops below full alpha.
        if (GameUIPanel.Alpha < 1)
        {
            return;
        }

        if (!_isCurPanelInitialized)
        {
            _intialiZePanel();
        }

        if (isEnemyTauntWindowActive)
        {
            CountDown();
        }
    }

    private void CountDown()
    {
        if (_time > 0)
        {
            _time -= Time.Delta;
        }
        else
        {
            CloseUI();
        }
    }

    private void _intialiZePanel()
    {
        _isCurPanelInitialized = true;
        if (CurrentLevel_Handler.instance.OrNull() is { cur_Lvl_TauntAction: not Taunt_Type.None and var taunt })
        {
            // Subtracting the first boss turns the taunt into a list index: World1Boss gives 0.
            // The enumeration's order must therefore match gameBossTauntList.
            OpenUI(taunt - Taunt_Type.World1Boss);
        }
        else
        {
            _disablePanel();
        }
    }

    private void Hide(bool allowPause)
    {
        _curPanel.Alpha = 0;
        dialogBox.SetActive(false);
        gamePauseBtn.setButtonState(allowPause);
        dialogBox.LocalPosition = _resetPointPos;
    }

    private IEnumerator<Wait> _openUI()
    {
        yield return Wait.EndOfFrame;
        Tween.Alpha(Owner, _panelTime, 1, Ease.EaseOut);
        Tween.Position(dialogBox, _elemTime, _openPointPos, Ease.EaseOut);
    }

    private IEnumerator<Wait> _closeUI()
    {
        yield return Wait.EndOfFrame;
        // The fade carries the follow-up because it outlasts the slide, 1.2 against 0.9 before
        // both are divided by the same speed-up.
        Tween.Alpha(Owner, _panelTime / DialogSlide.ClosingSpeedUp, 0, Ease.EaseIn).Then(_disablePanel);
        Tween.Position(dialogBox, _elemTime / DialogSlide.ClosingSpeedUp, _closePointPos, Ease.EaseIn);
    }
}
