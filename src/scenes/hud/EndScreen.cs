/*
 * Builds the victory and defeat windows before the battle is decided, and fills in their figures
 * when they open. While the layout is built, Filled pairs labels with functions that read the
 * battle; Show runs those functions and then opens the window. Victory and Defeat each create an
 * instance of their own, so they share neither window nor figures, and each hands its Show to the
 * caller through an out parameter.
 */
using static Kelvarrin.Scenes.HudStyle;
using static Kelvarrin.Scenes.Kit;

namespace Kelvarrin.Scenes;

/// <summary>The victory and defeat screens: how the objectives went, what the battle counted, and what the player keeps.</summary>
internal sealed class EndScreen(BattleRig rig, Color color)
{
    private const float Width = 1320;
    private const float LeftWidth = 720;
    private const float RightWidth = 480;
    /// <summary>
    /// The gap between the two columns is what this leaves over: 1320 - 720 - 480 = 120, less twice
    /// the padding. DialogPadding must therefore stay under 60.
    /// </summary>
    private const float InnerWidth = Width - 2 * DialogPadding;

    private readonly UIStaticWindow window = new();
    private readonly List<(Label Label, Func<string> Text)> figures = [];

    public static SceneObject Victory(BattleRig rig, HudFrame frame, out Action show)
    {
        var screen = new EndScreen(rig, Palette.Cyan);
        show = screen.Show;
        // CanonWon gives null when the mission unlocks no canon, and the advice then takes the
        // prize's place.
        return screen.Build("Victory", $"{rig.Mission.Name}: mission accomplished, Commander.", screen.CanonWon() ?? Advice(), Row(
            Button("Replay", ButtonLook.Secondary with { Icon = "replay" }, screen.window.CloseUI, frame.OnReload),
            Button("Continue", ButtonLook.Primary with { Icon = "next" }, screen.window.CloseUI, frame.OnQuit)));
    }

    public static SceneObject Defeat(BattleRig rig, HudFrame frame, out Action show)
    {
        var screen = new EndScreen(rig, Palette.Red);
        show = screen.Show;
        return screen.Build("Defeat", "The fleet is lost, but you keep the XP and modules that it earned.", Advice(), Row(
            Button("Quit to map", ButtonLook.Secondary with { Icon = "planet" }, screen.window.CloseUI, frame.OnQuit).Named("Quit"),
            Button("Replay", ButtonLook.Primary with { Icon = "replay" }, screen.window.CloseUI, frame.OnReload)));
    }

    private static SceneObject Advice() =>
        Row(12, Icon("upgrades", 32).Tinted(Palette.Muted), Caption("Modules buy upgrades for your ships on the map."));

    private void Show()
    {
        // The texts are a snapshot: a count that changes after this reaches its label only when
        // Show runs again.
        figures.ForEach(figure => figure.Label.Text = figure.Text());
        window.OpenUI();
    }

    private SceneObject Build(string result, string verdict, SceneObject prize, SceneObject buttons)
    {
        // Built ahead of the rows because its height decides how tall the report beside it must
        // be.
        var objectives = ObjectiveList.Cards(rig, LeftWidth);
        var body = Column(
            24,
            Row(InnerWidth - LeftWidth - RightWidth, Pivots.Top, objectives, Report(RoomOf(objectives).Size.Y)),
            Row(InnerWidth - LeftWidth - RightWidth, Pivots.Top, Experience(), Salvage()),
            Divider(InnerWidth),
            Spread(InnerWidth, prize, buttons));
        return Window(result, window, Column(24, Headline(result, verdict), Framed(KitArt.Dialog, DialogPadding, body)));
    }

    private SceneObject Headline(string result, string verdict) => Space(Width, 168).With(
        Glow(1200, 280, color.WithAlpha(0.32f)).At(0, 24),
        Row(32, Wing().Turned(180), Banner(result).Scaled(1.2f), Wing()).At(0, 24),
        Body(verdict).At(0, -60));

    private SceneObject Wing() => Picture(KitArt.FadeRight, 360, 4).Tinted(color);

    private SceneObject Report(float height)
    {
        const float RowGap = 4;
        (string Icon, string Name, Func<string> Value)[] rows =
        [
            ("wave", "Waves fought", () => $"{rig.Level.cur_Wave} of {rig.Level.max_WaveNum}"),
            ("skull", "Enemies destroyed", () => $"{rig.Objectives.LevelEnemyKilled}"),
            ("shield.broken", "Shields broken", () => $"{rig.Objectives.EnemShieldDestroyed}"),
            ("ship", "Ships built", () => $"{rig.Objectives.LevelShipsBuild}"),
            ("laser", "Canon shots", () => $"{rig.Objectives._canonFireCount}"),
        ];
        var heading = Section("Battle report", RightWidth);
        // Makes the report as tall as the cards. With cards 354 high and a heading of 30, a row
        // gets (354 - 30 - 4) / 5 - 4 = 60, and 30 + 8 + 5 * 60 + 4 * 4 is 354 again. Under 48 the
        // rows stop shrinking, and the report outgrows the cards.
        var rowHeight = Math.Max(48, (height - RoomOf(heading).Size.Y - RowGap) / rows.Length - RowGap);
        return Column(2 * RowGap, heading, Column(RowGap, rows.Select(row => Inset(RightWidth, rowHeight, Spread(
            RightWidth - 32,
            Row(12, Icon(row.Icon, 28).Tinted(Palette.Muted), Body(row.Name)),
            Filled(Line("", Figure, 120, Pivots.Right), row.Value))))));
    }

    // The bar's start credits the objectives' XP, which is why it lies in the box, inactive until the screen opens.
    private SceneObject Experience()
    {
        const float BarWidth = LeftWidth - 96;
        // The level is copied while the screen is built, to compare with later. Read inside the
        // lambda below, it could already include the promotion.
        var (treasury, levelBefore) = (rig.Treasury, GameDataManager.GData_Manager.cur_Exp_Level);
        var badge = LevelBadge(80).Keep(out Label level);
        var promoted = Tag("Promoted!").Tinted(Palette.Amber).ShownWhile(() => treasury.lvlCurXpLevel > levelBefore);
        var gain = Filled(Line("", Figure, 240, Pivots.Right).Tinted(Palette.Green), () => $"+{treasury.Level_Total_XP_Gain} XP");
        var bar = Bar(BarWidth, 24, Palette.Green, 0).Having(new LevelEndXPBar { trophy_Label = level });
        var caption = Spread(BarWidth, Row(Tag("Commander's level"), promoted), gain);
        return Column(8, Section("Experience", LeftWidth), Row(badge, Column(4, caption, bar)));
    }

    private SceneObject Salvage() => Column(24, Section("Modules salvaged", RightWidth), Row(
        12,
        Filled(Chip("energy", "", 152), () => $"+{rig.Boxes._lvl_ResourceE_Gain}"),
        Filled(Chip("ammo", "", 152), () => $"+{rig.Boxes._lvl_ResourceA_Gain}"),
        Filled(Chip("metal", "", 152), () => $"+{rig.Boxes._lvl_ResourceM_Gain}")));

    private SceneObject? CanonWon()
    {
        // This test must come before Of, whose table has no row for None.
        if (rig.Mission.UnlocksCanon == PowerType.None)
        {
            return null;
        }

        var (name, icon) = CanonColumn.Of(rig.Mission.UnlocksCanon);
        return Row(Icon(icon, 64), Title($"{name} canon unlocked").Tinted(Palette.Amber)).ShownWhile(() => !rig.Level.cur_LevelReplayCheck);
    }

    /// <summary>
    /// The piece must hold a Label for Keep to find. It is returned as it came, so that the call
    /// can stand inside a layout.
    /// </summary>
    private SceneObject Filled(SceneObject piece, Func<string> text)
    {
        piece.Keep(out Label label);
        figures.Add((label, text));
        return piece;
    }
}
