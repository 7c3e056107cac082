using static Kelvarrin.Scenes.Kit;

namespace Kelvarrin.Scenes;

/// <summary>The campaign at a glance: twelve territories, the route through them and a planet for each mission.</summary>
internal static class StarChart
{
    public static SceneObject Build(UILevelMenu menu)
    {
        var places = ChartRecord.Current.Places();
        var planets = Group("Planets", places.Select((place, index) => PlanetButton.Build(Missions.Get(index + 1), menu).At(place.X, place.Y)));
        var helper = new UIPlantesHelper { PHandlerList = [.. planets.Children.Select(planet => planet.Require<UIPlanet_LvlHandler>())] };
        return Group(
            "Chart",
            Graticule(places[^1]),
            Group("Territories", Worlds.All.Select(Territory)),
            Group("Route").Having(new Route(places)),
            Group("Banners", Worlds.All.Select(WorldBanner)),
            planets.SelfSwitched()).Having(helper);
    }

    /// <summary>Range rings around the campaign's goal.</summary>
    private static SceneObject Graticule(Vector2 goal) => Group(
        "Graticule",
        Picture(KitArt.Dial, 300, 300).Tinted(Palette.Red.WithAlpha(0.3f)).Having(new Sway { Spin = -2 })).At(goal.X, goal.Y);

    private static SceneObject Territory(World world)
    {
        var region = ChartRecord.Current.Of(world);
        var haze = region.Tint.WithAlpha(region.Planets.Length == 1 ? 0.5f : 0.17f);
        return Group(world.Faction, region.Planets.Select(place => Glow(440, 380, haze).At(place.X, place.Y + 16)));
    }

    /// <summary>Who holds a world. Its ruler's face fades once it has been freed.</summary>
    private static SceneObject WorldBanner(World world)
    {
        var region = ChartRecord.Current.Of(world);
        var portrait = Fitted($"boss.{world.Faction.ToLowerInvariant()}", 64, 64).Keep(out Image face);
        var words = Column(
            -8,
            Pivots.Left,
            Title(world.Faction).Tinted(region.Tint),
            Line($"World {world.Number}", TextLook.Tag with { Tracking = 1 }, 104, Pivots.Left).Keep(out Label state));
        return Row(10, portrait, words).Named(world.Faction).At(region.Banner.X, region.Banner.Y).WhenStarted(_ =>
        {
            if (Campaign.MissionsWon >= world.LastMission)
            {
                (state.Text, state.Color) = ("Liberated", Palette.Green);
                face.Color = Palette.Muted.WithAlpha(0.6f);
            }
        });
    }
}
