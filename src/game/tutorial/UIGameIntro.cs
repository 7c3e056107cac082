/*
 * Shows the opening splash and loads the title scene once GameTexManager reports that its first
 * loading is done. OnPhysicsStep looks for that on each physics step. Apart from this, OpenUI and
 * CloseUI fade the background in and out, and MoveShutters moves two shutters, some of whose moves
 * end in a message sent by method name. Neither animation holds up the change of scene.
 */
namespace com.quillmoor;

/// <summary>The splash that covers the first loading of textures, and gives way the moment that is done.</summary>
public sealed class UIGameIntro : UIManager
{
    private const int TitleScene = 2;
    private const float _waitTime = 3;
    private const float _panelTime = 0.5f;
    private const float StartDelay = 0.5f;
    private const float ShutterSeconds = 1;
    private const float ShutterHeight = 500;

    public Panel backGroundPanel = null!;
    public Widget topShutter = null!;
    public Widget lowerShutter = null!;
    public SceneActionList OBBDownloadBegin = [];
    public SceneActionList StorageSpaceIssue = [];

    private bool _isDone;

    public static UIGameIntro IntroHandler { get; private set; } = null!;

    /// <summary>
    /// The whole sequence takes 0.5 s of delay, 0.5 s of fading in, 3 s of waiting and 0.5 s of
    /// fading out, so 4.5 s.
    /// </summary>
    public IEnumerator<Wait> _startUI()
    {
        yield return Wait.Seconds(StartDelay);
        OpenUI();
    }

    public void OpenUI()
    {
        controlsEnabled = true;
        Tween.Alpha(backGroundPanel.Owner, _panelTime, 1, Ease.EaseOut).Then(CloseUI);
    }

    public void CloseUI()
    {
        controlsEnabled = false;
        Tween.Alpha(backGroundPanel.Owner, _panelTime, 0, Ease.EaseIn).After(_waitTime).Then(Check2Load);
    }

    /// <summary>The end of the background's sequence. The title does not wait for it, so there is nothing left to do.</summary>
    public void Check2Load()
    {
    }

    public IEnumerator<Wait> _startUIShutters()
    {
        yield return Wait.Seconds(StartDelay);
        OpenShutters();
    }

    public void OpenShutters() => MoveShutters(ShutterHeight, Ease.EaseInOut).ThenSend(Owner, nameof(UI_Initialized));

    /// <summary>
    /// Without the callback UI_Closed is not sent, and controlsEnabled keeps its value.
    /// </summary>
    public void CloseShutters(bool _allowCallback)
    {
        var closing = MoveShutters(0, Ease.EaseOut);
        if (_allowCallback)
        {
            closing.ThenSend(Owner, nameof(UI_Closed));
        }
    }

    public void CloseShutters2Exit() => MoveShutters(0, Ease.EaseOut).ThenSend(Owner, nameof(QuitGame));

    public void StartOBBDownload() => CloseShutters(false);

    public void UI_Initialized() => controlsEnabled = true;

    public void UI_Closed() => controlsEnabled = false;

    public void QuitGame() => App.Quit();

    protected override void OnStarted() => IntroHandler = this;

    protected override void OnPhysicsStep()
    {
        // A texture manager that does not exist yet counts as not done, and is looked for again at
        // the next step.
        if (!_isDone && GameTexManager.GATXManager.OrNull() is { initialLoadingDone: true })
        {
            _isDone = true;
            Stage.Load(TitleScene);
        }
    }

    /// <summary>
    /// Both tweens start together and last equally long, so the end of the lower one stands for
    /// both.
    /// </summary>
    private Tween MoveShutters(float height, Ease ease)
    {
        Tween.Height(topShutter.Owner, ShutterSeconds, height, ease);
        return Tween.Height(lowerShutter.Owner, ShutterSeconds, height, ease);
    }
}
