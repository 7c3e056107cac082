namespace com.quillmoor;

/// <summary>Shows the panel of the selected kind of ship, or the default one.</summary>
public sealed class selection_Listener : Component
{
    /// <summary>The entry for None is the default panel, and must exist.</summary>
    public Dictionary<ShipID, shipUIGridDisplay> ui_HUDPanelData = [];

    private ShipID _sel_Info_Panel = ShipID.None;
    private Routine pendingShow;

    public static selection_Listener sel_Listner_Script { get; private set; } = null!;

    private Panel DefaultPanel => ui_HUDPanelData[ShipID.None].ui_ShipPanel;

    public void Update_ShipPanels()
    {
        if (!Game_Controller.IsPlaying)
        {
            return;
        }

        _sel_Info_Panel = selectionManager.select_Mngr_Script.cur_Info_panel;
        if (ui_HUDPanelData.TryGetValue(_sel_Info_Panel, out var entry))
        {
            pendingShow.Stop();
            pendingShow = Run(Show(entry));
        }
    }

    public void hide_Current_Panel(bool showDefault)
    {
        if (!ui_HUDPanelData.TryGetValue(_sel_Info_Panel, out var entry))
        {
            return;
        }

        // Showing takes a few frames; left running, it would bring this panel back for good.
        pendingShow.Stop();
        entry.ui_ShipSelDisplay?.ResetUIDisplay();
        entry.ui_ShipPanel.Alpha = 0f;
        _sel_Info_Panel = ShipID.None;
        if (showDefault)
        {
            DefaultPanel.Alpha = 1f;
        }
    }

    protected override void OnCreated() => sel_Listner_Script = this;

    private IEnumerator<Wait> Show(shipUIGridDisplay entry)
    {
        if (DefaultPanel.Alpha > 0f)
        {
            DefaultPanel.Alpha = 0f;
        }
        else
        {
            yield return Wait.EndOfFrame;
        }

        yield return Wait.EndOfFrame;
        entry.ui_ShipSelDisplay?.OnActive();
        entry.ui_ShipSelDisplay?.InitUIDisplay();
        yield return Wait.EndOfFrame;
        entry.ui_ShipPanel.Alpha = 1f;
    }
}
