using static Kelvarrin.Scenes.Kit;

namespace Kelvarrin.Scenes;

/// <summary>The poster: the fleet over a planet, the game's name and one button.</summary>
public static class TitleScene
{
    private const float Course = 9;
    private const string SharedPicture = "pictures/menu.png";

    public static void Build(Scene scene)
    {
        var stage = new MenuStage(scene);
        stage.Behind(Scenery.Sky(), Scenery.Stars(46).Turned(Course), Scenery.Planet(), Fleet(), Vignette(UiRoot.HudHeight), Scenery.Dawn(1.2f));

        var picture = Texture.Load(SharedPicture);
        var menu = new UITitleMenu { postProcessing = stage.Bloom, textureForPost_FB = picture, textureForPost_TW = picture };
        menu.bckGroundWindow = new UIAlphaScale { disableOnStart = true };
        var controls = Group(
            "Title",
            Edge(Pivots.Bottom, Group("Start container", StartButton(menu).MenuSized().At(0, 176)).Keep(out menu.StartGameContainer)),
            Edge(Pivots.BottomRight, Sharing(menu).MenuSized().At(Pivots.BottomRight, -56, 48)),
            Edge(Pivots.BottomLeft, Tag($"Version {BuildSettings.Current.GameVersion:0.0#}").MenuSized().At(Pivots.BottomLeft, 56, 56)));
        menu.StartGameContainer.LocalPosition = menu._posClosedStart;
        menu.buttonsInterface = ButtonsOf(controls);
        stage.InFront(Name().MenuSized().At(0, 420).Faded(0).Having(menu.bckGroundWindow), controls.Faded(0).Having(menu), ExitWindow.For(menu));
    }

    private static SceneObject Name() => Group(
        "Name",
        LargePicture("logo", 1280, 340),
        Line("The liberation of Rirura Vezudu", TextLook.Title with { Tracking = 9, Color = Palette.Ink }).At(0, -136));

    private static SceneObject Fleet() => Group(
        "Fleet",
        Parade.Ship(ShipID.PS_6_2, 250, -700, 170, distance: 0.75f),
        Parade.Ship(ShipID.PS_4_2, 170, 700, -40, distance: 0.7f),
        Parade.Ship(ShipID.PS_3_1, 110, 330, 50, distance: 0.7f),
        Parade.Ship(ShipID.PS_6_1, 960, -170, -90),
        Parade.Ship(ShipID.PS_4_1, 380, -620, -270, distance: 0.1f),
        Parade.Ship(ShipID.PS_2_1, 140, 400, -290),
        Parade.Ship(ShipID.PS_1_1, 92, 590, -220),
        Parade.Ship(ShipID.PS_1_1, 92, 560, -370)).Turned(Course);

    private static SceneObject StartButton(UITitleMenu menu)
    {
        var start = Button("Start", ButtonLook.Primary with { Width = 400, Height = 96, Icon = "play" }, menu.LoadNxt, menu.CloseUI);
        start.Keep(out Label caption).Having(new UILabelButton { buttonLabel = caption, pressedOutline = Palette.Cyan, idleOutline = caption.ShadowColor });
        return Group("Start button", Glow(760, 260, Palette.Cyan.WithAlpha(0.22f)), start);
    }

    private static SceneObject Sharing(UITitleMenu menu)
    {
        var look = ButtonLook.Secondary with { Width = 200, Height = 56, Icon = "share" };
        menu.FBContainer = Button("Facebook", look, menu.Post_OnFB);
        menu.TwitterContainer = Button("Twitter", look, menu.Post_OnTwitter);
        return Row(menu.FBContainer, menu.TwitterContainer);
    }
}
