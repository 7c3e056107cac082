namespace Kelvarrin.Platform.Widgets;

/// <summary>Sets its active children in rows, left to right and downwards: when it starts, and whenever it is asked to.</summary>
public sealed class Grid : Component
{
    /// <summary>Cells to a row; 0 puts them all in one row.</summary>
    public int Columns { get; set; } = 1;

    /// <summary>Equal cells, each with a child at its centre. Without it the grid is a table that measures its children.</summary>
    public Vector2? CellSize { get; set; }

    public Vector2 Spacing { get; set; }

    /// <summary>The point of the whole block that lies on the object's position.</summary>
    public Vector2 Pivot { get; set; } = Pivots.Center;

    /// <summary>Where a table puts a child that is smaller than its cell.</summary>
    public Vector2 CellAlignment { get; set; } = Pivots.Center;

    public void Reposition()
    {
        var cells = Owner.Children.Where(child => child.ActiveSelf).Select(child => (child, bounds: Measure(child))).ToList();
        if (cells.Count == 0)
        {
            return;
        }

        var columns = Columns > 0 ? Math.Min(Columns, cells.Count) : cells.Count;
        var widths = new float[columns];
        var heights = new float[(cells.Count + columns - 1) / columns];
        for (var i = 0; i < cells.Count; i++)
        {
            widths[i % columns] = Math.Max(widths[i % columns], cells[i].bounds.Size.X);
            heights[i / columns] = Math.Max(heights[i / columns], cells[i].bounds.Size.Y);
        }

        var size = new Vector2(Span(widths, widths.Length, Spacing.X), Span(heights, heights.Length, Spacing.Y)) - Spacing;
        var topLeft = UiRect.Around(Pivot, size).At(Pivots.TopLeft);
        for (var i = 0; i < cells.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            var corner = topLeft + new Vector2(Span(widths, column, Spacing.X), -Span(heights, row, Spacing.Y) - heights[row]);
            var place = corner + new Vector2(widths[column], heights[row]) * CellAlignment - cells[i].bounds.At(CellAlignment);
            cells[i].child.LocalPosition = new Vector3(place, cells[i].child.LocalPosition.Z);
        }
    }

    protected override void OnStarted() => Reposition();

    private static float Span(float[] lengths, int count, float gap) => lengths.Take(count).Sum() + count * gap;

    private UiRect Measure(SceneObject child) => CellSize is { } size
        ? UiRect.Centered(size)
        : (Widget.BoundsOf(child) ?? default).Transformed(UiSpace.ToParent(child) with { Translation = Vector2.Zero });
}
