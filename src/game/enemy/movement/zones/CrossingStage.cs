namespace com.quillmoor;

/// <summary>How far across the field a ship has come, counted from the side that it entered by.</summary>
internal enum CrossingStage
{
    None,
    EntryEdge,
    EntrySide,
    Middle,
    FarSide,
    FarEdge,
}
