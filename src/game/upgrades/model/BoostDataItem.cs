namespace com.quillmoor;

/// <summary>One boost of a tech tree.</summary>
public sealed class BoostDataItem
{
    public string boostName = "";
    public string boostDescription = "";

    /// <summary>For the preview only: in battle the ship's stat blocks count.</summary>
    public float boostIncrVal;

    /// <summary>Command points (X), energy (Y), ammo (Z) and metal (W).</summary>
    public Vector4 boostUpgradeCosts;

    public BoostType upgradeboostType;
    public BoostStatus boostUpgradeStatus = BoostStatus.NotUpgradedYet;

    /// <summary>The boosts of the same tree that must be bought first.</summary>
    public List<BoostType> preRsrchModuleList = [];

    /// <summary>A cost as it is shown and charged.</summary>
    public static int Whole(float cost) => (int)MathF.Round(cost, MidpointRounding.ToEven);
}
