/*
 * Plays a running game up to the planet map and checks from the outside which missions can be
 * started, what greets an arriving player and how dialogs open and close. Each test opens its own
 * Playthrough, usually shapes the save with a PreparedSave, acts through clicks, the back key and
 * waits, and then reads shown texts or the managers' static instances. Map.controlsEnabled is the
 * recurring sign that no dialog holds the map. Where a click must hit a spot that a dialog may
 * cover by then, its point is taken beforehand.
 */
using com.quillmoor;
using Kelvarrin.Scenes;

namespace Kelvarrin.Tests;

/// <summary>The planet map: what it lets the player choose, how it greets them, and that every dialog leads back to it.</summary>
public sealed class MapTests
{
    /// <summary>
    /// Looked up again at each use, so a lambda that waits on Map.controlsEnabled sees the current
    /// menu, even after a restart within the test.
    /// </summary>
    private static UILevelMenu Map => UILevelMenu.levelHandler;

    private static GameDataManager Hub => GameDataManager.GData_Manager;

    /// <summary>
    /// 33 is one past the last planet: each of the 32 passes lvl_Num &lt;= 33, so all can be
    /// started, but none equals it, so no ring may spin.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(6, true)]
    [InlineData(33, false)]
    public void Planets_are_open_up_to_the_next_mission(int next, bool advanced)
    {
        using var game = Playthrough.AtPlanetMap(new PreparedSave(next, Advanced: advanced));
        var planets = Stage.FindAll<UIPlanet_LvlHandler>().OrderBy(planet => planet.lvl_Num).ToList();

        // Comparing the sorted numbers with 1 to 32 rules out gaps and duplicates at once.
        Assert.Equal(Enumerable.Range(1, 32), planets.Select(planet => planet.lvl_Num));
        Assert.All(planets, planet =>
        {
            // Locked planets must take the click too, since they answer with a refusal; only
            // CanStart tells them from open ones.
            Assert.True(game.CanClick(planet.Owner.Name));
            Assert.Equal(planet.lvl_Num <= next, game.CanStart(planet.lvl_Num));
            Assert.Equal(planet.lvl_Num == next, planet.level_RingSpinner.IsActive);
        });
        // The check mark sits on the last mission won and stays on planet 1 when there is none:
        // next 1 gives 1, 6 gives 5 and 33 gives 32.
        Assert.Equal(Math.Max(1, next - 1), Assert.Single(UiRoot.Shown<savedGame_planetCheck>()).planet_Lvl);
        Assert.Equal(advanced, game.Shows("Advanced: mission"));
    }

    [Fact]
    public void A_locked_planet_only_says_no()
    {
        using var game = Playthrough.AtPlanetMap(new PreparedSave(6));
        // Remembered before the click, because the refusal must leave the scene to load as it was,
        // whatever that is.
        var chosen = GameLevelDataManager.GLvlData_Manager.NxtGameScene2Load;
        game.Click("Planet8");

        Assert.Contains(Sound.Voices, voice => voice.Name == "Negative");
        Assert.True(Map.controlsEnabled);
        Assert.Equal(chosen, GameLevelDataManager.GLvlData_Manager.NxtGameScene2Load);
    }

    [Fact]
    public void A_late_click_on_a_planet_does_not_change_the_way_to_the_main_menu()
    {
        using var game = Playthrough.AtPlanetMap(new PreparedSave(6));
        game.Click("DailyRewards");
        game.Click("Claim");
        game.WaitForMap();
        // Taken while the map is still open, so the click after Back lands where the planet was,
        // whether or not it can still be found by name.
        var planet = game.Clickable.First(target => target.Area.Owner.Name == "Planet3").Point;
        game.Click("Back");
        game.Click(planet);
        game.WaitForScene(SceneNames.PlayMenu);
    }

    [Theory]
    [InlineData("Planet1", "Close")]
    [InlineData("Statistics", "Close")]
    [InlineData("Store", "OK")]
    [InlineData("FreeRewards", "Close")]
    [InlineData("DailyRewards", "Close")]
    [InlineData("Achievements", "OK")]
    [InlineData("Leaderboards", "OK")]
    public void Offline_every_dialog_leads_back_by_its_button_and_by_the_back_key(string open, string close)
    {
        using var game = Playthrough.AtPlanetMap();
        ((LocalConnectivity)App.Services.Connectivity).ChangeTo(NetworkStatus.Offline);
        // Each way out gets a freshly opened dialog, so one that fails cannot hide behind another
        // that worked.
        Action[] ways = [() => game.Click(close), game.PressBack, () => Hammer(game)];
        foreach (var leave in ways)
        {
            game.Click(open);
            game.Wait(2);
            // Proves that the dialog really covers the map; otherwise a click that opened nothing
            // would pass the check below.
            Assert.False(game.CanClick("Planet1"));
            leave();
            game.Wait(2);
            Assert.True(Map.controlsEnabled && game.CanClick("Planet1"));
        }

        static void Hammer(Playthrough game)
        {
            // Five presses within half a second go on after the first may have closed the dialog.
            // On the map the back key asks about quitting, so the surplus presses must not leave
            // that question open.
            for (var press = 0; press < 5; press++)
            {
                game.PressBack();
                game.Wait(0.1);
            }
        }
    }

    [Fact]
    public void Offline_the_daily_gift_still_makes_way_for_the_main_menu()
    {
        using var game = Playthrough.AtPlanetMap();
        ((LocalConnectivity)App.Services.Connectivity).ChangeTo(NetworkStatus.Offline);
        game.Click("DailyRewards");
        game.Click("Claim");
        game.WaitForMap();
        game.Click("Back");
        game.WaitForScene(SceneNames.PlayMenu);
    }

    [Fact]
    public void The_back_key_asks_before_it_quits()
    {
        using var game = Playthrough.AtPlanetMap();
        game.PressBack();
        game.Click("Stay");
        // The second press has to meet a map that answers again, not a question that is still
        // closing.
        game.WaitUntil(() => Map.controlsEnabled);
        game.PressBack();
        game.Click("Quit");
        game.WaitUntil(() => game.HasQuit);
    }

    [Fact]
    public void A_click_just_after_the_back_key_opens_no_second_dialog()
    {
        using var game = Playthrough.AtPlanetMap();
        game.Wait(1);
        // Taken before the back key, as the quit question may cover the button afterwards. Planet1
        // being clickable after Stay then shows that no upgrades dialog was opened behind it.
        var upgrades = game.Clickable.First(target => target.Area.Owner.Name == "Upgrades").Point;
        game.PressBack();
        game.Click(upgrades);
        game.Click("Stay");
        game.Wait(3);
        Assert.True(game.CanClick("Planet1"));
    }

    [Fact]
    public void The_first_visit_is_greeted_once()
    {
        using var game = Playthrough.ArrivingAtMap(new PreparedSave { Adjust = hub => hub.is_GameStartShown = false });
        game.Wait(3);
        Assert.True(game.Shows("Your orders") && !Map.controlsEnabled);
        game.Click("Continue");
        game.WaitUntil(() => Map.controlsEnabled);

        game.CloseWindowAndRestart();
        game.WaitForScene(SceneNames.LevelMenu, 60);
        // As long as the greeting was given to appear on the first visit, so enabled controls here
        // mean that it stayed away.
        game.Wait(3);
        Assert.True(Map.controlsEnabled);
    }

    [Theory]
    [InlineData(false, "advanced campaign now awaits")]
    [InlineData(true, "Both campaigns are won")]
    public void The_last_victory_is_greeted_by_the_finale_of_its_mode(bool advanced, string text)
    {
        // With 33 as the next mission all 32 are won, and the mode alone decides which finale text
        // is expected.
        using var game = Playthrough.ArrivingAtMap(new PreparedSave(33, Advanced: advanced), afterLastVictory: true);
        game.WaitUntil(() => game.Shows(text));
        game.Click("Continue");
        game.WaitUntil(() => Map.controlsEnabled);
        Assert.False(GameLevelDataManager.GLvlData_Manager.showGameClimaxUI);
    }

    [Fact]
    public void The_statistics_cut_each_ring_by_tier_and_count_up_to_the_totals()
    {
        using var game = Playthrough.AtPlanetMap(new PreparedSave(5) { Adjust = hub => hub.EnemShipStats = [10, 0, 30, 0, 0, 60] });
        game.Click("Statistics");
        game.Wait(3);
        var statistics = Stage.FindAll<UIStatistics>().Single();
        var kills = statistics.killChart;

        Assert.Equal([0.1f, 0, 0.3f, 0, 0, 0.6f], kills.UIPieData.Select(segment => segment.theSprite.FillAmount));
        // Each segment is turned by the shares before it: 10 of 100 kills turn the second by 36
        // degrees, and 10 + 0 + 30 turn the fourth by 144. An empty segment adds no turn, so its
        // neighbour starts at the same angle.
        Assert.Equal([0, 36, 36, 144, 144, 144], kills.UIPieData.Select(segment => Maths.RoundToInt(segment.Owner.LocalEulerAngles.Z)));
        Assert.Equal("100", kills.titleStepper.Owner.Require<Label>().Text);
        // Demanding exactly 0 also rules out NaN, which dividing zero by a total of zero would
        // give.
        Assert.All(statistics.BuiltBoxChart.UIPieData, segment => Assert.Equal(0, segment.theSprite.FillAmount));
    }

    [Fact]
    public void The_resource_bar_counts_from_what_it_shows_and_all_the_way_to_nothing()
    {
        using var game = Playthrough.AtPlanetMap(new PreparedSave { Modules = 500 });
        var bar = UIGameResourceMaster.Instance;
        Assert.Equal("500", bar.ammoLabel!.Text);

        bar._Update_AmmoRsrcs(200, flash: false);
        bar._Update_AmmoRsrcs(0, flash: false);
        game.Step(2);
        // Two steps after both updates the label must still be near 500; a count that started from
        // the first target would already show 200 or less.
        Assert.InRange(int.Parse(bar.ammoLabel.Text), 480, 500);
        game.Wait(1);
        Assert.Equal("0", bar.ammoLabel.Text);
    }

    [Fact]
    public void The_ticker_holds_a_credit_for_half_a_minute_and_then_returns_to_the_fuel()
    {
        using var game = Playthrough.AtPlanetMap();
        ISAdsManager.Instance.playerOfferWallRsrcs = 25;
        game.Wait(29);
        Assert.True(game.Shows("CREDITED 25 RESOURCES FROM OFFER DONE!"));
        // Reaches 31 seconds in all, so the two checks enclose the half minute from both sides.
        game.Wait(2);
        Assert.False(game.Shows("CREDITED"));
        Assert.True(game.Shows("FUEL"));
    }

    [Fact]
    public void The_upgrades_button_shows_unspent_command_points()
    {
        using var game = Playthrough.AtPlanetMap(new PreparedSave(9, Upgrades.None));
        Assert.Equal($"{Hub.game_AbilityPointsLeft}", Assert.Single(UiRoot.Shown<AbilityPoints_Counter>()).Owner.Require<Label>().Text);
    }

    [Fact]
    public void The_chart_has_a_place_for_every_mission_of_every_world()
    {
        using var game = Playthrough.Start();
        // Two sequences are compared, so the number and order of the worlds must agree as well as
        // the missions in each. Tutorials have no place on the chart and are left out.
        Assert.Equal(
            Worlds.All.Select(world => Missions.All.Count(mission => !mission.IsTutorial && mission.World == world)),
            ChartRecord.Current.Worlds.Select(region => region.Planets.Length));
    }
}
