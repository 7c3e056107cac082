/*
 * Maps the stored graphics level from 1 to 4 onto a slider from 0 to 1, and maps the slider's
 * position back to a level on every change.
 */
namespace com.quillmoor;

/// <summary>The four-step slider for the graphics level.</summary>
public sealed class UIGFXChecker : Component
{
    public Slider targetSlider = null!;

    public void UpdateValue()
    {
        if (LevelAt(targetSlider.Value) is { } level)
        {
            Settings.setting_Instance.graphicsDetailLvl = level;
        }
    }

    protected override void OnCreated()
    {
        targetSlider.Value = Settings.setting_Instance.graphicsDetailLvl switch
        {
            1 => 0,
            2 => 0.3333f,
            3 => 0.6666f,
            4 => 1,
            _ => targetSlider.Value,
        };
        targetSlider.onChange.Add(UpdateValue);
    }

    /// <summary>
    /// Truncating to tenths absorbs the rounding of the thirds: 0.3333 gives 3, hence level 2. A
    /// position between steps, such as 0.5, gives null, and the stored level stays.
    /// </summary>
    private static int? LevelAt(float position) => (position, tenths: (int)(position * 10)) switch
    {
        { position: 0 } => 1,
        { tenths: 3 } => 2,
        { tenths: 6 } => 3,
        { position: > 0.8f } => 4,
        _ => null,
    };
}
