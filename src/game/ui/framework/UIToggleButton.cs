namespace com.quillmoor;

/// <summary>A button that lights up, and cannot be pressed again, while its toggle is on.</summary>
public sealed class UIToggleButton : Component
{
    public Image frameSprite = null!;
    public SceneObject lightSprite = null!;
    public Toggle toggled = null!;
    public Button mBtn = null!;

    public void OnToggleState()
    {
        lightSprite.SetActive(toggled.Value);
        mBtn.Enabled = !toggled.Value;
        frameSprite.SpriteName = toggled.Value ? "UI-SPR_Button05_Selected" : "UI-SPR_Button05_Idle";
    }

    protected override void OnEnabled() => toggled.onChange.Add(OnToggleState);

    protected override void OnDisabled() => toggled.OrNull()?.onChange.Remove(OnToggleState);
}
