/*
 * Passes a click on the icon to the selection manager as if the bound ship itself had been hit;
 * until a ship is bound, a click does nothing.
 */
namespace com.quillmoor;

/// <summary>A ship's icon, which selects the ship as a tap on it in the field would.</summary>
public sealed class _btnShipIcon : Component, IClickHandler
{
    private PlayerShip_Properties? _curShipBinder;

    public void intialize_ShipButtonIcon(PlayerShip_Properties _pp) => _curShipBinder = _pp;

    public void OnClick()
    {
        if (selectionManager.select_Mngr_Script.OrNull() is { } selection && _curShipBinder.Exists())
        {
            Run(selection.check_Agnst_Raycast(_curShipBinder));
        }
    }

    public void activate_BtnIcon() => SetPressed(true);

    public void deactivate_BtnIcon() => SetPressed(false);

    private void SetPressed(bool pressed)
    {
        Owner.Require<Button>().SetState(pressed ? ButtonState.Pressed : ButtonState.Normal, immediate: true);
        // A pressed icon takes no more hits until it is released. The hit area is optional, but
        // the button is required.
        Owner.Get<HitArea>()?.Enabled = !pressed;
    }
}
