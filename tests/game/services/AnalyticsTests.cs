/*
 * Checks the local event log, both its contents and its limited size, and that a log which throws
 * does not disturb play. Events arise from real actions on the map, and Logged reads them back
 * from the file in the data folder.
 */
using System.Text.Json.Nodes;
using com.quillmoor;
using static Kelvarrin.Tests.Outside;

namespace Kelvarrin.Tests;

public sealed class AnalyticsTests
{
    [Fact]
    public void Events_keep_their_keys_in_order_in_a_local_file_whose_oldest_lines_make_room()
    {
        // Small enough that the thirty tutorial events push out older lines, which the size check
        // below relies on.
        const int Cap = 2048;
        var services = new OutsideServices { Analytics = new LocalAnalytics { LargestFileBytes = Cap } };
        using var game = Playthrough.AtPlanetMap(options: FirstRunWith(services));
        Assert.Contains(Logged(game), line => line.ToJsonString().Contains("GameLevelsMenu"));

        for (var step = 1; step <= 30; step++)
        {
            AnalyticsManager.instanceAM.updateTutorialInfo(step);
        }

        game.ClaimDailyReward();

        Assert.InRange(App.Files.Read(LocalAnalytics.FileName)!.Length, Cap / 2, Cap);
        // New events go to the end, so the last line is the claim just made.
        var claim = Logged(game)[^1];
        Assert.Equal("OnDailyRewardClaim", (string?)claim["event"]);
        // Compared as text, so the order of the keys counts as well as their values.
        Assert.Equal(
            """{"ClaimDay":"Day1","ClaimMode":"NormalDailyReward","Energy_Rsrcs":0,"Ammo_Rsrcs":0,"Metal_Rsrcs":60,"FuelCell_Rsrcs":21}""",
            claim["parameters"]!.ToJsonString());
    }

    [Fact]
    public void A_log_that_takes_nothing_costs_the_player_nothing()
    {
        var broken = Breaking(services => services.Analytics, nameof(IAnalytics.Send), throws: true);
        using var game = Playthrough.AtPlanetMap(new PreparedSave(1, Upgrades.All), FirstRunWith(broken));

        game.ClaimDailyReward();
        game.Visit("Store", () => game.Click("Buy1"));
        game.Win(1);
        game.ReturnToMap();

        Assert.True(game.CanStart(2));
        Assert.Equal(20 + 1 + 3 - 1, game.Fuel);
    }

    /// <summary>
    /// Reads the file anew on each call. Parse throws on malformed JSON, so a line cut in half
    /// while making room would fail the test.
    /// </summary>
    private static JsonNode[] Logged(Playthrough game) =>
        [.. File.ReadLines(Path.Combine(game.DataFolder, LocalAnalytics.FileName)).Select(line => JsonNode.Parse(line)!)];
}
