/*
 * Photographs each briefing from a single planet map, opened with a save that has won every
 * mission before the last.
 */
using Kelvarrin.Scenes;

namespace Kelvarrin.Playtest;

/// <summary>Every mission's briefing.</summary>
internal sealed class BriefingsTour : Tour
{
    public override void Walk(PlaythroughOptions options, Album album)
    {
        var last = Worlds.All[^1].LastMission;
        using var game = Playthrough.AtPlanetMap(new PreparedSave(last), options);
        for (var mission = 1; mission <= last; mission++)
        {
            game.Click($"Planet{mission}");
            album.Take(game, $"briefing-{mission:00}");
            game.Click("Close");
            // The next planet is clicked only once the map is back.
            game.WaitForMap();
        }
    }
}
