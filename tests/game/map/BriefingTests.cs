/*
 * Opens mission briefings from the planet map and checks the page shown, the fuel spent on a start
 * and the video that earns a cell. The small properties read the live managers, so each assertion
 * sees the current state. Closing a briefing takes time, and tests that open another one wait
 * until the map's controls are enabled again, except where the overlap is the point.
 */
using com.quillmoor;
using Kelvarrin.Scenes;

namespace Kelvarrin.Tests;

/// <summary>The briefing: the right page, and one fuel cell for one mission.</summary>
public sealed class BriefingTests
{
    private static UIController4Missions Briefing => UIController4Missions.Instance;

    private static int Fuel => GameDataManager.GData_Manager.game_PlayerHyperFuelCells;

    /// <summary>
    /// The cast relies on the tests running with the local ad service. The value is null while no
    /// video is showing.
    /// </summary>
    private static AdShowing? Video => ((LocalAds)App.Services.Ads).Showing;

    /// <summary>
    /// An event without listeners is null, which counts as 0 here.
    /// </summary>
    private static int VideoListeners => ISAdsManager.Instance.OnRewardedVideoStateChange?.GetInvocationList().Length ?? 0;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_mission_has_its_own_page_on_which_everything_fits(bool advanced)
    {
        using var game = Playthrough.AtPlanetMap(new PreparedSave(33, Advanced: advanced));
        foreach (var mission in Missions.All.Skip(1))
        {
            game.Click($"Planet{mission.Number}");
            game.WaitUntil(() => game.CanClick("Close"));
            // Exactly one page may be active, so a page left over from the mission before fails
            // here.
            var page = Assert.Single(Briefing.GameMissionsData.Values, each => each.IsActive);
            var row = new MissionRsrcs4UIData(MissionRsrcs4UIData.KeyFor(mission.Number));

            Assert.Equal($"MISSION {mission.Number}", Briefing.missionUIHeaderLbl.Text);
            // The reward row has one column for each difficulty, and the save decides which of
            // them must be shown.
            Assert.Equal($"{(advanced ? row.XPRT_Mode : row.NRM_Mode)}", Briefing.missionResourcesLbl.Text.TrimEnd());
            Assert.True(game.Shows(mission.Briefing));
            // Text that fits only by shrinking below size 20 counts as a failure, just like text
            // that is cut off.
            Assert.All(page.GetAllInChildren<Label>(), label => Assert.True(!label.IsCut && label.FittedFontSize >= 20, label.Text));
            game.Click("Close");
            game.WaitUntil(() => UILevelMenu.levelHandler.controlsEnabled);
        }

        Assert.Empty(Sprites.Missing);
    }

    [Fact]
    public void Opening_another_briefing_before_the_last_has_gone_hides_the_earlier_page()
    {
        using var game = Playthrough.AtPlanetMap(new PreparedSave(4));
        game.Click("Planet1");
        game.Wait(1);
        // Sets the level and opens the briefing directly, because the open window for mission 1
        // would keep the planets out of reach.
        GameLevelDataManager.GLvlData_Manager.cur_Game_Lvl = 3;
        Briefing.OpenUI4Mission();
        Assert.Equal(3, Assert.Single(Briefing.GameMissionsData, page => page.Value.ActiveSelf).Key);
    }

    [Fact]
    public void A_double_click_on_start_spends_one_cell_and_nothing_calls_the_map_back()
    {
        using var game = Playthrough.AtPlanetMap(new PreparedSave(2) { Fuel = 1 });
        game.Click("NextMission");
        game.Wait(1.5);
        // The points are taken while the window is open, so the later clicks go to the same places
        // even when the buttons no longer respond.
        var (start, close) = (PointOf("Start"), PointOf("Close"));
        // With a single cell in the save, a second start that counted would show up in the fuel or
        // in the scene that follows.
        game.Click(start);
        game.Click(start);
        game.Click(close);
        game.PressBack();

        game.WaitForScene(SceneNames.Loading, 2);
        game.BeginBattle(2);
        Assert.Equal(0, Fuel);

        Vector2 PointOf(string name) => game.Clickable.Single(target => target.Area.Owner.Name == name).Point;
    }

    [Fact]
    public void Without_fuel_only_a_video_watched_to_its_end_frees_the_start_button()
    {
        using var game = Playthrough.AtPlanetMap(new PreparedSave { Fuel = 0 });
        Watch();
        // Closed after about half a second, before its end, so no cell is earned.
        Video!.Close();
        game.Wait(1);
        // With the video unpaid, neither button may be usable until the briefing has been opened
        // again.
        Assert.False(game.CanClick("Start") || game.CanClick("WatchVideo"));
        game.Click("Close");
        game.WaitUntil(() => UILevelMenu.levelHandler.controlsEnabled);

        // The video that closed unpaid must not leave the briefing listening twice to the next.
        Watch();
        Assert.Equal(1, VideoListeners);
        game.WaitUntil(() => game.CanClick("Start"), 60);
        game.Wait(1);
        // The cell is paid once and both labels show it, the one in the briefing and the one on
        // the map.
        Assert.Equal((1, "1", "1"), (Fuel, Briefing.lblFuelRsrcs!.Text, UIGameResourceMaster.Instance.fuelCellLabel!.Text));
        Assert.Equal(0, VideoListeners);

        // Goes from the map to a playing video, so the briefing must be closed before it is called
        // again.
        void Watch()
        {
            game.Click("Planet1");
            game.Click("WatchVideo");
            game.WaitUntil(() => Video is not null);
            game.Wait(0.5);
        }
    }
}
