/*
 * Connects to the billing service and routes the store buttons' requests to the
 * InAppProductInstance of the given BundleID. intializeGamePaymentManager declares the products
 * and connects, or waits for a connectivity message if the game is offline. OnBillingConnected
 * then records whether purchases are available and starts a coroutine that hands the service's
 * products to their bundles. CheckForPendingIAP relies on that product data, because a bundle
 * without it skips its check.
 */
namespace com.quillmoor;

/// <summary>The store: it connects to the billing service once a run, and speaks for the bundles.</summary>
public sealed class InAppPaymentManager : Component
{
    public Dictionary<BundleID, InAppProductInstance> PurchaseBundles = [];

    private readonly Dictionary<string, BundleID> _sku2BundleMapping = [];
    private bool _isInitialized;
    /// <summary>
    /// Stays set once raised. If a connectivity message comes while the game is still offline, the
    /// next one tries again; after a start, _isInitialized stops further attempts.
    /// </summary>
    private bool _isWaiting4Internet;
    private bool _isIAPStoreConnectionDone;
    private bool _hasCheckedForPendingIAP;

    public static InAppPaymentManager IAPManager { get; private set; } = null!;

    /// <summary>
    /// True until the service answers, so the buttons treat the store as usable while the
    /// connection is being made.
    /// </summary>
    public bool is_IAPsEnabled { get; private set; } = true;

    public bool is_PlayerStoreAvailable => _isIAPStoreConnectionDone && IsOnline;

    private static bool IsOnline => Game_Controller.GC_Script.isInternetServiceAvailable;

    public void intializeGamePaymentManager()
    {
        if (_isInitialized)
        {
            return;
        }

        if (!IsOnline)
        {
            _isWaiting4Internet = true;
            return;
        }

        // Set before the attempt, so neither an exception nor a failed connection leads to a
        // second Connect.
        _isInitialized = true;
        try
        {
            // Bundles that share a SKU are declared once, with the listing of the first.
            App.Services.Billing.Declare(PurchaseBundles.Values.Select(bundle => bundle.Listing).DistinctBy(item => item.ProductId));
            App.Services.Billing.Connect(OnBillingConnected);
        }
        catch (Exception e)
        {
            Debug_Logger.Caught(e, "EXCEPTION====>While Initiating IAP Manager");
        }
    }

    public void onProductPurchaseRequest(BundleID id) => Bundle(id)?.InitProductPurchase();

    public PurchaseState getProductBundleStateInfo(BundleID id) => Bundle(id)?.curBundleState ?? PurchaseState.None;

    public string getProductLocalizedCostInfo(BundleID id) => Bundle(id)?.ProductCostInfo ?? InAppProductInstance.NoPrice;

    /// <summary>
    /// A bundle keeps the listener it already has. Another is ignored until the first has been
    /// removed with the same delegate.
    /// </summary>
    public void onPurchaseEventsLinkUpRequest(BundleID id, Action<PurchaseState> listener) => Bundle(id)?.setListener(listener);

    public void onPurchaseEventsUnLinkRequest(BundleID id, Action<PurchaseState> listener) => Bundle(id)?.removeListener(listener);

    /// <summary>Finishes what an earlier run left unconsumed. Once a run, as soon as there is a connection.</summary>
    public void CheckForPendingIAP()
    {
        if (!_isIAPStoreConnectionDone || !is_IAPsEnabled || _hasCheckedForPendingIAP)
        {
            return;
        }

        // Raised before the loop, so a call made during it or after an exception returns at once.
        _hasCheckedForPendingIAP = true;
        try
        {
            foreach (var bundle in PurchaseBundles.Values)
            {
                bundle.CheckProductInventory();
            }
        }
        catch (Exception e)
        {
            Debug_Logger.Caught(e, "Error Occured while check Product Inventory for IAP");
        }
    }

    /// <summary>
    /// Gives null when the service throws. Bundles then show NoPrice, and OnBillingConnected hands
    /// out no products.
    /// </summary>
    internal static StoreInventory? ReadInventory()
    {
        try
        {
            return App.Services.Billing.Inventory;
        }
        catch (Exception e)
        {
            Debug_Logger.Caught(e, "The store's inventory cannot be read");
            return null;
        }
    }

    protected override void OnCreated() => IAPManager = this;

    protected override void OnEnabled() => Dispatcher.Listen(IConnectivity.ChangedMessage, OnInternetStateChange);

    protected override void OnDisabled() => Dispatcher.StopListening(IConnectivity.ChangedMessage, OnInternetStateChange);

    protected override void OnStarted()
    {
        foreach (var (id, bundle) in PurchaseBundles)
        {
            // For a shared SKU the first bundle keeps the entry, where Add would throw. The other
            // bundle still finds its product through ReadInventory when its price is asked for.
            _sku2BundleMapping.TryAdd(bundle.bundlePurchaseSKU, id);
        }
    }

    private InAppProductInstance? Bundle(BundleID id) => PurchaseBundles.GetValueOrDefault(id);

    private void OnInternetStateChange(Message message)
    {
        if (_isWaiting4Internet)
        {
            intializeGamePaymentManager();
        }

        message.Handled = true;
    }

    private void OnBillingConnected(ServiceResult<StoreConnection> result)
    {
        if (result is not { Succeeded: true, Value: { } connection })
        {
            Debug_Logger.Log($"Billing Connection Failed with ERROR->{result.Error?.Message}");
            return;
        }

        _isIAPStoreConnectionDone = true;
        is_IAPsEnabled = connection.PurchasesAvailable;
        if (ReadInventory() is { } inventory)
        {
            Run(_IntializeProducts4Player(inventory));
        }
    }

    private IEnumerator<Wait> _IntializeProducts4Player(StoreInventory inventory)
    {
        Debug_Logger.Log($"Billing init complete inventory contains: {inventory.Products.Count} products");
        Debug_Logger.Log($"<------Product count in player Inventory on intialization------>{inventory.Purchases.Count}");
        foreach (var product in inventory.Products)
        {
            if (_sku2BundleMapping.TryGetValue(product.ProductId, out var id))
            {
                Bundle(id)?.intializeProductLocalized(product);
            }

            // Handles one product per frame, whether or not a bundle matches it, so six products
            // take six frames.
            yield return Wait.Frame;
        }
    }
}
