namespace com.quillmoor;

public sealed partial class UIBaseTutorial
{
    private const float MessageY = 300;
    private const float MessageOffScreenX = 2100;

    public Label msgBoxText = null!;
    public SceneObject LevelMessageContainer = null!;
    public SceneObject NextTutButtonContainer = null!;
    public HitArea? pauseButtonCollider;

    private Panel _game_TutTxtPanel = null!;

    /// <summary>The message box is open. While it is, the pause button takes no taps.</summary>
    public bool _tutBoxStatus
    {
        get;
        private set
        {
            field = value;
            pauseButtonCollider.OrNull()?.Enabled = !value;
        }
    }

    public Vector3 posOpenMsgUI => new(0, MessageY - ZoomInset, 0);

    public Vector3 posClosedMsgUI_L => posOpenMsgUI with { X = -MessageOffScreenX };

    public Vector3 posClosedMsgUI_R => posOpenMsgUI with { X = MessageOffScreenX };

    /// <summary>Slides the box in from the left; if it is already open, only its text changes.</summary>
    public void showMessage(string _txt, bool _showMsgBtn)
    {
        ShowPanelOnce();
        if (!_tutBoxStatus)
        {
            _game_TutTxtPanel.Alpha = 1;
            NextTutButtonContainer.SetActive(_showMsgBtn);
            SlideIn(LevelMessageContainer, posOpenMsgUI);
            _tutBoxStatus = true;
        }

        msgBoxText.Text = _txt;
    }

    /// <summary>Ends the message; the lesson goes on when the box has left.</summary>
    public void NextTut() => DismissMessage(then: ResetTutMsg);

    /// <summary>Ends the message; the lesson tries the same step again when the box has left.</summary>
    public void RepeatTut() => DismissMessage(then: RepeatTutMsg);

    public void ResetTutMsg() => RestMessage(advance: true);

    public void RepeatTutMsg() => RestMessage(advance: false);

    private void DismissMessage(Action then)
    {
        if (_tutBoxStatus)
        {
            Tween.Position(LevelMessageContainer, elementTime / 2, posClosedMsgUI_R, Ease.EaseIn).Then(then);
            _tutBoxStatus = false;
        }
    }

    private void RestMessage(bool advance)
    {
        _game_TutTxtPanel.Alpha = 0;
        LevelMessageContainer.LocalPosition = posClosedMsgUI_L;
        TutHandler.TutMaster.next_TutStep(advance);
    }
}
