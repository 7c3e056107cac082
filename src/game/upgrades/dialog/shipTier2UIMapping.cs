namespace com.quillmoor;

/// <summary>What a tier's tab shows for one of its ships.</summary>
public sealed class shipTier2UIMapping
{
    public ShipID curID;
    public SceneObject tierDescGO = null!;
    public UI_TierTreeController tierUIController = null!;
}
