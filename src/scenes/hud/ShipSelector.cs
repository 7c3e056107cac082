/*
 * Builds eight hidden buttons, one for the capital ship, four for tier 3 and three for tier 4, and
 * hands them to a UIShipSelector. ButtonFor returns only the component, and Build then gathers the
 * objects they sit on through Owner.
 */
using static Kelvarrin.Scenes.HudStyle;
using static Kelvarrin.Scenes.Kit;

namespace Kelvarrin.Scenes;

/// <summary>The buttons at the left edge that select the capital ship and the fleet ships. Each waits hidden for its ship.</summary>
internal static class ShipSelector
{
    private const int Tier3Buttons = 4;
    private const int Tier4Buttons = 3;
    private const float OffScreen = -300;

    private static readonly ButtonLook Look = ButtonLook.Square with { Width = 78, Height = 56 };

    public static SceneObject Build(MissionRecord mission)
    {
        var selector = new UIShipSelector
        {
            MSSelector = ButtonFor("SelectCapital", ShipType.tier6, mission),
            Tier3Selectors = ButtonsFor("SelectTier3", ShipType.tier3, Tier3Buttons, mission),
            Tier4Selectors = ButtonsFor("SelectTier4", ShipType.tier4, Tier4Buttons, mission),
        };
        btn_ShipSelector[] buttons = [selector.MSSelector, .. selector.Tier3Selectors, .. selector.Tier4Selectors];
        return Group("Selector", buttons.Select(button => button.Owner)).At(Margin, 0).Having(selector);
    }

    private static List<btn_ShipSelector> ButtonsFor(string name, ShipType tier, int count, MissionRecord mission) =>
        [.. Enumerable.Range(1, count).Select(number => ButtonFor($"{name}-{number}", tier, mission))];

    private static btn_ShipSelector ButtonFor(string name, ShipType tier, MissionRecord mission)
    {
        // The tutorial shows the tier's first ship. Elsewhere the unlocked number is raised to at
        // least 1, so a tier with nothing unlocked still gets a picture: 0 becomes 1, and 3 stays
        // 3.
        var ship = ShipTiers.ShipOf(tier, mission.IsTutorial ? 1 : Math.Max(1, ShipTiers.UnlockedNumber(tier)));
        // Made before its plate, because the frame's condition reads it. Having then ties the two
        // together.
        var button = new btn_ShipSelector();
        Plate(name, Look, Fitted($"{ship}", tier == ShipType.tier3 ? 56 : 66, 40))
            .With(Picture(KitArt.Frame, Look.Width!.Value, Look.Height).Tinted(Palette.Cyan).ShownWhile(() => button.isShipSelected))
            .Having(button).At(OffScreen, 0).Hidden();
        return button;
    }
}
