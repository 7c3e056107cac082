using static Kelvarrin.Scenes.Kit;

namespace Kelvarrin.Scenes;

/// <summary>A ship on show: its picture, what it is for, what it costs and carries, and where it stands in its line.</summary>
internal static class ShipSheet
{
    public const float Width = 688;

    private const float InnerWidth = Width - 2 * Gap;
    private const float Top = TierPage.Height / 2 - Gap;
    private const float StageHeight = 440;
    private const float LineHeight = 120;
    private const float Left = 24 - InnerWidth / 2;

    public static SceneObject Build(ShipRecord ship) => Group(
        $"{ship.Id}",
        Showcase(ship).At(Pivots.Top, 0, Top),
        Text(ship.Description, TextLook.Body, InnerWidth - Gap, 80, Pivots.Left).At(0, Top - StageHeight - 52),
        Column(8, Pivots.Left, Fact("gun", "Armament", ArmamentOf(ship)), Role(ship)).At(Pivots.Left, 8 - InnerWidth / 2, Top - StageHeight - 144),
        Lineage(ship).At(Pivots.Bottom, 0, -Top));

    private static SceneObject Showcase(ShipRecord ship)
    {
        const float ShipY = -40;

        var picture = Fitted($"{ship.Id}.large", InnerWidth, InnerWidth / 2).At(-8, ShipY - 5);
        var ring = Picture(KitArt.Dial, 340, 340).Tinted(Palette.Cyan.WithAlpha(0.22f)).At(0, ShipY);
        Tween.Position(picture, 2.6f, new Vector3(-8, ShipY + 5, 0), Ease.EaseInOut).Looping();
        Tween.Rotation(ring, 90, Vector3.Zero, new Vector3(0, 0, 360)).Looping(TweenLoop.Repeat);
        return Inset(
            InnerWidth,
            StageHeight,
            Glow(InnerWidth, 360, Color.Hex(0x2a78d8, 0.6f)).At(0, ShipY),
            ring,
            picture,
            Text(ship.Name, TextLook.Heading with { Size = 56 }).At(Pivots.Left, Left, StageHeight / 2 - 46),
            Title(ship.Class).At(Pivots.Right, -Left, StageHeight / 2 - 50));
    }

    private static string ArmamentOf(ShipRecord ship) => string.Join(
        ", ",
        ship.Guns.Values.Select(gun => Weapons.Gun(gun.Weapon).Name).Concat(ship.Beam is { } beam ? [Weapons.Beam(beam.Weapon).Name] : []));

    private static SceneObject Role(ShipRecord ship) => ship.Limits is [var fighters, var corvettes, var destroyers, var cruisers]
        ? Fact("ship", "Commands", $"{fighters} fighters, {corvettes} corvettes, {destroyers} destroyers, {cruisers} cruiser{(cruisers == 1 ? "" : "s")}")
        : Fact("hammer", "To build", $"{ship.Cost} gold");

    private static SceneObject Fact(string icon, string name, string text) => Row(
        8,
        Icon(icon, 28).Tinted(Palette.Cyan),
        Tag(name, 120, Pivots.Left),
        Text(text, TextLook.Caption with { Color = Palette.Ink }, InnerWidth - 180, 48, Pivots.Left));

    /// <summary>The ships still to come are shadows: something to play for.</summary>
    private static SceneObject Lineage(ShipRecord shown) => Row(8, PlayerShips.All.Where(ship => ship.Tier == shown.Tier).Select(ship =>
        Picture(ship == shown ? KitArt.CardLit : KitArt.Card, (InnerWidth - 2 * 8) / 3, LineHeight).With(
            Fitted($"{ship.Id}.small", 160, 80).Tinted(ship.Number > shown.Number ? Palette.Dim : Color.White).At(0, 15),
            Tag(ship.Name).Tinted(ship == shown ? Palette.Bright : Palette.Muted).At(0, 20 - LineHeight / 2))));
}
