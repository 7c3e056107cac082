/*
 * Binds the nodes of one ship's tech tree to their boost records and recomputes their statuses on
 * demand. initializeCurTree has to run first, because it fetches the collection that the queries,
 * the refresh and the refusal path read. Until then the queries answer false or ShipID.None, and
 * the status passes return without touching a node. A status pass asks once whether the
 * prerequisite ships are done and hands that one answer to all the nodes it visits.
 */
namespace com.quillmoor;

/// <summary>The panel of one ship's tech tree: it binds the nodes to their boosts and keeps their statuses up to date.</summary>
public sealed partial class UI_TierTreeController : Component
{
    public ShipID curTreeShipID;
    public UI_UpgradeTierController curTierController = null!;
    public UI_UpgradeStatController? tier_TreeStatsController;
    public List<UI_Btn_TreeItem> all_TreeTechNodes = [];

    private ShipTierBoostDataCollection? _curTierDataCollection;

    public ShipID nextTierID => _curTierDataCollection?.nxt_TierID2Unlock ?? ShipID.None;

    public bool isCurTierMaxUpgraded => _curTierDataCollection?.isCurTierAllUpgradesDone() ?? false;

    public bool check4PreqNodeUpgrades(BoostType boost) => _curTierDataCollection?.isBoostPreqUpgradesDone(boost) ?? false;

    public void initializeCurTree()
    {
        // A missing manager gives null here, which also drops a tree fetched earlier. Past the
        // check below the manager is known to exist, so the prerequisite call can use it directly.
        _curTierDataCollection = GameBoostManager.boostMasterScript.OrNull()?.fetchTierTechTreeInfo(curTreeShipID);
        if (_curTierDataCollection is not { } tree)
        {
            return;
        }

        var shipsDone = GameBoostManager.boostMasterScript.ArePrerequisiteShipsDone(tree);
        foreach (var node in all_TreeTechNodes)
        {
            // A node whose boost has no record in this tree is neither bound nor checked in this
            // pass.
            if (tree.fetchShipBoostUpgradeItem(node.curBoostAction) is { } item)
            {
                node.initializeCurTreeNode(item);
                node.processNode4StatusCheck(shipsDone);
            }
        }
    }

    public void refreshCurTechTree()
    {
        if (_curTierDataCollection is not { } tree)
        {
            return;
        }

        _internalResetTreeMsgs(showCompletion: true);
        var shipsDone = GameBoostManager.boostMasterScript.ArePrerequisiteShipsDone(tree);
        foreach (var node in all_TreeTechNodes)
        {
            node.processNode4StatusCheck(shipsDone);
        }
    }

    /// <summary>Works the statuses out afresh after a purchase was refused, and has the boost's node say why.</summary>
    public void explainRefusal(BoostType boost)
    {
        if (_curTierDataCollection is not { } tree)
        {
            return;
        }

        var shipsDone = GameBoostManager.boostMasterScript.ArePrerequisiteShipsDone(tree);
        all_TreeTechNodes.ForEach(node => node.processNode4StatusCheck(shipsDone));
        // Comes after the status pass, so that the click meets fresh statuses; with no node for
        // the boost, nothing is clicked.
        all_TreeTechNodes.Find(node => node.curBoostAction == boost)?.OnClick();
    }

    public void resetCurTechTree()
    {
        _internalResetTreeMsgs(showCompletion: false);
        foreach (var node in all_TreeTechNodes)
        {
            node.curBoostToggleHighLighter.Owner.SetActive(false);
        }
    }

    public void updateTreeStats(BoostDataItem item) =>
        tier_TreeStatsController?.IncrementBoostSlider(item.upgradeboostType, item.boostIncrVal);
}
