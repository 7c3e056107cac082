/*
 * Loads one stored volume into a slider, then passes each change on to the settings and shows it
 * as a whole percentage, so that 0.254 reads 25%.
 */
namespace com.quillmoor;

/// <summary>A volume slider with its percentage.</summary>
public sealed class UICustomSlider : Component
{
    public TargetType curType = TargetType.None;
    public Label valueLabel = null!;
    public Slider targetSlider = null!;

    /// <summary>The volume that a slider sets.</summary>
    public enum TargetType
    {
        Sound,
        Music,
        None,
    }

    public void UpdateValue()
    {
        var volume = targetSlider.Value;
        valueLabel.Text = $"{Maths.RoundToInt(volume * 100)}%";
        if (curType == TargetType.Sound)
        {
            Settings.setting_Instance.change_GameSound(volume);
        }
        else if (curType == TargetType.Music)
        {
            Settings.setting_Instance.change_GameMusic(volume);
        }
    }

    protected override void OnCreated()
    {
        // The stored volume goes in before the listener is added, so loading it does not write it
        // back. With None the slider keeps its own value and changes only the label.
        targetSlider.Value = curType switch
        {
            TargetType.Sound => Settings.setting_Instance.vol_GameSounds,
            TargetType.Music => Settings.setting_Instance.vol_GameMusic,
            _ => targetSlider.Value,
        };
        targetSlider.onChange.Add(UpdateValue);
    }
}
