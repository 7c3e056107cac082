/*
 * Builds the page behind one tier's tab and fills in the tab controller's references as it goes.
 * The tab must already have its tier, since that picks the ships. Each ship's tree and sheet are
 * built hidden inside two shared doors, which start transparent, and an entry in the controller
 * pairs the two by ship id.
 */
using static Kelvarrin.Scenes.Kit;

namespace Kelvarrin.Scenes;

/// <summary>What one tab shows: the tree at the left and the ship at the right, each a door hinged on its outer edge.</summary>
internal static class TierPage
{
    public const float Height = 800;

    /// <summary>
    /// Half the width of both doors plus the gap between them. Each door is pinned by its outer
    /// edge at this distance from the centre, so the inner edges end up one Gap apart.
    /// </summary>
    private const float HingeX = (TreePanel.Width + Gap + ShipSheet.Width) / 2;
    private const float OfferWidth = 232;

    public static SceneObject Build(UI_UpgradeTierController tab)
    {
        var treeDoor = Glass(TreePanel.Width, Height).Named("Tree").Faded(0).Keep(out tab.techTreeDialogPanel);
        var shipDoor = Glass(ShipSheet.Width, Height).Named("Ship").Faded(0).Keep(out tab.descDialogPanel);
        foreach (var ship in PlayerShips.All.Where(ship => ship.Tier == tab.curShipTier))
        {
            var entry = new shipTier2UIMapping { curID = ship.Id };
            treeDoor.With(TreePanel.Build(ship, tab).Hidden().Keep(out entry.tierUIController));
            shipDoor.With(ShipSheet.Build(ship).Hidden().Keep(out entry.tierDescGO));
            tab.curTier2UIDataMapper.Add(entry);
        }

        treeDoor.With(
            Offer("Buy", ButtonLook.Primary with { Icon = "upgrades" }, tab.onBoostUpgradeButton).Keep(out tab.treeBoostPurchasePanel),
            Offer("Earn more", ButtonLook.Gold with { Icon = "offer" }, tab.onClickGo2OfferWallButton).Keep(out tab.go2OfferWallPanel),
            Offer("Get more", ButtonLook.Gold with { Icon = "store" }, tab.onClickGo2IAPStoreButton).Keep(out tab.go2PurchaseResources));

        // A pass that switched every button on would bring the bought nodes back to life.
        return Group(
            $"{tab.curShipTier}",
            Group("Hinge", treeDoor.At(Pivots.Left, 0, 0)).At(-HingeX, 0).Keep(out tab.treePanelAnchorGO),
            Group("Hinge", shipDoor.At(Pivots.Right, 0, 0)).At(HingeX, 0).Keep(out tab.descPanelAnchorGO)).SelfSwitched();
    }

    /// <summary>
    /// All the offers take the same spot in the details area and start transparent, so two shown
    /// together would cover each other.
    /// </summary>
    private static SceneObject Offer(string text, ButtonLook look, Action take) =>
        Button(text, look with { Width = OfferWidth }, take).Faded(0)
            .At(Pivots.Right, BoostDetails.Right, TreePanel.DetailsY + BoostDetails.LowerY);
}
