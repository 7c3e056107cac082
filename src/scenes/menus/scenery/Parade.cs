using static Kelvarrin.Scenes.Kit;

namespace Kelvarrin.Scenes;

/// <summary>Ships of the fleet under way, as scenery.</summary>
public static class Parade
{
    private static readonly Color Haze = Color.Hex(0x4c6a94);

    /// <param name="length">In pixels.</param>
    /// <param name="distance">From 0 to 1: how far its colours have sunk into the sky's.</param>
    public static SceneObject Ship(ShipID ship, float length, float x, float y, float distance = 0, float thrust = 1)
    {
        var hull = Hulls.Get($"{ship}");
        var pixelsPerUnit = length / hull.Length;
        var size = Sprites.Get($"{ship}").Size * pixelsPerUnit;
        var flames = hull.Engines.Select(nozzle => Flame(nozzle, pixelsPerUnit, thrust));
        var picture = Picture($"{ship}.large", size.X, size.Y).Tinted(Color.Lerp(Color.White, Haze, distance));
        return Group($"{ship}", [.. flames, picture]).At(x, y).Having(new Sway { Reach = new Vector2(14, 7) * (1 - distance) });
    }

    private static SceneObject Flame(HullShape.Nozzle nozzle, float pixelsPerUnit, float thrust)
    {
        var (mouth, place) = (nozzle.Size * pixelsPerUnit, nozzle.Position * pixelsPerUnit);
        var length = mouth * 7 * thrust;
        return Group(
            "Flame",
            Glow(length * 2.2f, mouth * 2.6f, Palette.Cyan.WithAlpha(0.5f)).At(-length * 0.5f, 0),
            Glow(length * 1.3f, mouth * 1.5f, Palette.Cyan).At(-length * 0.22f, 0),
            Glow(length * 0.8f, mouth * 1.1f, Color.White).At(-length * 0.1f, 0))
            .At(place.X, place.Y).Having(new Sway { Flicker = 0.1f });
    }
}
