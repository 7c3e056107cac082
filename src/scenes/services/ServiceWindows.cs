using static Kelvarrin.Scenes.Kit;

namespace Kelvarrin.Scenes;

/// <summary>Joins the dialogs of the outside services to the map.</summary>
internal static class ServiceWindows
{
    public static void AddTo(MapParts map)
    {
        var content = ServiceContent.Load();
        var menu = map.Menu;
        Add(map, "AchievementsWindow", new UIAchievements(), AchievementsWindow.Dialog, menu.Achv_UIHandler);
        Add(map, "LeaderboardsWindow", new UILeaderboards(), boards => LeaderboardsWindow.Dialog(boards, content.Boards), menu.LBoards_UIHandler);
        Add(map, "StoreWindow", new UIInAppStore(), _ => StoreWindow.Dialog(content.Bundles), menu.AppStore_UIHandler);

        // The timers sit on their windows, which stay active while closed.
        Add(map, "DailyRewardsWindow", new UI4GameDailyRewards(), daily => DailyRewardsWindow.Dialog(daily, content.DailyRewards), menu.VRewards_UIHandler)
            .Add(content.Calendar());
        var fuel = map.Ticker.FuelRewardMasterRef = new FuelTimedReward();
        var video = map.Ticker.ResourcesRewardMasterRef = new ResourcesTimedReward();
        var free = new UIIncentivizedVideos { FuelRewardMaster = fuel, ResourcesRewardMaster = video };
        Add(map, "FreeRewardsWindow", free, _ => FreeRewardsWindow.Dialog(fuel, video), map.OpenFreeRewards).Having(fuel).Having(video);

        var rate = Brisk(new UIRateAppDialog());
        map.AddWindow("RateWindow", rate, RateWindow.Dialog(rate, map.WayBack(rate)), menu.rate_GameOnStore);
    }

    /// <summary>For a button that its reward switches on when it is due. The window must not: a press is taken on trust.</summary>
    public static SceneObject OffAtFirst(this SceneObject piece, out GameButton button)
    {
        piece.Keep(out button);
        button.setButtonState(false);
        return piece.SelfSwitched();
    }

    private static SceneObject Add<T>(MapParts map, string name, T window, Func<T, SceneObject> dialog, SceneActionList openedBy)
        where T : SlideWindow =>
        map.AddWindow(name, Brisk(window), dialog(window).Closable(map.WayBack(window)), openedBy);

    private static T Brisk<T>(T window) where T : SlideWindow
    {
        (window._panelTime, window._elemTime) = (MapScene.FadeSeconds, MapScene.SlideSeconds);
        return window;
    }
}
