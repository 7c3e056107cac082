namespace Kelvarrin.Platform;

/// <summary>
/// Turns the presses that no widget took into taps and swipes. A tap is current for exactly one frame; a drag is a swipe for as
/// long as it is held, and ends in no tap.
/// </summary>
public static class Gestures
{
    private const float DragPixels = 24f;

    // Fast, small ships are hard to hit exactly, so a tap that hits nothing takes what is nearly under it.
    private const float NearMissUnits = 0.8f;

    private static readonly Queue<Vector2> taps = [];
    private static readonly Collider?[] candidates = new Collider?[16];
    private static Vector2? anchor;
    private static SwipeDirection direction;

    public static Gesture Current { get; private set; }

    /// <summary>Taps pick through this camera; without one they pick nothing.</summary>
    public static Camera? Camera { get; set; }

    /// <summary>The layers that can be picked.</summary>
    public static int PickMask { get; set; }

    /// <summary>What a tap at a screen position would pick: of the colliders under it, the one with the smallest z.</summary>
    public static SceneObject? Pick(Vector2 screenPosition)
    {
        if (!Camera.Exists())
        {
            return null;
        }

        var point = Camera.ScreenToWorld(new Vector3(screenPosition, 0f));
        var count = Physics.OverlapSphere(point, 0f, PickMask, candidates);
        if (count == 0)
        {
            count = Physics.OverlapSphere(point, NearMissUnits, PickMask, candidates.AsSpan(0, 1));
        }

        // At equal depths, where boxes around ships overlap, the ship whose centre is nearest is the one that was meant.
        var picked = candidates.Take(count)
            .Select(collider => collider!.Owner)
            .MinBy(owner => (MathF.Round(owner.Position.Z, 2), Vector2.Distance(owner.Position.XY(), point.XY())));
        Array.Clear(candidates);
        return picked;
    }

    internal static void BeginFrame()
    {
        for (var i = 0; i < Input.Events.Count; i++)
        {
            Follow(Input.Events[i], Input.IsClaimed(i));
        }

        Current = taps.TryDequeue(out var tap) ? new Gesture(GestureKind.Tap, tap, Picked: Pick(tap))
            : direction != SwipeDirection.None ? new Gesture(GestureKind.Swipe, Input.Position, direction)
            : default;
    }

    internal static void Reset()
    {
        taps.Clear();
        (anchor, direction, Current, Camera, PickMask) = (null, default, default, null, 0);
    }

    private static void Follow(PointerEvent pointer, bool claimed)
    {
        if (pointer.Action == PointerAction.Press)
        {
            (anchor, direction) = (claimed ? null : pointer.Position, default);
            return;
        }

        if (anchor is not { } from)
        {
            return;
        }

        if (pointer.Position - from is var moved && moved.Length() >= DragPixels)
        {
            anchor = pointer.Position;
            direction = MathF.Abs(moved.X) >= MathF.Abs(moved.Y)
                ? moved.X > 0 ? SwipeDirection.Right : SwipeDirection.Left
                : moved.Y > 0 ? SwipeDirection.Up : SwipeDirection.Down;
        }

        if (pointer.Action == PointerAction.Release)
        {
            if (direction == SwipeDirection.None)
            {
                taps.Enqueue(from);
            }

            (anchor, direction) = (null, default);
        }
    }
}
