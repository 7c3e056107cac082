/*
 * Counts an achievement's steps in the open profile's record and keeps the games service in step
 * with them. IntializeAchievementProcessor binds the record and merges in what the service
 * returned; update_AchvID adds steps and stores the new percentage and status. The upload then
 * waits for UploadMessage, except that an entry with showLevelEndNotification is unlocked right at
 * completion. Progress is read through Saved, which is null while the bound profile is not the
 * open one.
 */
namespace com.quillmoor;

/// <summary>One achievement: its steps are counted in the save, and the service is told those it has not seen.</summary>
public sealed partial class achievement_DataContainer : GamesServiceEntry
{
    private const float FullPercent = 100;

    /// <summary>The steps that complete it.</summary>
    public int ATarNum;

    /// <summary>Below 1, every amount is scaled by it and rounded down.</summary>
    public float dampFactor = 1f;

    /// <summary>Unlock at the moment of completion, and not at the next loading screen.</summary>
    public bool showLevelEndNotification;

    private GCAchievementData? _curAchievementTaskObj;
    private bool _hasGCData2Upload;

    public bool _isOneStepAchvType => ATarNum == 1;

    public bool is_AchvCompleted => Saved?.curTaskStatus == GCTask_Status.Completed;

    public bool _hasLocalData => Saved?.curTaskStatus == GCTask_Status.Updated_Local;

    /// <summary>
    /// The cast keeps the fraction: 3 steps of 4 give 0.75, and steps past the target stay at 1.
    /// Without a target or a bound record the result is 0.
    /// </summary>
    public float _curAchivementClampedValue =>
        ATarNum > 0 && Saved is { } saved ? Math.Clamp((float)saved.curStepValue / ATarNum, 0, 1) : 0;

    public float _curAchivementClampedPercent => _curAchivementClampedValue * FullPercent;

    public int _achvTarNum => _cacheDetailInfo.TarNum;

    public string _achvTitle => _cacheDetailInfo.Title;

    public string _achvDescription => _cacheDetailInfo.Description;

    private AchvsDetailData _cacheDetailInfo => field ??= new AchvsDetailData(Ref_Name);

    private GCAchievementData? Saved => _isInitialzed ? _curAchievementTaskObj : null;

    public void IntializeAchievementProcessor(Achievement? _fetchedAchvObj)
    {
        // Must come before BindToOpenProfile, which makes _isInitialzed true: an upload pending
        // for another profile is dropped here and not carried over to this one.
        _hasGCData2Upload &= _isInitialzed;
        BindToOpenProfile();
        _curAchievementTaskObj = Hub.fetchGC_ACHVObj4Ref(_aesEncodedTag);
        if (_fetchedAchvObj is not null)
        {
            Merge(_curAchievementTaskObj, _fetchedAchvObj);
        }

        Dispatcher.Listen(GameCenterData_Handler.UploadMessage, OnUpdateGameCenterData);
    }

    public void update_AchvID(int num)
    {
        if (!_isInitialzed)
        {
            IntializeAchievementProcessor(null);
        }

        if (Saved is not { } saved || num <= 0 || is_AchvCompleted)
        {
            return;
        }

        // With a dampFactor of 0.25, 10 steps count as 2 and 3 steps as none.
        saved.curStepValue += dampFactor < 1 ? (int)MathF.Floor(num * Math.Clamp(dampFactor, 0, 1)) : num;
        _hasGCData2Upload = true;
        NoteProgress();
        // StoreProgress comes first because StatusInStep reads the percentage it writes. Offline,
        // even a full count is saved as Updated_Local and so does not yet read as completed.
        StoreProgress(saved);
        SetStatus(saved, IsServiceAvailable ? StatusInStep(saved) : GCTask_Status.Updated_Local);
        if (is_AchvCompleted && showLevelEndNotification)
        {
            Upload(saved, unlock: true, "Exception while updating Achevements: ");
        }
    }

    protected override void ReportTo(AnalyticsManager analytics) =>
        analytics.updateAchievementsInfo(Ref_Name, _curAchivementClampedPercent);

    private static GCTask_Status StatusInStep(GCAchievementData saved) =>
        saved.curAchievementPerDone >= FullPercent ? GCTask_Status.Completed : GCTask_Status.Updated_GC;

    private static void SetStatus(GCAchievementData saved, GCTask_Status status)
    {
        saved.curTaskStatus = status;
        MarkForSaving();
    }

    private void StoreProgress(GCAchievementData saved)
    {
        saved.curAchievementPerDone = _curAchivementClampedPercent;
        Hub.save_AchievementProgress(Ref_Name, _curAchivementClampedValue);
    }

    /// <summary>
    /// A record still Initialized takes over the service's progress; after that the larger count
    /// wins, so 3 saved against 5 loaded becomes 5. With 8 saved, 5 submitted and 5 loaded, a
    /// record marked Updated_Local sends the missing 3.
    /// </summary>
    private void Merge(GCAchievementData saved, Achievement loaded)
    {
        var untouched = saved.curTaskStatus == GCTask_Status.Initialized;
        if (untouched && loaded.Type == AchievementType.Standard)
        {
            saved.submittedStepValue = loaded.State == AchievementState.Unlocked ? 1 : 0;
            Adopt(saved, saved.submittedStepValue);
        }
        else if (untouched && loaded.Steps >= 1)
        {
            saved.submittedStepValue = loaded.Steps;
            Adopt(saved, loaded.Steps);
        }
        else if (loaded.Steps > saved.curStepValue)
        {
            saved.submittedStepValue = Math.Max(saved.submittedStepValue, loaded.Steps);
            Adopt(saved, loaded.Steps);
        }
        else if (_hasLocalData && IsServiceAvailable)
        {
            // Set before the upload, because a failed upload puts the status back to Updated_Local
            // and must have the last word.
            SetStatus(saved, StatusInStep(saved));
            Upload(saved, unlock: _isOneStepAchvType, UploadFailure);
        }
    }

    private void Adopt(GCAchievementData saved, int steps)
    {
        saved.curStepValue = steps;
        StoreProgress(saved);
        SetStatus(saved, StatusInStep(saved));
    }
}
