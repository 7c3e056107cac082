namespace com.quillmoor;

/// <summary>One slice of a pie chart: a sprite with a radial fill.</summary>
public sealed class UIPieSegment : Component
{
    private float fillPercentage;

    public Image theSprite { get => field ??= Owner.Require<Image>(); set; }

    /// <summary>The share of the pie, from 0 to 1, at which the filling ends.</summary>
    public float FillPercentage { set => fillPercentage = value; }

    public void PlaySegment(float fillDuration) => Run(SegmentFill(fillDuration));

    public IEnumerator<Wait> SegmentFill(float fillDuration)
    {
        var elapsed = 0f;
        while (elapsed < fillDuration)
        {
            var pieAmount = fillPercentage * Ease.EaseInOut.At(elapsed / fillDuration);
            elapsed += Time.Delta;
            yield return Wait.Frame;
            theSprite.FillAmount = pieAmount;
        }

        theSprite.FillAmount = fillPercentage;
    }

    protected override void OnStarted() => theSprite.FillAmount = 0;
}
