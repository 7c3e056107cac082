/*
 * Builds the right-hand sheet for one ship as a fixed stack of blocks, measured down from Top and
 * up from its mirror at the bottom. Build reads the ship's record once and lays out picture,
 * description, facts and lineage, and the looping tweens then run by themselves. The lineage also
 * reads the fleet list, to draw the ships of the same tier beside the one shown.
 */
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
    private const float FactsY = Top - StageHeight - 136;
    /// <summary>
    /// The sheet's origin is its centre, so this is 24 in from the inner left edge; negated, it
    /// gives the matching place on the right.
    /// </summary>
    private const float Left = 24 - InnerWidth / 2;

    /// <summary>
    /// The order must match that of a ship's Limits, as the two are paired by position.
    /// </summary>
    private static readonly string[] Commanded = ["fighter", "corvette", "destroyer", "cruiser"];

    public static SceneObject Build(ShipRecord ship) => Group(
        $"{ship.Id}",
        Showcase(ship).At(Pivots.Top, 0, Top),
        Text(ship.Description, TextLook.Body, InnerWidth - Gap, 80, Pivots.Left).At(0, Top - StageHeight - 48),
        Column(8, Pivots.Left, Fact("gun", ArmamentOf(ship)), Role(ship)).At(Pivots.Left, 8 - InnerWidth / 2, FactsY),
        Lineage(ship).At(Pivots.Bottom, 0, -Top));

    private static SceneObject Showcase(ShipRecord ship)
    {
        const float ShipY = -40;

        var picture = Fitted($"{ship.Id}.large", InnerWidth, InnerWidth / 2).At(-8, ShipY - 5);
        var ring = Picture(KitArt.Dial, 340, 340).Tinted(Palette.Cyan.WithAlpha(0.22f)).At(0, ShipY);
        // The picture starts 5 below ShipY and rises to 5 above it, so the start here must agree
        // with where it was placed.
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

    /// <summary>
    /// Guns on several mounts are each named, even when they carry the same weapon; a beam, if
    /// there is one, comes last.
    /// </summary>
    private static string ArmamentOf(ShipRecord ship)
    {
        var guns = string.Join(", ", ship.Guns.Values.Select(gun => Weapons.Gun(gun.Weapon).Name));
        return ship.Beam is { } beam ? $"{guns}, {Weapons.Beam(beam.Weapon).Name}" : guns;
    }

    /// <summary>
    /// A ship with Limits tells what it may lead instead of its price.
    /// </summary>
    private static SceneObject Role(ShipRecord ship) => ship.Limits is { } limits
        ? Fact("ship", $"Leads {string.Join(", ", limits.Zip(Commanded, Counted))}")
        : Fact("hammer", $"Costs {ship.Cost} gold to build");

    /// <summary>
    /// One takes the singular, and other counts, zero too, take an s: 1 cruiser, 0 cruisers.
    /// </summary>
    private static string Counted(int count, string kind) => count == 1 ? $"1 {kind}" : $"{count} {kind}s";

    private static SceneObject Fact(string icon, string text) =>
        Row(12, Icon(icon, 28).Tinted(Palette.Cyan), Line(text, TextLook.Caption, InnerWidth - 56, Pivots.Left));

    /// <summary>
    /// An arrow goes before each ship and Skip drops the first, so three ships give three pictures
    /// with two arrows between them.
    /// </summary>
    private static SceneObject Lineage(ShipRecord shown) => Inset(InnerWidth, LineHeight, Row(
        8,
        PlayerShips.All.Where(ship => ship.Tier == shown.Tier)
            .SelectMany(ship => new[] { Icon("right", 24).Tinted(Palette.Dim), Sibling(ship, shown) }).Skip(1)));

    /// <summary>The ships still to come are shadows: something to play for.</summary>
    private static SceneObject Sibling(ShipRecord ship, ShipRecord shown) => Space(176, LineHeight).With(
        Glow(240, 120, Palette.Cyan.WithAlpha(ship == shown ? 0.35f : 0)).At(0, 12),
        Fitted($"{ship.Id}.small", 160, 80).Tinted(ship.Number > shown.Number ? Palette.Muted.WithAlpha(0.55f) : Color.White).At(0, 14),
        Tag(ship.Name).Tinted(ship == shown ? Palette.Cyan : Palette.Muted).At(0, 22 - LineHeight / 2));
}
