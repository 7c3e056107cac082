namespace com.quillmoor;

/// <summary>A ship's hull, shield or weapon damage, before and after its boost. Every ship needs a block of its own.</summary>
public sealed class shipOIntDataBlock
{
    public bool isUpgraded;
    public int bfrUpgradeValue = -1;
    public int afterUpgradeValue;
}
