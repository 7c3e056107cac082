/*
 * Builds the pane for the selected large ship, with a panel for each kind made up front and all of
 * them stacked in one place. Build registers the panels by ship id in a selection_Listener, and
 * each ship's labels, hull bar and content go to a selection_DataDisplay. A press on an order runs
 * the OnClick of its set_SelectionType, while the amber frames read the selectionManager to show
 * which order is in force.
 */
using static Kelvarrin.Scenes.HudStyle;
using static Kelvarrin.Scenes.Kit;

namespace Kelvarrin.Scenes;

/// <summary>The selected ship's figures and orders: one panel for each kind of ship that takes orders, and one for none.</summary>
internal static class SelectionPanels
{
    private const float Width = 628;
    private const float Left = -Width / 2 + 16;
    /// <summary>
    /// Left is -298, so the figures run from -194 to -18. The longest row of orders, four buttons
    /// of 72 with gaps of 4, takes 2 to 302.
    /// </summary>
    private const float FiguresLeft = Left + 104;
    private const float FiguresWidth = 176;

    private static readonly ButtonLook OrderLook = ButtonLook.Square with { Width = 72, Height = 96 };

    public static SceneObject Build(selectionManager selection)
    {
        var listener = new selection_Listener();
        var pane = Pane("Selection", Width, BottomBar.Height, NoShip().Keep(out Panel none)).Blocking().Having(listener);
        // None gets a panel but no display, as it has no figures to fill.
        listener.ui_HUDPanelData[ShipID.None] = new() { ui_ShipPanel = none };
        // Relies on the tiers being in ascending order in the enum. Kinds below tier3 get no
        // panel, and so no entry in the listener.
        foreach (var ship in PlayerShips.All.Where(ship => ship.Tier >= ShipType.tier3))
        {
            pane.With(PanelOf(ship, selection).Keep(out Panel panel).Keep(out selection_DataDisplay display));
            listener.ui_HUDPanelData[ship.Id] = new() { ui_ShipPanel = panel, ui_ShipSelDisplay = display };
        }

        return pane;
    }

    private static SceneObject NoShip() => Group(
        "No ship",
        RadialFill(KitArt.ThinRing, 84, Palette.Cyan, 0).Having(new UIFXRadialUnderlay()).At(Left + 44, 0),
        Icon("ship", 48).Tinted(Palette.Dim).At(Left + 44, 0),
        Line("No ship selected", TextLook.Tag with { Size = 24, Color = Palette.Ink }).At(Pivots.Left, FiguresLeft, 16),
        Caption("Click a large ship to give it orders.").At(Pivots.Left, FiguresLeft, -16)).Faded(1);

    private static SceneObject PanelOf(ShipRecord ship, selectionManager selection)
    {
        var content = Group(
            "Content",
            Fitted($"{ship.Id}", 96, 72).At(Left + 46, 0),
            Line(ship.Name, TextLook.Title with { Size = 24, Tracking = 1.5f }, FiguresWidth, Pivots.Left).At(Pivots.Left, FiguresLeft, 38),
            LifeBars.HullBar(FiguresWidth, 10).Keep(out UIFillProgressBar bar).At(FiguresLeft + FiguresWidth / 2, 15),
            Reading("hull", Palette.Green, out var hull).At(Pivots.Left, FiguresLeft, -10),
            Reading("shield", Palette.Cyan, out var shield).At(Pivots.Left, FiguresLeft, -37),
            Orders(ship, selection).At(Pivots.Right, Width / 2 - 12, 0)).Hidden();
        if (ship.Tier == ShipType.tier6)
        {
            // Placed from the pane's centre: flush with its left side and 6 units above its top
            // edge. As a child of the content, the note is hidden along with it.
            var note = RepairNote().ShownWhile(() => IsSetToRepair(selection));
            content.With(note.At(Pivots.BottomLeft, -Width / 2, BottomBar.Height / 2 + 6));
        }

        var panel = Group(ship.Name, content).Faded(0);
        return panel.Having(new selection_DataDisplay
        {
            uiShipPanel = panel.Require<Panel>(),
            display_label = hull,
            shield_DisplayLabel = shield,
            uiShipHullBar = bar,
            content = content,
        });
    }

    /// <summary>
    /// The pattern is also false when there is no selected script, so neither the note nor the
    /// Repair frame shows then.
    /// </summary>
    private static bool IsSetToRepair(selectionManager selection) => selection._sel_PSP_Script is { can_Repair: true };

    // The order mends nothing under fire, and nobody should lose a ship waiting for it to.
    private static SceneObject RepairNote() => Pane("Repair note", Width, 44, Row(
        10,
        Icon("repair", 24).Tinted(Palette.Amber),
        Line("Crews on standby. No hull is mended in battle.", Prose with { Color = Palette.Amber })));

    private static SceneObject Reading(string icon, Color color, out Label figure) =>
        Row(8, Icon(icon, 20).Tinted(color), Line("", Small, FiguresWidth - 28, Pivots.Left).Keep(out figure));

    private static SceneObject Orders(ShipRecord ship, selectionManager selection)
    {
        // Attack is framed while the manager is in target_Select, and Stop while the selected ship
        // has can_Move off. Move is never framed: its condition is constant.
        List<SceneObject> orders =
        [
            Order("Attack", SelectionType.target_Select, () => selection.cur_Game_Selection == SelectionType.target_Select),
            Order("Stop", SelectionType.stop_Move, () => selection._sel_PSP_Script is { can_Move: false }),
            Order("Move", SelectionType.re_Move, () => false),
        ];
        if (ship.Tier == ShipType.tier6)
        {
            orders.Add(Order("Repair", SelectionType.repair, () => IsSetToRepair(selection)));
        }

        return Row(4, orders).Named("Orders");
    }

    /// <summary>
    /// The name serves as the caption, the object's name and, in lower case, the icon's name.
    /// Attack shows the icon "attack", so a renamed order needs an icon to match.
    /// </summary>
    private static SceneObject Order(string name, SelectionType type, Func<bool> inForce)
    {
        var order = new set_SelectionType { cur_Type = type };
        var face = Column(6, Icon(name.ToLowerInvariant(), 36), Line(name, Small with { Tracking = 0, Capitals = false }, 64));
        // OrderLook sets a width, so reading Value cannot throw here. The frame is added after
        // Plate has given the face's widgets their skins, and so gets none itself.
        return Plate(name, OrderLook, face, order.OnClick).Having(order)
            .With(Picture(KitArt.Frame, OrderLook.Width!.Value, OrderLook.Height).Tinted(Palette.Amber).ShownWhile(inForce));
    }
}
