/*
 * Feeds queued pointer actions to the engine and checks which gesture each frame reports. Actions
 * take effect when a frame is played, so every test queues first, steps, and then reads
 * `Gestures.Current`.
 */
namespace Kelvarrin.Tests;

public sealed class GestureTests : IDisposable
{
    private static readonly Vector2 Middle = new(Screen.Width / 2, Screen.Height / 2);

    private readonly Sandbox box = new();

    public void Dispose() => box.Dispose();

    [Fact]
    public void A_click_within_one_frame_is_one_tap_on_the_nearest_pickable_thing()
    {
        (Gestures.Camera, Gestures.PickMask) = (box.Add(new Camera(), new Vector3(0, 0, -10)), 1 << 1);
        // Closest to the camera, but on layer 2, which the pick mask leaves out.
        box.Add(new SphereCollider(3), new Vector3(0, 0, -9), layer: 2);
        box.Add(new SphereCollider(3), new Vector3(0, 0, -3), layer: 1);
        // The ray down the middle enters this sphere at a depth of about -7.8 and the previous one
        // at -6, so this one wins although it is off centre and was added last.
        var nearest = box.Add(new SphereCollider(3), new Vector3(1, 0, -5), layer: 1);
        Input.Queue(PointerAction.Press, Middle);
        Input.Queue(PointerAction.Release, Middle);
        box.Step();
        Assert.Equal(new Gesture(GestureKind.Tap, Middle, Picked: nearest.Owner), Gestures.Current);
        // A tap lasts for a single frame.
        box.Step();
        Assert.Equal(GestureKind.None, Gestures.Current.Kind);
    }

    [Fact]
    public void A_drag_swipes_while_it_is_held_and_ends_in_no_tap()
    {
        Input.Queue(PointerAction.Press, Middle);
        Input.Queue(PointerAction.Move, Middle - new Vector2(80, 5));
        // The swipe must still be reported after five frames without further movement, because the
        // pointer is still down.
        box.Step(5);
        Assert.Equal((GestureKind.Swipe, SwipeDirection.Left), (Gestures.Current.Kind, Gestures.Current.Direction));
        Input.Queue(PointerAction.Release, Middle);
        box.Step();
        Assert.Equal(GestureKind.None, Gestures.Current.Kind);
    }
}
