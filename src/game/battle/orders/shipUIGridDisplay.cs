namespace com.quillmoor;

/// <summary>The HUD panel of one kind of ship, and the figures in it. The default panel has none.</summary>
public sealed class shipUIGridDisplay
{
    public required Panel ui_ShipPanel;
    public selection_DataDisplay? ui_ShipSelDisplay;
}
