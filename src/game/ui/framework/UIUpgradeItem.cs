/*
 * Keeps a highlight and a button in step with the toggle on the same object. The tab methods only
 * set the toggle's value; the look follows through OnToggleState, which listens to onChange while
 * this component is enabled.
 */
namespace com.quillmoor;

/// <summary>A list item or tab whose highlight fades in while its toggle is on.</summary>
public sealed class UIUpgradeItem : Component
{
    private const float FadeSeconds = 0.2f;

    public Image selectionSprite = null!;

    public Toggle toggled => field ??= Owner.Require<Toggle>();

    public Button mBtn => field ??= Owner.Require<Button>();

    public void OnToggleState()
    {
        Tween.Alpha(selectionSprite.Owner, FadeSeconds, toggled.Value ? 1 : 0);
        // An item that is already on cannot be pressed again.
        mBtn.Enabled = !toggled.Value;
    }

    public void OnTabActivation() => toggled.Value = true;

    public void OnTabDeActivation() => toggled.Value = false;

    protected override void OnEnabled() => toggled.onChange.Add(OnToggleState);

    protected override void OnDisabled() => toggled.OrNull()?.onChange.Remove(OnToggleState);
}
