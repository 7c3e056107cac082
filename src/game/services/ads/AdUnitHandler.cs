namespace com.quillmoor;

/// <summary>What the three ad units share: each turns its events into states, does its own work, then tells the listeners.</summary>
public abstract class AdUnitHandler(AdUnit unit, ISAdType adType) : Component
{
    private const float DuckedVolume = 0.01f;
    private const float DuckSeconds = 0.25f;
    private const float RestoreSeconds = 0.5f;

    public ISAdUnitState _AdUnitState { get; private set; }

    public bool IsInitialized => _AdUnitState != ISAdUnitState.None;

    /// <summary>What the service last said of the unit's availability.</summary>
    public bool CanShowAdUnit { get; private set; }

    protected static IAds Service => App.Services.Ads;

    protected static ISAdsManager Manager => ISAdsManager.Instance;

    protected static AnalyticsManager? Analytics => AnalyticsManager.instanceAM.OrNull();

    protected abstract Action<ISAdUnitState>? Listeners { get; }

    public virtual void InitializeAdUnit(string appKey)
    {
        _AdUnitState = ISAdUnitState.Init;
        Attempt(() => Service.Start(appKey, unit));
        Service.Reported += OnReported;
    }

    public abstract bool IsAdUnitAvailable(PlacementType _pType);

    /// <summary>No ad is worth holding up the screen that asked for it.</summary>
    internal static bool Attempt(Action call) => Debug_Logger.Attempt(call, "Calling the ads service");

    /// <summary>A question that the service cannot answer counts as a no.</summary>
    internal static bool Ask(Func<bool> question)
    {
        var yes = false;
        return Attempt(() => yes = question()) && yes;
    }

    protected override void OnDestroyed() => Service.Reported -= OnReported;

    /// <summary>The state that an event leads to, or null if it changes nothing.</summary>
    protected virtual ISAdUnitState? StateAfter(AdReport report) => report.Event switch
    {
        AdEvent.LoadFailed => ISAdUnitState.AdLoadingFailed,
        AdEvent.Opened => ISAdUnitState.Opened,
        AdEvent.ShowSucceeded => ISAdUnitState.ShowSuccess,
        AdEvent.ShowFailed => ISAdUnitState.ShowFailed,
        AdEvent.Started => ISAdUnitState.AdUnitStarted,
        AdEvent.Ended => ISAdUnitState.AdUnitCompleted,
        AdEvent.Rewarded => ISAdUnitState.RewardSuccess,
        AdEvent.Clicked => ISAdUnitState.Clicked,
        AdEvent.Closed => ISAdUnitState.Closed,
        AdEvent.CreditsFailed => ISAdUnitState.RewardFailed,
        _ => null,
    };

    /// <summary>The work that only this unit does for its new state.</summary>
    protected abstract void DoOwnWork(AdReport report);

    protected void ShowIfAvailable(string placement)
    {
        if (!Ask(() => Service.IsAvailable(unit)))
        {
            Debug_Logger.Log($"No {adType} ad is available.");
        }
        else if (!Attempt(() => Service.Show(unit, placement)))
        {
            // The screen that asked is waiting to hear how its ad ended.
            App.Post(() => OnReported(new AdReport(unit, AdEvent.ShowFailed)));
        }
    }

    private void OnReported(AdReport report)
    {
        if (report.Unit != unit)
        {
            return;
        }

        if (report.Event is AdEvent.BecameAvailable or AdEvent.BecameUnavailable)
        {
            CanShowAdUnit = report.Event == AdEvent.BecameAvailable;
        }
        else if (StateAfter(report) is { } state)
        {
            _AdUnitState = state;
            DoOwnWork(report);
            DoCommonWork(report);
            Listeners?.Invoke(state);
        }
    }

    private void DoCommonWork(AdReport report)
    {
        if (_AdUnitState is ISAdUnitState.AdLoadingFailed or ISAdUnitState.ShowFailed or ISAdUnitState.RewardFailed)
        {
            Analytics?.UpdateAdErrorInfo(adType, report.Error);
        }

        if (_AdUnitState is ISAdUnitState.Opened or ISAdUnitState.AdUnitStarted)
        {
            Music.FadeTo(DuckedVolume, DuckSeconds);
        }
        else if (_AdUnitState is ISAdUnitState.ShowFailed or ISAdUnitState.Clicked or ISAdUnitState.Closed)
        {
            Music.FadeTo(Settings.setting_Instance.vol_GameMusic, RestoreSeconds);
        }
    }
}
