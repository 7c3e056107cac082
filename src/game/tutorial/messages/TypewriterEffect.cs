namespace com.quillmoor;

/// <summary>Types its label's text, with a typing sound, each time the label is switched on.</summary>
public sealed class TypewriterEffect : Typewriter
{
    /// <summary>The panel that must be fully visible; if none, the nearest one above the label.</summary>
    public Panel? MainUIPanel;

    public ScrollView? scrollView;

    /// <summary>Runs whenever the typing stops: at the end of the text, or cut short.</summary>
    public SceneActionList onFinished = [];

    private bool _isAudioPlaying;
    private Voice? _asc;

    public override Panel? ParentPanel => MainUIPanel.OrNull() ?? base.ParentPanel;

    public void Finish() => RevealAll();

    public void ResetToBeginning() => Finish();

    public void ResetToStart() => Begin(mLabel.ProcessedText);

    public void stop_TypingAudio()
    {
        _isAudioPlaying = false;
        _asc?.Stop();
        _asc = null;
    }

    protected override void OnEnabled() => ResetToStart();

    protected override void OnDisabled()
    {
        Finish();
        EndRun();
        scrollView.OrNull()?.ScrollToStart();
    }

    protected override void OnUpdate()
    {
        if (!isActive)
        {
            EndRun();
            return;
        }

        if (Type())
        {
            OnTyped();
        }

        if (IsFading)
        {
            Fade();
        }
        else if (IsRevealed)
        {
            EndRun();
        }
    }

    private void OnTyped()
    {
        if (!_isAudioPlaying)
        {
            _isAudioPlaying = true;
            Run(PlayTypingSound());
        }

        if (fadeInTime == 0 && !keepFullDimensions)
        {
            scrollView.OrNull()?.ScrollToEnd();
        }
    }

    private IEnumerator<Wait> PlayTypingSound()
    {
        yield return Wait.EndOfFrame;

        // A run that has already ended would leave the sound with nothing to stop it.
        if (_isAudioPlaying)
        {
            _asc ??= Sound.Play("Processing");
        }
    }

    private void EndRun()
    {
        if (_isAudioPlaying)
        {
            stop_TypingAudio();
            onFinished.Run();
        }
    }
}
