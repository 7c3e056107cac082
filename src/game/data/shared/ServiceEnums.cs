namespace com.quillmoor;

/// <summary>How far an achievement or score has been uploaded. Saves store these values.</summary>
public enum GCTask_Status
{
    Initialized,
    Updated_Local,
    Updated_GC,
    Completed,
}

/// <summary>The keys of the reward timers in the game record. Saves store these values.</summary>
public enum RewardTimer
{
    DailyReward,
    DailyRewardTimer,
    ResourcesAdsTimer,
    FuelCellRechargeTimer,
    DeviceBaseClockTimer,
    ElapsedTimerSinceBoot,
}

/// <summary>The last thing that happened to an ad unit.</summary>
public enum ISAdUnitState
{
    None,
    Init,
    Opened,
    Closed,
    Clicked,
    ShowFailed,
    ShowSuccess,
    RewardFailed,
    RewardSuccess,
    AdUnitStarted,
    AdUnitCompleted,
    AdLoadingFailed,
}

/// <summary>The kind of an ad.</summary>
public enum ISAdType
{
    None,
    Banner,
    Offerwall,
    Interstitial,
    RewardedVideo,
}

/// <summary>The kind of reward that a video placement pays.</summary>
public enum PlacementType
{
    None,
    TypeI,
    TypeII,
    TypeIII,
}
