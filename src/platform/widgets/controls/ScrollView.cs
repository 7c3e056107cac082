namespace Kelvarrin.Platform.Widgets;

/// <summary>A clipped window, centred on its object, in which content is dragged or wheeled up and down.</summary>
public sealed class ScrollView : Component, IDragHandler, IWheelHandler
{
    private const float UnitsPerNotch = 120;

    /// <summary>How fast a glide dies away, per second.</summary>
    private const float Friction = 10;

    private float scrolled;
    private float speed;
    private bool dragged;

    public required Vector2 Size { get; init; }

    /// <summary>The child that moves. Its widgets are measured, so they may lie at any height.</summary>
    public required SceneObject Content { get; init; }

    /// <summary>How far the content can move; 0 when it all fits.</summary>
    public float Range { get; private set; }

    /// <summary>The share of the content that is in view.</summary>
    public float VisibleShare => Size.Y / (Size.Y + Range);

    /// <summary>0 at the top, 1 at the bottom.</summary>
    public float Progress
    {
        get => Range > 0 ? scrolled / Range : 0;
        set => JumpTo(value * Range);
    }

    bool IDragHandler.DragsAtOnce => false;

    public void ScrollToStart() => JumpTo(0);

    /// <summary>Shows the end of the content as it now is, to follow a growing text.</summary>
    public void ScrollToEnd() => JumpTo(float.MaxValue);

    public void OnDrag(Vector2 from, Vector2 to)
    {
        var moved = UiSpace.FromScreen(Owner, to) - UiSpace.FromScreen(Owner, from) ?? Vector2.Zero;
        dragged = true;
        speed += moved.Y * Friction;
        MoveTo(scrolled + moved.Y);
    }

    public void OnDragEnded() => dragged = false;

    public void OnWheel(float notches) => speed -= notches * UnitsPerNotch * Friction;

    protected override void OnCreated()
    {
        (Owner.Get<Panel>() ?? Owner.Add(new Panel())).Clip = UiRect.Centered(Size);
        if (Owner.Get<HitArea>() is null)
        {
            Owner.Add(new HitArea { Size = Size });
        }
    }

    protected override void OnLateUpdate()
    {
        var kept = MathF.Exp(-Friction * Time.RealDelta);
        var glide = dragged ? 0 : speed * (1 - kept) / Friction;
        speed = Math.Abs(speed) < 1 ? 0 : speed * kept;
        MoveTo(scrolled + glide);
    }

    private void JumpTo(float offset)
    {
        speed = 0;
        MoveTo(offset);
    }

    private void MoveTo(float offset)
    {
        var bounds = Widget.BoundsOf(Content) ?? default;
        Range = Math.Max(0, bounds.Size.Y - Size.Y);
        scrolled = Math.Clamp(offset, 0, Range);

        Content.LocalPosition = Content.LocalPosition with { Y = Size.Y / 2 + scrolled - bounds.Max.Y };
    }
}
