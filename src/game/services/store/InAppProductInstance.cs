using System.Globalization;

namespace com.quillmoor;

/// <summary>One bundle of the store: what it holds, what it costs, and its way from a click to the player's stock.</summary>
public sealed class InAppProductInstance
{
    public const string NoPrice = "NA";

    private const float MicrosPerUnit = 1e6f;

    public int rsrc_FBuyOut;
    public int rsrc_EBuyOut;
    public int rsrc_ABuyOut;
    public int rsrc_MBuyOut;
    public string bundlePurchaseSKU = SV.noValTag;

    /// <summary>The price under which the bundle is declared to the billing service. The one shown is the service's answer.</summary>
    public long listPriceMicros;
    public string listCurrencyCode = "USD";

    private StoreProduct? _productMasterData;
    private Action<PurchaseState>? _Listener4ProductPurchaseStates;

    /// <summary>The modules in the bundle; fuel cells are not counted.</summary>
    public int totalResouces => rsrc_EBuyOut + rsrc_ABuyOut + rsrc_MBuyOut;

    public bool IsInitialized { get; private set; }

    public PurchaseState curBundleState
    {
        get;
        private set
        {
            field = value;
            _Listener4ProductPurchaseStates?.Invoke(value);
        }
    }

    public string ProductCurrencyCode => Product?.CurrencyCode ?? NoPrice;

    public string ProductPrice => Product is { } product ? AmountOf(product.PriceMicros) : NoPrice;

    public string ProductCostInfo => Product is { } product ? $"{product.CurrencyCode} {AmountOf(product.PriceMicros)}" : NoPrice;

    internal StoreProduct Listing => new(bundlePurchaseSKU, listCurrencyCode, listPriceMicros, AmountOf(listPriceMicros));

    private static IBilling Billing => App.Services.Billing;

    private StoreProduct? Product => _productMasterData ??= InAppPaymentManager.ReadInventory()?.FindProduct(bundlePurchaseSKU);

    public void setListener(Action<PurchaseState> listener) => _Listener4ProductPurchaseStates ??= listener;

    public void removeListener(Action<PurchaseState> listener) => _Listener4ProductPurchaseStates -= listener;

    public void intializeProductLocalized(StoreProduct product)
    {
        if (!IsInitialized)
        {
            IsInitialized = true;
            _productMasterData = product;
        }
    }

    public void InitProductPurchase()
    {
        curBundleState = PurchaseState.IAPIntialized;
        Attempt(() => Billing.Purchase(bundlePurchaseSKU, OnPurchaseResult));
    }

    /// <summary>
    /// Credits first and consumes second. Whatever fails, the purchase is then either in both copies of the save or still with the
    /// service, and its order id keeps it from being credited twice.
    /// </summary>
    public void _OnProductPurchasedSuccess(StorePurchase purchase) => Attempt(() =>
    {
        if (Credit(purchase))
        {
            Billing.Consume(purchase, result => OnConsumeResult(purchase, result));
        }
        else
        {
            curBundleState = PurchaseState.IAPFailed;
        }
    });

    /// <summary>Finishes a purchase that an earlier run left unconsumed.</summary>
    public void CheckProductInventory()
    {
        if (_productMasterData is null || Billing.Inventory.FindPurchase(_productMasterData.ProductId) is not { } purchase)
        {
            return;
        }

        Debug_Logger.Log($"UnConsumed Product Found----->{purchase.ProductId}");
        Debug_Logger.Log($"Initializing the consumption with purchase order---> {purchase.OrderId}");
        AnalyticsManager.instanceAM.OrNull()?.updateBundleConsumptionInfo(
            ProductPrice, ProductCurrencyCode, totalResouces, purchase.ProductId, purchase.OrderId);
        _OnProductPurchasedSuccess(purchase);
    }

    private void OnPurchaseResult(ServiceResult<StorePurchase> result)
    {
        if (result is { Succeeded: true, Value: { } purchase })
        {
            Debug_Logger.Log($"OnPurchase Success---> {purchase.ProductId}");
            Debug_Logger.Log($"OnPurchaseComplete with OrderId: {purchase.OrderId}");
            _OnProductPurchasedSuccess(purchase);
            return;
        }

        curBundleState = PurchaseState.IAPFailed;
        Debug_Logger.Log($"Purchase Failed for Product--->{bundlePurchaseSKU}");
        Debug_Logger.Log($"Purchase failed Error Message--->: {result.Error?.Message}");
    }

    // Once consumed, the purchase is only in the save, so it must be in both of its copies first.
    private bool Credit(StorePurchase purchase)
    {
        var profile = GameSaveProfileManager.GSProfile_Manager;
        return profile.SaveAsOneChange(() =>
        {
            if (!profile.IsOrderRecorded(purchase.ProductId, purchase.OrderId))
            {
                GameDataManager.GData_Manager.onInGameRsrcsPurchase(
                    purchase.ProductId, purchase.OrderId, rsrc_EBuyOut, rsrc_ABuyOut, rsrc_MBuyOut, rsrc_FBuyOut);
            }
        }) && profile.KeepInBothCopies();
    }

    private void OnConsumeResult(StorePurchase purchase, ServiceResult result)
    {
        if (result.Succeeded)
        {
            curBundleState = PurchaseState.IAPSuccessfullyComplete;
            AnalyticsManager.instanceAM.OrNull()?.updateBundlePurchaseInfo(
                ProductPrice, ProductCurrencyCode, totalResouces, purchase.ProductId, purchase.OrderId);
            return;
        }

        curBundleState = PurchaseState.IAPFailed;
        Debug_Logger.Log($"Consumption Failed for Purchase--->{purchase.ProductId}");
        Debug_Logger.Log($"Consumption failed Error Message--->: {result.Error?.Message}");
    }

    // A purchase must always come to an end, or the store's buttons stay locked.
    private void Attempt(Action step)
    {
        if (!Debug_Logger.Attempt(step, "<-----Error while updating Purchase result----->"))
        {
            curBundleState = PurchaseState.IAPFailed;
        }
    }

    private static string AmountOf(long micros) => (micros / MicrosPerUnit).ToString(CultureInfo.InvariantCulture);
}
