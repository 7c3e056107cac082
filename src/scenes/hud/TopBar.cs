/*
 * Lays out the HUD's top edge in three groups: experience and modules on the left, wave progress
 * in the middle, objectives on the right. Labels and bars are made here and handed to components
 * that hold them, such as GUI_PlayerXP, UIProgressHandler and the caller's UIRsrcHandler.
 * WaveReadout works differently: it watches the level and writes the label on its own object.
 */
using static Kelvarrin.Scenes.HudStyle;
using static Kelvarrin.Scenes.Kit;

namespace Kelvarrin.Scenes;

/// <summary>Along the top edge: what the player has earned, how far the battle has come, and what it is for.</summary>
internal static class TopBar
{
    public const float Height = 56;

    private const float ObjectiveWidth = 620;

    /// <summary>
    /// The objectives end Height plus Gap short of the right margin, which leaves a square of room
    /// in the corner.
    /// </summary>
    public static SceneObject Build(BattleRig rig, UIRsrcHandler counters) => Group(
        "Content",
        Row(8, Experience(), Modules(counters)).At(Pivots.TopLeft, -HalfWidth, -Margin),
        Progress(rig).At(Pivots.Top, 0, -Margin),
        Objectives(rig.Objectives).At(Pivots.TopRight, HalfWidth - Height - Gap, -Margin));

    private static SceneObject Experience() => Pane(
        "Experience", 256, Height,
        LevelBadge(48).Keep(out Label level).At(-96, 0),
        Line("XP", Small with { Color = Palette.Muted }).At(Pivots.Left, -62, 9),
        Line("", Small, 120, Pivots.Right).Keep(out Label xp).At(50, 9),
        Bar(176, 10, Palette.Green, 0).Keep(out Slider bar).At(24, -12))
        .Having(new GUI_PlayerXP { slider = bar, xpLabel = xp, level_Label = level });

    private static SceneObject Modules(UIRsrcHandler counters) => Pane("Modules", 400, Height, Row(
        8,
        Stock("energy").Keep<Label>(out counters.energyLabel),
        Stock("ammo").Keep<Label>(out counters.ammoLabel),
        Stock("metal").Keep<Label>(out counters.mineralLabel)));

    private static SceneObject Stock(string module) => Row(6, Icon(module, 36), Line("", Figure, 76, Pivots.Left));

    private static SceneObject Progress(BattleRig rig)
    {
        const float BarWidth = 400;
        var waves = rig.Level.max_WaveNum;
        // One notch stands between each two waves: with four waves, at -100, 0 and 100 on a bar
        // from -200 to 200. A single wave gives none. The wave count must be at least 1, for Range
        // throws on a negative count.
        var notches = Enumerable.Range(1, waves - 1)
            .Select(wave => Block(2, 10, Palette.Muted).At(BarWidth * wave / waves - BarWidth / 2, 0));
        return Pane(
            "Progress", BarWidth + 40, Height,
            Line("", Small, 240, Pivots.Left).Having(new WaveReadout(rig.Level)).At(Pivots.Left, -BarWidth / 2, 9),
            Row(6, Line("", Small, 96, Pivots.Right).Keep(out Label enemies), Icon("skull", 22).Tinted(Palette.Red))
                .At(Pivots.Right, BarWidth / 2, 9),
            Bar(BarWidth, 10, Palette.Amber, 0).Keep(out Slider bar).With(notches).At(0, -13))
            .Having(new UIProgressHandler { txt_EnemCount = enemies, WaveCount_SlideBar = bar });
    }

    private static SceneObject Objectives(Level_ObjectivesChecker objectives) => Column(
        0,
        Pivots.Right,
        ObjectiveList.Of(objectives).Select(entry => Row(
            8,
            Line(entry.Objective.ObjectiveData, Prose, ObjectiveWidth, Pivots.Right).Outlined(),
            ObjectiveList.Mark(entry, 22)))).Named("Objectives").GivingWay();

    private sealed class WaveReadout(CurrentLevel_Handler level) : Component
    {
        /// <summary>
        /// Differs from wave 0, so the first update already writes "Approaching" into the empty
        /// label.
        /// </summary>
        private int shown = -1;

        protected override void OnUpdate()
        {
            // The text is built only when the wave changes, so a change to max_WaveNum alone shows
            // up with the next wave.
            if (shown != level.cur_Wave)
            {
                shown = level.cur_Wave;
                Owner.Require<Label>().Text = shown == 0 ? "Approaching" : $"Wave {shown} of {level.max_WaveNum}";
            }
        }
    }
}
