/*
 * Lays out the bottom strip from HalfWidth, so that it follows the screen's aspect: the selection
 * panel at the left end, the log at the right, and the shipyard ending one margin short of the
 * log.
 */
using static Kelvarrin.Scenes.HudStyle;
using static Kelvarrin.Scenes.Kit;

namespace Kelvarrin.Scenes;

/// <summary>Along the bottom edge: the selected ship, the gold beside what it buys, and the log.</summary>
internal static class BottomBar
{
    public const float Height = 120;

    public static SceneObject Build(BattleRig rig, UIRsrcHandler counters) => Group(
        "Content",
        SelectionPanels.Build(rig.Selection).At(Pivots.BottomLeft, -HalfWidth, Margin),
        Shipyard(counters).At(Pivots.BottomRight, HalfWidth - MessageLog.Width - Margin, Margin),
        MessageLog.Build().At(Pivots.BottomRight, HalfWidth, Margin));

    /// <summary>
    /// Building the row also stores the gold card's label in counters; the label starts empty, and
    /// this reference lets the handler reach it.
    /// </summary>
    private static SceneObject Shipyard(UIRsrcHandler counters) => Row(
        6,
        Gold().Keep<Label>(out counters.rsrcLabel),
        BuildButton.For(ShipType.tier1),
        BuildButton.For(ShipType.tier2),
        BuildButton.For(ShipType.tier3),
        BuildButton.For(ShipType.tier4)).Named("Shipyard").Blocking();

    private static SceneObject Gold() => Picture(KitArt.CardGold, 112, Height).Named("Gold").With(
        Icon("gold", 48).At(0, 22),
        Line("", TextLook.Number with { Color = Palette.Amber, Size = 34 }, 96).At(0, -28));
}
