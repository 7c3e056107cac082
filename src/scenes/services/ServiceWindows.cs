/*
 * Creates the service windows and connects each to the menu action that opens it. AddTo loads the
 * content once, then pairs each window object with a dialog whose controls are bound to it. Most
 * go through Add, which sets the timing and makes the dialog closable; the rating prompt is
 * attached by hand. AddRewards also places the daily calendar and the two reward timers on their
 * windows.
 */
namespace Kelvarrin.Scenes;

/// <summary>Joins the dialogs of the outside services to the map.</summary>
internal static class ServiceWindows
{
    public static void AddTo(MapParts map)
    {
        var content = ServiceContent.Load();
        var menu = map.Menu;
        // Made before their dialogs, because building a dialog writes into the window's fields and
        // binds its methods.
        var (achievements, boards) = (new UIAchievements(), new UILeaderboards());
        Add(map, "AchievementsWindow", achievements, AchievementsWindow.Dialog(achievements), menu.Achv_UIHandler);
        Add(map, "LeaderboardsWindow", boards, LeaderboardsWindow.Dialog(boards, content.Boards), menu.LBoards_UIHandler);
        Add(map, "StoreWindow", new UIInAppStore(), StoreWindow.Dialog(content.Bundles), menu.AppStore_UIHandler);
        AddRewards(map, content);

        var rate = Brisk(new UIRateAppDialog());
        var prompt = RateWindow.Dialog(rate, map.WayBack(rate)).At(0, MapParts.DialogY);
        // Passes the same actions as the prompt's Later button, where the other windows use a
        // closable dialog.
        map.Root.Attach(MenuDialogs.MenuWindow("RateWindow", rate, prompt, [rate.playerSelected2RateAppLater, .. map.WayBack(rate)]));
        menu.rate_GameOnStore.Add(rate.OpenUI);
    }

    /// <summary>For a button that its reward switches on when it is due. The window must not: a press is taken on trust.</summary>
    public static SceneObject OffAtFirst(this SceneObject piece, out GameButton button)
    {
        // Keep comes first, since it assigns the button that the next line switches off.
        piece.Keep(out button);
        button.setButtonState(false);
        return piece.SelfSwitched();
    }

    // The timers sit on their windows, which stay active while closed.
    private static void AddRewards(MapParts map, ServiceContent content)
    {
        var daily = new UI4GameDailyRewards();
        Add(map, "DailyRewardsWindow", daily, DailyRewardsWindow.Dialog(daily, content.DailyRewards), map.Menu.VRewards_UIHandler)
            .Add(content.Calendar());

        // One instance of each timer serves the ticker, the window, the dialog and the scene
        // object. A second instance would leave some of them with a timer whose labels were never
        // set.
        var fuel = map.Ticker.FuelRewardMasterRef = new FuelTimedReward();
        var video = map.Ticker.ResourcesRewardMasterRef = new ResourcesTimedReward();
        var free = new UIIncentivizedVideos { FuelRewardMaster = fuel, ResourcesRewardMaster = video };
        Add(map, "FreeRewardsWindow", free, FreeRewardsWindow.Dialog(fuel, video), map.OpenFreeRewards).Having(fuel).Having(video);
    }

    private static SceneObject Add(MapParts map, string name, SlideWindow window, SceneObject dialog, SceneActionList openedBy) =>
        map.AddWindow(name, Brisk(window), dialog.Closable(map.WayBack(window)), openedBy);

    /// <summary>
    /// Changes the window in place and returns it with its own type, so the rating prompt's methods
    /// stay reachable.
    /// </summary>
    private static T Brisk<T>(T window) where T : SlideWindow
    {
        (window._panelTime, window._elemTime) = (MapScene.FadeSeconds, MapScene.SlideSeconds);
        return window;
    }
}
