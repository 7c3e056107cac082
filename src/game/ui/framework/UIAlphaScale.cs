/*
 * Opens a window by fading and growing it, and closes it by the reverse. Creation records the
 * object's scale as the size to grow to, which must happen before ResetUI flattens that scale to
 * zero. InitUI runs when the growth ends and ResetUI when the fade-out ends; both run the same
 * stateChangeActions, each under its own flag.
 */
namespace com.quillmoor;

/// <summary>A window that fades and grows out of nothing, and tells the scene when it is open or closed.</summary>
public sealed class UIAlphaScale : UIManager
{
    private const float FadeInSeconds = 1.2f;
    private const float GrowSeconds = 0.9f;
    private const float FadeOutSeconds = 0.9f;
    private const float ShrinkSeconds = 0.75f;

    public SceneActionList stateChangeActions = [];
    public bool disableOnStart;
    public bool notifyStartDone;
    public bool notifyCloseDone;

    private Vector3 _launchScale = Vector3.One;

    public void OpenUI()
    {
        Owner.SetActive(true);
        Tween.Alpha(Owner, FadeInSeconds, 1, Ease.EaseOut);
        Tween.Scale(Owner, GrowSeconds, _launchScale, Ease.EaseOut).Then(InitUI);
    }

    public void InitUI()
    {
        controlsEnabled = true;
        if (notifyStartDone)
        {
            stateChangeActions.Run();
        }
    }

    public void CloseUI()
    {
        controlsEnabled = false;
        // The reset hangs on the fade because it outlasts the shrink, 0.9 seconds against 0.75, so
        // neither is cut short.
        Tween.Alpha(Owner, FadeOutSeconds, 0, Ease.EaseIn).Then(ResetUI);
        Tween.Scale(Owner, ShrinkSeconds, Vector3.Zero, Ease.EaseIn);
    }

    public void ResetUI()
    {
        Owner.Require<Panel>().Alpha = 0;
        controlsEnabled = false;
        Owner.LocalScale = Vector3.Zero;
        Owner.SetActive(false);
        if (notifyCloseDone)
        {
            stateChangeActions.Run();
        }
    }

    protected override void OnCreated()
    {
        _launchScale = Owner.LocalScale;
        if (disableOnStart)
        {
            // With notifyCloseDone set, this runs stateChangeActions at creation too.
            ResetUI();
        }
    }
}
