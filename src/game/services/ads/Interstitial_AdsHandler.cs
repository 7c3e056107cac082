/*
 * Loads and shows the interstitial through the shared base class, and tells analytics of
 * successful shows and clicks.
 */
namespace com.quillmoor;

/// <summary>The full-screen ad between a mission and the next screen.</summary>
public sealed class Interstitial_AdsHandler() : AdUnitHandler(AdUnit.Interstitial, ISAdType.Interstitial)
{
    protected override Action<ISAdUnitState>? Listeners => Manager.OnInterstitialStateChange;

    /// <summary>
    /// A capped placement counts as unavailable even when an ad is ready. ShowInterstitial does not
    /// look at the cap, so callers have to check here first.
    /// </summary>
    public override bool IsAdUnitAvailable(PlacementType _pType) =>
        !Service.IsCapped(AdPlacements.Interstitial) && Service.IsAvailable(AdUnit.Interstitial);

    public void LoadInterstitial() => Attempt(Service.LoadInterstitial);

    public void ShowInterstitial() => ShowIfAvailable(AdPlacements.Interstitial);

    protected override void DoOwnWork(AdReport report)
    {
        if (_AdUnitState == ISAdUnitState.ShowSuccess)
        {
            Analytics?.UpdateAdShownInfo(ISAdType.Interstitial, AdPlacements.Interstitial);
        }
        else if (_AdUnitState == ISAdUnitState.Clicked)
        {
            Analytics?.updateUserAdClickInfo(ISAdType.Interstitial, AdPlacements.Interstitial);
        }
    }
}
