using static Kelvarrin.Scenes.HudStyle;
using static Kelvarrin.Scenes.Kit;

namespace Kelvarrin.Scenes;

/// <summary>A tier's build button: which ship, what it costs, how many are out and how many wait.</summary>
internal static class BuildButton
{
    private const float Width = 152;
    private const float Side = Width / 2 - 12;
    private const float PriceY = -41;
    private const int QueueLength = 5;

    private static readonly Color OutOfReach = new(0.85f, 0.88f, 0.95f);

    public static SceneObject For(ShipType tier)
    {
        var builder = new btn_ShipBuilder
        {
            tier = tier,
            max_Queue_Length = QueueLength,
            Intialize_Self = true,
            ship_Images = [.. PlayerShips.All.Where(ship => ship.Tier == tier).Select(Offer)],
        };

        var progress = Block(Width - 12, BottomBar.Height - 12, Palette.Cyan.WithAlpha(0.18f)).Keep(out builder._slider);
        (builder._slider.Fill, builder._slider.FillAmount, builder._slider.Blend) = (ImageFill.BottomToTop, 0, Blend.Additive);

        // A locked button hides its queue, and with it the count, which would only say "locked" a second time.
        var queue = Line("", Figure with { Color = Palette.Green, Size = 24 }, 24, Pivots.Right).Keep(out builder.queue_Count);
        queue.With(Line("", Small, 60, Pivots.Right).Keep(out builder.countLabel).At(-18, 2 * PriceY));

        var face = Group(
            "Face",
            [
                .. builder.ship_Images,
                Icon("lock", 40).Tinted(Palette.Muted).Keep(out builder.lock_Object).At(0, 12).Hidden(),
                Line("", Figure with { Color = Palette.Amber, Capitals = true }, 80, Pivots.Left).Keep(out builder.mlabel).At(2, PriceY),
            ]);
        var look = ButtonLook.Square with { Width = Width, Height = BottomBar.Height };
        var plate = Plate($"Build{ShipTiers.NumberOf(tier)}", look, Group("Blank")).Keep(out GameButton button);
        button.Skins.AddRange(face.GetAllInChildren<Widget>()
            .Select(part => new ButtonSkin(part) { Normal = Color.White, Disabled = OutOfReach }));

        // A button that cannot be used is see-through, and its price must still be read against a bright planet.
        return Space(Width, BottomBar.Height).With(
            Picture(KitArt.Tile, Width - 4, BottomBar.Height - 4).Tinted(Palette.Night.WithAlpha(0.85f))
                .ShownWhile(() => plate.ActiveSelf),
            plate.With(progress, face, queue.At(Side - 12, -PriceY)).Having(builder));
    }

    private static SceneObject Offer(ShipRecord ship) => Group(
        ship.Name,
        Fitted($"{ship.Id}", Width - 24, 56).At(0, 1),
        Line(ship.Name, Small, 104, Pivots.Left).At(Pivots.Left, -Side, -PriceY),
        Icon("gold", 24).At(Pivots.Left, -Side - 2, PriceY)).Hidden();
}
