/*
 * Sets up the mission dialog and connects it to the menu. AddTo gives a UIController4Missions one
 * hidden page for each mission, a shared foot, and the header, close button and slide points of
 * the dialog's frame. It then registers the controller's opening with the menu, along with the
 * steps that close the map when a mission loads. Pages fill themselves on their first showing
 * through BriefingPage.
 */
using static Kelvarrin.Scenes.Kit;

namespace Kelvarrin.Scenes;

/// <summary>The briefing's frame: a page for each mission, over what it pays and costs and the button that starts it.</summary>
internal static class BriefingWindow
{
    private const float Width = 1440;
    private const float Height = 872;
    private const float FootY = -316;

    public static void AddTo(MapParts map)
    {
        var menu = map.Menu;
        var briefing = new UIController4Missions { _panelTime = MapScene.FadeSeconds, _elemTime = MapScene.SlideSeconds };
        // Pages are keyed by mission number, so the keys start at 1.
        for (var number = 1; number <= Campaign.Length; number++)
        {
            briefing.GameMissionsData[number] = Page(Missions.Get(number));
        }

        var dialog = DialogFrame("Mission", Width, Height, [.. briefing.GameMissionsData.Values, Foot(briefing, menu).At(0, FootY)])
            .Closable(briefing.CloseUI, menu.missionPanelClosed);
        // Both parts are looked up by name in the finished dialog. Renaming either in the frame
        // makes the build fail here.
        briefing.missionUIHeaderLbl = dialog.Find("Heading")!.Require<Label>();
        briefing.uimissionCloseBtn = dialog.Find("Close")!.Require<GameButton>();

        var slide = WindowParts("Briefing", briefing, dialog.MenuSized().At(0, MapParts.DialogY));
        (briefing.dialogBox, briefing.openPoint, briefing.closePoint) = (slide.Box, slide.OpenPoint, slide.ClosePoint);
        map.Root.Attach(slide.Window.Having(new BackKeyPresses(briefing.uimissionCloseBtn)));
        menu.selectMission_UIHandler.Add(briefing.OpenUI4Mission);
        // Assigned as a whole, so it replaces any earlier list. The fuel labels are refreshed
        // before the resource bar is told to close.
        menu.load_GameScenes = [briefing.CloseUI, menu.CloseUI, map.Resources.refreshFuelLabels, map.Resources.CloseUI];
    }

    // Filled when first shown: the large planets and the ships of all twelve factions are too much to load for one look.
    private static SceneObject Page(MissionRecord mission) =>
        Group($"Mission{mission.Number}").WhenStarted(page => page.With(BriefingPage.Build(mission, Campaign.IsAdvanced))).Hidden();

    /// <summary>
    /// Also hands the controller its three labels and two buttons. The fuel label is assigned by
    /// Figure before OutOfFuel reads it in the same expression.
    /// </summary>
    private static SceneObject Foot(UIController4Missions briefing, UILevelMenu menu) => Spread(
        Width - 2 * DialogPadding,
        Row(
            Figure("crate", "Modules", out briefing.missionResourcesLbl),
            Figure("xp", "Mission XP", out briefing.missionXPLbl),
            Figure("fuel", "Fuel cells", out briefing.lblFuelRsrcs).With(OutOfFuel(briefing.lblFuelRsrcs))),
        Row(
            Button("+1 fuel", ButtonLook.Gold with { Width = 232, Height = 80, Icon = "video" }, briefing.OnWatchVideoRewardBtnPress)
                .Named("WatchVideo").Keep(out briefing.uiWatchVideoAdBtn),
            StartButton(menu).Keep(out briefing.uimissionStartBtn)));

    /// <summary>
    /// Watches the label's text, not the fuel count, so it appears only when the label reads
    /// exactly "0".
    /// </summary>
    private static SceneObject OutOfFuel(Label cells) =>
        Tag("Empty").Tinted(Palette.Red).At(Pivots.Right, 100, -12).ShownWhile(() => cells.Text == "0");

    /// <summary>
    /// The "-1" is plain text and does not set what a mission costs.
    /// </summary>
    private static SceneObject StartButton(UILevelMenu menu) => Plate(
        "Start",
        ButtonLook.Primary with { Width = 344, Height = 80 },
        Row(12, Icon("play", 36), Heading("Start"), Space(8, 0), Icon("fuel", 36), Number("-1")),
        menu.startLevelLoading);

    private static SceneObject Figure(string icon, string name, out Label value) => Inset(
        232,
        80,
        Row(12, Icon(icon, 52), Column(-4, Tag(name, 144, Pivots.Left), Number("0", 144, Pivots.Left).Keep(out value))));

    /// <summary>The briefing has no switch for all its controls, so the back key is as live as its close button.</summary>
    private sealed class BackKeyPresses(GameButton button) : Component
    {
        protected override void OnUpdate()
        {
            // An inactive or disabled close button ignores the key, so the dialog cannot be closed
            // this way when a click could not do it.
            if (Input.BackPressed && button.Owner.IsActive && button.State != ButtonState.Disabled)
            {
                button.Clicked.Run();
            }
        }
    }
}
