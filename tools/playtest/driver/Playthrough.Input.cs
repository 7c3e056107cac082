/*
 * Turns gestures into queued input and steps the game so that it takes them in. Act queues one
 * action and steps once; longer gestures are built from it.
 */
namespace Kelvarrin.Playtest;

/// <summary>The person's hand. Positions are on the game's screen, from the bottom left.</summary>
public sealed partial class Playthrough
{
    public void MovePointer(Vector2 position) => Act(PointerAction.Move, position);

    public void Press(Vector2 position) => Act(PointerAction.Press, position);

    public void Release(Vector2 position) => Act(PointerAction.Release, position);

    /// <summary>
    /// The move is queued without a step, so it arrives together with the press, and a click takes
    /// two steps.
    /// </summary>
    public void Click(Vector2 position)
    {
        Input.Queue(PointerAction.Move, position);
        Press(position);
        Release(position);
    }

    public void Drag(Vector2 from, Vector2 to, double seconds = 0.3)
    {
        // At 60 frames a second, 0.5 s gives 30 moves, the last exactly on the target. At least
        // one keeps the division valid.
        var frames = Math.Max(1, (int)(seconds * App.TargetFrameRate));
        Input.Queue(PointerAction.Move, from);
        Press(from);
        for (var frame = 1; frame <= frames; frame++)
        {
            MovePointer(Vector2.Lerp(from, to, (float)frame / frames));
        }

        Release(to);
    }

    public void TurnWheel(Vector2 position, float notches)
    {
        Input.QueueWheel(notches);
        MovePointer(position);
    }

    public void PressBack()
    {
        Input.QueueBack();
        Step();
    }

    private void Act(PointerAction action, Vector2 position)
    {
        Input.Queue(action, position);
        Step();
    }
}
