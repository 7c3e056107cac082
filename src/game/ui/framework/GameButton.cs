namespace com.quillmoor;

/// <summary>A button that can be switched off together with its hit area, for a while or for good.</summary>
public class GameButton : Button
{
    private bool _isDisabled;
    private Button[]? mbtnOnGameObject;

    private HitArea? mbtnCollider => field ??= Owner.Get<HitArea>();

    public void setButtonState(bool value) => Switch(value, immediate: false);

    /// <summary>Takes clicks or stops taking them, without changing its look.</summary>
    public void setButtonColliderState(bool _value) => mbtnCollider?.Enabled = _value;

    /// <summary>Switches the button off so that no later <see cref="setButtonState"/> brings it back.</summary>
    public void disableButtonAction()
    {
        Switch(false, immediate: true);
        _isDisabled = mbtnCollider is not null;
    }

    private void Switch(bool on, bool immediate)
    {
        if (_isDisabled || mbtnCollider is not { } area)
        {
            return;
        }

        area.Enabled = on;
        foreach (var button in mbtnOnGameObject ??= Owner.GetAll<Button>())
        {
            button.SetState(on ? ButtonState.Normal : ButtonState.Disabled, immediate);
        }
    }
}
