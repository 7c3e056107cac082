/*
 * Photographs the planet map and its dialogs from four differently prepared saves. Walk runs the
 * stages in turn, and each starts its own game and disposes of it on return, so no stage inherits
 * the clicks of another. Within a stage the order matters, because a click needs the screen that
 * the step before it left open.
 */
using com.quillmoor;

namespace Kelvarrin.Playtest;

/// <summary>The planet map at the start, in the middle and at the end of a campaign, with its own dialogs.</summary>
internal sealed class MapTour : Tour
{
    public override void Walk(PlaythroughOptions options, Album album)
    {
        Beginning(options, album);
        Middle(options, album);
        End(options, album);
        Offline(options, album);
    }

    /// <summary>
    /// Replaces both arrays whole, with six and four figures, so that Middle and End start with
    /// battles on record.
    /// </summary>
    private static void RecordBattles(GameDataManager hub) =>
        (hub.EnemShipStats, hub.PlayerShipStats) = ([214, 160, 71, 33, 12, 4], [188, 120, 41, 17]);

    private static void Beginning(PlaythroughOptions options, Album album)
    {
        using var game = Playthrough.ArrivingAtMap(new PreparedSave { Adjust = hub => hub.is_GameStartShown = false }, options);
        album.Take(game, "map-first-visit", after: 3);
        game.Click("Continue");
        album.Take(game, "map-start");
        game.Click("Planet1");
        album.Take(game, "map-briefing-first");
    }

    private static void Middle(PlaythroughOptions options, Album album)
    {
        var veteran = new PreparedSave(18) { Modules = 1250, Adjust = RecordBattles };
        using var game = Playthrough.AtPlanetMap(veteran, options);
        // The pointer only rests on the planet, without a click, so the picture shows the map and
        // no briefing. First throws if no clickable target has this owner.
        game.MovePointer(game.Clickable.First(target => target.Area.Owner.Name == "Planet11").Point);
        album.Take(game, "map");
        game.Click("NextMission");
        album.Take(game, "map-briefing");
        game.Click("Close");
        game.Click("Statistics");
        album.Take(game, "map-statistics", after: 4);
        game.Click("Close");
        // The dialog must be gone before the back press, which is meant for the map.
        game.WaitForMap();
        game.PressBack();
        album.Take(game, "map-exit", after: 3);
    }

    private static void End(PlaythroughOptions options, Album album)
    {
        using var game = Playthrough.ArrivingAtMap(new PreparedSave(33) { Adjust = RecordBattles }, options, afterLastVictory: true);
        album.Take(game, "map-finale", after: 5);
        game.Click("Continue");
        album.Take(game, "map-won");
        game.Click("Planet32");
        album.Take(game, "map-briefing-last");
    }

    private static void Offline(PlaythroughOptions options, Album album)
    {
        // One game serves three cases: the advanced map, the store without a network, and a
        // briefing with no fuel. The network goes off only once the map is reached, and before
        // Store is clicked.
        using var game = Playthrough.AtPlanetMap(new PreparedSave(7, Advanced: true) { Fuel = 0 }, options);
        ((LocalConnectivity)App.Services.Connectivity).ChangeTo(NetworkStatus.Offline);
        album.Take(game, "map-advanced");
        game.Click("Store");
        album.Take(game, "map-unavailable");
        game.Click("OK");
        game.Click("NextMission");
        album.Take(game, "map-briefing-no-fuel");
    }
}
