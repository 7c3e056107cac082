namespace Kelvarrin.Platform.Widgets;

/// <summary>Turns the pointer's events into hovers, presses, drags and clicks on the topmost hit area.</summary>
public static class PointerRouter
{
    private const float DragPixels = 12;

    /// <summary>Things also move under a resting pointer, but that need not be noticed in the very frame.</summary>
    private const int FramesBetweenLooks = 6;

    private static HitArea? hovered;
    private static HitArea? pressed;
    private static IDragHandler? dragged;
    private static Vector2 pressedAt;

    /// <summary>Where the pointer was on the screen at the event that is being delivered.</summary>
    public static Vector2 Position { get; private set; }

    internal static void BeginFrame()
    {
        for (var i = 0; i < Input.Events.Count; i++)
        {
            Follow(i);
        }

        if (Input.Events.Count > 0 || Input.Wheel != 0 || Time.Frame % FramesBetweenLooks == 0)
        {
            Hover(HitTest.TopAt(Position));
        }

        if (Input.Wheel != 0)
        {
            hovered.OrNull()?.Owner.GetInParents<IWheelHandler>()?.OnWheel(Input.Wheel);
        }
    }

    internal static void Reset() => (hovered, pressed, dragged, Position, Toggle.Current) = (null, null, null, Input.Position, null);

    private static void Follow(int index)
    {
        var (action, position) = Input.Events[index];
        MoveTo(position);
        if (action != PointerAction.Move)
        {
            // A press also ends one whose release the window never saw.
            Release(mayClick: action == PointerAction.Release);
        }

        if (action == PointerAction.Press && !Input.IsClaimed(index) && HitTest.TopAt(position) is { } area)
        {
            Input.Claim(index);
            Hover(area);
            (pressed, pressedAt) = (area, position);
            Tell<IPressHandler>(area, static handler => handler.OnPress(true));
        }
    }

    private static void MoveTo(Vector2 position)
    {
        var from = Position;
        Position = position;
        if (pressed is not { IsAwake: true } || from == position)
        {
            return;
        }

        if (dragged is null && pressed.Owner.GetInParents<IDragHandler>() is { } handler
            && (handler.DragsAtOnce || Vector2.Distance(position, pressedAt) >= DragPixels))
        {
            (dragged, from) = (handler, pressedAt);
        }

        dragged?.OnDrag(from, position);
    }

    private static void Release(bool mayClick)
    {
        if (pressed is not { } area)
        {
            return;
        }

        var clicked = mayClick && dragged is null && HitTest.TopAt(Position) == area;
        dragged?.OnDragEnded();
        (pressed, dragged) = (null, null);
        Tell<IPressHandler>(area, static handler => handler.OnPress(false));
        if (clicked)
        {
            Tell<IClickHandler>(area, static handler => handler.OnClick());
        }
    }

    private static void Hover(HitArea? area)
    {
        area = pressed is null || pressed == area ? area : null;
        if (area != hovered)
        {
            (var left, hovered) = (hovered, area);
            Tell<IHoverHandler>(left, static handler => handler.OnHover(false));
            Tell<IHoverHandler>(area, static handler => handler.OnHover(true));
        }
    }

    /// <summary>Every handler hears it, even if an earlier one switches the area or the object off.</summary>
    private static void Tell<T>(HitArea? area, Action<T> deliver) where T : class
    {
        foreach (var handler in area.OrNull()?.Owner.GetAll<T>() ?? [])
        {
            try
            {
                if (handler is not Component { IsDestroyed: true })
                {
                    deliver(handler);
                }
            }
            catch (Exception e)
            {
                Faults.Report(e, $"{handler} {typeof(T).Name}");
            }
        }
    }
}
