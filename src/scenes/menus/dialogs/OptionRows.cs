/*
 * Builds the rows of settings, with Setting giving them a common shape: the name at the left, the
 * control at the right. A row method makes a component, hands it the slider, label or toggles it
 * works with, and attaches it to the row. Reading and storing the setting is left to that
 * component. Calls share no components, so a row can be built again for another window.
 */
using static Kelvarrin.Scenes.Kit;

namespace Kelvarrin.Scenes;

/// <summary>The settings, one row each, for the options dialog and the pause window.</summary>
public static class OptionRows
{
    public const float ControlWidth = 440;

    private const float RowHeight = 72;
    private const float PercentWidth = 88;

    /// <summary>
    /// The graphics slider gets one step per name, so adding a level here changes both the steps
    /// and the marks.
    /// </summary>
    private static readonly string[] DetailLevels = ["Low", "Medium", "High", "Ultra"];

    public static SceneObject Music(float width) => Volume("Music", "music", UICustomSlider.TargetType.Music, width);

    public static SceneObject Effects(float width) => Volume("Effects", "sound", UICustomSlider.TargetType.Sound, width);

    public static SceneObject Graphics(float width)
    {
        var track = Slider("Graphics", ControlWidth, steps: DetailLevels.Length).Keep(out Slider slider);
        var marks = DetailLevels.Select((level, i) =>
        {
            // The shares are 0, 1/3, 2/3 and 1, which puts the marks at -220, -73.3, 73.3 and 220.
            // The share is also the pivot, so "Low" begins at the slider's left end and "Ultra"
            // stops at its right. The 1f keeps the division from rounding down to 0, and at least
            // two levels are needed to avoid dividing by zero.
            var share = i / (DetailLevels.Length - 1f);
            return Tag(level).At(new Vector2(share, 0.5f), ControlWidth * (share - 0.5f), -24);
        });
        return Setting("Graphics", "display", width, Space(ControlWidth, RowHeight).With([track.At(0, 16), .. marks]))
            .Having(new UIGFXChecker { targetSlider = slider });
    }

    public static SceneObject FrameRate(float width)
    {
        var group = new ToggleGroup();
        var cap = new UICustomCheckBox();
        var choices = Row(Choice("30 FPS", group).Keep(out cap.toggleBox_30), Choice("60 FPS", group).Keep(out cap.toggleBox_60));
        return Setting("Frame rate", "clock", width, choices).Having(cap);
    }

    public static SceneObject PlayMode(float width)
    {
        var group = new ToggleGroup();
        // The component comes before the choices because they call its methods when they change;
        // the frame rate's choices pass no such action.
        var mode = new UICustomDifficulty();
        var choices = Row(
            Choice("Normal", group, mode.normalGameMode).Keep(out mode.normalGameCheckBox),
            Choice("Advanced", group, mode.advancedGameMode).Keep(out mode.advancedGameCheckBox));
        return Setting("Campaign", "objective", width, choices.SelfSwitched()).Having(mode);
    }

    private static SceneObject Volume(string name, string icon, UICustomSlider.TargetType target, float width)
    {
        var volume = new UICustomSlider { curType = target };
        // The slider gives up the width of the percentage and one gap, so the whole control still
        // fills ControlWidth.
        var control = Row(
            Slider(name, ControlWidth - PercentWidth - Gap).Keep(out volume.targetSlider),
            Number("", PercentWidth, Pivots.Right).Keep(out volume.valueLabel));
        return Setting(name, icon, width, control).Having(volume);
    }

    public static SceneObject Setting(string name, string icon, float width, SceneObject control) => Space(width, RowHeight).With(
        Row(Icon(icon, 40).Tinted(Palette.Cyan), Title(name).Tinted(Palette.Ink)).At(Pivots.Left, -width / 2, 0),
        control.At(Pivots.Right, width / 2, 0));

    private static SceneObject Choice(string text, ToggleGroup group, params Action[] changed)
    {
        // Two choices and the gap between them add up to ControlWidth.
        const float Width = (ControlWidth - Gap) / 2;
        var light = Glow(Width, 56, Palette.Cyan.WithAlpha(0.3f));
        var choice = Picture("UI-SPR_Button05_Idle", Width, 60).Named(text).With(light, Title(text).Tinted(Palette.Bright))
            .Toggling(light, group, on: false, changed).SkinnedWhole()
            .Keep(out GameButton button).Keep(out Toggle toggle).Keep(out Image frame);
        return choice.Having(new UIToggleButton { frameSprite = frame, lightSprite = light, toggled = toggle, mBtn = button });
    }
}
