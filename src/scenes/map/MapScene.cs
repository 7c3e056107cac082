using static Kelvarrin.Scenes.Kit;

namespace Kelvarrin.Scenes;

/// <summary>The hub between missions: the star chart between a header and a dock of buttons, and the dialogs that they open.</summary>
public static class MapScene
{
    /// <summary>The player comes and goes here all the time, so the map is brisker than the other menus.</summary>
    public const float FadeSeconds = 0.8f;
    public const float SlideSeconds = 0.6f;

    public static void Build(Scene scene)
    {
        MenuSky.Add(scene, horizon: false);
        var stage = new MenuStage(scene);
        stage.Behind(Vignette(UiRoot.HudHeight), Scenery.Dawn(0.8f));

        var menu = new UILevelMenu { postProcessing = stage.Bloom, panelTime = FadeSeconds, elementTime = SlideSeconds };
        var map = new MapParts(Group("Map"), menu, new UIGameResourceMaster(), new UIInfoTicker());
        map.Root.With(Controls(map), ResourceBar.Build(map.Resources), ExitWindow.For(menu));

        BriefingWindow.AddTo(map);
        StatisticsWindow.AddTo(map);
        UpgradesDialog.AddTo(map);
        MapNotices.AddTo(map);
        FinaleWindow.AddTo(map);
        ServiceWindows.AddTo(map);
        stage.InFront(map.Root);
    }

    /// <summary>One of the menu's sliding groups, closed. Its content is placed in pixels, as it stands once the group is open.</summary>
    internal static SceneObject Container(Vector3 open, Vector3 closed, params IEnumerable<SceneObject> content) =>
        Group("Container", Group("Content", content).MenuSized().At(-open.X, -open.Y)).At(closed.X, closed.Y);

    private static SceneObject Controls(MapParts map)
    {
        var menu = map.Menu;
        var chart = StarChart.Build(menu).Keep(out UIPlantesHelper planets);
        menu.MissionsContainer = Container(
            menu.normalizedOpenPos_StartGame, menu.normalizedClosedPos_StartGame, chart, MapDock.Middle(map, planets));
        menu.ResourcesContainer = Container(menu.normalizedOpenPos_Rsrcs, menu.normalizedClosedPos_Rsrcs, MapHeader.Build());

        var controls = Group("LevelMenu", [menu.MissionsContainer, .. MapDock.Sides(map)]);
        menu.buttonsInterface = ButtonsOf(controls);
        controls.With(Space(2 * Screen.Width, 2 * Screen.Height).Named("Shade").Blocking().Having(new WhileControlsAreOff(menu)));

        // The header lies on the resource bar, which is a window.
        return controls.With(menu.ResourcesContainer.Faded(1, ResourceBar.Depth + 1)).Faded(0).Having(menu).Having(map.Ticker);
    }

    /// <summary>The menu switches its buttons off one to a frame. A quick second click must not open a second dialog meanwhile.</summary>
    private sealed class WhileControlsAreOff(UILevelMenu menu) : Component
    {
        private HitArea Cover => field ??= Owner.Require<HitArea>();

        protected override void OnLateUpdate() => Cover.Enabled = !menu.controlsEnabled;
    }
}
