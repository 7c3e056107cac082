namespace com.quillmoor;

/// <summary>A caption whose outline changes colour while it is pressed.</summary>
public sealed class UILabelButton : Component, IPressHandler
{
    public Label buttonLabel = null!;
    public Color pressedOutline;
    public Color idleOutline;

    public void OnPress(bool pressed) => buttonLabel.OutlineColor = buttonLabel.ShadowColor = pressed ? pressedOutline : idleOutline;
}
