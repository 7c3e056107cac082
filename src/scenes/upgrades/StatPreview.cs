/*
 * Builds the row of three gauges above a tree, together with the controller that holds their
 * ranges and parts. Build works out each range as the ship's unimproved value and the best
 * upgraded value to measure it against, and Gauge hands its slider and gain label back into the
 * controller's fields. A Figure on each gauge then follows the slider, so whatever moves the bar
 * also changes the number.
 */
using static Kelvarrin.Scenes.Kit;

namespace Kelvarrin.Scenes;

/// <summary>The three gauges over a tree. A full one is the best that the tier can reach; for speed, the whole fleet.</summary>
internal static class StatPreview
{
    public const float Height = 80;

    private const float GaugeWidth = (TreePanel.InnerWidth - 2 * 8) / 3;
    private const float BarWidth = GaugeWidth - 88;

    public static SceneObject Build(ShipRecord ship)
    {
        var tier = PlayerShips.All.Where(other => other.Tier == ship.Tier).ToArray();
        // In each pair X is this ship before upgrades and Y the full end of the bar. Hull and
        // shield are added per ship before the maximum is taken, so Y is a total that one ship
        // really reaches.
        var preview = new UI_UpgradeStatController
        {
            hitPointsValLimits = new(ship.Hull.Before + ship.Shield.Before, tier.Max(other => other.Hull.After + other.Shield.After)),
            atkValLimits = new(ship.Guns.Values.Sum(gun => gun.Before), tier.Max(other => other.Guns.Values.Sum(gun => gun.After))),
            spdValLimits = new(ship.Speed.Before, PlayerShips.All.Max(other => other.Speed.After)),
        };
        // The attack figure is shown in scaled units, while the limits stay unscaled.
        var fullAttack = preview.atkValLimits.Y * UI_UpgradeStatController.WeaponLabelFactor;
        return Row(
            8,
            Gauge("Hit points", "hull", Palette.Green, preview.hitPointsValLimits.Y, out preview.hitPointsBarSlider, out preview.hpIncrLbl),
            Gauge("Attack", "attack", Palette.Amber, fullAttack, out preview.atkBarSlider, out preview.atkIncrLbl),
            Gauge("Speed", "speed", Palette.Cyan, preview.spdValLimits.Y, out preview.spdBarSlider, out preview.spdIncrLbl))
            .Named("Stats").Having(preview);
    }

    private static SceneObject Gauge(string name, string icon, Color color, float full, out Slider bar, out Label gain)
    {
        const float Right = GaugeWidth / 2 - Gap;
        const float Left = Right - BarWidth;
        const float TextY = 14;

        // The number starts 10 past the measured width of the name, so a longer name pushes it
        // right.
        var look = TextLook.Number with { Size = 28 };
        var gauge = Card(
            GaugeWidth,
            Height,
            Icon(icon, 44).Tinted(color).At(38 - GaugeWidth / 2, 0),
            Bar(BarWidth, 16, color, 0).At(Pivots.Right, Right, -18).Keep(out bar),
            Tag(name).At(Pivots.Left, Left, TextY).Keep(out SceneObject tag),
            Line("", look).Pivoted(Pivots.Left).At(Left + RoomOf(tag).Size.X + 10, TextY).Keep(out Label figure),
            Line("", look with { Color = Palette.Green }).Pivoted(Pivots.Right).At(Right, TextY).Keep(out gain));
        return gauge.Having(new Figure(bar, figure, full));
    }

    /// <summary>Writes out what a bar stands for.</summary>
    private sealed class Figure(Slider bar, Label label, float full) : Component
    {
        /// <summary>
        /// Starts at a value that an empty bar does not have, so that a zero is written out too.
        /// </summary>
        private float shown = -1;

        protected override void OnLateUpdate()
        {
            if (bar.Value != shown)
            {
                shown = bar.Value;
                // The slider holds a share of full: 0.5 of 350 reads 175. At most two decimals are
                // kept, with a point in any locale.
                label.Text = FormattableString.Invariant($"{shown * full:0.##}");
            }
        }
    }
}
