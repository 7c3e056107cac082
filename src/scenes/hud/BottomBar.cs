using static Kelvarrin.Scenes.HudStyle;
using static Kelvarrin.Scenes.Kit;

namespace Kelvarrin.Scenes;

/// <summary>Along the bottom edge: the selected ship, the gold beside what it buys, and the log.</summary>
internal static class BottomBar
{
    public const float Height = 112;

    private const float LogWidth = 496;
    private const int LogHistory = 12;

    public static SceneObject Build(BattleRig rig, UIRsrcHandler counters) => Group(
        "Content",
        SelectionPanels.Build(rig.Selection).At(Pivots.BottomLeft, -HalfWidth, Margin),
        Shipyard(counters).At(Pivots.BottomRight, HalfWidth - LogWidth - Margin, Margin),
        Log().At(Pivots.BottomRight, HalfWidth, Margin));

    private static SceneObject Shipyard(UIRsrcHandler counters) => Row(
        6,
        Gold().Keep<Label>(out counters.rsrcLabel),
        BuildButton.For(ShipType.tier1),
        BuildButton.For(ShipType.tier2),
        BuildButton.For(ShipType.tier3),
        BuildButton.For(ShipType.tier4)).Named("Shipyard").Blocking();

    private static SceneObject Gold() => Picture(KitArt.CardGold, 112, Height).Named("Gold").With(
        Icon("gold", 48).At(0, 20),
        Line("", TextLook.Number with { Color = Palette.Amber, Size = 34 }, 96).At(0, -26));

    private static SceneObject Log()
    {
        var lines = Text("", Prose, LogWidth - 32, Height - 12, Pivots.BottomLeft).Keep(out Label label);
        label.LineSpacing = 1.18f;
        return Pane("Log", LogWidth, Height, lines.At(0, 2))
            .Having(new TextList { Label = label, HistoryLimit = LogHistory })
            .Having(new InfoHandler());
    }
}
