/*
 * Copies the level, the XP and the bar's fraction from CurrentLevelData_Handler to the HUD when
 * UpdateExpBar is called, and keeps no progress of its own.
 */
namespace com.quillmoor;

/// <summary>The XP bar of the battle HUD.</summary>
public sealed class GUI_PlayerXP : Component
{
    public Label? xpLabel;
    public required Slider slider;
    public Label? level_Label;

    public static GUI_PlayerXP GUI_Xp_Script { get; private set; } = null!;

    public SceneObject sliderObj => slider.Owner;

    public void UpdateExpBar(bool _updateLevel)
    {
        // While the slider's object is inactive nothing is written, and the skipped update is not
        // kept for later.
        if (!sliderObj.IsActive)
        {
            return;
        }

        var progress = CurrentLevelData_Handler.LvlData_Handler;
        if (_updateLevel)
        {
            level_Label?.Text = $"{progress.lvlCurXpLevel}";
        }

        xpLabel?.Text = $"{progress.lvlCurXP}";
        slider.Value = progress.xp_BarProgressToNextLevel;
    }

    protected override void OnCreated() => GUI_Xp_Script = this;
}
