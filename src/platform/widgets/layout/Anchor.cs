namespace Kelvarrin.Platform.Widgets;

/// <summary>Puts its object on a point of the screen's edge when it starts, or keeps it on a point of another widget.</summary>
public sealed class Anchor : Component
{
    /// <summary>The point of the screen or the target; see <see cref="Pivots"/>.</summary>
    public Vector2 Point { get; set; } = Pivots.Center;

    public Vector2 Offset { get; set; }

    public Widget? Target { get; set; }

    public void Place()
    {
        if (Target.Exists())
        {
            MoveTo(Vector2.Transform(Target.Bounds.At(Point), UiSpace.ToWorld(Target.Owner)));
        }
        else if (UiRoot.Of(Owner) is { } root)
        {
            MoveTo(UiRect.Centered(root.Size).At(Point));
        }
    }

    protected override void OnStarted() => Place();

    protected override void OnLateUpdate()
    {
        if (Target.Exists())
        {
            Place();
        }
    }

    private void MoveTo(Vector2 point)
    {
        if (Owner.Parent is { } parent && Matrix3x2.Invert(UiSpace.ToWorld(parent), out var toLocal))
        {
            Owner.LocalPosition = new Vector3(Vector2.Transform(point, toLocal) + Offset, Owner.LocalPosition.Z);
        }
    }
}
