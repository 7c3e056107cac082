using static Kelvarrin.Scenes.Kit;

namespace Kelvarrin.Scenes;

/// <summary>What the menus stand in front of, in pixels of the screen.</summary>
public static class Scenery
{
    /// <param name="speed">Of the nearest streaks, in pixels a second.</param>
    public static SceneObject Streaks(float speed) =>
        Group("Streaks").Having(new PassingStars(speed)).Having(new DeviceChecker { c_Func = DC_Function.View });

    /// <summary>Instrument rings that turn against each other. They fade in, on devices that can afford them.</summary>
    public static SceneObject Arcs(float size, Color color)
    {
        var rings = Group(
            "Rings",
            Picture(KitArt.Arcs, size, size).Tinted(color).Having(new Sway { Spin = 2 }),
            Picture(KitArt.Dial, size * 0.8f, size * 0.8f).Tinted(color).Having(new Sway { Spin = -1.2f }));
        return Group("Arcs", rings.Hidden()).Faded(0).Having(new UIAlpha { UIArcsDetailContainer = rings });
    }

    /// <summary>Bands of colour that grow in from the top and bottom of a menu's root.</summary>
    public static SceneObject Shutters(Color color, out Widget top, out Widget lower) =>
        Group("Shutters", Shutter(color, Pivots.Top).Keep(out top), Shutter(color, Pivots.Bottom).Keep(out lower));

    public static SceneObject Shutters(Color color, out UIFXShutters shutters) =>
        Shutters(color, out var top, out var lower).Having(shutters = new UIFXShutters { topShutter = top, lowerShutter = lower });

    /// <summary>Lifts a veil from a scene that has just come in, so that it does not flash up.</summary>
    public static SceneObject Dawn(float seconds) => Block(Screen.Width, Screen.Height, Palette.Night).Named("Dawn")
        .WhenStarted(veil => Tween.Alpha(veil, seconds, 0, Ease.EaseOut));

    public static SceneObject WhenStarted(this SceneObject piece, Action<SceneObject> action) => piece.Having(new Starter(action));

    private static SceneObject Shutter(Color color, Vector2 edge)
    {
        var band = Picture(KitArt.FadeDown, UiRoot.MenuHeight * Screen.Aspect).Tinted(color).Pivoted(edge).Keep(out Image image);
        image.FlipY = edge == Pivots.Bottom;
        return band.At(0, (edge.Y - 0.5f) * UiRoot.MenuHeight);
    }

    private sealed class Starter(Action<SceneObject> action) : Component
    {
        protected override void OnStarted() => action(Owner);
    }
}
