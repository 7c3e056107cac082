namespace com.quillmoor;

/// <summary>Runs the tutorial's lesson on top of the battle, letting the waves in only as fast as the lesson goes.</summary>
public sealed partial class TutHandler : Component
{
    private const int CompletedStep = 40;

    // Added to a message's reading time, for the box is still sliding in.
    private const float ArrivalSeconds = 0.65f;

    /// <summary>What the lesson points at, by <see cref="Highlight"/>.</summary>
    public Dictionary<int, Tut_UIElements> TutsStep_UIItems = [];

    private bool _isShown;
    private bool _logTutStep4Analytics = true;

    public static TutHandler TutMaster { get; private set; } = null!;

    /// <summary>From 0 to 35, and 36 once the lesson is over.</summary>
    public int _cur_TutStep { get; private set; }

    public int cur_Wave => CurrentLevelData_Handler.LvlData_Handler.curWaveCount;

    private static UIBaseTutorial Hud => UIBaseTutorial.UIController;

    private static CurrentLevelPlayerShipsTarPool EnemyRegistry => CurrentLevelPlayerShipsTarPool.LvlPShipsTarPool;

    private static int Enemies => EnemyRegistry.waveEnemCount;

    private static int Kills => CurrentLevel_Objectives.CLO_Script.OrNull()?.LevelEnemyKilled ?? 0;

    private static bool ShipIsSelected => selectionManager.select_Mngr_Script.cur_Info_panel != ShipID.None;

    public IEnumerator<Wait> runTutSteps()
    {
        while (CurrentLevel_Handler.instance.isGameLevelActive)
        {
            if (Time.Scale < 1 || Game_Controller.GC_Script.cur_Game_State != GameState.GamePlaying || _isShown)
            {
                yield return Wait.PhysicsStep;
                continue;
            }

            if (_logTutStep4Analytics)
            {
                _logTutStep4Analytics = false;
                Report(_cur_TutStep);
            }

            yield return Run(showTut_Steps());
        }
    }

    /// <summary>Plays the current step once, if the battle is ready for it.</summary>
    public IEnumerator<Wait> showTut_Steps()
    {
        if (Array.Find(Script, static lines => lines.IsDue) is { } due)
        {
            yield return Run(due.Perform());
        }

        yield return Wait.Frame;
    }

    /// <summary>The message box has left.</summary>
    public void next_TutStep(bool _incrStep)
    {
        if (!_isShown)
        {
            return;
        }

        _isShown = false;
        if (_incrStep)
        {
            _cur_TutStep++;
            _logTutStep4Analytics = true;
        }
    }

    /// <summary>A message that stays t real seconds and steps on by itself, or else comes after t and waits for Next.</summary>
    public IEnumerator<Wait> wait_BeforeNxt(string _msg, float t, bool _incrStep) =>
        _incrStep ? ShowFor(_msg, t, then: Hud.NextTut) : ShowUntilNext(_msg, delay: t);

    public IEnumerator<Wait> repeat_BeforeNxt(string _msg, float t) => ShowFor(_msg, t, then: Hud.RepeatTut);

    protected override void OnCreated()
    {
        TutMaster = this;
        Dispatcher.Listen("GameWonEvent", OnGameWon);
    }

    protected override void OnDestroyed() => Dispatcher.StopListening("GameWonEvent", OnGameWon);

    private static void Report(int step)
    {
        try
        {
            AnalyticsManager.instanceAM.OrNull()?.updateTutorialInfo(step);
        }
        catch (Exception e)
        {
            Debug_Logger.Caught(e, "Error occured while showing TutStep_ANN");
        }
    }

    // The win normally comes before the closing words, so it is the win that completes the tutorial.
    private void OnGameWon(Message message)
    {
        Dispatcher.StopListening("GameWonEvent", OnGameWon);
        Report(CompletedStep);
    }

    private bool IsBeaten(int wave) => cur_Wave == wave && Enemies == 0;

    /// <summary>Goes on without a message, and so without reporting the next step.</summary>
    private void SkipStep() => _cur_TutStep++;

    private IEnumerator<Wait> ShowUntilNext(string text, float delay)
    {
        _isShown = true;
        yield return Wait.Seconds(delay * Time.Scale);
        Hud.showMessage(text, _showMsgBtn: true);
    }

    private IEnumerator<Wait> ShowFor(string text, float realSeconds, Action then)
    {
        _isShown = true;
        Hud.showMessage(text, _showMsgBtn: false);

        // A reminder can come up in the frame of a pause, and must not then be measured in paused time.
        yield return Wait.Seconds((realSeconds * Math.Max(Time.Scale, 1)) + ArrivalSeconds);
        then();
    }
}
