/*
 * Builds the buttons at the foot of the map. Sides wraps each outer button in a container of its
 * own and stores that container in the menu, while Middle makes the wide pair between them. Both
 * also fill fields of the shared ticker as they build. The next mission's words wait until the
 * scene has started, because Campaign cannot be asked earlier.
 */
using static Kelvarrin.Scenes.Kit;

namespace Kelvarrin.Scenes;

/// <summary>The row of buttons along the foot of the map.</summary>
internal static class MapDock
{
    private const float Y = -468;
    private const float Height = 104;
    private const float OuterX = 856;
    /// <summary>
    /// The side buttons are 160 wide, so this leaves 12 between neighbours: places 0, 1 and 2 stand
    /// 856, 684 and 512 from the middle.
    /// </summary>
    private const float Pitch = 172;
    private const float WideWidth = 412;

    /// <summary>The containers that slide in from the left and the right.</summary>
    public static SceneObject[] Sides(MapParts map)
    {
        var menu = map.Menu;
        // Only this button also closes the resource bar, which otherwise stays open over the
        // dialogs.
        var back = Key("Main menu", "home", menu.GoBack2Level, menu.CloseUI, map.Resources.CloseUI).Named("Back");

        // Not through the internet gate: until the reward is claimed, it stands where the way to the main menu would.
        var daily = Key("Daily reward", "gift", menu.VRewards_UIHandler.Run, menu.CloseUI).Named("DailyRewards")
            .With(Badge(Palette.Amber, "!").At(68, 44));
        // Run belongs to the list, not to its present entries, so a window that AddWindow adds
        // later still opens.
        var statistics = Key("Statistics", "statistics", map.OpenStatistics.Run, menu.CloseUI);
        var achievements = Key("Achievements", "trophy", menu.openPLayerCustomAchievementsUI, menu.CloseUI);
        var boards = Key("Leaderboards", "leaderboard", menu.openPLayerCustomLeaderboardsUI, menu.CloseUI);
        var store = Key("Store", "store", menu.openPLayerAppStoreUI, menu.CloseUI);
        var points = Badge(Palette.Green, "0").Keep(out map.Ticker.UpgradeHighIcon).Keep(out Label count);
        count.Owner.Add<AbilityPoints_Counter>();
        var upgrades = Key("Upgrades", "upgrades", map.OpenUpgrades.Run, menu.CloseUI).With(points.At(68, 44).Hidden());
        // The order here does not set the order on screen: Slot takes the side from the sign of
        // the closed position's X and the distance from the place number.
        return
        [
            menu.Go2MainMenuContainer = Slot(back, 0, menu.normalizedOpenPos_Go2BackMenu, menu.normalizedClosedPos_Go2BackMenu),
            menu.GameRewardVideosContainer = Slot(daily, 0, menu.normalizedOpenPos_GameRewards, menu.normalizedClosedPos_GameRewards),
            menu.GameStatsContainer = Slot(statistics, 1, menu.normalizedOpenPos_GameStats, menu.normalizedClosedPos_GameStats),
            menu.GameAchvmntContainer = Slot(achievements, 2, menu.normalizedOpenPos_GameAchvmnts, menu.normalizedClosedPos_GameAchvmnts),
            menu.GameLBoardsContainer = Slot(boards, 2, menu.normalizedOpenPos_GameLBoards, menu.normalizedClosedPos_GameLBoards),
            menu.GameAppStoreContainer = Slot(store, 1, menu.normalizedOpenPos_GameStore, menu.normalizedClosedPos_GameStore),
            menu.UpgradeContainer = Slot(upgrades, 0, menu.normalizedOpenPos_GameUpgrds, menu.normalizedClosedPos_GameUpgrds),
        ];
    }

    /// <summary>The two wide buttons that rise with the chart.</summary>
    public static SceneObject Middle(MapParts map, UIPlantesHelper planets) => Row(12, FreeRewards(map), NextMission(planets)).At(0, Y);

    private static SceneObject FreeRewards(MapParts map)
    {
        var face = Column(
            2,
            Row(8, Icon("fuel", 36), Title("Free rewards").Tinted(Palette.Bright)),
            Line("Fuel and supplies", TextLook.Tag with { Color = Palette.Amber, Tracking = 0.5f }, WideWidth - 32)
                .Keep(out map.Ticker.UIMainInfoLabel));
        var look = ButtonLook.Square with { Width = WideWidth, Height = Height };
        return Plate("FreeRewards", look, face, map.OpenFreeRewards.Run, map.Menu.CloseUI)
            .With(Badge(Palette.Amber, "!").Keep(out map.Ticker.NotificationIcon).At(WideWidth / 2 - 12, 44).Hidden());
    }

    /// <summary>Taps the next planet for the player; once all are won, the last.</summary>
    private static SceneObject NextMission(UIPlantesHelper planets)
    {
        // Both lines are empty until the start, but RoomOf still gives an empty label the height
        // of one line, so the column is laid out correctly beforehand.
        var words = Column(
            -4,
            Line("", TextLook.Tag with { Color = Palette.Bright }, WideWidth - 112, Pivots.Left).Keep(out Label number),
            Line("", TextLook.Heading with { Size = 36, Tracking = 2 }, WideWidth - 112, Pivots.Left).Keep(out Label name));
        var look = ButtonLook.Primary with { Width = WideWidth, Height = Height };
        // The mission is worked out at the click, not when the button is built. Missions count
        // from 1 and the handlers from 0, hence the subtraction.
        return Plate("NextMission", look, Row(Icon("play", 48), words), () => planets.PHandlerList[Next() - 1].OnClick()).WhenStarted(_ =>
        {
            number.Text = Campaign.MissionsWon == Campaign.Length
                ? "Campaign won: replay"
                : $"{(Campaign.IsAdvanced ? "Advanced" : "Campaign")}: mission {Next()}";
            name.Text = Missions.Get(Next()).Name;
        });

        // No wins gives mission 1. With all missions won, the cap gives the last one again instead
        // of an index past the end.
        static int Next() => Math.Min(Campaign.MissionsWon + 1, Campaign.Length);
    }

    private static SceneObject Key(string caption, string icon, params Action[] actions) => Plate(
        caption,
        ButtonLook.Square with { Width = 160, Height = Height },
        Column(2, Icon(icon, 48), Line(caption, TextLook.Tag with { Color = Palette.Ink, Tracking = 0.5f }, 144)),
        actions);

    /// <summary>
    /// At (68, 44) on a 160 by 104 button, the disc overhangs the top right corner by 8 sideways
    /// and 12 upwards.
    /// </summary>
    private static SceneObject Badge(Color color, string text) => Picture(KitArt.Disc, 40, 40).Named("Badge").Tinted(color)
        .With(Line(text, new TextLook(Font.SemiBold, 22, Palette.Night), 32));

    /// <param name="place">Counted from the edge that the container comes from.</param>
    private static SceneObject Slot(SceneObject button, int place, Vector3 open, Vector3 closed) =>
        MapScene.Container(open, closed, button.At(MathF.Sign(closed.X) * (OuterX - place * Pitch), Y));
}
