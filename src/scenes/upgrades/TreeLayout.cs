/*
 * Turns a list of boosts into centred positions, first as columns and rows, then scaled to the
 * room.
 */
namespace Kelvarrin.Scenes;

/// <summary>Places a tree's nodes from left to right: each branch's end has a row, and each fork stands between its branches.</summary>
internal static class TreeLayout
{
    private static readonly Vector2 WidestStep = new(340, 232);

    public static IEnumerable<BoostDataItem> OpenedBy(BoostDataItem item, List<BoostDataItem> items) =>
        items.Where(next => next.preRsrchModuleList.Contains(item.upgradeboostType));

    /// <param name="items">The root first.</param>
    public static Dictionary<BoostType, Vector2> Places(List<BoostDataItem> items, Vector2 room)
    {
        Dictionary<BoostType, Vector2> cells = [];
        var rows = 0;
        Place(items[0], column: 0);
        // A boost with several prerequisites moves one column past the furthest of them, at their
        // average row. Taking items in list order means that prerequisites which are joins
        // themselves have already moved.
        foreach (var join in items.Where(item => item.preRsrchModuleList.Count > 1))
        {
            var before = join.preRsrchModuleList.ConvertAll(type => cells[type]);
            cells[join.upgradeboostType] = new Vector2(before.Max(cell => cell.X) + 1, before.Average(cell => cell.Y));
        }

        var count = new Vector2(cells.Values.Max(cell => cell.X) + 1, rows);
        var step = Vector2.Min(room / count, WidestStep) * new Vector2(1, -1);
        // Subtracting half the span centres the tree: three columns land at -1, 0 and 1 steps. The
        // negative Y step makes later rows lower.
        return cells.ToDictionary(cell => cell.Key, cell => (cell.Value - (count - Vector2.One) / 2) * step);

        float Place(BoostDataItem item, int column)
        {
            // The filter runs lazily, between recursive calls, so a join reached through one
            // branch is not placed again through the next.
            var branches = OpenedBy(item, items).Where(next => !cells.ContainsKey(next.upgradeboostType))
                .Select(next => Place(next, column + 1)).ToArray();
            // A leaf takes the next free row; a fork over rows 0 and 1 stands at 0.5.
            var row = branches.Length == 0 ? rows++ : branches.Average();
            cells[item.upgradeboostType] = new Vector2(column, row);
            return row;
        }
    }
}
