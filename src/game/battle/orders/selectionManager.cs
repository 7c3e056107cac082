namespace com.quillmoor;

/// <summary>Keeps the one selected ship and the order that the next tap gives. It sits on the battle camera.</summary>
public sealed partial class selectionManager : Component
{
    private const int LargestFigure = 100_000;
    private const int NoInfoPanel = -1;

    public SelectionType cur_Game_Selection = SelectionType.None;

    public static selectionManager select_Mngr_Script { get; private set; } = null!;

    public PlayerShip_Properties? _sel_PSP_Script { get => field.OrNull(); private set; }

    /// <summary>The kind of ship whose panel the HUD shows.</summary>
    public ShipID cur_Info_panel { get; private set; } = ShipID.None;

    public int selected_ShipHealth => Maths.Clamp(_sel_PSP_Script?.health ?? 0, 0, LargestFigure);

    public int selected_ShipShield => Maths.Clamp(_sel_PSP_Script?.shield ?? 0, 0, LargestFigure);

    public int selected_ShipMaxHealth => _sel_PSP_Script?.shipMaxHullValue ?? 0;

    public int selected_ShipMaxShield => _sel_PSP_Script?.shipMaxShieldValue ?? 0;

    private static selection_Listener? Panels => selection_Listener.sel_Listner_Script.OrNull();

    /// <summary>Selects a ship that was tapped in the field. The small craft take no orders.</summary>
    public IEnumerator<Wait> check_Agnst_Raycast(PlayerShip_Properties _toCheck)
    {
        if (_toCheck.cur_Ship_Type is ShipType.tier1 or ShipType.tier2)
        {
            this.Tell("Commander,this ship can not be selected!", Info_Type.Info);
            Sound.Play("End_Sel");
        }
        else if (TrySelect(_toCheck))
        {
            yield return Run(_update_PlayerPanels());

            // The ship may have been lost, or another chosen, in the frame between.
            if (_sel_PSP_Script == _toCheck)
            {
                UIShipSelector.UI_SSScript.OrNull()?.ActivateTapSelection(_toCheck);
            }
        }

        yield return Wait.Frame;
    }

    /// <summary>Selects a ship for the selector bar, which needs no telling.</summary>
    public IEnumerator<Wait> showShipPanel(PlayerShip_Properties _toCheck)
    {
        if (TrySelect(_toCheck))
        {
            yield return Run(_update_PlayerPanels());
        }

        yield return Wait.Frame;
    }

    public IEnumerator<Wait> checkForDeselection(PlayerShip_Properties _pspScript)
    {
        if (_sel_PSP_Script == _pspScript)
        {
            Panels?.hide_Current_Panel(showDefault: true);
            cur_Info_panel = ShipID.None;
            _sel_PSP_Script = null;
            cur_Game_Selection = SelectionType.None;
        }

        yield return Wait.Frame;
    }

    protected override void OnCreated()
    {
        select_Mngr_Script = this;
        SetUpCameras();
        _attack_Indicator = target_indicator?.Create(_CamPos, target_indicator.Sample.Rotation).SetActive(false);
    }

    private bool TrySelect(PlayerShip_Properties ship)
    {
        if (ship == _sel_PSP_Script || ship.info_Display_Panel == NoInfoPanel || ship.ship_Despawning)
        {
            return false;
        }

        if (_sel_PSP_Script is { } previous)
        {
            previous.set_DeSelection();
            Panels?.hide_Current_Panel(showDefault: false);
        }

        _sel_PSP_Script = ship;
        return true;
    }

    private IEnumerator<Wait> _update_PlayerPanels()
    {
        if (_sel_PSP_Script is { } ship)
        {
            ship.set_Selection();
            cur_Info_panel = ship.shipID;
            Panels?.Update_ShipPanels();
            Sound.Play("Select");
        }

        yield return Wait.Frame;
    }
}
