/*
 * Builds a ship picture with engine flames for menu backgrounds. Ship scales everything by one
 * factor taken from the hull, Flame places a glow and two jets at each nozzle, and Jet makes one
 * additive image. Sway components then drift the ship and make its flames flicker.
 */
using static Kelvarrin.Scenes.Kit;

namespace Kelvarrin.Scenes;

/// <summary>Ships of the fleet under way, as scenery.</summary>
public static class Parade
{
    private static readonly Color Haze = Color.Hex(0x5f86bd);

    /// <param name="length">In pixels.</param>
    /// <param name="distance">From 0 to 1: how far its colours have sunk into the sky's.</param>
    public static SceneObject Ship(ShipID ship, float length, float x, float y, float distance = 0, float thrust = 1)
    {
        var hull = Hulls.Get($"{ship}");
        // The hull, not the picture, is fitted to the length: a hull of 20 units at 500 pixels
        // gives 25 pixels a unit, which also scales the sprite and nozzles.
        var pixelsPerUnit = length / hull.Length;
        var sprite = Sprites.Find($"{ship}.poster") ?? Sprites.Get($"{ship}");
        var size = sprite.Size * pixelsPerUnit;
        var flames = hull.Engines.Select(nozzle => Flame(nozzle, pixelsPerUnit, thrust));
        var picture = Picture(sprite.Name, size.X, size.Y).Tinted(Color.Lerp(Color.White, Haze, distance));
        // A distant ship drifts less: at distance 0.5 the reach is 7 by 3.5 pixels, and at 1 it
        // stays put.
        return Group($"{ship}", [.. flames, picture]).At(x, y).Having(new Sway { Reach = new Vector2(14, 7) * (1 - distance) });
    }

    private static SceneObject Flame(HullShape.Nozzle nozzle, float pixelsPerUnit, float thrust)
    {
        var (mouth, place) = (nozzle.Size * pixelsPerUnit, nozzle.Position * pixelsPerUnit);
        // Thrust stretches only the jets' length. A mouth of 10 at full thrust gives an outer jet
        // of 60 by 19 and a core of 36 by 10.
        var length = mouth * 6 * thrust;
        return Group(
            "Flame",
            Glow(mouth * 5, mouth * 3, EffectArt.PlayerGlow.WithAlpha(0.35f)).At(-mouth * 0.6f, 0),
            Jet("flame", length, mouth * 1.9f, EffectArt.PlayerGlow),
            Jet("flame.core", length * 0.6f, mouth, EffectArt.PlayerGlow.Paled(0.85f)))
            .At(place.X, place.Y).Having(new Sway { Flicker = 0.08f });
    }

    private static SceneObject Jet(string name, float length, float width, Color color)
    {
        var sprite = EffectArt.Get(name);
        var jet = new Image { Sprite = sprite, Size = new(length, width), Pivot = sprite.Pivot, Color = color, Blend = Blend.Additive };
        return Group("Jet").Having(jet).Turned(180);
    }
}
