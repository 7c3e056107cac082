namespace com.quillmoor;

/// <summary>The finery that a low-end device goes without.</summary>
internal static class Decoration
{
    public static bool IsAffordable => Settings.setting_Instance.OrNull() is { lowEndDeviceCheck: false };

    public static void SwitchOnIfAffordable(Component? effect)
    {
        if (IsAffordable)
        {
            effect?.Enabled = true;
        }
    }
}
