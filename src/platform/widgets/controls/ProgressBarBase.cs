namespace Kelvarrin.Platform.Widgets;

/// <summary>The numbers behind a bar: a whole value in a range, with smoothing and blinking on scaled time.</summary>
public abstract class ProgressBarBase : Component
{
    public int Current { get; set; }

    public int Minimum { get; set; }

    public int Maximum { get; set; } = 100;

    /// <summary>The value's share of the range, from 0 to 1; 0 for an empty range.</summary>
    public float Normalized => Maximum <= Minimum ? 0 : Math.Clamp((float)(Current - Minimum) / (Maximum - Minimum), 0, 1);

    public void ClampCurrent() => Current = Math.Max(Minimum, Math.Min(Current, Maximum));

    /// <summary>The shown value after this frame's step towards the target, on which it lands exactly.</summary>
    protected static float Smooth(float shown, float target, float speed)
    {
        var step = speed * Time.Delta;
        return Math.Abs(target - shown) <= step ? target : shown + MathF.CopySign(step, target - shown);
    }

    /// <summary>True in the second half of each period, while the value is at or below the threshold.</summary>
    protected static bool Blink(float value, float threshold, float ratePerSecond, ref float accumulator)
    {
        if (value > threshold)
        {
            return false;
        }

        accumulator = (accumulator + Time.Delta) % (1 / ratePerSecond);
        return accumulator > 1 / (2 * ratePerSecond);
    }
}
