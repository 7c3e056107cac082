/*
 * Builds both messages in advance and leaves the choice between them to UIExitGame. Message
 * returns a dialog and hands back the transition that opens it; Build pairs that transition with
 * the shutters in the action list for one reason. Running a list therefore brings up its own
 * message and leaves the other hidden.
 */
using static Kelvarrin.Scenes.Kit;

namespace Kelvarrin.Scenes;

/// <summary>The dead end, with a message for each of the two reasons to be here.</summary>
public static class ExitScene
{
    private const float Width = 920;

    public static void Build(Scene scene)
    {
        MenuSky.Add(scene, horizon: false);
        var stage = new MenuStage(scene);
        stage.Behind(Shade(0.5f), Vignette(UiRoot.HudHeight), Scenery.Dawn(0.6f));
        var screen = new UIExitGame { postProcessing = stage.Bloom };
        var alarm = Scenery.Shutters(Palette.Red.WithAlpha(0.14f), out var shutters);
        var damaged = Message(
            "Game files damaged",
            "Some of the game's files have been changed or damaged, so it cannot go on. Install it again to repair them. "
            + "Your saved progress is not affected.",
            screen, shutters, out var showDamaged);
        var account = Message(
            "Account changed",
            "Another account signed in while you were playing. To keep each player's progress apart, the game has to close. "
            + "Start it again to go on.",
            screen, shutters, out var showAccount);
        screen.UIGameCorrupt = [showDamaged.OpenUI, shutters.OpenShutters];
        screen.UIGameGCLoginIssue = [showAccount.OpenUI, shutters.OpenShutters];
        stage.InFront(Group("ExitScreen", alarm, damaged, account).Having(screen));
    }

    private static SceneObject Message(string title, string text, UIExitGame screen, UIFXShutters shutters, out UITransition message)
    {
        // The transition has to exist before the dialog, because the exit button binds to its
        // CloseUI. That button closes the screen, this message and the shutters, in that order.
        message = new UITransition();
        return Dialog(
            title,
            Width,
            Icon("warning", 112).Tinted(Palette.Red),
            Body(text, Width - 160),
            Space(0, 0),
            DangerButton("Exit game", screen.CloseUI, message.CloseUI, shutters.CloseShutters).Named("Quit"))
            .MenuSized().Faded(0).Having(message).Hidden();
    }
}
