/*
 * Saves, sets up and frees what is due while the loading scene is shown. OnStarted runs _loadUp
 * for settings, music and the scene's own actions. UILoadingBar then drives the rest: it waits for
 * onPreLoadingStart before the bar moves, reads loadingMissions for its speed, and calls
 * OnLoadingBarComplete as it closes. What is done depends on the target scene and on flags that
 * other screens leave in the shared managers.
 */
namespace com.quillmoor;

/// <summary>Runs the loading scene, and with it the saving and setting up that the game puts off until a scene change.</summary>
public sealed partial class UILoadMenu : Component
{
    private const string LoadingMusic = "Sounds/AudioTracks/LOAD_A";
    private const float OpeningDelay = 0.1f;
    private const float WorkDelay = 0.5f;

    public RadialBlur rBlur_Camera = null!;
    public Bloom? postProcessing;
    public SceneActionList PreLoadActions = [];

    /// <summary>This change brings in a mission's pictures, so the bar takes its time.</summary>
    public bool loadingMissions { get; private set; }

    private static GameLevelDataManager Visit => GameLevelDataManager.GLvlData_Manager;

    private static GameSaveProfileManager Profile => GameSaveProfileManager.GSProfile_Manager;

    private static ISAdsManager? Ads => ISAdsManager.Instance.OrNull();

    private static string Target => Visit.NxtGameScene2Load;

    public IEnumerator<Wait> _loadUp()
    {
        Settings.setting_Instance.OrNull()?.check2SaveSettingsData();
        yield return Wait.Seconds(OpeningDelay);
        Music.Play(LoadingMusic);
        PreLoadActions.Run();
    }

    public IEnumerator<Wait> onPreLoadingStart()
    {
        yield return Wait.Seconds(WorkDelay);
        // Gives up a frame only when something was saved, so that the save and the set-up below do
        // not fall in the same one.
        if (SaveWhatIsDue())
        {
            yield return Wait.EndOfFrame;
        }

        SetUpTarget();
        if (Visit.UnloadUnsedAssets)
        {
            // Not waited for, so the bar can start while the textures are still being cleaned up.
            Run(_unloadResources());
        }

        PrepareShips();
        yield return Wait.EndOfFrame;
    }

    public IEnumerator<Wait> _unloadResources()
    {
        Visit.UnloadUnsedAssets = false;
        if (GameTexManager.GATXManager.OrNull() is { } textures)
        {
            // Waited for, so that what the textures let go of is already garbage when the
            // collection below runs.
            yield return Run(textures.cleanUpLoadedData());
        }

        // Nobody minds a hitch here, and a whole battle has just become garbage.
        GC.Collect();
    }

    public void OnLoadingBarComplete()
    {
        if (Target == SceneNames.PlayMenu)
        {
            SignIn.StopWaiting();
        }
    }

    public void StopBlur() => rBlur_Camera.Enabled = false;

    protected override void OnCreated()
    {
        rBlur_Camera.Amount = 0;
        Decoration.SwitchOnIfAffordable(postProcessing);
        if (!Decoration.IsAffordable)
        {
            rBlur_Camera.Quality = 0;
        }
    }

    protected override void OnStarted() => Run(_loadUp());

    /// <summary>
    /// Saves the profile if it is due, then the cloud copy if the profile was due or the cloud
    /// asked for itself. Without XP nothing goes to the cloud: with only the cloud's flag set and 0
    /// XP, the result is false and the caller skips its extra frame.
    /// </summary>
    private static bool SaveWhatIsDue()
    {
        var recordIsDue = Profile.Save_ProfileGameData;
        if (recordIsDue)
        {
            Profile.save_PlayerProfile_GOObj(true);
        }

        if (CloudGameSaves_Handler.CloudGS_Handler.OrNull() is { } cloud
            && (recordIsDue || cloud.saveGameData2Cloud)
            && GameDataManager.GData_Manager.gameHeader_PlayerTotalXp_Points > 0)
        {
            cloud.SaveGameSnapShot2Cloud();
            return true;
        }

        return recordIsDue;
    }

    private static void SetUpAds(bool withOfferwall)
    {
        // The pattern fails both for a missing manager and for one that is not yet initialised,
        // and neither gets any units.
        if (Ads is not { areAdsIntialized: true } ads)
        {
            return;
        }

        if (withOfferwall && !ads.areOfferWallsInit)
        {
            ads.InitializeAdsUnits(ISAdType.Offerwall);
        }

        if (!ads.areRewardedVideoInit)
        {
            ads.InitializeAdsUnits(ISAdType.RewardedVideo);
        }
    }

    /// <summary>
    /// Follows the number UIGameMenu leaves behind: 1 for a campaign, -1 for the tutorial. With 0,
    /// or anything below -1, no ships are prepared.
    /// </summary>
    private static void PrepareShips()
    {
        switch (Game_Controller.GC_Script.loadShips4Start)
        {
            case > 0:
                GamePShipsUpgradeManager.GPSUpgrade_Manager.beginLevelLoading();
                break;
            case -1:
                GamePShipsUpgradeManager.GPSUpgrade_Manager.beginTutLoading();
                break;
        }
    }

    private void SetUpTarget()
    {
        // Tested first, so a change that brings in scene assets skips the ads and the purchase
        // check, whatever its target. The bar reads loadingMissions only after this has run, and
        // so keeps the slow speed from its first step.
        if (Visit.LoadSceneAssets)
        {
            loadingMissions = true;
            if (GameTexManager.GATXManager.OrNull() is { } textures)
            {
                Run(textures.loadSceneTextures(Target));
            }
        }
        else if (Target == SceneNames.PlayMenu)
        {
            SetUpAds(withOfferwall: false);
        }
        else if (Target == SceneNames.LevelMenu)
        {
            SetUpAds(withOfferwall: true);
            InAppPaymentManager.IAPManager.OrNull()?.CheckForPendingIAP();
        }
    }
}
