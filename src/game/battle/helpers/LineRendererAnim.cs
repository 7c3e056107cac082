/// <summary>Steps its object's line through a series of pictures.</summary>
public sealed class LineRendererAnim : Component
{
    public Sprite[] AnimationTextures = [];

    /// <summary>The seconds for which each picture stays, at the least.</summary>
    public float AnimationPlaybackSpeed = 0.25f;

    /// <summary>Other lines that share this one's look, and change with it.</summary>
    public List<Stroke> sharingLines = [];

    private Stroke? myLineRenderer;
    private float animationTimer;
    private int currentFrame;

    protected override void OnStarted() => myLineRenderer = Owner.Get<Stroke>();

    protected override void OnUpdate()
    {
        if (!myLineRenderer.Exists() || !myLineRenderer.Enabled || AnimationTextures.Length == 0)
        {
            return;
        }

        if (animationTimer < AnimationPlaybackSpeed)
        {
            animationTimer += Time.Delta;
            return;
        }

        animationTimer = 0f;
        currentFrame = (currentFrame + 1) % AnimationTextures.Length;
        myLineRenderer.Sprite = AnimationTextures[currentFrame];
        foreach (var line in sharingLines)
        {
            line.Sprite = myLineRenderer.Sprite;
        }
    }
}
