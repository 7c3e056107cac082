namespace com.quillmoor;

/// <summary>A dialog that slides in and out. Its own object stays active; only the box is put away.</summary>
public abstract class SlideWindow : UIManager
{
    protected static readonly Wait AlternateWait = Wait.Seconds(0.25f);

    public SceneObject closePoint = null!;
    public SceneObject openPoint = null!;
    public SceneObject dialogBox = null!;
    public float _panelTime = 1.2f;
    public float _elemTime = 0.9f;

    public Panel _curPanel => field ??= Owner.Require<Panel>();

    protected DialogSlide Slide => new(Owner, dialogBox, closePoint, openPoint);

    protected virtual bool ResetsScale => true;

    protected virtual Wait WaitBeforeOpening => Wait.EndOfFrame;

    public virtual void OpenUI()
    {
        ResetUI();
        dialogBox.SetActive(true);
        controlsEnabled = false;
        Run(Opening());
    }

    public virtual void CloseUI() => Run(Closing());

    public virtual void ResetUI() => Slide.Rest(ResetsScale);

    /// <summary>The fade-in and the move are about to begin.</summary>
    protected virtual void OnOpening()
    {
    }

    /// <summary>The box has reached its open point.</summary>
    protected virtual void OnArrived()
    {
    }

    /// <summary>The fade-in has ended.</summary>
    protected virtual void OnFadedIn() => enabletUIControl();

    /// <summary>The fade-out has ended.</summary>
    protected virtual void OnFadedOut() => ResetUI();

    protected void SlideOut()
    {
        var (fade, move) = Slide.Out(_panelTime, _elemTime);
        fade.Then(OnFadedOut);
        move.Then(disableUIControl);
    }

    private IEnumerator<Wait> Opening()
    {
        yield return WaitBeforeOpening;
        OnOpening();
        var (fade, move) = Slide.In(_panelTime, _elemTime);
        fade.Then(OnFadedIn);
        move.Then(OnArrived);
    }

    private IEnumerator<Wait> Closing()
    {
        yield return Wait.EndOfFrame;
        SlideOut();
    }
}
