namespace com.quillmoor;

/// <summary>What it takes to build one of the player's ships, and where its template is found.</summary>
public sealed class ship_Upgrade_Details
{
    public int ship_Num;

    /// <summary>In tenths of a second.</summary>
    public int ship_BuildTime;

    public int ship_BuildCost;
    public int ship_MaxUpgrdPoints;
    public string ship_ResourcesPrefabPath = "";
    public ShipType shipTier = ShipType.None;

    private Template? _loadedPrefabGO;

    public float time_To_Build => ship_BuildTime / 10f;

    public Template ship_LoadedPrefabObj =>
        _loadedPrefabGO ?? throw new InvalidOperationException($"The ship template '{ship_ResourcesPrefabPath}' is not loaded.");

    public bool is_UnLocked => ShipTiers.IsTier(shipTier) && ShipTiers.UnlockedNumber(shipTier) >= ship_Num;

    public void load_ShipPrefabTransformObject()
    {
        if (ship_ResourcesPrefabPath.Length > 0)
        {
            _loadedPrefabGO ??= Template.Find(ship_ResourcesPrefabPath);
        }
    }
}
