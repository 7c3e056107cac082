namespace com.quillmoor;

/// <summary>The credits dialog. Its lines stand still, so there is nothing to start or repeat.</summary>
public sealed class UICredits : SlideWindow
{
    public bool alternateRun;

    protected override Wait WaitBeforeOpening => alternateRun ? AlternateWait : Wait.EndOfFrame;

    public override void CloseUI() => SlideOut();

    public void InitUI()
    {
    }

    public void RepeatCredits()
    {
    }

    protected override void OnArrived() => InitUI();
}
