using static Kelvarrin.Scenes.Kit;

namespace Kelvarrin.Scenes;

/// <summary>The hull and shield bars that float over the ships.</summary>
public static class LifeBars
{
    private const float HullHeight = 6;
    private const float ShieldHeight = 4;

    /// <summary>The clear margin of a bar's picture, which keeps its edges smooth when it turns with its ship.</summary>
    private const float StripMargin = 2;

    /// <summary>World units between a ship's picture and its bar.</summary>
    private const float Clearance = 0.7f;

    /// <summary>A bar's width for each world unit of its ship's length.</summary>
    private const float WidthPerUnit = 8;

    private static readonly Color Track = Color.Hex(0x34465c, 0.9f);
    private static readonly ColorRamp Friendly = new((0.2f, Palette.Red), (0.45f, Palette.Amber), (0.7f, Palette.Green));

    /// <summary>Gives a ship its bar. The player's large ships get none: theirs is on their selection panel.</summary>
    public static void AddTo(SceneObject ship, HullShape hull)
    {
        var width = Math.Clamp(MathF.Round(hull.Length * WidthPerUnit), 28, 144);
        LifeBarOwner? owner = ship.Require<Warship>() switch
        {
            Enemy_Properties => new activateHud { prefab = new("Enemy life bar", () => EnemyBar(width)) },
            { cur_Ship_Type: ShipType.tier1 or ShipType.tier2 } =>
                new PlayerActivateHud { prefab = new("Life bar", () => PlayerBar(width)) },
            _ => null,
        };
        if (owner is not null)
        {
            ship.With(Group("Life bar").At(0, hull.Height / 2 + Clearance).Having(owner));
        }
    }

    /// <summary>The hull bar of one of the player's ships, from green to red.</summary>
    public static SceneObject HullBar(float width, float height)
    {
        var piece = Gauge(width, height, Palette.Green).Keep(out UIFillProgressBar bar);
        (bar.colorType, bar.colorGradient) = (UIFillProgressBar.ColorType.Gradient, Friendly);
        return piece;
    }

    private static SceneObject PlayerBar(float width) => Bars(new PShips_HudController(), HullBar(width, HullHeight), width);

    private static SceneObject EnemyBar(float width)
    {
        var controller = new EShips_HudController { UISprite_S_Ind = Mark("S"), UISprite_M_Ind = Mark("M"), UISprite_XL_Ind = Mark("XL") };
        var hull = Gauge(width, HullHeight, Palette.Red)
            .With(controller.UISprite_S_Ind, controller.UISprite_M_Ind, controller.UISprite_XL_Ind);
        return Bars(controller, hull, width);

        SceneObject Mark(string size) =>
            Line(size, HudStyle.Small with { Color = Palette.Red }).Outlined().At(Pivots.Right, -width / 2 - 4, 1).Hidden();
    }

    private static SceneObject Bars(HudController controller, SceneObject hull, float width) => Group(
        "Bars",
        hull.Keep(out controller.HPBar),
        Gauge(width, ShieldHeight, Palette.Cyan, y: HullHeight + 1).Keep(out controller.ShieldBar)).Having(controller);

    private static SceneObject Strip(float width, float height)
    {
        var strip = Picture(KitArt.Strip, width, height + 2 * StripMargin).Keep(out Image image);
        image.SlicesEndsOnly = height <= HullHeight + 2;
        return strip;
    }

    // Each bar is put on its ship's anchor by itself, so only its pictures can be lifted over the other's.
    private static SceneObject Gauge(float width, float height, Color color, float y = 0) => Group(
        "Gauge",
        Strip(width + 2, height + 2).Tinted(Track).At(0, y),
        Strip(width, height).Tinted(Palette.Bright).Keep(out Image trail).At(0, y),
        Strip(width, height).Tinted(color).Keep(out Image fill).At(0, y)).Having(new UIFillProgressBar
        {
            bar = fill,
            anchorOffset = Vector2.Zero,
            effectSmoothChange = true,
            effectBurn = true,
            effectBurnBar = trail,
        });
}
