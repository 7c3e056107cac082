namespace com.quillmoor;

/// <summary>How every dialog comes and goes: its window fades while its box travels between two points.</summary>
public readonly record struct DialogSlide(SceneObject Window, SceneObject Box, SceneObject ClosePoint, SceneObject OpenPoint)
{
    public const float ClosingSpeedUp = 1.5f;

    /// <summary>Hides the window and puts the box, inactive, at its close point.</summary>
    public void Rest(bool resetScale = true)
    {
        Window.Require<Panel>().Alpha = 0;
        Box.SetActive(false);
        Box.LocalPosition = ClosePoint.LocalPosition;
        Box.LocalRotation = ClosePoint.LocalRotation;
        if (resetScale)
        {
            Box.LocalScale = ClosePoint.LocalScale;
        }
    }

    public (Tween Fade, Tween Move) In(float fadeSeconds, float moveSeconds) => (
        Tween.Alpha(Window, fadeSeconds, 1, Ease.EaseOut),
        Tween.Transform(Box, moveSeconds, ClosePoint, OpenPoint, Ease.EaseOut));

    /// <summary>Takes the opening's times, and leaves half again as fast.</summary>
    public (Tween Fade, Tween Move) Out(float fadeSeconds, float moveSeconds) => (
        Tween.Alpha(Window, fadeSeconds / ClosingSpeedUp, 0, Ease.EaseIn),
        Tween.Transform(Box, moveSeconds / ClosingSpeedUp, OpenPoint, ClosePoint, Ease.EaseIn));
}
