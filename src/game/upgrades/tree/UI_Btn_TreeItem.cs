/*
 * Works out whether a tech tree's boost can be bought, draws the node accordingly and reports a
 * click on it to the tree and its tab. initializeCurTreeNode must hand over the item first; until
 * then a status check returns early and a click selects nothing. processNode4StatusCheck stores
 * its result in curBoostStatus, and Select later acts on that stored value without working it out
 * again, so the check has to be rerun after a change in purchases or resources.
 */
namespace com.quillmoor;

/// <summary>One node of a tech tree. It shares its object with a button and a toggle.</summary>
public sealed class UI_Btn_TreeItem : Component, IClickHandler
{
    public Widget curIconSprite = null!;
    public Widget curBoostCompleted = null!;
    public Widget curBoostNotAvailable = null!;
    public Widget curBoostToggleHighLighter = null!;
    public GameButton curBoostUIButton = null!;
    public SceneObject? activatedConnectorHolder;
    public SceneObject? deactivatedConnectorHolder;
    public BoostType curBoostAction;
    public UI_TierTreeController curTreeItemController = null!;

    private BoostDataItem? _curNodeData;

    public BoostStatus curBoostStatus { get; private set; }

    public bool _isNodeCompleted
    {
        set => (curBoostCompleted.Alpha, curBoostNotAvailable.Alpha) = value ? (1, 0) : (0, 1);
    }

    public bool _isNodeActive
    {
        set => curIconSprite.Color = value ? SV.ColorCodeNodeEnabled : SV.ColorCodeNodeDisabled;
    }

    /// <summary>
    /// The first read finds the toggle and subscribes to it; the cached result keeps later reads
    /// from adding the handler again.
    /// </summary>
    private Toggle _curNodeToggle => field ??= FollowToggle();

    public void initializeCurTreeNode(BoostDataItem item) => _curNodeData = item;

    public void processNode4StatusCheck(bool prerequisiteShipsDone)
    {
        if (_curNodeData is not { } item)
        {
            return;
        }

        curBoostStatus = StatusOf(item, prerequisiteShipsDone);
        _isNodeActive = curBoostStatus is BoostStatus.Purchased or BoostStatus.Ready4Purchase;
        _isNodeCompleted = curBoostStatus == BoostStatus.Purchased;
        if (curBoostStatus == BoostStatus.Purchased)
        {
            curBoostUIButton.setButtonColliderState(false);
            curTreeItemController.updateTreeStats(item);
            deactivatedConnectorHolder?.SetActive(false);
            activatedConnectorHolder?.SetActive(true);
        }
    }

    public void OnClick()
    {
        // Closing the tab hides the highlight but leaves the toggle on, so the next click on this node changes no value.
        if (_curNodeToggle.Value)
        {
            curBoostToggleHighLighter.Owner.SetActive(true);
        }

        if (_curNodeData is { } item)
        {
            Select(item);
        }
    }

    public void OnToggleValUpdate()
    {
        // While the node is disabled, a change of the toggle leaves the highlight as it is.
        if (Enabled)
        {
            curBoostToggleHighLighter.Owner.SetActive(_curNodeToggle.Value);
        }
    }

    private Toggle FollowToggle()
    {
        var toggle = Owner.Require<Toggle>();
        toggle.onChange.Add(OnToggleValUpdate);
        return toggle;
    }

    private BoostStatus StatusOf(BoostDataItem item, bool prerequisiteShipsDone)
    {
        var hub = GameDataManager.GData_Manager;
        var cost = item.boostUpgradeCosts;
        // The first failing test decides, so the order sets which reason the player sees: a node
        // short of both command points and metal reports InsufficientPoints, and one whose ships
        // are not done reports PrereqShipNotRsched whatever else is missing. The purchase is
        // tested before the costs, so a bought node stays Purchased even when the player could no
        // longer pay for it.
        return item.boostUpgradeStatus == BoostStatus.Purchased ? BoostStatus.Purchased
            : !prerequisiteShipsDone ? BoostStatus.PrereqShipNotRsched
            : !curTreeItemController.check4PreqNodeUpgrades(curBoostAction) ? BoostStatus.PrereqBoostsNotUpgraded
            : hub.validateCommndPoints4Upgrade(cost) == GameTaskStatus.ServiceCheckFailed ? BoostStatus.InsufficientPoints
            : hub.validateRsrcs4Upgrade(cost) == GameTaskStatus.ServiceCheckFailed ? BoostStatus.InsufficientRsrcs
            : BoostStatus.Ready4Purchase;
    }

    private void Select(BoostDataItem item)
    {
        var tree = curTreeItemController;
        var tab = tree.curTierController;
        switch (curBoostStatus)
        {
            case BoostStatus.Ready4Purchase:
                tree.updateTreeBoostData(item);
                tab.updateCurSelectionDetails(tree.curTreeShipID, curBoostAction, activatePurchase: true);
                break;
            case BoostStatus.InsufficientPoints or BoostStatus.InsufficientRsrcs:
                tree.updateTreeErrorStatus(curBoostStatus, item);
                tab.updateCurSelectionNeedRsrcs(tree.curTreeShipID, curBoostAction);
                break;
            // Missing prerequisites land here, as does a node not checked yet, whose status is
            // still None; the tab gets the selection with the purchase switched off.
            default:
                tree.updateTreeErrorStatus(curBoostStatus, item);
                tab.updateCurSelectionDetails(tree.curTreeShipID, curBoostAction, activatePurchase: false);
                break;
        }
    }
}
