namespace Kelvarrin.Platform;

public enum GestureKind
{
    None,
    Tap,
    Swipe,
}

public enum SwipeDirection
{
    None,
    Left,
    Right,
    Up,
    Down,
}

/// <summary>What the finger is doing on the battlefield in this frame.</summary>
/// <param name="Picked">For a tap, the object of the nearest pickable collider under it.</param>
public readonly record struct Gesture(GestureKind Kind, Vector2 Position, SwipeDirection Direction = default, SceneObject? Picked = null)
{
    public int Fingers => Kind == GestureKind.None ? 0 : 1;
}
