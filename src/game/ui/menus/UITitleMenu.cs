/*
 * Runs the title screen, with its one sliding container, a background window and two share
 * buttons. OnStarted waits a second and then opens the menu through MenuScreen, whose hooks open
 * and close the background along with it. LoadNxt registers the main menu as the next scene, and
 * OnLeaving runs once the closing fade is over. Both share buttons go through Post, which differs
 * only in its app, picture and messages.
 */
namespace com.quillmoor;

/// <summary>The title screen: the start button and two ways to tell one's friends.</summary>
public sealed class UITitleMenu : MenuScreen
{
    private const float OpeningDelay = 1;
    private const string TwitterText = "Lead the Emperial forces for the liberation of Rirura Vezudu #Kelvarrin";

    public SceneObject StartGameContainer = null!;
    public SceneObject? FBContainer;
    public SceneObject? TwitterContainer;
    public UIAlphaScale bckGroundWindow = null!;
    public Texture? textureForPost_FB;
    public Texture? textureForPost_TW;
    public Vector3 _posOpenStart;
    /// <summary>
    /// The button waits 600 units below the origin and slides up to its open position.
    /// </summary>
    public Vector3 _posClosedStart = new(0, -600, 0);

    protected override MenuContainer[] Containers => [new(StartGameContainer, _posOpenStart, _posClosedStart)];

    protected override Wait FadePoll => Wait.Frame;

    public void LoadNxt() => LeaveFor(SceneNames.PlayMenu);

    public void Post_OnFB() => Post(
        SocialApp.Facebook, textureForPost_FB, "",
        offline: "Skipping FB post no internet found",
        noApp: "Skipping FB post no FB App installation found!",
        failed: "ERROR--------->Occured while posting on Facebook");

    public void Post_OnTwitter() => Post(
        SocialApp.Twitter, textureForPost_TW, TwitterText,
        offline: "Skipping TW post no internet found",
        noApp: "Skipping Twitter post no twitter App installation found!",
        failed: "ERROR---------Occured while posting on Twitter");

    protected override void OnStarted() => Arrive(OpeningDelay, OpenUI);

    protected override void OnOpening() => bckGroundWindow.OpenUI();

    protected override void OnClosing()
    {
        // The window may have been switched off already, and then there is nothing to close.
        if (bckGroundWindow.Owner.IsActive)
        {
            bckGroundWindow.CloseUI();
        }
    }

    /// <summary>
    /// ResetUI calls this just before it finishes the level load, so a sign-in still pending is
    /// forced before the loading screen takes over.
    /// </summary>
    protected override void OnLeaving() => SignIn.StopWaiting();

    /// <summary>
    /// Checks the connection before the app, so a player who lacks both gets only the offline
    /// message in the log. Failures are logged and go no further, which leaves the menu usable.
    /// </summary>
    private static void Post(SocialApp app, Texture? picture, string text, string offline, string noApp, string failed)
    {
        try
        {
            if (!Game_Controller.GC_Script.isInternetServiceAvailable)
            {
                Debug_Logger.Log(offline);
            }
            else if (!App.Services.Sharing.IsInstalled(app))
            {
                Debug_Logger.Log(noApp);
            }
            else
            {
                App.Services.Sharing.Share(
                    app, picture, text, () => Debug_Logger.Log("Sharing flow is finished, User has retured to the app"));
            }
        }
        catch (Exception e)
        {
            Debug_Logger.Caught(e, failed);
        }
    }
}
