/*
 * Sets the title poster in two layers: the streaks, fleet and light behind, the name, controls and
 * exit window in front. UITitleMenu holds the start container, the sharing buttons and the
 * pictures for posts. The name has a UIAlphaScale of its own, kept in bckGroundWindow, so it can
 * fade apart from the controls. Start runs LoadNxt and then CloseUI.
 */
using static Kelvarrin.Scenes.Kit;

namespace Kelvarrin.Scenes;

/// <summary>The poster: the fleet over a planet, the game's name and one button.</summary>
public static class TitleScene
{
    /// <summary>
    /// The streaks and the fleet are turned by this same angle, which keeps the ships in line with
    /// the stars rushing past.
    /// </summary>
    private const float Course = 9;
    private const string SharedPicture = "pictures/logo.png";

    /// <summary>
    /// The invariant format keeps a point as the decimal mark in any locale. At least one decimal
    /// is shown and at most two: 1 gives "Version 1.0" and 1.25 gives "Version 1.25".
    /// </summary>
    private static string Version => FormattableString.Invariant($"Version {BuildSettings.Current.GameVersion:0.0#}");

    public static void Build(Scene scene)
    {
        MenuSky.Add(scene);
        var stage = new MenuStage(scene);
        stage.Behind(Vignette(UiRoot.HudHeight), Scenery.Streaks(320).Turned(Course), Fleet(), Scenery.Dawn(1.2f));

        var picture = Texture.Load(SharedPicture);
        var menu = new UITitleMenu { postProcessing = stage.Bloom, textureForPost_FB = picture, textureForPost_TW = picture };
        menu.bckGroundWindow = new UIAlphaScale { disableOnStart = true };
        var controls = Group(
            "Title",
            Edge(Pivots.Bottom, Group("Start container", StartButton(menu).MenuSized().At(0, 176)).Keep(out menu.StartGameContainer)),
            Edge(Pivots.BottomRight, Sharing(menu).MenuSized().At(Pivots.BottomRight, -56, 48)),
            Edge(Pivots.BottomLeft, Tag(Version).MenuSized().At(Pivots.BottomLeft, 56, 56)));
        // This must follow the group above, which is what fills StartGameContainer. The container
        // waits at its closed position until the menu moves it.
        menu.StartGameContainer.LocalPosition = menu._posClosedStart;
        menu.buttonsInterface = ButtonsOf(controls);
        stage.InFront(
            Name().MenuSized().At(0, 456).Faded(0).Having(menu.bckGroundWindow),
            controls.Faded(0).Having(menu),
            ExitWindow.For(menu));
    }

    private static SceneObject Name() => Group(
        "Name",
        Picture(KitArt.Glow, 2000, 560).Tinted(Palette.Night.WithAlpha(0.75f)).At(0, -72),
        LargePicture("logo", 1400, 380),
        Line("The liberation of Rirura Vezudu", TextLook.Title with { Tracking = 9, Color = Palette.Bright }).At(0, -168));

    private static SceneObject Fleet() => Group(
        "Fleet",
        Parade.Ship(ShipID.PS_4_3, 150, 790, 20, distance: 0.8f),
        Parade.Ship(ShipID.PS_3_2, 84, 620, -30, distance: 0.8f),
        Parade.Ship(ShipID.PS_6_3, 250, -720, 250, distance: 0.65f),
        Parade.Ship(ShipID.PS_3_1, 100, -800, 130, distance: 0.65f),
        Parade.Ship(ShipID.PS_6_1, 880, -20, -88),
        Parade.Ship(ShipID.PS_4_1, 290, -720, -262),
        Parade.Ship(ShipID.PS_2_2, 160, 490, -340),
        Parade.Ship(ShipID.PS_1_1, 84, 690, -240),
        Parade.Ship(ShipID.PS_1_1, 84, 720, -390)).Turned(Course);

    private static SceneObject StartButton(UITitleMenu menu)
    {
        var start = Button("Start", ButtonLook.Primary with { Width = 400, Height = 96, Icon = "play" }, menu.LoadNxt, menu.CloseUI);
        // Keep has to come before Having in this chain, because the label component reads the
        // caption. Its present shadow colour becomes the idle outline, so the button can return to
        // its first look after a press.
        start.Keep(out Label caption)
            .Having(new UILabelButton { buttonLabel = caption, pressedOutline = Palette.Cyan, idleOutline = caption.ShadowColor });
        return Group("Start button", Glow(760, 260, Palette.Cyan.WithAlpha(0.22f)), start);
    }

    private static SceneObject Sharing(UITitleMenu menu)
    {
        var look = ButtonLook.Secondary with { Width = 200, Height = 56, Icon = "share" };
        // The menu gets the buttons themselves here, with no sliding container around them as
        // Start has.
        menu.FBContainer = Button("Facebook", look, menu.Post_OnFB);
        menu.TwitterContainer = Button("Twitter", look, menu.Post_OnTwitter);
        return Row(menu.FBContainer, menu.TwitterContainer);
    }
}
