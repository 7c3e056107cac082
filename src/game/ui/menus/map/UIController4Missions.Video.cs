namespace com.quillmoor;

// Watching a video for a fuel cell.
public sealed partial class UIController4Missions
{
    private const PlacementType FuelPlacement = PlacementType.TypeII;

    public GameButton? uiWatchVideoAdBtn;

    private bool _isAdOnDisplay;
    private bool _shouldRfrshRewardUI;

    public bool areRewardVideoAvailable =>
        Game_Controller.GC_Script.isInternetServiceAvailable
        && Ads?.IsAdAvailableForPlayer(ISAdType.RewardedVideo, FuelPlacement) == true;

    public bool setWatchAd4Reward_Btn_State { set => uiWatchVideoAdBtn?.setButtonState(value); }

    private static ISAdsManager? Ads => ISAdsManager.Instance.OrNull();

    public void OnWatchVideoRewardBtnPress()
    {
        setWatchAd4Reward_Btn_State = false;
        _isAdOnDisplay = _shouldRfrshRewardUI = false;

        // A video that was closed without its reward has left us listening.
        StopListeningToVideo();
        Ads?.OnRewardedVideoStateChange += OnRewardedVideoCallBack;
        Ads?.DisplayAdToPlayer(ISAdType.RewardedVideo, FuelPlacement);
    }

    public void OnRewardedVideoCallBack(ISAdUnitState state)
    {
        switch (state)
        {
            case ISAdUnitState.Opened or ISAdUnitState.ShowSuccess:
                _isAdOnDisplay = true;
                break;
            case ISAdUnitState.Closed or ISAdUnitState.Clicked:
                _isAdOnDisplay = false;
                CompleteIfRewardedAndClosed();
                break;
            case ISAdUnitState.ShowFailed:
                _isAdOnDisplay = false;
                OnRewardVideoComplete(false);
                break;
            case ISAdUnitState.RewardFailed:
                _shouldRfrshRewardUI = false;
                break;
            case ISAdUnitState.RewardSuccess:
                _shouldRfrshRewardUI = true;
                CompleteIfRewardedAndClosed();
                break;
        }
    }

    public void OnRewardVideoComplete(bool refreshResources)
    {
        StopListeningToVideo();
        if (refreshResources)
        {
            lblFuelRsrcs?.Text = $"{Fuel}";
            uimissionStartBtn.setButtonState(Fuel > 0);
            UIGameResourceMaster.Instance.OrNull()?.refreshFuelLabels();
        }
    }

    // The reward and the close come in either order.
    private void CompleteIfRewardedAndClosed()
    {
        if (_shouldRfrshRewardUI && !_isAdOnDisplay)
        {
            _shouldRfrshRewardUI = false;
            OnRewardVideoComplete(true);
        }
    }

    private void StopListeningToVideo() => Ads?.OnRewardedVideoStateChange -= OnRewardedVideoCallBack;
}
