/*
 * Builds the two confirmation windows and puts the opening of each into an action list on the
 * menu, for UIGameMenu to run. Cancel and the back key share one way out, which closes the
 * question and reopens the menu.
 */
using static Kelvarrin.Scenes.Kit;

namespace Kelvarrin.Scenes;

/// <summary>The main menu's two questions.</summary>
public static class Confirmations
{
    public static SceneObject Overwrite(UIGameMenu menu)
    {
        var window = new UIConfirmDialog();
        Action[] leave = [window.CloseUI, menu.OpenUI];
        // The new game buttons run nothing but their handler, so this list has to close the menu
        // as well.
        menu.OverwriteConfirmation = [window.OpenUI, menu.CloseUI];
        // ResetSavedGame stands before StartGame, so that the new game does not begin on the old
        // progress.
        var question = MenuDialogs.Question(
            "Start over?", "warning", Palette.Amber,
            "This campaign is already under way. A new game erases its missions and upgrades, and they cannot be brought back.",
            Button("Cancel", leave),
            DangerButton("Start over", window.CloseUI, menu.ResetSavedGame, menu.StartGame).Named("Yes"));
        return MenuDialogs.MenuWindow("OverwriteWindow", window, question, leave);
    }

    public static SceneObject ReplayTutorial(UIGameMenu menu)
    {
        var window = new UIConfirmDialog();
        Action[] leave = [window.CloseUI, menu.OpenUI];
        menu.TutReplayConfirmation = [window.OpenUI];
        var question = MenuDialogs.Question(
            "Replay the tutorial?", "tutorial", Palette.Cyan,
            "You have already finished your training. Flying it again leaves your campaign as it is.",
            Button("Cancel", leave),
            PrimaryButton("Replay", window.CloseUI, menu.BeginTutorial, menu.CloseUI).Named("Yes"));
        return MenuDialogs.MenuWindow("ReplayWindow", window, question, leave);
    }
}
