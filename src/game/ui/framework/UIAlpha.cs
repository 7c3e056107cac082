/*
 * Switches the arcs on and, a frame's end later, fades this object's own alpha to 1; where
 * Decoration.IsAffordable is false, both stay as they were.
 */
namespace com.quillmoor;

/// <summary>Fades in a screen's decorative arcs.</summary>
public sealed class UIAlpha : Component
{
    public SceneObject UIArcsDetailContainer = null!;
    public float _panelTime = 1.2f;

    protected override void OnStarted()
    {
        if (Decoration.IsAffordable)
        {
            UIArcsDetailContainer.SetActive(true);
            Run(FadeIn());
        }
    }

    private IEnumerator<Wait> FadeIn()
    {
        yield return Wait.EndOfFrame;
        Tween.Alpha(Owner, _panelTime, 1, Ease.EaseOut);
    }
}
