namespace com.quillmoor;

/// <summary>Follows the rewarded videos of one placement, from the request to the reward.</summary>
/// <param name="completed">Told whether the reward was earned, once the video is off the screen.</param>
/// <param name="closedUnpaid">Told of a video that has closed with no reward so far. One that comes late still counts.</param>
internal sealed class RewardedVideoWatch(PlacementType placement, Action<bool> completed, Action? closedUnpaid = null)
{
    private bool _isAdOnDisplay;
    private bool _shouldRfrshRewardUI;

    public bool IsAvailable =>
        Game_Controller.GC_Script.isInternetServiceAvailable
        && Ads is { } ads && ads.IsAdAvailableForPlayer(ISAdType.RewardedVideo, placement);

    /// <summary>The video that was last asked for has begun to play.</summary>
    public bool HasOpened { get; private set; }

    private static ISAdsManager? Ads => ISAdsManager.Instance.OrNull();

    public void Show()
    {
        Stop();
        _isAdOnDisplay = _shouldRfrshRewardUI = HasOpened = false;

        // A request for a video that is not there would never be answered.
        if (Ads is not { } ads || !ads.IsAdAvailableForPlayer(ISAdType.RewardedVideo, placement))
        {
            completed(false);
            return;
        }

        ads.OnRewardedVideoStateChange += OnVideoState;
        ads.DisplayAdToPlayer(ISAdType.RewardedVideo, placement);
    }

    public void Stop() => Ads?.OnRewardedVideoStateChange -= OnVideoState;

    public void Follow(ISAdUnitState state)
    {
        switch (state)
        {
            case ISAdUnitState.Opened or ISAdUnitState.AdUnitStarted:
                _isAdOnDisplay = HasOpened = true;
                break;
            case ISAdUnitState.ShowSuccess:
                _isAdOnDisplay = true;
                break;
            case ISAdUnitState.RewardSuccess when _isAdOnDisplay:
                _shouldRfrshRewardUI = true;
                break;
            case ISAdUnitState.RewardSuccess:
            case ISAdUnitState.Closed or ISAdUnitState.Clicked when _shouldRfrshRewardUI:
                Complete(rewarded: true);
                break;
            case ISAdUnitState.RewardFailed:
                _shouldRfrshRewardUI = false;
                break;
            case ISAdUnitState.Closed or ISAdUnitState.Clicked:
                _isAdOnDisplay = false;
                closedUnpaid?.Invoke();
                break;
            case ISAdUnitState.ShowFailed:
                HasOpened = false;
                Complete(rewarded: false);
                break;
        }
    }

    private void OnVideoState(ISAdUnitState state)
    {
        if (Ads?.ReportedVideoPlacement == placement)
        {
            Follow(state);
        }
    }

    private void Complete(bool rewarded)
    {
        Stop();
        _isAdOnDisplay = _shouldRfrshRewardUI = false;
        completed(rewarded);
    }
}
