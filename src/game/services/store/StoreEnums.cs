namespace com.quillmoor;

/// <summary>The store's bundles, smallest first.</summary>
public enum BundleID
{
    QLM_Bundle_S,
    QLM_Bundle_M,
    QLM_Bundle_L,
    QLM_Bundle_XL,
    QLM_Bundle_XXL,
    QLM_Bundle_XXXL,
}

/// <summary>How far the purchase of a bundle has come.</summary>
public enum PurchaseState
{
    None,
    IAPFailed,
    IAPIntialized,
    IAPDeferred4Permission,
    IAPSuccessfullyComplete,
}
