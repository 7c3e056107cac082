namespace Kelvarrin.Platform.Widgets;

/// <summary>Puts its object on a point of the screen's edge when it starts.</summary>
public sealed class Anchor : Component
{
    /// <summary>One of the <see cref="Pivots"/>.</summary>
    public Vector2 Point { get; set; } = Pivots.Center;

    public void Place()
    {
        if (UiRoot.Of(Owner) is { } root && Owner.Parent is { } parent && Matrix3x2.Invert(UiSpace.ToWorld(parent), out var toLocal))
        {
            var place = Vector2.Transform(UiRect.Centered(root.Size).At(Point), toLocal);
            Owner.LocalPosition = new Vector3(place, Owner.LocalPosition.Z);
        }
    }

    protected override void OnStarted() => Place();
}
