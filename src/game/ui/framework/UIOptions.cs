namespace com.quillmoor;

/// <summary>The options dialog.</summary>
public sealed class UIOptions : SlideWindow
{
    /// <summary>Opens after a short wait in game time, which in a paused battle would never end.</summary>
    public bool alternateRun;

    public Panel curCachedPanel => _curPanel;

    protected override Wait WaitBeforeOpening => alternateRun ? AlternateWait : Wait.EndOfFrame;
}
