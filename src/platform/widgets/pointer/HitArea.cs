namespace Kelvarrin.Platform.Widgets;

/// <summary>Where an object takes the pointer. Switched off, it lets clicks through to whatever lies beneath.</summary>
public sealed class HitArea : Component
{
    /// <summary>A size of its own, centred on its object. Without one it covers the widgets of its object.</summary>
    public Vector2? Size { get; set; }

    /// <summary>Takes only the ellipse inside its rectangle.</summary>
    public bool Round { get; set; }

    /// <summary>The rectangle in its object's own space.</summary>
    public UiRect Bounds => Size is { } size
        ? UiRect.Centered(size)
        : Owner.Get<Widget>()?.Bounds ?? Widget.BoundsOf(Owner) ?? default;

    internal bool Covers(Vector2 localPoint)
    {
        var bounds = Bounds;
        return !bounds.IsEmpty
            && (Round ? ((localPoint - bounds.Center) / bounds.Size).Length() <= 0.5f : bounds.Contains(localPoint));
    }
}
