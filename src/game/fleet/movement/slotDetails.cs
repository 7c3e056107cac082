namespace com.quillmoor;

/// <summary>A horizontal lane of the battlefield, and how many fleet ships are on it.</summary>
public sealed class slotDetails
{
    /// <summary>The lane's y.</summary>
    public float moveSlotLoc;

    public int slotObjectCount { get; private set; }

    public void AddObject() => slotObjectCount++;

    public void RemoveObject() => slotObjectCount--;
}
