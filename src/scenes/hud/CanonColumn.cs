/*
 * Builds a button for each row of one table, which also serves EndScreen when it needs a canon's
 * name and icon. The button's pictures are handed to a Fire_PowerShot, while the armed glow and
 * the cooling rim follow the battle by themselves.
 */
using static Kelvarrin.Scenes.HudStyle;
using static Kelvarrin.Scenes.Kit;

namespace Kelvarrin.Scenes;

/// <summary>The three space canons' buttons, at the right edge.</summary>
internal static class CanonColumn
{
    private const float Size = 88;

    /// <summary>
    /// Of uses the enum's number as an index, so each power's row must stand at that number. Moving
    /// a row would give a canon another's name and icon.
    /// </summary>
    private static readonly (PowerType Power, string Name, string Icon)[] Canons =
    [
        (PowerType.Laser, "Laser", "canon.laser"),
        (PowerType.Lightning, "Thunder", "canon.lightning"),
        (PowerType.AntiMatter, "Void", "canon.antimatter"),
    ];

    public static SceneObject Build(BattleRig rig) =>
        Column(12, Canons.Select(canon => Canon(rig, canon.Power, canon.Name, canon.Icon))).At(Pivots.Right, -Margin, 0);

    public static (string Name, string Icon) Of(PowerType power) => (Canons[(int)power].Name, Canons[(int)power].Icon);

    private static SceneObject Canon(BattleRig rig, PowerType power, string name, string icon)
    {
        var face = Group(
            "Face",
            Icon(icon, 56).Keep(out Image picture).Hidden(),
            Icon("lock", 36).Tinted(Palette.Muted).Keep(out Image padlock).Hidden());
        var ring = Picture(KitArt.Ring, Size, Size).Tinted(Palette.Amber);
        // Both tests are needed: the player must be aiming a canon, and it must be this one.
        var armed = Group("Armed", Glow(2 * Size, 2 * Size, Palette.Amber.WithAlpha(0.4f)), ring)
            .ShownWhile(() => rig.Selection.cur_Game_Selection == SelectionType.cannonFire && rig.Canons.Armed == power);
        var button = Plate(name, ButtonLook.Round with { Width = Size, Height = Size }, face)
            .With(RadialFill(KitArt.Disc, Size - 8, Palette.Night.WithAlpha(0.45f), 0).Keep(out Image charge))
            .With(RadialFill(KitArt.Ring, Size, Palette.Muted, 0).Having(new CoolingRim(charge)), armed)
            .Having(new Fire_PowerShot { p_Type = power, powerSprite = picture, lockedSprite = padlock, BuildIndicator = charge });
        return Column(0, button, Line(name, Small, Size).Outlined());
    }

    /// <summary>Runs down with the shade, which is too light to tell the time by.</summary>
    private sealed class CoolingRim(Image shade) : Component
    {
        private Image Rim => field ??= Owner.Require<Image>();

        /// <summary>
        /// Fire_PowerShot is given only the shade as its indicator, so the rim has to copy the fill
        /// from there.
        /// </summary>
        protected override void OnLateUpdate() => Rim.FillAmount = shade.FillAmount;
    }
}
