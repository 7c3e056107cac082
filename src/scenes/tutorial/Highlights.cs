/*
 * Builds the table that leads from a highlight's number to the HUD object it concerns and, for
 * many, to a pointer on that object. The method Of collects the HUD's components from the game
 * panel, then fills the table through Shown, for an object alone, and Pointed, which also hangs a
 * hidden mark on it by way of Pointers. Price and Limit narrow the brackets to one part of a build
 * button. The HUD must be built first, since the pieces' sizes and parents are read here.
 */
using static com.quillmoor.Highlight;
using static Kelvarrin.Scenes.Pointers;

namespace Kelvarrin.Scenes;

/// <summary>Which piece of the HUD each of the lesson's highlights means.</summary>
internal static class Highlights
{
    /// <summary>The share of a build button's height that its price and its limit take.</summary>
    private const float FigureRow = 0.34f;

    public static Dictionary<int, Tut_UIElements> Of(HudFrame frame, HudParts parts, BattleRig rig)
    {
        var hud = frame.GameUIPanel.Owner;
        hud.Keep(out GUI_PlayerXP xp).Keep(out UIProgressHandler progress).Keep(out UIRsrcHandler counters)
            .Keep(out UIShipSelector selector).Keep(out selection_Listener selection);
        // Goes by position: the first three build buttons must be falcon, raptor and spear, and
        // the one at index 3 belongs to tier 4.
        var (falcon, raptor, spear) = (parts.BuildButtons[0], parts.BuildButtons[1], parts.BuildButtons[2]);

        var capital = Pointed(selector.MSSelector.Owner, Right);
        // The mark that follows the ship becomes a child of the button's pointer, which starts
        // hidden, so the lesson shows and hides both as one.
        capital.UIPointerObj!.With(AtCapitalShip(rig.GameCamera));

        return new()
        {
            [SwipeHint] = Shown(hud.Attach(Swipe().At(0, -200))),
            [XpLevel] = Pointed(Around(xp.level_Label), Below),
            [XpProgress] = Pointed(xp.Owner, Below, Share(xp.Owner, new(0.24f, 0), Vector2.One)),
            [BattleProgress] = Pointed(progress.Owner, Below),
            [Gold] = Pointed(Around(counters.rsrcLabel), Above),
            [Modules1] = Pointed(Around(counters.energyLabel), Below),
            [Modules2] = Pointed(Around(counters.ammoLabel), Below),
            [Modules3] = Pointed(Around(counters.mineralLabel), Below),
            [CapitalShipButton] = capital,
            [ShipPanel] = Pointed(selection.Owner, Above),
            [FalconButton] = Price(falcon),
            [RaptorButton] = Price(raptor),
            [FalconLimit] = Limit(falcon),
            [RaptorLimit] = Limit(raptor),
            [SpearButton] = Price(spear),
            [SpearLimit] = Limit(spear),
            [Tier4Button] = Shown(parts.BuildButtons[3].Owner),
            [Highlight.Canons] = Shown(frame.PowersContainer),

            // The lesson ends these by switching their object off, so the object is the mark and never the button.
            [DeployFalcons] = Shown(At(falcon.Owner, Above)),
            [DeployRaptors] = Shown(At(raptor.Owner, Above)),
            [DeploySpears] = Shown(At(spear.Owner, Above)),
            [FireCanon] = Shown(At(parts.CanonButtons[0].Owner, Left)),
        };
    }

    private static Tut_UIElements Shown(SceneObject piece) => new() { UIObject = piece };

    /// <summary>
    /// Each call attaches another mark to the piece. A falcon button therefore carries three: one
    /// each for its price, its limit and its deploy hint.
    /// </summary>
    private static Tut_UIElements Pointed(SceneObject piece, Vector2 side, UiRect? detail = null) =>
        new() { UIObject = piece, UIPointerObj = At(piece, side, detail) };

    /// <summary>
    /// On a button 200 wide and 100 high this marks an area of 108 by 34 for the price; Limit marks
    /// 80 by 34 at the other end of the same row.
    /// </summary>
    private static Tut_UIElements Price(btn_ShipBuilder button) =>
        Pointed(button.Owner, Above, Share(button.Owner, Vector2.Zero, new(0.54f, FigureRow)));

    private static Tut_UIElements Limit(btn_ShipBuilder button) =>
        Pointed(button.Owner, Above, Share(button.Owner, new(0.6f, 0), new(1, FigureRow)));

    /// <summary>
    /// Both corners are fractions of the piece's room, from 0 to 1 on each axis. The lesser corner
    /// comes first, or the size would turn negative.
    /// </summary>
    private static UiRect Share(SceneObject piece, Vector2 from, Vector2 to) =>
        new(Kit.RoomOf(piece).At(from), Kit.RoomOf(piece).At(to));

    /// <summary>A figure together with its icon or badge.</summary>
    private static SceneObject Around(Label? figure) => figure!.Owner.Parent!;
}
