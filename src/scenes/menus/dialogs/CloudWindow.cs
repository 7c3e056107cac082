/*
 * Asks before the cloud save replaces the local one, with a card for each. One CloudLoad_Updater
 * holds the labels and lamps of both cards and sits on the row that contains them; the figures are
 * empty until something fills them. Cancel and the back key close the window and reopen the menu.
 * Load closes it, loads the cloud game and then starts play, so the order of its actions matters.
 */
using static Kelvarrin.Scenes.Kit;

namespace Kelvarrin.Scenes;

/// <summary>Shows the game on this device beside the one in the cloud, before the one replaces the other.</summary>
public static class CloudWindow
{
    private const float CardWidth = 440;
    /// <summary>
    /// The 64 taken off matches the 32 of padding that Save gives its frame on either side, leaving
    /// lines of 376.
    /// </summary>
    private const float LineWidth = CardWidth - 64;

    public static SceneObject Build(out UIConfirmDialog window, UIGameMenu menu)
    {
        window = new UIConfirmDialog();
        Action[] leave = [window.CloseUI, menu.OpenUI];
        // Figure and Modes write straight into this object's fields, so it is created before the
        // cards.
        var saves = new CloudLoad_Updater();
        var local = Save(
            "This device", "display", KitArt.Card,
            Figure("Mission", out saves.mission_Label),
            Figure("Level", out saves.xp_Label),
            Figure("Experience", out saves.xp_PointsLabel),
            Modes(out saves.local_NormalGameCheckBox, out saves.local_AdvancedGameCheckBox));
        var cloud = Save(
            "Cloud", "cloud", KitArt.CardLit,
            Figure("Mission", out saves.cloud_Mission_Label),
            Figure("Level", out saves.cloud_Xp_Label),
            Figure("Experience", out saves.cloud_Xp_PointsLabel),
            Modes(out saves.cloud_NormalGameCheckBox, out saves.cloud_AdvancedGameCheckBox));
        var dialog = Dialog(
            "Load the cloud save?",
            2 * CardWidth + 176,
            Row(local, Icon("back", 48).Tinted(Palette.Cyan), cloud).Having(saves),
            Body("The cloud save will replace all progress on this device.").Tinted(Palette.Amber),
            Row(32, Button("Cancel", leave), PrimaryButton("Load", window.CloseUI, menu.LoadCloudGame, menu.StartGame)));
        return MenuDialogs.MenuWindow("CloudWindow", window, dialog, leave);
    }

    private static SceneObject Save(string title, string icon, string card, params SceneObject[] lines) =>
        Framed(card, 32, Column([Row(Icon(icon, 40).Tinted(Palette.Cyan), Title(title)), Divider(LineWidth), .. lines]));

    /// <summary>
    /// The value has the right half of the line, 188 of 376, and is aligned to the right edge.
    /// </summary>
    private static SceneObject Figure(string name, out Label value) =>
        Spread(LineWidth, Body(name), Number("", LineWidth / 2, Pivots.Right).Keep(out value));

    private static SceneObject Modes(out Toggle normal, out Toggle advanced) =>
        Spread(LineWidth, Lamp("Normal", out normal), Lamp("Advanced", out advanced));

    /// <summary>A toggle that only shows.</summary>
    private static SceneObject Lamp(string text, out Toggle toggle)
    {
        // The lit picture lies hidden on top of the unlit one and appears when the toggle is on.
        // No button is attached.
        var lit = Picture(KitArt.Radio + ".on", 32, 32).Hidden();
        return Row(12, Picture(KitArt.Radio, 32, 32).With(lit), Body(text)).Having(toggle = new Toggle { ShownWhenOn = { lit } });
    }
}
