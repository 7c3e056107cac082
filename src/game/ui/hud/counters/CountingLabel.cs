namespace com.quillmoor;

/// <summary>A number on a label that counts to each new value instead of jumping. Its pace is by the frame, not by time.</summary>
internal sealed class CountingLabel(Label? label, float duration, float pace)
{
    private const float NormalPace = 0.0333f;
    private const float BriskPace = 0.0666f;

    private float start;
    private float between;
    private float progress = float.MaxValue;
    private bool unsettled;

    public int Target { get; private set; }

    private static float DeviceDuration => Settings.setting_Instance.OrNull() is { lowEndDeviceCheck: true } ? 0.5f : 1f;

    private bool IsCounting => progress < duration;

    public static CountingLabel ForStock(Label? label) => new(label, DeviceDuration, NormalPace);

    /// <summary>Gold changes all the time in a battle, so there it counts twice as fast.</summary>
    public static CountingLabel ForCurrency(Label? label) =>
        new(label, DeviceDuration, CurrentLevel_Handler.instance.Exists() ? BriskPace : NormalPace);

    /// <summary>A flash shows the value at once; otherwise the label counts to it, if that is worth it.</summary>
    public void Set(int value, bool flash, bool worthCounting = true)
    {
        if (!label.Exists())
        {
            return;
        }

        if (flash)
        {
            start = between = Target = value;
            Show(value);
        }
        else if (worthCounting)
        {
            // A count that is cut short by the next goes on from the number that it had reached.
            start = between = IsCounting ? between : Target;
            (Target, progress, unsettled) = (value, 0, true);
        }
    }

    public void Step()
    {
        if (!unsettled || Time.Scale < 1)
        {
            return;
        }

        if (IsCounting)
        {
            between = Maths.Lerp(start, Target, Ease.EaseInOut.At(progress / duration));
            progress += pace;
            Show(Maths.RoundToInt(between));
        }
        else
        {
            unsettled = false;
            Show(Target);
        }
    }

    private void Show(int value) => label!.ShowNumber(value);
}
