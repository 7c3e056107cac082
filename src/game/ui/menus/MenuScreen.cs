namespace com.quillmoor;

/// <summary>What the title, the main menu and the planet map share: sliding containers, the way on, and the exit window.</summary>
public abstract class MenuScreen : UIManager
{
    private const string MenuMusic = "7";

    public Panel gameExitWindowPanel = null!;
    public Bloom? postProcessing;
    public SceneActionList GameExitEvents = [];
    public float panelTime = 1.2f;
    public float elementTime = 0.9f;

    private bool isQuitting;

    /// <summary>A scene change is waiting for the menu to close.</summary>
    public bool _lvlTrans { get; private set; }

    public Panel _gamePanel => field ??= Owner.Require<Panel>();

    protected static GameDataManager Hub => GameDataManager.GData_Manager;

    protected static GameLevelDataManager Visit => GameLevelDataManager.GLvlData_Manager;

    /// <summary>How far the side containers keep in from the edge: nothing, one step on a wide screen, or two beside a notch.</summary>
    protected static int EdgeSteps => GameTexManager.GATXManager switch
    {
        { isNotchDetectedOnDevice: true } => 2,
        { isXtraWide: true } => 1,
        _ => 0,
    };

    protected abstract MenuContainer[] Containers { get; }

    /// <summary>The wait between two looks at a fading panel.</summary>
    protected virtual Wait FadePoll => Wait.PhysicsStep;

    public void OpenUI()
    {
        // A late click on a closing dialog must not call back a menu that is already on its way out.
        if (_lvlTrans || isQuitting)
        {
            return;
        }

        OnOpening();
        Tween.Alpha(Owner, panelTime, 1).ThenSend(Owner, nameof(InitUI));
        foreach (var container in Containers.Where(container => container.Shown))
        {
            Tween.Position(container.Group, container.OpeningSeconds ?? elementTime, container.Open, Ease.EaseOut);
        }
    }

    public virtual void InitUI()
    {
        controlsEnabled = true;
        Run(_startExitListner());
    }

    public void CloseUI() => Close(then: ResetUI);

    public void CloseUI2Exit()
    {
        isQuitting = true;
        Close(then: QuitGame);
    }

    public void ResetUI()
    {
        foreach (var container in Containers)
        {
            container.Group.LocalPosition = container.Closed;
        }

        _gamePanel.Alpha = 0;
        controlsEnabled = false;
        if (_lvlTrans)
        {
            OnLeaving();
            GameScenesHandler.GSH_Script.FinishLevelLoad();
        }
    }

    public void ResumeGame()
    {
        Time.Scale = Math.Max(Time.Scale, 1);
        Sound.ResumeAll();
        Run(_resumeBack());
    }

    public void ExitGame()
    {
        Sound.StopAll();
        Time.Scale = Math.Max(Time.Scale, 1);
        CloseUI2Exit();
    }

    public void QuitGame() => App.Quit();

    protected override void OnCreated() => Decoration.SwitchOnIfAffordable(postProcessing);

    protected virtual void OnOpening()
    {
    }

    protected virtual void OnClosing()
    {
    }

    protected virtual void OnLeaving()
    {
    }

    /// <summary>Starts the music and, after a pause, whatever greets the player.</summary>
    protected void Arrive(float seconds, Action greeting)
    {
        Music.Play(MenuMusic);
        controlsEnabled = false;
        Run(_start(seconds, greeting));
    }

    /// <summary>Asks for the loading screen, which comes in once the menu has closed and goes on to that scene.</summary>
    protected void LeaveFor(string scene)
    {
        // The buttons go off one a frame, so a second one can still be hit. The first choice holds.
        if (_lvlTrans)
        {
            return;
        }

        _lvlTrans = true;
        Visit.NxtGameScene2Load = scene;
        GameScenesHandler.GSH_Script.StartProcessLevelLoadRequest(SceneNames.Loading);
    }

    private static IEnumerator<Wait> _start(float seconds, Action greeting)
    {
        yield return Wait.Seconds(seconds);
        greeting();
    }

    private void Close(Action then)
    {
        controlsEnabled = false;
        OnClosing();
        Tween.Alpha(Owner, panelTime, 0).Then(then);
        foreach (var container in Containers)
        {
            Tween.Position(container.Group, elementTime, container.Closed, Ease.EaseIn);
        }
    }

    private IEnumerator<Wait> _startExitListner()
    {
        while (controlsEnabled)
        {
            if (Input.BackPressed)
            {
                Sound.PauseAll();
                Run(_closeMainUI());
            }

            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> _closeMainUI()
    {
        CloseUI();
        return WhenFadedOut(_gamePanel, GameExitEvents.Run);
    }

    private IEnumerator<Wait> _resumeBack() => WhenFadedOut(gameExitWindowPanel, OpenUI);

    private IEnumerator<Wait> WhenFadedOut(Panel panel, Action next)
    {
        while (panel.Alpha > 0)
        {
            yield return FadePoll;
        }

        next();
    }
}
