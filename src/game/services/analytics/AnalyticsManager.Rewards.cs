/*
 * Passes each event about ads, the offer wall, daily rewards or the store to Custom as a name, a
 * failure text and a lambda that builds the parameters; where the service has a dedicated call,
 * such as AdComplete, the method goes to Report itself. The lambda runs only after Report has
 * found analytics initialised, and inside its Attempt. Game state is therefore read at sending
 * time, and a failure while collecting is handled like one while sending. Both routes fill the one
 * dictionary that the whole class shares.
 */
using System.Globalization;

namespace com.quillmoor;

// Events about ads, rewards and the store.
public sealed partial class AnalyticsManager
{
    public void updateUserAdClickInfo(ISAdType _adType, string _pid) =>
        Custom("OnAdClickEvent", Collecting("AD CLICKS"), () =>
            [new("PlacementID", _pid), new("AdType", _adType.ToString()), Address, XPLevel, MissionLvl]);

    public void updateUserOfferWallInfo(string _rewardRsrcs, string _network) =>
        Custom("OnOfferWallDone", Collecting("OfferWall"), () =>
            [new("PlacementID", _network), new("ResourcesAllocated", _rewardRsrcs), GameXP, GameXPLvl, MissionLvl, .. Modules, Fuel]);

    /// <summary>
    /// The ErrorCode key is sent either way: a null error gives the text NA, and a code of 509
    /// gives the text 509 in any culture.
    /// </summary>
    public void UpdateAdErrorInfo(ISAdType _adtype, ServiceError? _error) =>
        Custom("OnAdsNetworkError", Collecting("AD NETWORK ERROR"), () =>
            [new("AdType", _adtype.ToString()), Address, new("ErrorCode", _error?.Code.ToString(CultureInfo.InvariantCulture) ?? "NA")]);

    public void UpdateAdShownInfo(ISAdType _adtype, string _pid) =>
        Custom("OnAdShowSuccess", Collecting("AD DISPLAY"), () => [new("PlacementID", _pid), new("AdType", _adtype.ToString()), Address]);

    public void updateGameResourceRewardInfo() => Report(Collecting("REWARDED RESOURCES"), () =>
        Service.AdComplete(rewarded: true, App.Services.Ads.NetworkName, Fill([GameXPLvl, .. Points, .. Modules])));

    public void updateDailyRewardClaimInfo(string _day, string _claimMode) =>
        Custom("OnDailyRewardClaim", Collecting("DAILY REWARD BEHAVIOUR"), () =>
            [new("ClaimDay", _day), new("ClaimMode", _claimMode), .. Modules, Fuel]);

    /// <summary>
    /// The two flags travel as the numbers 1 and 0, not as booleans.
    /// </summary>
    public void updateRVUIEvent(bool _canClaim, bool _areAdsAv) => Custom("OnIncentivizedUIOpened", Collecting("REAWARDED"), () =>
    [
        new("RewardVideoStatus", _canClaim ? 1 : 0),
        new("RewardVideoAvailablity", _areAdsAv ? 1 : 0),
        GameXP, GameXPLvl, MissionLvl, Mode,
    ]);

    public void updateStoreUIEvent() => Report(Collecting("IAP OPEN"), () => Service.PremiumStoreOpened(Fill(FullProgress)));

    /// <summary>
    /// The cost has to be a plain invariant number: "4.99" becomes 4.99 on any device. Text with a
    /// currency sign makes Parse throw inside Attempt, before Send is reached, so no event goes
    /// out.
    /// </summary>
    public void updateBundleConsumptionInfo(string _cost, string _code, int _qnt, string _sku, string _oid) =>
        Custom("IAPConsumptionDoneEvent", "Error Occured while consuming PLAYER PURCHASE", () =>
        [
            new("BundleID", _sku),
            new("TransactionID", _oid),
            new("Quantity", _qnt),
            new("Price", double.Parse(_cost, CultureInfo.InvariantCulture)),
            new("Currency", _code),
        ]);

    public void updateBundlePurchaseInfo(string _cost, string _code, int _qnt, string _sku, string _oid) =>
        Custom("IAPBundlePurchaseDoneEvent", Collecting("PLAYER PURCHASE"), () =>
            [new("BundleID", _sku), GameXP, Mode, MissionLvl, .. Modules, Fuel]);
}
