namespace com.quillmoor;

/// <summary>A carousel of tips: each in turn slides in from the right, stays to be read and leaves to the left.</summary>
public sealed class GameTipsUpdater : Component
{
    private const float SlideSeconds = 0.5f;

    public Panel parentPanelHolder = null!;
    public List<SceneObject> tipsHolderObj = [];

    /// <summary>Seconds before each tip slides in.</summary>
    public float waitTime;

    /// <summary>Seconds for which a tip stays.</summary>
    public float pauseTime = 5;

    public bool loopMessages = true;
    public Vector3 posStart = new(1500, 0, 0);
    public Vector3 posDisplay = Vector3.Zero;
    public Vector3 posEnd = new(-1500, 0, 0);

    private int _infoIndx;
    private SceneObject? _curDisplayTip;
    private Tween? slide;

    protected override void OnLateUpdate()
    {
        if (parentPanelHolder.Alpha < 1 || _curDisplayTip is not null || _infoIndx >= tipsHolderObj.Count)
        {
            return;
        }

        Present(tipsHolderObj[_infoIndx]);
        _infoIndx = loopMessages ? (_infoIndx + 1) % tipsHolderObj.Count : _infoIndx + 1;
    }

    protected override void OnDisabled()
    {
        _infoIndx = 0;
        PutTipAway();
    }

    private void Present(SceneObject tip)
    {
        _curDisplayTip = tip.SetActive(true);
        tip.LocalPosition = posStart;
        slide = Tween.Position(tip, SlideSeconds, posDisplay, Ease.EaseOut).After(waitTime).Then(() =>
            slide = Tween.Position(tip, SlideSeconds, posEnd, Ease.EaseIn).After(pauseTime).Then(PutTipAway));
    }

    private void PutTipAway()
    {
        slide.OrNull()?.Cancel();
        _curDisplayTip.OrNull()?.SetActive(false).LocalPosition = posStart;
        (slide, _curDisplayTip) = (null, null);
    }
}
