namespace Kelvarrin.Platform.Widgets;

/// <summary>
/// Shows and sets where a scroll view stands, and hides while all of it fits. It goes on the track's object, which lies
/// outside the view; a <see cref="HitArea"/> there lets the player drag it.
/// </summary>
public sealed class ScrollBar : Component, IPressHandler, IDragHandler, IWheelHandler
{
    private const float ShortestThumb = 48;

    private float restingAlpha = 1;

    public required ScrollView View { get; init; }

    public required Widget Track { get; init; }

    /// <summary>A centred widget on a child of the track.</summary>
    public required Widget Thumb { get; init; }

    private float ThumbLength => Math.Min(Track.Height, Math.Max(ShortestThumb, Track.Height * View.VisibleShare));

    private Vector2 Travel => new(0, ThumbLength - Track.Height);

    public void OnPress(bool pressed)
    {
        if (pressed && UiSpace.FromScreen(Thumb.Owner, PointerRouter.Position) is { } point && !Thumb.Bounds.Contains(point))
        {
            Shift(point);
        }
    }

    public void OnDrag(Vector2 from, Vector2 to) =>
        Shift(UiSpace.FromScreen(Owner, to) - UiSpace.FromScreen(Owner, from) ?? Vector2.Zero);

    public void OnWheel(float notches) => View.OnWheel(notches);

    protected override void OnLateUpdate()
    {
        Track.Alpha = View.Range > 0 ? restingAlpha : 0;
        Thumb.Height = ThumbLength;
        Thumb.Owner.LocalPosition = new Vector3(Track.Bounds.Center + Travel * (View.Progress - 0.5f), 0);
    }

    protected override void OnStarted() => restingAlpha = Track.Alpha;

    private void Shift(Vector2 by)
    {
        if (Travel != Vector2.Zero)
        {
            View.Progress += Vector2.Dot(by, Travel) / Travel.LengthSquared();
        }
    }
}
