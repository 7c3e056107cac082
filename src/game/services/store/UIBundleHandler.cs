/*
 * Runs one bundle's buy button, from the click to the outcome on its label. A click goes through
 * the store to the bundle, whose state changes come back to ProductPurchaseEventsListner. That
 * updates this button and sends a start or end message, on which the other buttons go dark or
 * light up without changing their own state. Links are made in OnEnabled and undone in OnDisabled,
 * so a button that is enabled again reads its bundle's current state.
 */
namespace com.quillmoor;

/// <summary>A bundle's buy button. While one bundle is being bought, all the other buttons are locked.</summary>
public sealed class UIBundleHandler : Component
{
    private const string PurchaseStarted = "OnPurchaseEventStart";
    private const string PurchaseEnded = "OnPurchaseEventEnd";

    public Widget btnBackSPR = null!;
    public Widget btnLightSPR = null!;
    public Label bundleCostLabel = null!;
    public HitArea purchaseBtnBCL = null!;
    public BundleID curBundleID;
    public Label bundleHeaderLabel = null!;

    /// <summary>The button is usable, as far as its own bundle goes.</summary>
    public bool _IAPBundleUIState
    {
        get;
        set
        {
            field = value;
            Light(value);
        }
    } = true;

    public PurchaseState _IAPBundleState
    {
        get;
        set
        {
            field = value;
            _IAPBundleUIState = value is not (PurchaseState.IAPIntialized or PurchaseState.IAPDeferred4Permission);
            bundleHeaderLabel.Text = value switch
            {
                PurchaseState.IAPIntialized => SV.IAP_PROCESSING,
                PurchaseState.IAPDeferred4Permission => SV.IAP_DEFERRED,
                _ => SV.IAP_PURCHASE,
            };
        }
    }

    /// <summary>
    /// Null as well when the service has said that purchases are unavailable; a click then does
    /// nothing.
    /// </summary>
    private static InAppPaymentManager? Store =>
        InAppPaymentManager.IAPManager.OrNull() is { is_IAPsEnabled: true } store ? store : null;

    public void OnBundlePurchaseClick() => Store?.onProductPurchaseRequest(curBundleID);

    public void ProductPurchaseEventsListner(PurchaseState state)
    {
        if (state == PurchaseState.None)
        {
            return;
        }

        // Must come before the outcome text, because this setter writes IAP_PURCHASE for both
        // success and failure.
        _IAPBundleState = state;
        if (state is PurchaseState.IAPSuccessfullyComplete or PurchaseState.IAPFailed)
        {
            // The outcome stays up only until the dialog is next opened. A purchase can also fail after it was credited.
            bundleHeaderLabel.Text = state == PurchaseState.IAPFailed ? SV.IAP_FAILED : SV.IAP_DONE;
            UIGameResourceMaster.Instance.OrNull()?.refreshAllUILabels(false);
        }

        // A deferred purchase also counts as ended here: the other buttons light up while this one
        // stays locked.
        Dispatcher.Send(state == PurchaseState.IAPIntialized ? PurchaseStarted : PurchaseEnded);
    }

    public void OnPurchaseStart(Message message) => FollowOtherPurchase(message, lit: false);

    public void OnPurchaseEnd(Message message) => FollowOtherPurchase(message, lit: true);

    protected override void OnEnabled()
    {
        if (Store is not { } store)
        {
            _IAPBundleUIState = false;
            return;
        }

        Dispatcher.Listen(PurchaseEnded, OnPurchaseEnd);
        Dispatcher.Listen(PurchaseStarted, OnPurchaseStart);
        store.onPurchaseEventsLinkUpRequest(curBundleID, ProductPurchaseEventsListner);
        _IAPBundleState = store.getProductBundleStateInfo(curBundleID);
    }

    /// <summary>
    /// The price is read once. It is "NA" if the bundle has no product yet, and "NOT AVAILABLE"
    /// without a store.
    /// </summary>
    protected override void OnStarted() => bundleCostLabel.Text = Store?.getProductLocalizedCostInfo(curBundleID) ?? "NOT AVAILABLE";

    protected override void OnDisabled()
    {
        Dispatcher.StopListening(PurchaseEnded, OnPurchaseEnd);
        Dispatcher.StopListening(PurchaseStarted, OnPurchaseStart);
        // Goes to IAPManager and not Store, which is null once purchases are disabled, so the
        // listener is removed even then.
        InAppPaymentManager.IAPManager.OrNull()?.onPurchaseEventsUnLinkRequest(curBundleID, ProductPurchaseEventsListner);
    }

    private void FollowOtherPurchase(Message message, bool lit)
    {
        // A button locked by its own purchase ignores these messages, so the end of another
        // purchase cannot unlock it.
        if (_IAPBundleUIState)
        {
            Light(lit);
        }

        message.Handled = true;
    }

    private void Light(bool lit)
    {
        purchaseBtnBCL.Enabled = lit;
        btnLightSPR.Color = bundleCostLabel.Color = btnBackSPR.Color = lit ? SV.ColorCodeENABLE : SV.ColorCodeDISABLE;
    }
}
