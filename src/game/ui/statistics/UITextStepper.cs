namespace com.quillmoor;

/// <summary>A label that counts up from zero.</summary>
public sealed class UITextStepper : Component
{
    /// <summary>What the label shows before it has counted.</summary>
    public float startValue;

    public ValueFormat valueFormat;

    public enum ValueFormat
    {
        Normal = 0,
        TimeFormat = 1,
    }

    public float FinalValue { get; set; }

    private Label theLabel => field ??= Owner.Require<Label>();

    public static string OutputTime(int _seconds) =>
        FormattableString.Invariant($"{_seconds / 3600:00}:{_seconds / 60 % 60:00}:{_seconds % 60:00}");

    public void PlayStepper(float stepDuration)
    {
        // The charts are played in the very call that first activates them; the start text must not come after.
        StartNow();
        Run(NumberStepper(stepDuration));
    }

    protected override void OnStarted() => theLabel.Text = FormattableString.Invariant($"{startValue}");

    private IEnumerator<Wait> NumberStepper(float duration)
    {
        var elapsed = 0f;
        while (elapsed < duration)
        {
            Show(FinalValue * Ease.EaseInOut.At(elapsed / duration));
            elapsed += Time.Delta;
            yield return Wait.Frame;
        }

        Show(FinalValue);
    }

    private void Show(float value)
    {
        if (valueFormat == ValueFormat.TimeFormat)
        {
            theLabel.Text = OutputTime((int)value);
        }
        else
        {
            theLabel.ShowNumber(Maths.RoundToInt(value));
        }
    }
}
