/*
 * Shows the offerwall at a button press and follows its state events until the visit ends. The
 * press clears two flags, subscribes OnOfferWallCallBack and asks for the ad; the callback then
 * records whether the wall is up and whether a reward has come. Each ending goes through
 * _OnOfferWallComplete, which unsubscribes and, if a reward came, refreshes the fuel labels.
 */
namespace com.quillmoor;

// Following the offerwall. The ads manager pays; the dialog only brings a label up to date.
public sealed partial class UI_UpgradesMenuMaster
{
    private bool _isAdOnDisplay;
    private bool _shouldRfrshRewardUI;

    public void OnViewOfferWallBtnPress()
    {
        _isAdOnDisplay = _shouldRfrshRewardUI = false;
        if (ISAdsManager.Instance.OrNull() is { } ads)
        {
            // Unsubscribing first keeps a second press from attaching the handler twice, which
            // would handle each event twice.
            StopFollowingOfferWall();
            ads.OnOfferWallStateChange += OnOfferWallCallBack;
            ads.DisplayAdToPlayer(ISAdType.Offerwall, PlacementType.None);
        }
    }

    public void OnOfferWallCallBack(ISAdUnitState state)
    {
        switch (state)
        {
            case ISAdUnitState.Opened or ISAdUnitState.ShowSuccess:
                _isAdOnDisplay = true;
                break;
            case ISAdUnitState.Closed:
                _isAdOnDisplay = false;
                _OnOfferWallComplete(_shouldRfrshRewardUI);
                break;
            case ISAdUnitState.Clicked:
                _isAdOnDisplay = false;
                CompleteIfRewarded();
                break;
            case ISAdUnitState.ShowFailed:
                _isAdOnDisplay = false;
                _OnOfferWallComplete(false);
                break;
            case ISAdUnitState.RewardFailed:
                _shouldRfrshRewardUI = false;
                break;
            case ISAdUnitState.RewardSuccess:
                _shouldRfrshRewardUI = true;
                // With the wall still up this does nothing: the flag waits, and Closed passes it
                // on. After a click has cleared _isAdOnDisplay, the refresh happens here at once.
                CompleteIfRewarded();
                break;
        }
    }

    public void _OnOfferWallComplete(bool refresh)
    {
        StopFollowingOfferWall();
        if (refresh)
        {
            _shouldRfrshRewardUI = false;
            UIGameResourceMaster.Instance.OrNull()?.refreshFuelLabels();
        }
    }

    protected override void OnDestroyed() => StopFollowingOfferWall();

    private void CompleteIfRewarded()
    {
        if (_shouldRfrshRewardUI && !_isAdOnDisplay)
        {
            _OnOfferWallComplete(true);
        }
    }

    private void StopFollowingOfferWall() => ISAdsManager.Instance.OrNull()?.OnOfferWallStateChange -= OnOfferWallCallBack;
}
