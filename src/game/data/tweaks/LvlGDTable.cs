namespace com.quillmoor;

/// <summary>Remote adjustments to one mission, added to the values that the game shipped with.</summary>
public struct LvlGDTable
{
    /// <summary>The mission's number, 32 higher in advanced mode.</summary>
    public int lvlIndx;

    /// <summary>Without this the row is stored but changes nothing.</summary>
    public bool isInitialized;

    public float PWB, XPF, RBFactor;
    public int HUBoostVal, SHBoostVal, XPDampFactor;
    public float W1, W2, W3, W4, W5, W6, W7, W8, W9;
    public float BRV1, BRV2, BRV3, BRV4;
}
