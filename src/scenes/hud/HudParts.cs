using static Kelvarrin.Scenes.Kit;

namespace Kelvarrin.Scenes;

/// <summary>All that the campaign's HUD and the tutorial's have in common, closed and wired to either's frame.</summary>
/// <param name="Root">Windows go here. Whatever should fade with the HUD goes under the frame's panel.</param>
/// <param name="BuildButtons">From tier 1 to tier 4.</param>
public sealed record HudParts(SceneObject Root, GameButton PauseButton, btn_ShipBuilder[] BuildButtons, Fire_PowerShot[] CanonButtons)
{
    /// <summary>How far beyond their edges the side containers wait.</summary>
    private const float Parked = 450;

    public static HudParts Build(Scene scene, BattleRig rig, HudFrame frame)
    {
        var root = UiRoot.Create(scene, "Hud", UiRoot.HudHeight);
        var counters = rig.Treasury.uiRsrcUpdater = rig.Boxes.uiRsrcUpdater = new UIRsrcHandler();
        var pauseWindow = PauseWindow.Build(rig, frame, out var openPause, out var closePause);
        var pause = IconButton("Pause", "pause", TopBar.Height, frame.PauseGame, frame.CloseUI, openPause).Keep(out GameButton pauseButton);

        frame.TopUIContainer = Bar("Top bar", TopBar.Build(rig, counters), frame.hudUIRefOpenPos, frame.posClosedTopUI);
        frame.BottomUIContainer = Bar("Bottom bar", BottomBar.Build(rig, counters), frame.baseUIRefOpenPos, frame.posClosedBottomUI);
        frame.PowersContainer = Group("Canons", CanonColumn.Build(rig)).At(Parked, 0);
        frame.PauseContainer = Group("Pause corner", pause.At(Pivots.TopRight, -4.5f, 18)).At(Parked, 0);
        frame.ShipsGridContainer = Group("Ship grid", ShipSelector.Build(rig.Mission)).At(-Parked, 0);

        var panel = Group(
            "Panel",
            Group("Life bars").Having(new HudRoot()),
            MissLabels.Build(root.Camera, rig.GameCamera),
            frame.TopUIContainer,
            frame.BottomUIContainer,
            Edge(Pivots.Right, frame.PowersContainer),
            Edge(Pivots.TopRight, frame.PauseContainer),
            Edge(Pivots.Left, frame.ShipsGridContainer)).Faded(0).Having(counters).Keep(out frame.GameUIPanel);
        var spawnPoint = Edge(Pivots.Left).Having(new SpawnPosAdjuster { uiCamera = root.Camera, gameCamera = rig.GameCamera });

        var victory = EndScreen.Victory(rig, frame, out var showVictory);
        var defeat = EndScreen.Defeat(rig, frame, out var showDefeat);
        frame.gameExitWindowPanel = pauseWindow.Require<Panel>();
        frame.GameExitEvents = [openPause];

        // A pause in the very frame of the last shot leaves its window open over a finished battle.
        frame.gameWonActions = [closePause, showVictory];
        frame.gameLostActions = [closePause, showDefeat];

        root.Owner.With(spawnPoint, panel, pauseWindow, victory, defeat).Having(frame);
        return new(
            root.Owner, pauseButton, [.. panel.GetAllInChildren<btn_ShipBuilder>()], [.. panel.GetAllInChildren<Fire_PowerShot>()]);
    }

    /// <summary>A bar's content is laid out from the screen's edge, wherever the zoom level makes the bar itself come to rest.</summary>
    private static SceneObject Bar(string name, SceneObject content, Vector3 open, Vector3 closed)
    {
        var toEdge = UiRoot.HudHeight / 2 - MathF.Abs(open.Y) + HudZoom.Inset(Settings.setting_Instance.DynamicCameraZoom);
        return Group(name, content.At(0, MathF.CopySign(toEdge, open.Y))).At(closed.X, closed.Y);
    }
}
