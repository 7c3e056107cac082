namespace com.quillmoor;

/// <summary>Destroys its object once a clip has played out. Never put it on a pooled one.</summary>
public sealed class SpriteAnimation_Player : Component
{
    public string clip_ToCheck = "Explosion";

    protected override void OnStarted() => Run(Watch(Owner.Require<SpriteAnimator>()));

    private IEnumerator<Wait> Watch(SpriteAnimator animator)
    {
        while (animator.IsPlaying(clip_ToCheck))
        {
            yield return Wait.Frame;
        }

        Owner.Destroy();
    }
}
