namespace Kelvarrin.Platform.Widgets;

/// <summary>A bar that shows a value from 0 to 1. With a <see cref="HitArea"/> on its object the player can set it.</summary>
public class Slider : Component, IPressHandler, IDragHandler
{
    private float amount;
    private bool announced;

    /// <summary>The slider whose change list is running.</summary>
    public static Slider? Current { get; private set; }

    /// <summary>Runs inside every change, and once when the slider has started.</summary>
    public SceneActionList onChange { get; set; } = [];

    /// <summary>The picture at its full length; the slider sets how much of it is filled.</summary>
    public Image? Foreground { get; set; }

    public Widget? Background { get; set; }

    public SceneObject? Thumb { get; set; }

    /// <summary>How many values there are to snap to, both ends included; 0 for no snapping.</summary>
    public int Steps { get; set; }

    public float Value
    {
        get => amount;
        set
        {
            var before = amount;
            SetSilently(value);
            if (amount != before)
            {
                Notify();
            }
        }
    }

    private Widget? Track => Foreground ?? Background;

    public void SetSilently(float value)
    {
        value = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
        amount = Steps > 1 ? MathF.Round(value * (Steps - 1)) / (Steps - 1) : value;
        ShowValue();
    }

    /// <summary>Puts the thumb on the bar at the value, wherever the bar now is.</summary>
    public void thumbUpdater()
    {
        if (Thumb is null || Track is not { } track)
        {
            return;
        }

        var (start, end) = EndsOf(track);
        var point = Vector2.Transform(Vector2.Lerp(start, end, amount), UiSpace.ToWorld(track.Owner));
        if (Matrix3x2.Invert(Thumb.Parent is { } parent ? UiSpace.ToWorld(parent) : Matrix3x2.Identity, out var toLocal))
        {
            Thumb.LocalPosition = new Vector3(Vector2.Transform(point, toLocal), Thumb.LocalPosition.Z);
        }
    }

    public void OnPress(bool pressed)
    {
        if (pressed)
        {
            MoveTo(PointerRouter.Position);
        }
    }

    public void OnDrag(Vector2 from, Vector2 to) => MoveTo(to);

    protected override void OnStarted() => ShowValue();

    protected override void OnUpdate()
    {
        thumbUpdater();

        // Not in the start step itself: a listener's own start step may be about to put a saved value in.
        if (announced)
        {
            return;
        }

        announced = true;
        Notify();
    }

    private void MoveTo(Vector2 screenPoint)
    {
        if (!Enabled || Track is not { } track || UiSpace.FromScreen(track.Owner, screenPoint) is not { } point)
        {
            return;
        }

        var (start, end) = EndsOf(track);
        Value = Vector2.Dot(point - start, end - start) / Vector2.DistanceSquared(start, end);
    }

    private static (Vector2 Start, Vector2 End) EndsOf(Widget track)
    {
        var inner = track is Image image ? image.InnerBounds : track.Bounds;
        return (inner.At(Pivots.Left), inner.At(Pivots.Right));
    }

    private void ShowValue()
    {
        Foreground?.FillAmount = amount;
        thumbUpdater();
    }

    private void Notify()
    {
        var outer = Current;
        Current = this;
        onChange.Run();
        Current = outer;
    }
}
