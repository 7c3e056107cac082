namespace com.quillmoor;

/// <summary>Where a boost stands. Items hold only Purchased or NotUpgradedYet; the tree's nodes work out the rest.</summary>
public enum BoostStatus
{
    None,
    Purchased,
    Ready4Purchase,
    NotUpgradedYet,
    UpgradeMainShip,
    InsufficientRsrcs,
    InsufficientPoints,
    PrereqShipNotRsched,
    PrereqBoostsNotUpgraded,
}
