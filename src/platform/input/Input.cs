namespace Kelvarrin.Platform;

public enum PointerAction
{
    Move,
    Press,
    Release,
}

/// <summary>One thing that the pointer did, in screen coordinates.</summary>
public readonly record struct PointerEvent(PointerAction Action, Vector2 Position);

/// <summary>
/// The one pointer, the wheel and the back key. The host queues events and each frame sees all that came before it, in order,
/// so a press and a release within one frame still make a click.
/// </summary>
public static class Input
{
    private static readonly List<PointerEvent> queued = [];
    private static readonly List<PointerEvent> current = [];
    private static readonly List<bool> claimed = [];
    private static bool backQueued;
    private static float wheelQueued;

    /// <summary>This frame's pointer events.</summary>
    public static IReadOnlyList<PointerEvent> Events => current;

    public static Vector2 Position { get; private set; }

    public static bool IsPressed { get; private set; }

    /// <summary>The back key went down; holds for the whole frame.</summary>
    public static bool BackPressed { get; private set; }

    /// <summary>Notches turned this frame, positive away from the person.</summary>
    public static float Wheel { get; private set; }

    public static void Queue(PointerAction action, Vector2 position) => queued.Add(new PointerEvent(action, position));

    public static void QueueBack() => backQueued = true;

    public static void QueueWheel(float notches) => wheelQueued += notches;

    /// <summary>Marks a press in <see cref="Events"/> as taken by a widget, so that it starts no gesture.</summary>
    public static void Claim(int eventIndex) => claimed[eventIndex] = true;

    public static bool IsClaimed(int eventIndex) => claimed[eventIndex];

    /// <summary>Hides this frame's back key from everything that runs later, for an overlay that takes all input.</summary>
    public static void ClaimBack() => BackPressed = false;

    internal static void BeginFrame()
    {
        current.Clear();
        claimed.Clear();
        foreach (var pointer in queued)
        {
            current.Add(pointer);
            claimed.Add(false);
            Position = pointer.Position;
            IsPressed = pointer.Action == PointerAction.Move ? IsPressed : pointer.Action == PointerAction.Press;
        }

        queued.Clear();
        (BackPressed, backQueued) = (backQueued, false);
        (Wheel, wheelQueued) = (wheelQueued, 0f);
    }

    internal static void Reset()
    {
        queued.Clear();
        (backQueued, wheelQueued, IsPressed, Position) = (false, 0f, false, -Vector2.One);
        BeginFrame();
    }
}
