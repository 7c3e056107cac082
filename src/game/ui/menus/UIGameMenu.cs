/*
 * Lays out the main menu's containers and handles its links and its way back to the title.
 * OnCreated picks which new-game container is shown, OnStarted waits half a second and opens the
 * menu, and InitUI, run after the fade, switches off the buttons that have nothing to load.
 * MenuScreen does the sliding, using the list in Containers. The links run as coroutines that wait
 * for the menu to be fully visible.
 */
namespace com.quillmoor;

/// <summary>The main menu: new game, continue, cloud save, tutorial, credits and options.</summary>
public sealed partial class UIGameMenu : MenuScreen
{
    private const float OpeningDelay = 0.5f;
    private const float StartSlideSeconds = 0.7f;
    private const float EdgeStep = 50;
    private const int ReviewGiven = 1;

    public SceneObject newGameContainer = null!;
    public SceneObject advGameContainer = null!;
    public SceneObject tutGameContainer = null!;
    public SceneObject loadGameContainer = null!;
    public SceneObject creditsContainer = null!;
    public SceneObject optionsContainer = null!;
    public SceneObject CloudDataContainer = null!;
    public SceneObject goBackTitleContainer = null!;
    public SceneObject LoadButtonContainer = null!;
    public SceneObject CloudButtonContainer = null!;

    /// <summary>
    /// Set once in OnCreated, before the menu opens, and read each time Containers is built.
    /// </summary>
    private bool _show_Adv_NewGame;

    public Vector3 normalizedOpenPos_StartGame => Vector3.Zero;
    public Vector3 normalizedClosePos_StartGame => new(0, -450, 0);
    /// <summary>
    /// Containers that come in from the left add the inset and those from the right subtract it, so
    /// both move towards the middle. Beside a notch that is 2 steps of 50: this one rests at 100,
    /// the tutorial's at -100.
    /// </summary>
    public Vector3 normalizedOpenPos_LoadGame => EdgeInset;
    public Vector3 normalizedClosePos_LoadGame => new(-1300, 0, 0);
    public Vector3 normalizedOpenPos_TutorialLvl => -EdgeInset;
    public Vector3 normalizedClosePos_TutorialLvl => new(1300, 0, 0);
    public Vector3 normalizedOpenPos_CloudSave => Vector3.Zero;
    public Vector3 normalizedClosePos_CloudSave => new(-950, 0, 0);
    public Vector3 normalizedOpenPos_Go2Title => EdgeInset;
    public Vector3 normalizedClosePos_Go2Title => new(-900, 0, 0);
    public Vector3 normalizedOpenPos_Credits => Vector3.Zero;
    public Vector3 normalizedClosePos_Credits => new(950, 0, 0);
    public Vector3 normalizedOpenPos_Settings => -EdgeInset;
    public Vector3 normalizedClosePos_Settings => new(900, 0, 0);

    /// <summary>
    /// Both start containers have the same place, so exactly one is marked as shown. The hidden one
    /// stays in the list because closing and resetting go through all of them, shown or not.
    /// </summary>
    protected override MenuContainer[] Containers =>
    [
        StartContainer(newGameContainer, shown: !_show_Adv_NewGame),
        StartContainer(advGameContainer, shown: _show_Adv_NewGame),
        new(tutGameContainer, normalizedOpenPos_TutorialLvl, normalizedClosePos_TutorialLvl),
        new(loadGameContainer, normalizedOpenPos_LoadGame, normalizedClosePos_LoadGame),
        new(CloudDataContainer, normalizedOpenPos_CloudSave, normalizedClosePos_CloudSave),
        new(goBackTitleContainer, normalizedOpenPos_Go2Title, normalizedClosePos_Go2Title),
        new(creditsContainer, normalizedOpenPos_Credits, normalizedClosePos_Credits),
        new(optionsContainer, normalizedOpenPos_Settings, normalizedClosePos_Settings),
    ];

    private static Vector3 EdgeInset => new(EdgeSteps * EdgeStep, 0, 0);

    public override void InitUI()
    {
        // The pattern also fails when there is no cloud handler, so the button goes off in that
        // case too.
        if (CloudGameSaves_Handler.CloudGS_Handler.OrNull() is not { canPlayerLoadCloudSavedGame: true })
        {
            CloudButtonContainer.Get<GameButton>()?.disableButtonAction();
        }

        if (!HasBegun)
        {
            LoadButtonContainer.Get<GameButton>()?.disableButtonAction();
        }

        // Comes last, so the buttons without a purpose are already off when the controls are
        // enabled.
        base.InitUI();
    }

    /// <summary>
    /// Only registers the change; the title comes in when the menu is closed and ResetUI finds
    /// _lvlTrans set.
    /// </summary>
    public void LoadBackTitleScene() => LeaveFor(SceneNames.Title);

    public void OpenPP() => Run(handleExternal(BuildSettings.Current.PrivacyUrl));

    public void OpenReviewPage() =>
        Run(handleExternal(ILinks.StorePagePrefix + BuildSettings.Current.ApplicationIdentifier, countsAsReview: true));

    public void OpenFBLikeUsPage() => Run(handleExternal(BuildSettings.Current.SocialUrl));

    protected override void OnCreated()
    {
        base.OnCreated();
        // A player who has finished the normal mode gets the advanced container even while the
        // current mode is still the normal one.
        _show_Adv_NewGame = Hub.has_PlayerFinishedNormalMode || Hub.game_CurrentPlayMode == SV.ADVGameMode;
    }

    protected override void OnStarted() => Arrive(OpeningDelay, OpenUI);

    private MenuContainer StartContainer(SceneObject group, bool shown) =>
        new(group, normalizedOpenPos_StartGame, normalizedClosePos_StartGame) { Shown = shown, OpeningSeconds = StartSlideSeconds };

    /// <summary>
    /// Waits for full opacity, so a link chosen while the menu fades out stays pending until the
    /// menu is open again. The wait stands outside the try because C# allows no yield inside a try
    /// that has a catch.
    /// </summary>
    private IEnumerator<Wait> handleExternal(string address, bool countsAsReview = false)
    {
        while (_gamePanel.Alpha < 1)
        {
            yield return Wait.PhysicsStep;
        }

        try
        {
            if (countsAsReview)
            {
                // Saved before the page is opened, so the review counts even if opening it fails;
                // if the saving throws, the page is not opened.
                Settings.setting_Instance.SaveGameReviewInfo(ReviewGiven, incrNxtIndx: false);
            }

            App.Services.Links.Open(address);
        }
        catch (Exception e)
        {
            Debug_Logger.Caught(e, "Exception occured in External API calls");
        }
    }
}
