namespace com.quillmoor;

/// <summary>A slide-in window that asks a question.</summary>
public sealed class UIConfirmDialog : SlideWindow
{
    public SceneObject mainDialog { get => dialogBox; set => dialogBox = value; }
}
