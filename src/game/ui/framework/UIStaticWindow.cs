namespace com.quillmoor;

/// <summary>The plain slide-in window.</summary>
public sealed class UIStaticWindow : SlideWindow
{
    protected override bool ResetsScale => false;
}
