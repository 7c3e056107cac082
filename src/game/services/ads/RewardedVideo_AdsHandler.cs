/*
 * Shows the video that belongs to a placement type and pays when the service reports a reward.
 * ShowRewardedVideo remembers the type asked for, but Pay goes by the placement named in the
 * report. It stores that name so that ReportedPlacement can tell the listeners which video has
 * paid.
 */
namespace com.quillmoor;

/// <summary>The videos that pay resources, a fuel cell or a doubled daily reward.</summary>
public sealed class RewardedVideo_AdsHandler() : AdUnitHandler(AdUnit.RewardedVideo, ISAdType.RewardedVideo)
{
    private string _rewardPlacement = "";
    private PlacementType requested;

    /// <summary>The size of the resources offer.</summary>
    public int RsrcsUIAmnt { get; private set; } = 100;

    /// <summary>A reward names its placement, since it may come late. Any other state is of the video last asked for.</summary>
    public PlacementType ReportedPlacement =>
        _AdUnitState == ISAdUnitState.RewardSuccess ? AdPlacements.TypeOf(_rewardPlacement) : requested;

    protected override Action<ISAdUnitState>? Listeners => Manager.OnRewardedVideoStateChange;

    public override void InitializeAdUnit(string appKey)
    {
        base.InitializeAdUnit(appKey);
        // If the service does not know the placement, the amount keeps its present value, which
        // starts at 100.
        Attempt(() => RsrcsUIAmnt = Service.FindPlacement(AdPlacements.Resources)?.RewardAmount ?? RsrcsUIAmnt);
    }

    /// <summary>
    /// A type without a video has no cap to check and is judged by the unit alone, though
    /// ShowRewardedVideo shows nothing for it.
    /// </summary>
    public override bool IsAdUnitAvailable(PlacementType _pType) =>
        (AdPlacements.OfVideo(_pType) is not { } placement || !Service.IsCapped(placement))
        && Service.IsAvailable(AdUnit.RewardedVideo);

    public void ShowRewardedVideo(PlacementType _pType)
    {
        (_rewardPlacement, requested) = ("", _pType);
        if (AdPlacements.OfVideo(_pType) is { } placement)
        {
            ShowIfAvailable(placement);
        }
    }

    protected override void DoOwnWork(AdReport report)
    {
        // A reward that names no placement pays nothing, since its kind and amount come from
        // there.
        if (_AdUnitState == ISAdUnitState.RewardSuccess && report.Placement is { } rewarded)
        {
            Pay(rewarded);
        }
        else if (_AdUnitState == ISAdUnitState.Clicked)
        {
            Analytics?.updateUserAdClickInfo(
                ISAdType.RewardedVideo, report.Placement?.RewardName is { Length: > 0 } reward ? reward : AdPlacements.Resources);
        }
    }

    private void Pay(AdPlacement placement)
    {
        // Has to be set here, before the base class calls the listeners, because they read it
        // through ReportedPlacement.
        _rewardPlacement = placement.Name;
        switch (placement.Name)
        {
            case AdPlacements.DailyBoost:
                Manager.AllocateRewardedVideoDailyBoost(placement.RewardAmount);
                break;
            case AdPlacements.FuelCell:
                Manager.AllocateRewardedVideoFuelCell(placement.RewardAmount);
                break;
            case AdPlacements.Resources:
                Manager.AllocateRewardedVideoRsrcs(placement.RewardAmount);
                break;
        }
    }
}
