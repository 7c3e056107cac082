/*
 * As the loading bar moves, this half of the class sharpens the blur, asks for the target scene
 * and hands out small one-off tasks. UILoadingBar calls onLoadingBarProgress_MenuUpdate after each
 * step of the bar, and once-only flags keep a task from running twice.
 */
namespace com.quillmoor;

// The tasks that are spread along the bar, so that no two of a kind share a step.
public sealed partial class UILoadMenu
{
    private const float FullBlur = 0.2f;
    private const float VideoAdsAt = 0.1f;
    private const float BoostsAt = 0.3f;
    private const float AnalyticsAt = 0.35f;
    private const float ServiceRecordAt = 0.7f;

    private bool _isLoadRqsted;
    private bool _achvDataUploaded;
    private bool _analyticsDataUploaded;
    private bool _isGCDataSaved;
    private bool _isRVAdsInit;
    private bool _isBoostInit;

    public void onLoadingBarProgress_MenuUpdate(float _rf)
    {
        if (rBlur_Camera.Enabled)
        {
            rBlur_Camera.Amount = _rf * FullBlur;
        }

        if (FirstTime(ref _isLoadRqsted))
        {
            GameScenesHandler.GSH_Script.StartProcessLevelLoadRequest(Target);
        }

        if (Visit.uploadData2GC)
        {
            UploadResults(_rf);
        }

        if (Target == SceneNames.LevelMenu)
        {
            PrepareMap(_rf);
        }
    }

    /// <summary>
    /// Spends the flag as it tests it, so it must stand last in a condition: put before the
    /// progress test, it would use up a task that was not yet due.
    /// </summary>
    private static bool FirstTime(ref bool done)
    {
        var first = !done;
        done = true;
        return first;
    }

    private void UploadResults(float progress)
    {
        if (progress > 0 && FirstTime(ref _achvDataUploaded))
        {
            Dispatcher.Send("report_ACHVDataGameCenter");
        }
        else if (progress >= AnalyticsAt && FirstTime(ref _analyticsDataUploaded))
        {
            Dispatcher.Send("reportGameLevelAnalyticsData");
        }
        else if (progress >= ServiceRecordAt && FirstTime(ref _isGCDataSaved))
        {
            // Shuts the gate that leads into UploadResults, so this has to be the last of the
            // three uploads to come due.
            Visit.uploadData2GC = false;
            if (Profile.Save_ProfileGCGameData)
            {
                Profile.save_PlayerProfile_GCObj(true);
            }
        }
    }

    private void PrepareMap(float progress)
    {
        if (progress > VideoAdsAt && FirstTime(ref _isRVAdsInit))
        {
            Ads?.InitializeAdsUnits(ISAdType.RewardedVideo);
        }
        else if (progress >= BoostsAt && FirstTime(ref _isBoostInit)
            && GameBoostManager.boostMasterScript.OrNull() is { isInitialized: false } boosts)
        {
            Run(boosts.InitializeBoostManager());
        }
    }
}
