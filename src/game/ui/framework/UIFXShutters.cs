/*
 * Tweens the heights of two shutter widgets to one shared target over the same second, so that
 * they move as a pair: 550 when opening, 0 when closing.
 */
namespace com.quillmoor;

/// <summary>A pair of shutters that grow and shrink together.</summary>
public sealed class UIFXShutters : Component
{
    private const float OpenHeight = 550;
    private const float Seconds = 1;

    public Widget topShutter = null!;
    public Widget lowerShutter = null!;

    public void OpenShutters() => StretchTo(OpenHeight, Ease.EaseInOut);

    public void CloseShutters() => StretchTo(0, Ease.EaseOut);

    private void StretchTo(float height, Ease ease)
    {
        Tween.Height(topShutter.Owner, Seconds, height, ease);
        Tween.Height(lowerShutter.Owner, Seconds, height, ease);
    }
}
