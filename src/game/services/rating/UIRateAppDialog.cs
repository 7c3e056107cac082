/*
 * Offers three answers and records each through SaveGameReviewInfo. OpenUI shows the dialog with
 * its controls off, and SlideIn has them turned on when the animation ends.
 */
namespace com.quillmoor;

/// <summary>Asks the player to rate the game. A choice is saved at once, but does not close the dialog by itself.</summary>
public sealed class UIRateAppDialog : SlideWindow
{
    private const int MayAsk = 0;
    private const int Rated = 1;
    private const int NeverAsk = -1;

    public SceneObject mainDialog { get => dialogBox; set => dialogBox = value; }

    public override void OpenUI()
    {
        mainDialog.SetActive(true);
        controlsEnabled = false;
        AnalyticsManager.instanceAM.OrNull()?.shownRateGameInfo(GameDataManager.GData_Manager.gameHeader_PlayerMissionIndex);
        Run(SlideIn());
    }

    public void playerSelected2RateApp()
    {
        // Saved before the store page is opened, so the answer stands even when opening it throws;
        // that exception is only logged.
        Settings.setting_Instance.SaveGameReviewInfo(Rated, incrNxtIndx: false);
        try
        {
            App.Services.Links.Open(ILinks.StorePagePrefix + BuildSettings.Current.ApplicationIdentifier);
        }
        catch (Exception e)
        {
            Debug_Logger.Caught(e, "Exception occured in External API calls 2 rate game");
        }
    }

    /// <summary>
    /// The one answer that passes incrNxtIndx as true and leaves the state at MayAsk.
    /// </summary>
    public void playerSelected2RateAppLater() => Settings.setting_Instance.SaveGameReviewInfo(MayAsk, incrNxtIndx: true);

    public void playerSelected2RateAppNever() => Settings.setting_Instance.SaveGameReviewInfo(NeverAsk, incrNxtIndx: false);

    private IEnumerator<Wait> SlideIn()
    {
        // Lets the frame in which the dialog was activated end before the slide starts.
        yield return Wait.EndOfFrame;
        Slide.In(_panelTime, _elemTime).Fade.Then(enabletUIControl);
    }
}
