/*
 * Keeps the ship and boost that the player has selected, and shows at most one of three panels for
 * them: buy, offer wall or store. Every selection goes through Select, which sets the pair and the
 * panel together. onBoostUpgradeButton takes the pair, checks the cost again, saves the upgrade
 * and redraws the tree. A completed tree then leads to the next ship or to the achievement check.
 */
namespace com.quillmoor;

// The selected node, the buy button, and the prompts for a player who cannot pay.
public sealed partial class UI_UpgradeTierController
{
    public Panel go2OfferWallPanel = null!;
    public Panel go2PurchaseResources = null!;
    public Panel treeBoostPurchasePanel = null!;

    private ShipID _curActiveShipId;
    private BoostType _curActiveBoost;

    /// <summary>
    /// The offer wall comes first and the store second. With neither available the result is null,
    /// and Select then hides all three panels.
    /// </summary>
    private Panel? AvailablePrompt =>
        ISAdsManager.Instance.Exists() && ISAdsManager.Instance.IsAdAvailableForPlayer(ISAdType.Offerwall, PlacementType.TypeI)
            ? go2OfferWallPanel
            : InAppPaymentManager.IAPManager.OrNull() is { is_PlayerStoreAvailable: true } ? go2PurchaseResources : null;

    public void updateCurSelectionDetails(ShipID ship, BoostType boost, bool activatePurchase) =>
        Select(ship, boost, activatePurchase ? treeBoostPurchasePanel : null);

    public void updateCurSelectionNeedRsrcs(ShipID ship, BoostType boost, bool _ = false) => Select(ship, boost, AvailablePrompt);

    public void onClickGo2OfferWallButton()
    {
        ShowOnly(null);
        masterUI.OrNull()?.OnViewOfferWallBtnPress();
    }

    public void onClickGo2IAPStoreButton()
    {
        ShowOnly(null);
        masterUI.SwitchUI();
    }

    public void onBoostUpgradeButton()
    {
        var (ship, boost) = (_curActiveShipId, _curActiveBoost);
        // The buy panel must be fully opaque, so a selection that brought up a prompt instead, or
        // none at all, cannot be bought.
        if (treeBoostPurchasePanel.Alpha < 1 || ship == ShipID.None || boost == BoostType.None
            || GameBoostManager.boostMasterScript.OrNull() is not { } boosts)
        {
            return;
        }

        // Clearing the selection before the purchase makes a second press return at the check
        // above; the local copies carry this one through.
        Select(ShipID.None, BoostType.None, null);

        // The node's status is from when the tree was last drawn; the means may have been spent since.
        if (boosts.fetchTierTechTreeInfo(ship)?.fetchShipBoostUpgradeItem(boost) is not { } item
            || GameDataManager.GData_Manager.validateRsrcs4Upgrade(item.boostUpgradeCosts) == GameTaskStatus.ServiceCheckFailed)
        {
            // Only an open tab explains the refusal.
            if (_isActive)
            {
                _curTierUIController.explainRefusal(boost);
            }

            return;
        }

        boosts.saveBoostUpgrade(ship, boost);
        UIGameResourceMaster.Instance.OrNull()?.refreshAllUILabels(false);
        _curTierUIController.refreshCurTechTree();
        if (_curTierUIController.isCurTierMaxUpgraded)
        {
            OnTreeCompleted();
        }
    }

    private void OnTreeCompleted()
    {
        // No successor means there is no ship to move on to. If there is one but the tab is
        // closed, nothing happens here, because OpenOnCurrentShip looks for it again at the next
        // opening.
        if (Successor == ShipID.None)
        {
            GameCenterData_Handler.GCD_Handler.OrNull()?.check4_AllMaxOutAchievement();
        }
        else if (_isActive)
        {
            _disableMainHeaderUI();
            Run(_treeAutoIncrement2NxtTier());
        }
    }

    private void Select(ShipID ship, BoostType boost, Panel? offer)
    {
        (_curActiveShipId, _curActiveBoost) = (ship, boost);
        ShowOnly(offer);
    }

    /// <summary>The buy panel and the two prompts lie on top of each other.</summary>
    private void ShowOnly(Panel? offer)
    {
        go2OfferWallPanel.Alpha = go2PurchaseResources.Alpha = treeBoostPurchasePanel.Alpha = 0;
        offer?.Alpha = 1;
    }
}
