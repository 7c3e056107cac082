/*
 * Assembles the main menu around one UIGameMenu, which receives the containers, action lists and
 * buttons made here. Build creates the dialogs first, because the choices bind to the windows they
 * hand out. Starts, LeftColumn and RightColumn then place their containers at the closed positions
 * that the menu supplies. The controls share one panel that starts transparent, and the dialogs
 * stand beside that panel, not inside it.
 */
using static Kelvarrin.Scenes.Kit;

namespace Kelvarrin.Scenes;

/// <summary>The main menu: three choices on either side of the flagship, a new game beneath it, and their dialogs.</summary>
public static class MainMenuScene
{
    private const float ChoiceWidth = 400;
    private const float ChoiceHeight = 112;

    // In units of the menu's root.
    private const float ColumnInset = 376;
    /// <summary>
    /// Rows count down from the top around MiddleRow: row 0 lies at -16 + 184 = 168, row 1 at -16
    /// and row 2 at -200.
    /// </summary>
    private const float RowPitch = 184;
    private const float MiddleRow = -16;

    public static void Build(Scene scene)
    {
        MenuSky.Add(scene);
        var stage = new MenuStage(scene);
        var arcs = Scenery.Arcs(700, Palette.Cyan.WithAlpha(0.26f)).At(0, -12);
        stage.Behind(Shade(0.3f), Vignette(UiRoot.HudHeight), arcs, Escort(), Scenery.Dawn(0.8f));

        var menu = new UIGameMenu { postProcessing = stage.Bloom };
        // These come before the columns, which need the options, credits and cloud windows.
        // Options and credits get menu.OpenUI as their last step, so leaving them brings the menu
        // back.
        SceneObject[] windows =
        [
            OptionsWindow.Build(out var options, menu.OpenUI),
            CreditsWindow.Build(out var credits, menu.OpenUI),
            CloudWindow.Build(out var cloud, menu),
            Confirmations.Overwrite(menu),
            Confirmations.ReplayTutorial(menu),
            ExitWindow.For(menu),
        ];
        var controls = Group(
            "MainMenu",
            Starts(menu),
            LeftColumn(menu, cloud),
            RightColumn(menu, options, credits),
            Edge(Pivots.Top, LargePicture("logo", 760, 200).MenuSized().At(0, -176)),
            Edge(Pivots.TopRight, Links(menu).MenuSized().At(Pivots.TopRight, -48, -40))).Faded(0).Keep(out Panel panel);
        menu.BeginNewGame = [menu.StartGame];
        // The buttons are gathered once the columns and links are in place. Those of the dialogs
        // are left out, since the dialogs are not part of controls.
        menu.buttonsInterface = ButtonsOf(controls);
        // The tips strip watches the menu's panel, which exists only after the group is built, so
        // it is attached here and not listed with the other controls.
        stage.InFront([controls.With(Edge(Pivots.Bottom, TipsStrip.Build(panel))).Having(menu), .. windows]);
    }

    private static SceneObject Escort() => Group(
        "Escort",
        Parade.Ship(ShipID.PS_3_1, 130, -130, 190, distance: 0.4f),
        Parade.Ship(ShipID.PS_1_1, 64, 210, 140, distance: 0.3f),
        Parade.Ship(ShipID.PS_6_1, 600, 40, -12, thrust: 0.8f),
        Parade.Ship(ShipID.PS_2_1, 116, 170, -170));

    private static SceneObject Starts(UIGameMenu menu)
    {
        var look = ButtonLook.Primary with { Width = 480, Height = 96, Icon = "play" };
        var advanced = look with { Sprite = KitArt.GoldButton, Glow = Palette.Amber, Width = 576 };
        // Both start buttons have the same offset and the same closed position, so they would
        // cover each other if both containers slid out to one point.
        return Edge(
            Pivots.Bottom,
            Start(Button("New game", look, menu.HandleNewGame).Named("NewGame")).Keep(out menu.newGameContainer),
            Start(Button("New advanced game", advanced, menu.HandleNewGameAdv).Named("AdvancedGame")).Keep(out menu.advGameContainer));

        SceneObject Start(SceneObject button) => Container(button, 0, 224, menu.normalizedClosePos_StartGame);
    }

    private static SceneObject LeftColumn(UIGameMenu menu, SlideWindow cloud)
    {
        // The menu keeps two objects for this choice: the button itself here, and below it the
        // container that slides. LoadSavedGame goes before StartGame, so that the saved campaign
        // is in place when play begins.
        menu.LoadButtonContainer = Choice("Continue", "Return to the campaign", "play", menu.LoadSavedGame, menu.StartGame);
        menu.CloudButtonContainer = Choice("Cloud save", "Load your stored game", "cloud", cloud.OpenUI, menu.CloseUI).Named("Cloud");
        var back = Choice("Back", "To the title screen", "back", menu.LoadBackTitleScene, menu.CloseUI);
        // InColumn takes the open position off the button's offset. If the container closes at a
        // negative X and opens at 50, its button sits at 376 - 50 = 326 inside it and comes to
        // rest 376 from the left edge.
        menu.loadGameContainer =
            InColumn(menu.LoadButtonContainer, 0, menu.normalizedOpenPos_LoadGame, menu.normalizedClosePos_LoadGame);
        menu.CloudDataContainer =
            InColumn(menu.CloudButtonContainer, 1, menu.normalizedOpenPos_CloudSave, menu.normalizedClosePos_CloudSave);
        menu.goBackTitleContainer = InColumn(back, 2, menu.normalizedOpenPos_Go2Title, menu.normalizedClosePos_Go2Title);
        return Edge(Pivots.Left, menu.loadGameContainer, menu.CloudDataContainer, menu.goBackTitleContainer);
    }

    private static SceneObject RightColumn(UIGameMenu menu, SlideWindow optionsWindow, SlideWindow creditsWindow)
    {
        // CloseUI runs after check4Tutorial whatever that finds, so the question about replaying
        // the tutorial need not close the menu itself.
        var tutorial = Choice("Tutorial", "Learn to lead the fleet", "tutorial", menu.check4Tutorial, menu.CloseUI);
        var options = Choice("Options", "Sound and graphics", "options", optionsWindow.OpenUI, menu.CloseUI);
        var credits = Choice("Credits", "Who made the game", "credits", creditsWindow.OpenUI, menu.CloseUI);
        // The sign of the closed X picks the side: a positive one gives an inset of -376, measured
        // from the right edge. A closed X of zero would drop the inset altogether.
        menu.tutGameContainer = InColumn(tutorial, 0, menu.normalizedOpenPos_TutorialLvl, menu.normalizedClosePos_TutorialLvl);
        menu.optionsContainer = InColumn(options, 1, menu.normalizedOpenPos_Settings, menu.normalizedClosePos_Settings);
        menu.creditsContainer = InColumn(credits, 2, menu.normalizedOpenPos_Credits, menu.normalizedClosePos_Credits);
        return Edge(Pivots.Right, menu.tutGameContainer, menu.optionsContainer, menu.creditsContainer);
    }

    private static SceneObject Links(UIGameMenu menu) => Row(
        Link("Rate", "star", menu.OpenReviewPage),
        Link("Follow", "social", menu.OpenFBLikeUsPage),
        Link("Privacy", "privacy", menu.OpenPP));

    private static SceneObject Link(string name, string icon, Action open) =>
        Column(4, Space(96, 64).With(IconButton(name, icon, 64, open)), Tag(name));

    /// <summary>
    /// The face starts at the plate's left edge, 200 left of its middle, so the offsets inside it
    /// count from that edge: 56 to the icon and 108 to the words. The actions go to the plate in
    /// the order given.
    /// </summary>
    private static SceneObject Choice(string title, string purpose, string icon, params Action[] actions)
    {
        var words = Column(0, Pivots.Left, Line(title, TextLook.Heading with { Size = 36, Tracking = 3 }), Caption(purpose));
        var face = Group("Face", Icon(icon, 56).Tinted(Palette.Cyan).At(56, 0), words.At(Pivots.Left, 108, 2)).At(-ChoiceWidth / 2, 0);
        return Plate(title, ButtonLook.Secondary with { Width = ChoiceWidth, Height = ChoiceHeight }, face, actions);
    }

    /// <summary>Lines a choice up with the others on its side, wherever its container comes to rest.</summary>
    private static SceneObject InColumn(SceneObject choice, int row, Vector3 open, Vector3 closed) =>
        Container(choice, -MathF.Sign(closed.X) * ColumnInset - open.X, MiddleRow + (1 - row) * RowPitch, closed);

    /// <summary>
    /// The button's offset is fixed within the container, and the container begins at its closed
    /// position. Moving the container thus carries the button without disturbing its place in the
    /// column.
    /// </summary>
    private static SceneObject Container(SceneObject button, float x, float y, Vector3 closed) =>
        Group("Container", button.MenuSized().At(x, y)).At(closed.X, closed.Y);
}
