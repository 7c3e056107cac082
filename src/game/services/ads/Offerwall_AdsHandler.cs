/*
 * Shows the offerwall and pays the credits earned in it. Credits arrive as a running total, so
 * StateAfter subtracts what was already paid and leaves the difference in
 * _rewardResource2Transfer, which DoOwnWork pays while handling the same report. Closing the wall
 * starts a delayed request for the credits.
 */
using System.Globalization;

namespace com.quillmoor;

/// <summary>The offerwall. The service reports a lifetime total, and the save remembers how much of it was paid.</summary>
public sealed class Offerwall_AdsHandler() : AdUnitHandler(AdUnit.Offerwall, ISAdType.Offerwall)
{
    private const int SwitchedOn = 1;
    private const float RefreshDelaySeconds = 45;

    private int _offerWallStateCode;
    private int _rewardResource2Transfer;
    private bool _isWaiting2Refresh;

    protected override Action<ISAdUnitState>? Listeners => Manager.OnOfferWallStateChange;

    public override void InitializeAdUnit(string appKey)
    {
        base.InitializeAdUnit(appKey);
        // The wall is available only while this amount equals 1. A missing placement gives 0,
        // which keeps the wall off.
        Attempt(() => _offerWallStateCode = Service.FindPlacement(AdPlacements.OfferWallSwitch)?.RewardAmount ?? 0);
    }

    public override bool IsAdUnitAvailable(PlacementType _pType) =>
        _offerWallStateCode == SwitchedOn && Service.IsAvailable(AdUnit.Offerwall);

    public void ShowOfferwall() => ShowIfAvailable(AdPlacements.OfferWall);

    protected override ISAdUnitState? StateAfter(AdReport report)
    {
        if (report.Event != AdEvent.Credited)
        {
            return base.StateAfter(report);
        }

        var text = Convert.ToString(report.Credits?.GetValueOrDefault(IAds.TotalCreditsKey), CultureInfo.InvariantCulture);
        if (!int.TryParse(text, CultureInfo.InvariantCulture, out var total))
        {
            Debug_Logger.Log("<----ERROR OCCURED WHILE READING OFFERWALL CREDITS---->");
            return null;
        }

        var paid = GameDataManager.GData_Manager.game_PlayerOfferWallResources;
        if (paid >= total)
        {
            return null;
        }

        // With a total of 500 and 350 already paid, 150 is left to pay. A total of 350 or less has
        // returned null above, so it pays nothing.
        _rewardResource2Transfer = total - paid;
        return ISAdUnitState.RewardSuccess;
    }

    protected override void DoOwnWork(AdReport report)
    {
        // Goes by the event and not the state, because a Rewarded event also leads to
        // RewardSuccess but has no difference worked out for it.
        switch (report.Event)
        {
            case AdEvent.Opened:
                Analytics?.UpdateAdShownInfo(ISAdType.Offerwall, AdPlacements.OfferWall);
                break;
            case AdEvent.Credited:
                Manager.AllocateOfferWallRsrcs(_rewardResource2Transfer);
                break;
            // One timer runs at a time: closing the wall again within the 45 seconds does not
            // start another.
            case AdEvent.Closed when !_isWaiting2Refresh:
                Run(_refreshPlayerCredits());
                break;
        }
    }

    // An offer may be confirmed a while after the wall has closed.
    private IEnumerator<Wait> _refreshPlayerCredits()
    {
        _isWaiting2Refresh = true;
        yield return Wait.Seconds(RefreshDelaySeconds);
        _isWaiting2Refresh = false;
        Attempt(Service.RequestOfferwallCredits);
    }
}
