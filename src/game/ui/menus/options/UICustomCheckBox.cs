namespace com.quillmoor;

/// <summary>The pair of toggles for the frame-rate cap.</summary>
public sealed class UICustomCheckBox : Component
{
    private const float SettleSeconds = 1;

    public Toggle toggleBox_30 = null!;
    public Toggle toggleBox_60 = null!;

    private bool isListening;

    public void UpdateValue_30FPS() => WriteIfOn(toggleBox_30, capped: true);

    public void UpdateValue_60FPS() => WriteIfOn(toggleBox_60, capped: false);

    protected override void OnCreated()
    {
        var (off, on) = Settings.setting_Instance.game_CapFPS ? (toggleBox_60, toggleBox_30) : (toggleBox_30, toggleBox_60);
        off.Value = false;
        on.Value = true;
    }

    // A dialog opened twice at once puts its box away and brings it back, which ends the wait; it begins again with the box.
    protected override void OnEnabled()
    {
        if (!isListening)
        {
            Run(ListenOnceSettled());
        }
    }

    private static void WriteIfOn(Toggle toggle, bool capped)
    {
        if (toggle.Value)
        {
            Settings.setting_Instance.game_CapFPS = capped;
        }
    }

    private IEnumerator<Wait> ListenOnceSettled()
    {
        yield return Wait.Seconds(SettleSeconds);
        if (isListening)
        {
            yield break;
        }

        isListening = true;
        toggleBox_30.onChange.Add(UpdateValue_30FPS);
        toggleBox_60.onChange.Add(UpdateValue_60FPS);
    }
}
