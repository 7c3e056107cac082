/*
 * Builds the strip as layers in one inset: a header with name, effect and prices, and over it the
 * messages that can take the place of all or part of it. Each layer is stored in a field of the
 * tree's controller, through which it can be shown, hidden or filled. At first only the invitation
 * to choose an upgrade is visible. The prices sit in a row scaled to suit the controller's own
 * step, and each colours itself by what the player owns.
 */
using static Kelvarrin.Scenes.Kit;

namespace Kelvarrin.Scenes;

/// <summary>The strip under a tree: the selected boost's name, cost and effect, or a message.</summary>
internal static class BoostDetails
{
    public const float Height = 176;
    public const float Right = TreePanel.InnerWidth / 2 - Gap;
    public const float LowerY = -36;

    /// <summary>
    /// Places count from the middle of the strip, so this is 24 in from its left edge.
    /// </summary>
    private const float Left = 24 - TreePanel.InnerWidth / 2;
    private const float UpperY = 46;
    private const float ChipWidth = 148;

    // The tree moves the metal box to its place, or a step to the right; the row is scaled to bring such steps to our size.
    private static readonly float CostStep = -UI_TierTreeController.MetalBoxPlace.X;
    private static readonly float CostY = UI_TierTreeController.MetalBoxPlace.Y;
    /// <summary>
    /// Scales one step of the controller to a chip and a gap of 8. Were the metal box's X -104, the
    /// step would be 104 and the scale 156 / 104 = 1.5. Static fields are set in the order they are
    /// written, so this one must stay below CostStep.
    /// </summary>
    private static readonly float CostScale = (ChipWidth + 8) / CostStep;

    public static SceneObject Build(ShipRecord ship, ShipTierBoostDataCollection tree, UI_TierTreeController panel)
    {
        // The header is made invisible through its alpha, unlike the messages, which are hidden as
        // objects. It starts at 0 so as not to show through the opening notice.
        var header = Space(TreePanel.InnerWidth, Height).Named("Boost").Keep(out Widget box).With(
            Line("", TextLook.Title with { Size = 34, Color = Palette.Bright }).Pivoted(Pivots.Left).At(Left, UpperY)
                .Keep(out panel.techItemHeaderLabel),
            Body("").Pivoted(Pivots.Left).At(Left, LowerY).Keep(out panel.techItemDescriptionLabel),
            Costs(panel));
        (panel.techHeaderBox, box.Alpha) = (box, 0);

        return Inset(
            TreePanel.InnerWidth,
            Height,
            header,
            Notice("info", Palette.Cyan, $"{ship.Name} upgrades", "Choose one to see its cost in command points and modules.")
                .Keep(out panel.genericMessage4Toggle),
            Notice("check", Palette.Green, "Upgrade installed", $"It takes effect in the {ship.Name}'s next battle.")
                .Hidden().Keep(out panel.tierUpgradeCompleted),
            Notice("star", Palette.Green, $"{ship.Name} fully upgraded", WhatFollows(tree)).Hidden().Keep(out panel.tierMaxUpgradesDone),
            Notice("lock", Palette.Amber, "Not yet available", "First buy the upgrades that lead to this one.")
                .Hidden().Keep(out panel.ErrorMessagePreReqModulesNotDone),
            Notice("lock", Palette.Amber, $"{ship.Name} is locked", WhatItWaitsFor(tree))
                .Hidden().Keep(out panel.ErrorMessagePreqReqShipsNotrsrchd),
            Shortage("Not enough command points. Level up in battle to earn more.").Keep(out panel.ErrorMessageInsufficientXP),
            Shortage("Not enough modules. Collect the boxes that enemies drop.").Keep(out panel.ErrorMessageInsufficientRsrcs));
    }

    /// <summary>
    /// The steps -1 to 2 put metal exactly at the controller's MetalBoxPlace. Taking two scaled
    /// steps off the row's x brings the last chip's centre to half a chip left of Right, so it ends
    /// flush there; taking off the scaled CostY brings all chips to UpperY.
    /// </summary>
    private static SceneObject Costs(UI_TierTreeController panel) => Group(
        "Costs",
        Cost("metal", -1, hub => hub.game_PlayerRsrcMetalModules).Keep(out panel.metalRsrcsBox).Keep(out panel.metalRsrcsLabel),
        Cost("ammo", 0, hub => hub.game_PlayerRsrcAmmoModules).Keep(out panel.ammoRsrcsBox).Keep(out panel.ammoRsrcsLabel),
        Cost("energy", 1, hub => hub.game_PlayerEnergyModules).Keep(out panel.energyRsrcsBox).Keep(out panel.energyRsrcsLabel),
        Cost("command", 2, hub => hub.game_AbilityPointsLeft).Keep(out panel.commandPtsBox).Keep(out panel.commandPtsLabel))
        .Scaled(CostScale).At(Right - ChipWidth / 2 - 2 * CostStep * CostScale, UpperY - CostY * CostScale);

    /// <summary>
    /// The inverse scale cancels that of the row, so only the distances between chips are stretched
    /// and a chip keeps its width of 148.
    /// </summary>
    private static SceneObject Cost(string icon, int step, Func<GameDataManager, int> owned) =>
        Chip(icon, "0", ChipWidth).Keep(out Label price).Having(new PriceTag(price, owned))
            .Scaled(1 / CostScale).At(step * CostStep, CostY);

    private static SceneObject Notice(string icon, Color color, string title, string text) =>
        Row(24, Icon(icon, 64).Tinted(color), Column(4, Pivots.Left, Title(title).Tinted(color), Body(text)));

    /// <summary>
    /// Stands exactly where the description does, under the name and prices, which can stay in view
    /// to show what is short. The description itself would overlap it.
    /// </summary>
    private static SceneObject Shortage(string text) =>
        Row(12, Icon("warning", 32).Tinted(Palette.Amber), Text(text, TextLook.Body with { Size = 24, Color = Palette.Amber }))
            .At(Pivots.Left, Left, LowerY).Hidden();

    /// <summary>
    /// The text is fixed when the strip is built, so it goes by the tree as it is at that moment.
    /// None marks the last ship of a line, and must be caught before PlayerShips.Get is asked for
    /// it.
    /// </summary>
    private static string WhatFollows(ShipTierBoostDataCollection tree) => tree.nxt_TierID2Unlock == ShipID.None
        ? "There is no finer ship of its class."
        : $"The plans for the {PlayerShips.Get(tree.nxt_TierID2Unlock).Name} are yours.";

    /// <summary>
    /// Turns the required ids into names and classes, joined by "and". Trees of tiers 1 and 2 ask
    /// for those ships to be unlocked, higher ones for all their upgrades.
    /// </summary>
    private static string WhatItWaitsFor(ShipTierBoostDataCollection tree)
    {
        var ships = string.Join(
            " and ", tree.preqUpgradeRequired.Select(PlayerShips.Get).Select(ship => $"the {ship.Name} {ship.Class.ToLowerInvariant()}"));
        return tree.curShipTier <= ShipType.tier2 ? $"First unlock {ships}." : $"First buy every upgrade for {ships}.";
    }

    /// <summary>Reddens a price that the player cannot meet, so that "not enough" says of what.</summary>
    private sealed class PriceTag(Label price, Func<GameDataManager, int> owned) : Component
    {
        /// <summary>
        /// Reads the amount back from the label's own text each frame, so whatever sets a price
        /// need not report it here. With 5 owned, a price of 5 stays bright and 6 turns red; text
        /// that is no whole number stays bright too.
        /// </summary>
        protected override void OnLateUpdate() => price.Color =
            int.TryParse(price.Text, out var amount) && amount > owned(GameDataManager.GData_Manager) ? Palette.Red : Palette.Bright;
    }
}
