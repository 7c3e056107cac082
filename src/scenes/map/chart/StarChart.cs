/*
 * Lays out the whole campaign chart from ChartRecord. Build makes a planet for each place,
 * collects their handlers in a UIPlantesHelper, and groups planets, route, territories and banners
 * under one root that carries the helper. MapScene takes the helper from that root to build the
 * dock. Territory and WorldBanner are called once for each world and read its region for colour
 * and position.
 */
using static Kelvarrin.Scenes.Kit;

namespace Kelvarrin.Scenes;

/// <summary>The campaign at a glance: twelve territories, the route through them and a planet for each mission.</summary>
internal static class StarChart
{
    public static SceneObject Build(UILevelMenu menu)
    {
        var places = ChartRecord.Current.Places();
        // The order of the places decides the mission: index 0 becomes mission 1. The helper's
        // list below keeps the same order.
        var planets = Group(
            "Planets", places.Select((place, index) => PlanetButton.Build(Missions.Get(index + 1), menu).At(place.X, place.Y)));
        var helper = new UIPlantesHelper { PHandlerList = [.. planets.Children.Select(planet => planet.Require<UIPlanet_LvlHandler>())] };
        return Group(
            "Chart",
            Block(Screen.Width, 2 * Screen.Height, Palette.Night.WithAlpha(0.5f)),
            GoalRing().At(places[^1].X, places[^1].Y),
            Group("Territories", Worlds.All.Select(Territory)),
            Group("Route").Having(new Route(places)),
            Group("Banners", Worlds.All.Select(WorldBanner)),
            planets.SelfSwitched()).Having(helper);
    }

    private static SceneObject GoalRing() =>
        Picture(KitArt.Dial, 264, 264).Tinted(Palette.Red.WithAlpha(0.5f)).Having(new Sway { Spin = -2 });

    private static SceneObject Territory(World world)
    {
        var region = ChartRecord.Current.Of(world);
        // Each planet adds its own haze, so a world with several gets a thin one, while a lone
        // planet must carry the colour by itself. It gets no border either.
        var haze = region.Tint.WithAlpha(region.Planets.Length == 1 ? 0.5f : 0.17f);
        var territory = Group(world.Faction, region.Planets.Select(place => Glow(440, 380, haze).At(place.X, place.Y + 16)));
        return region.Planets.Length == 1 ? territory : territory.With(Border(region));
    }

    /// <summary>A bracket from under the banner over all of a world's planets.</summary>
    private static SceneObject Border(ChartRecord.Region region)
    {
        const float Margin = 62;
        const float Drop = 14;
        // The bracket spans the outermost planets plus a margin: planets at x 100 and 300 give 38
        // to 362, so a width of 324 centred on 200.
        var (left, right) = (region.Planets.Min(place => place.X) - Margin, region.Planets.Max(place => place.X) + Margin);
        var (width, color) = (right - left, region.Tint.WithAlpha(0.5f));
        return Group(
            "Border",
            Picture(KitArt.FadeDown, width, 120).Tinted(region.Tint.WithAlpha(0.08f)).At(Pivots.Top, 0, 0),
            Block(width, 2, color),
            Block(2, Drop, color).At(Pivots.TopLeft, -width / 2, -1),
            Block(2, Drop, color).At(Pivots.TopRight, width / 2, -1)).At((left + right) / 2, region.Banner.Y - 34);
    }

    /// <summary>Who holds a world. Its ruler's face fades once it has been freed.</summary>
    private static SceneObject WorldBanner(World world)
    {
        var region = ChartRecord.Current.Of(world);
        var portrait = Fitted($"boss.{world.Faction.ToLowerInvariant()}", 64, 64).Keep(out Image face);
        var words = Column(
            -5,
            Pivots.Left,
            Title(world.Faction).Tinted(region.Tint),
            Line($"World {world.Number}", TextLook.Tag with { Tracking = 1 }, 104, Pivots.Left).Keep(out Label state));
        // Progress is read when the banner starts, not when it is built. Until then the label
        // holds the world's number, which "Liberated" replaces, so both must fit the width of 104.
        return Row(10, portrait, words).Named(world.Faction).At(region.Banner.X, region.Banner.Y).WhenStarted(_ =>
        {
            // A world counts as freed only once its last mission is won.
            if (Campaign.MissionsWon >= world.LastMission)
            {
                (state.Text, state.Color) = ("Liberated", Palette.Green);
                face.Color = Palette.Muted.WithAlpha(0.6f);
            }
        });
    }
}
