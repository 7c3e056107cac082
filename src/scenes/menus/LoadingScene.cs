/*
 * Shows progress during a scene change through two linked components: UILoadMenu, and
 * UILoadingBar, which refers back to it through loadMenuMaster. Progress creates the visible parts
 * and stores them in the bar's fields, while Convoy adds the ships to the same dialog box. The bar
 * and the shutters open together, when the loader runs PreLoadActions.
 */
using static Kelvarrin.Scenes.Kit;

namespace Kelvarrin.Scenes;

/// <summary>The jump between two scenes: a ship among streaking stars, a hint and the bar.</summary>
public static class LoadingScene
{
    private const float Width = 1200;

    public static void Build(Scene scene)
    {
        MenuSky.AddForLoading(scene);
        var stage = new MenuStage(scene);
        stage.Behind(Scenery.Streaks(2200), Vignette(UiRoot.HudHeight), Scenery.Dawn(0.6f));

        var loader = new UILoadMenu { rBlur_Camera = stage.AddBlur(), postProcessing = stage.Bloom };
        var bar = new UILoadingBar { loadMenuMaster = loader };
        // Progress fills the bar's label, slider and hint fields while this call's arguments are
        // being evaluated, so the bar must already exist. The box and slide points are known only
        // once WindowParts returns.
        var dialog = WindowParts("Loading", bar, Progress(bar).MenuSized().At(0, -440), shade: false);
        (bar.dialogBox, bar.openPoint, bar.closePoint) = (dialog.Box, dialog.OpenPoint, dialog.ClosePoint);

        // The ships fade with the dialog, and stay sharp while the sky behind them streaks.
        dialog.Box.With(Convoy().MenuSized().At(0, 150));
        stage.InFront(Scenery.Shutters(Palette.Night, out var shutters), dialog.Window, Group("Loader").Having(loader));
        loader.PreLoadActions = [bar.OpenUI, shutters.OpenShutters];
    }

    private static SceneObject Convoy() => Group(
        "Convoy",
        Parade.Ship(ShipID.PS_2_1, 110, -330, 190, distance: 0.35f, thrust: 3),
        Parade.Ship(ShipID.PS_1_1, 76, 430, 130, distance: 0.2f, thrust: 3),
        Parade.Ship(ShipID.PS_6_2, 600, 70, 0, thrust: 2),
        Parade.Ship(ShipID.PS_3_1, 190, -260, -200, thrust: 3));

    private static SceneObject Progress(UILoadingBar bar) => Column(
        Spread(Width, Heading("Loading"), Heading("0%", 200, Pivots.Right).Tinted(Palette.Cyan).Keep(out bar.valueLabel)),
        Bar(Width, 24, Palette.Cyan, value: 0).Keep(out bar.targetSlider),
        Space(0, 0),
        Glass(Width, 80, Line("", TextLook.Body, Width - 64).Keep(out bar.HintsLbl)).Keep(out bar.hintHolderBox));
}
