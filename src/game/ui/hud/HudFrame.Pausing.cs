namespace com.quillmoor;

public abstract partial class HudFrame
{
    // Not 0, so that a routine can still measure out a real second while the battle stands still.
    private const float PausedTimeScale = 0.0001f;

    private bool pauseButtonRetired;

    /// <summary>The time scale that play returns to after a pause.</summary>
    protected abstract float PlayTimeScale { get; }

    private static bool IsPaused => Time.Scale < 1;

    public void PauseGame()
    {
        if (!IsOver)
        {
            AnnouncePause(true);
            Freeze();
        }
    }

    /// <summary>Resumes once the HUD is fully shown again.</summary>
    public void UnPauseGame() => Run(_unPauseGame());

    /// <summary>Resumes at once, and reopens the HUD when the pause window has gone.</summary>
    public void ResumeGame()
    {
        Thaw();
        Run(_resumeBack());
    }

    protected override void OnUpdate()
    {
        if (_isMainWindowActive && Input.BackPressed && !IsOver)
        {
            Freeze();
            AnnouncePause(true);
            Run(_closeMainUI());
        }
    }

    protected override void OnLateUpdate()
    {
        if (IsOver && !pauseButtonRetired)
        {
            RetirePauseButton();
        }
    }

    private static void AnnouncePause(bool paused) => Dispatcher.Send("GamePauseEvent", payload: paused);

    private static void Freeze()
    {
        Sound.PauseAll();
        if (!IsPaused)
        {
            Time.Scale = PausedTimeScale;
        }
    }

    private static void LiftPause(float timeScale)
    {
        if (IsPaused)
        {
            Time.Scale = timeScale;
        }
    }

    private void Thaw()
    {
        LiftPause(PlayTimeScale);
        Sound.ResumeAll();
    }

    // The button also opens the pause window, whose Quit would cut the saving of the result short.
    private void RetirePauseButton()
    {
        pauseButtonRetired = true;
        foreach (var button in PauseContainer.GetAllInChildren<Button>())
        {
            button.Enabled = false;
        }
    }

    private IEnumerator<Wait> _closeMainUI()
    {
        CloseUI();
        while (GameUIPanel.Alpha > 0)
        {
            yield return Wait.Frame;
        }

        // A player who resumed from the pause button while the HUD faded has already answered the back key.
        if (!HasResult && IsPaused)
        {
            GameExitEvents.Run();
        }
    }

    private IEnumerator<Wait> _unPauseGame()
    {
        while (GameUIPanel.Alpha < 1)
        {
            yield return Wait.Frame;
        }

        AnnouncePause(false);
        Thaw();
    }

    private IEnumerator<Wait> _resumeBack()
    {
        while (gameExitWindowPanel.Alpha > 0)
        {
            yield return Wait.Frame;
        }

        AnnouncePause(false);
        OpenUI();
    }
}
