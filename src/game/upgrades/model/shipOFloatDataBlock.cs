namespace com.quillmoor;

/// <summary>A ship's speed, before and after its boost. Every ship needs a block of its own.</summary>
public sealed class shipOFloatDataBlock
{
    public bool isUpgraded;
    public float bfrUpgradeValue = -1f;
    public float afterUpgradeValue;
}
