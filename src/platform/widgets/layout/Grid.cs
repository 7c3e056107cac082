namespace Kelvarrin.Platform.Widgets;

/// <summary>A table of one column: stacks its active children from the top when it starts, and whenever it is asked to.</summary>
public sealed class Grid : Component
{
    /// <summary>Between one row and the next.</summary>
    public float Spacing { get; set; }

    /// <summary>The point of the whole block that lies on the object's position.</summary>
    public Vector2 Pivot { get; set; } = Pivots.Center;

    public void Reposition()
    {
        var rows = Owner.Children.Where(child => child.ActiveSelf).Select(child => (Child: child, Bounds: Measure(child))).ToList();
        if (rows.Count == 0)
        {
            return;
        }

        var size = new Vector2(rows.Max(row => row.Bounds.Size.X), rows.Sum(row => row.Bounds.Size.Y + Spacing) - Spacing);
        var top = UiRect.Around(Pivot, size).At(Pivots.Top);
        foreach (var (child, bounds) in rows)
        {
            child.LocalPosition = new Vector3(top - bounds.At(Pivots.Top), child.LocalPosition.Z);
            top.Y -= bounds.Size.Y + Spacing;
        }
    }

    protected override void OnStarted() => Reposition();

    private static UiRect Measure(SceneObject child) =>
        (Widget.BoundsOf(child) ?? default).Transformed(UiSpace.ToParent(child) with { Translation = Vector2.Zero });
}
