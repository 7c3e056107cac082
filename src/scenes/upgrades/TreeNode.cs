/*
 * Builds one pressable hexagon and wires its parts into two components: the node, which holds the
 * parts for each state, and the beacon, which follows the node's status. Build creates the beacon,
 * fills both through Keep while the pieces are put together, and attaches them to the finished
 * piece. The small helpers below it only make pictures and share no state.
 */
using static Kelvarrin.Scenes.Kit;

namespace Kelvarrin.Scenes;

/// <summary>A boost's hexagon, with its name below and its command points, or a tick once it is bought, on its shoulder.</summary>
internal static class TreeNode
{
    private const float BoostSize = 104;
    private const float ShipSize = 176;
    private const float NameWidth = 232;
    private const float HighlightGrowth = 18;

    private static readonly Color IdleFill = Color.Hex(0x101f34);
    private static readonly Color ReadyFill = Color.Hex(0x135c94);
    private static readonly Color BoughtFill = Color.Hex(0x11563e);

    /// <summary>
    /// Each pair is named by the boost types whose icons it borrows, not by where the weapon is
    /// mounted.
    /// </summary>
    private static readonly (BoostType Light, BoostType Heavy) GunIcons = (BoostType.PrimaryWeapon1, BoostType.PrimaryWeapon2);
    private static readonly (BoostType Light, BoostType Heavy) MissileIcons = (BoostType.SecondaryWeapon1, BoostType.SecondaryWeapon2);

    private static readonly TextLook NameLook = TextLook.Tag with { Color = Palette.Ink, Tracking = 1 };

    public static SceneObject Build(ShipRecord ship, BoostDataItem item, UI_Btn_TreeItem node, ToggleGroup group)
    {
        var isShip = item.upgradeboostType == BoostType.UnlockNextTierShip;
        var size = isShip ? ShipSize : BoostSize;
        // Scales with the hexagon, so badges keep their relative place: about (44, 31) on a boost
        // and (74, 53) on a ship.
        var shoulder = new Vector2(0.42f, 0.3f) * size;
        var icon = isShip ? Fitted($"{ship.Id}.small", size * 0.78f, size) : Icon(IconOf(ship, item.upgradeboostType), size * 0.52f);
        var beacon = new NodeBeacon { Node = node };

        // The ready glow, the price and the lock are children of the not-available face, so
        // switching that face off hides them all. The name, icon and flash stand outside both
        // faces and stay through either state.
        var piece = Space(size, size).Named($"{item.upgradeboostType}").With(
            Outline(size + HighlightGrowth, Palette.Amber).Hidden().Keep(out node.curBoostToggleHighLighter),
            Face(size, IdleFill, Palette.Dim).Keep(out node.curBoostNotAvailable).With(
                Group("Ready", Glow(size * 2.2f, size * 2.2f, Palette.Cyan).Keep(out beacon.Halo), Face(size, ReadyFill, Palette.Cyan))
                    .Hidden().Keep(out beacon.Ready),
                Points(item).At(Pivots.Left, shoulder.X - 16, shoulder.Y + 6),
                Badge("lock", Palette.Muted).At(-shoulder.X, shoulder.Y).Hidden().Keep(out beacon.Lock)),
            Face(size, BoughtFill, Palette.Green).Keep(out node.curBoostCompleted)
                .With(Badge("check", Palette.Green).At(shoulder.X, shoulder.Y)),
            Outline(size, Palette.Bright.WithAlpha(0)).Keep(out beacon.Flash),
            icon.Keep(out node.curIconSprite),
            Line(isShip ? ship.Name : item.boostName, NameLook, NameWidth).At(0, -size / 2 - 23));
        piece.Pressable().Keep(out node.curBoostUIButton);
        // The icon is also a skin of the button, so it needs to have been kept in the node before
        // this.
        node.curBoostUIButton.Skins.Add(new ButtonSkin(node.curIconSprite));
        node._isNodeCompleted = false;
        // The toggle joins the group shared by the whole tree, which ties this node's selection to
        // that of the others.
        return piece.Having(new Toggle { Group = group }).Having(node).Having(beacon);
    }

    /// <summary>The picture follows the weapon, whichever mount it is on.</summary>
    private static BoostType IconOf(ShipRecord ship, BoostType boost)
    {
        // Boosts that are not guns, such as hull or speed, use their own icon.
        if (!ship.Guns.TryGetValue(boost, out var gun))
        {
            return boost;
        }

        var (light, heavy) = Weapons.Gun(gun.Weapon).Look == ShotLook.Missile ? MissileIcons : GunIcons;
        // The weapon's look picks the pair and the mount picks the weight. A missile on
        // PrimaryWeapon1 gets the SecondaryWeapon2 icon, and a gun on a secondary mount gets that
        // of PrimaryWeapon1.
        return boost is BoostType.PrimaryWeapon1 or BoostType.PrimaryWeapon2 ? heavy : light;
    }

    private static SceneObject Face(float size, Color fill, Color edge) =>
        Picture(KitArt.Hexagon, size, size).Tinted(fill).With(Outline(size, edge));

    private static SceneObject Outline(float size, Color color) => Picture(KitArt.HexagonFrame, size, size).Tinted(color);

    /// <summary>
    /// Shows only X of the cost, the command points; the modules are left to other views.
    /// </summary>
    private static SceneObject Points(BoostDataItem item) => Picture(KitArt.Chip, 64, 36).With(
        Icon("command", 28).At(-13, 0),
        Line($"{BoostDataItem.Whole(item.boostUpgradeCosts.X)}", TextLook.Number with { Size = 24 }).At(14, 0));

    private static SceneObject Badge(string icon, Color color) => Picture(KitArt.Disc, 38, 38).Tinted(Palette.Night)
        .With(Picture(KitArt.Ring, 38, 38).Tinted(color), Icon(icon, 20).Tinted(color));
}
