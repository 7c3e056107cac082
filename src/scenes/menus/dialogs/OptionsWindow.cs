/*
 * Builds the options dialog as rows of settings over a Done button, and wraps it as a menu window.
 * The caller gets the scene object back and, through the out parameter, the UIOptions whose
 * CloseUI ends it.
 */
using static Kelvarrin.Scenes.Kit;

namespace Kelvarrin.Scenes;

/// <summary>The main menu's options dialog.</summary>
public static class OptionsWindow
{
    private const float RowWidth = 760;

    /// <param name="afterwards">What brings the menu back.</param>
    public static SceneObject Build(out UIOptions window, Action afterwards)
    {
        window = new UIOptions();
        // Done, the dialog's own closing and the window share this one list, so a step added here
        // applies to them alike. CloseUI stands ahead of the callback that brings the menu back.
        Action[] leave = [window.CloseUI, afterwards];
        var note = GameDataManager.GData_Manager.has_PlayerFinishedNormalMode
            ? "Each campaign keeps its own progress."
            : "Finish the campaign to unlock its advanced mode.";
        var dialog = Dialog(
            "Options",
            RowWidth + 2 * DialogPadding + 32,
            Column(8, OptionRows.Music(RowWidth), OptionRows.Effects(RowWidth)),
            Divider(RowWidth),
            Column(OptionRows.Graphics(RowWidth), OptionRows.FrameRate(RowWidth)),
            Divider(RowWidth),
            Column(8, OptionRows.PlayMode(RowWidth), Caption(note, RowWidth, Pivots.Right)),
            Space(0, 0),
            PrimaryButton("Done", leave));
        return MenuDialogs.MenuWindow("OptionsWindow", window, dialog.Closable(leave), leave);
    }
}
