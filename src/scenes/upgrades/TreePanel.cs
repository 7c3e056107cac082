/*
 * Assembles one ship's panel around a new tree controller, which the stats, nodes and details all
 * share. Build makes the tree data once and passes the same items to the nodes and the details.
 * Nodes asks TreeLayout for positions, then gives each boost its component, its hexagon and two
 * copies of its outgoing lines, one dark and one lit.
 */
using static Kelvarrin.Scenes.Kit;

namespace Kelvarrin.Scenes;

/// <summary>One ship's tree: its stats above, its nodes and their lines in the middle, the selected boost below.</summary>
internal static class TreePanel
{
    public const float Width = 1104;
    public const float InnerWidth = Width - 2 * Gap;
    /// <summary>
    /// Positions count from the panel's centre, so this puts the details one Gap above the bottom
    /// edge.
    /// </summary>
    public const float DetailsY = Gap + (BoostDetails.Height - TierPage.Height) / 2;

    private const float PreviewY = (TierPage.Height - StatPreview.Height) / 2 - Gap;
    private const float NodesY = 58;
    private const float LineWidth = 4;

    private static readonly Vector2 NodesRoom = new(InnerWidth, 486);

    public static SceneObject Build(ShipRecord ship, UI_UpgradeTierController tab)
    {
        var tree = TechTrees.Of(ship);
        var panel = new UI_TierTreeController { curTreeShipID = ship.Id, curTierController = tab };
        return Group(
            $"{ship.Id}",
            Nodes(ship, tree.curTierBoostItemList, panel).At(0, NodesY),
            StatPreview.Build(ship).At(0, PreviewY).Keep(out panel.tier_TreeStatsController),
            BoostDetails.Build(ship, tree, panel).At(0, DetailsY)).Having(panel);
    }

    // A node owns the lines that leave it, so buying it lights the way to what it opens.
    private static SceneObject Nodes(ShipRecord ship, List<BoostDataItem> items, UI_TierTreeController panel)
    {
        var places = TreeLayout.Places(items, NodesRoom);
        // Lines come before nodes in the tree, so that hexagons cover the line ends, which run to
        // their centres.
        var (dark, lit, nodes, group) = (Group("Lines"), Group("Lit lines"), Group("Nodes"), new ToggleGroup());
        foreach (var item in items)
        {
            var place = places[item.upgradeboostType];
            // A boost with two prerequisites gets a line from each, owned by the node it leaves,
            // so each can light up separately.
            var ends = TreeLayout.OpenedBy(item, items).Select(next => places[next.upgradeboostType]).ToArray();
            var node = new UI_Btn_TreeItem { curBoostAction = item.upgradeboostType, curTreeItemController = panel };
            dark.With(Lines(place, ends, Palette.Dim).Keep(out node.deactivatedConnectorHolder));
            lit.With(Lines(place, ends, Palette.Green).Hidden().Keep(out node.activatedConnectorHolder));
            nodes.With(TreeNode.Build(ship, item, node, group).At(place.X, place.Y));
            panel.all_TreeTechNodes.Add(node);
        }

        return Group("Tree", dark, lit, nodes);
    }

    private static SceneObject Lines(Vector2 start, Vector2[] ends, Color color) => Group("Lines", ends.SelectMany(to =>
    {
        // The line turns halfway: from (0, 0) to (200, 100) it passes (100, 0) and (100, 100).
        // Between nodes on one row the middle piece shrinks to a dot inside the line.
        var bend = (start.X + to.X) / 2;
        Vector2[] corners = [start, start with { X = bend }, to with { X = bend }, to];
        return corners.Zip(corners[1..], (a, b) => Segment(a, b, color));
    }));

    /// <summary>
    /// The extra LineWidth gives a flat segment its thickness and makes neighbours overlap at the
    /// corners, leaving no notch. Abs allows for lines going up or down.
    /// </summary>
    private static SceneObject Segment(Vector2 a, Vector2 b, Color color) =>
        Block(Math.Abs(a.X - b.X) + LineWidth, Math.Abs(a.Y - b.Y) + LineWidth, color).At((a.X + b.X) / 2, (a.Y + b.Y) / 2);
}
