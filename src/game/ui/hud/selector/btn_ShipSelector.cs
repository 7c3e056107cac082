/*
 * Slides one selector button and shows whether its ship is selected. UIShipSelector decides on
 * places and presses, and clicks go back to it. The end of a slide enables the button or puts it
 * away.
 */
namespace com.quillmoor;

/// <summary>One button of the ship selector: it slides with its ship's place and stays pressed while the ship is selected.</summary>
public sealed class btn_ShipSelector : Component, IClickHandler
{
    private const float _time4Tween = 0.5f;

    public bool isShipSelected { get; private set; }

    private GameButton _uiBtn => field ??= Owner.Require<GameButton>();

    public void ActivateButton(Vector3 start, Vector3 end)
    {
        // Set first, since the button may still stand where its last slide left it.
        Owner.LocalPosition = start;
        AdjustButtonPos(end);
    }

    public void AdjustButtonPos(Vector3 position) => Tween.Position(Owner, _time4Tween, position, Ease.EaseOut).Then(InitUI);

    public void DeActivateButton(Vector3 end) => Tween.Position(Owner, _time4Tween, end, Ease.EaseIn).Then(ResetUI);

    public void ActivateSelectionButton() => SetSelected(true);

    public void DeactivateSelectionButton() => SetSelected(false);

    public void InitUI()
    {
        _uiBtn.Enabled = true;
        // The selection may have changed during the slide, so the kept state is shown again.
        ShowSelection();
    }

    public void ResetUI()
    {
        _uiBtn.Enabled = false;
        _uiBtn.SetState(ButtonState.Disabled);
        // Runs only once the slide out has ended; switching the owner off earlier would hide the
        // movement.
        Owner.SetActive(false);
    }

    public void OnClick() => UIShipSelector.UI_SSScript.ActivateOnBtnTap(this);

    private void SetSelected(bool selected)
    {
        // PressOnly calls this for every mapped button, and those already in the right state are
        // left alone.
        if (isShipSelected != selected)
        {
            isShipSelected = selected;
            _uiBtn.setButtonColliderState(!selected);
            ShowSelection();
        }
    }

    private void ShowSelection() => _uiBtn.SetState(isShipSelected ? ButtonState.Pressed : ButtonState.Normal);
}
