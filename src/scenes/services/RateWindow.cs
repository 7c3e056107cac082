/*
 * Builds the rating prompt, whose three buttons each run their own method of the window and then
 * the shared leave actions.
 */
using static Kelvarrin.Scenes.Kit;

namespace Kelvarrin.Scenes;

/// <summary>Asks for a rating. It promises nothing in return.</summary>
internal static class RateWindow
{
    private const int Stars = 5;

    /// <summary>
    /// In each button's list the answer comes before the leave actions, so the choice is handled
    /// before the dialog is left.
    /// </summary>
    public static SceneObject Dialog(UIRateAppDialog window, Action[] leave) => Kit.Dialog(
        "Enjoying Kelvarrin?",
        960,
        Row(Enumerable.Range(0, Stars).Select(_ => Icon("star", 80).Tinted(Palette.Amber))),
        Body("A rating helps other commanders to find the game."),
        Space(0, 0),
        Row(
            24,
            Button("Never", [window.playerSelected2RateAppNever, .. leave]),
            Button("Later", [window.playerSelected2RateAppLater, .. leave]),
            PrimaryButton("Rate", [window.playerSelected2RateApp, .. leave])));
}
