/*
 * Configures the ads service once the game is online and routes calls by ad type to the offerwall,
 * interstitial or rewarded-video handler. InitializeAdsUnits configures the service first and then
 * starts the unit asked for. The handlers turn the service's reports into states and invoke the
 * public delegates held here. A connectivity message only configures the service, so a unit still
 * has to be started through InitializeAdsUnits or, for the videos, by reading maxResourceRewards.
 */
namespace com.quillmoor;

/// <summary>The one way to the ads: starts the units, shows them, and tells the screens what happened.</summary>
public sealed partial class ISAdsManager : Component
{
    // A unit has done its own work, the reward included, before its listeners hear of a state.
    public Action<ISAdUnitState>? OnOfferWallStateChange;
    public Action<ISAdUnitState>? OnInterstitialStateChange;
    public Action<ISAdUnitState>? OnRewardedVideoStateChange;

    public static ISAdsManager Instance { get; private set; } = null!;

    /// <summary>
    /// Set just before Configure is called, so it says that the setup was attempted, not that it
    /// succeeded.
    /// </summary>
    public bool areAdsIntialized { get; private set; }

    public bool areOfferWallsInit => _OfferWall_Inst.IsInitialized;

    public bool areInterstitialAdsInit => _Interstitial_Inst.IsInitialized;

    public bool areRewardedVideoInit => _RewardVideos_Inst.IsInitialized;

    /// <summary>What the resources video pays. Only a started unit knows, so asking starts it.</summary>
    public int maxResourceRewards
    {
        get
        {
            StartOnce(_RewardVideos_Inst);
            return _RewardVideos_Inst.RsrcsUIAmnt;
        }
    }

    /// <summary>Whose video the listeners are hearing about.</summary>
    public PlacementType ReportedVideoPlacement => _RewardVideos_Inst.ReportedPlacement;

    private static bool IsOnline => Game_Controller.GC_Script.isInternetServiceAvailable;

    private static string _gameVendorID4Player => Game_Controller.GC_Script.gameADVID4Player;

    private static string _publisherID => AesEncryptor.DecryptKeyIV(
        GameRationaleManager.GRMScript.gameADSPublisherID,
        GameConfigManager.GCM_Script.game_AESKey,
        GameConfigManager.GCM_Script.game_IVHeader);

    /// <summary>
    /// Looked up on first use and then kept in the property's backing field, as are the two
    /// handlers below.
    /// </summary>
    private Offerwall_AdsHandler _OfferWall_Inst => field ??= Owner.Require<Offerwall_AdsHandler>();

    private Interstitial_AdsHandler _Interstitial_Inst => field ??= Owner.Require<Interstitial_AdsHandler>();

    private RewardedVideo_AdsHandler _RewardVideos_Inst => field ??= Owner.Require<RewardedVideo_AdsHandler>();

    public void InitializeAdsUnits(ISAdType _adType)
    {
        _initializeAds();
        // While the game is offline the flag stays false and no unit starts, so the caller has to
        // ask again later.
        if (areAdsIntialized && HandlerOf(_adType) is { } unit)
        {
            StartOnce(unit);
        }
    }

    public bool IsAdAvailableForPlayer(ISAdType _adType, PlacementType _pType) =>
        HandlerOf(_adType) is { } unit && AdUnitHandler.Ask(() => unit.IsAdUnitAvailable(_pType));

    /// <summary>
    /// Repeats the last availability that the service reported, without asking it now or looking at
    /// caps as IsAdAvailableForPlayer does. A type without a handler gives false.
    /// </summary>
    public bool CanShowAdUnit2Player(ISAdType _adType) => HandlerOf(_adType)?.CanShowAdUnit ?? false;

    public void LoadInterstitialForPlayer(PlacementType _pID) => _Interstitial_Inst.LoadInterstitial();

    /// <summary>An ad that is not available tells no listener anything, so ask <see cref="IsAdAvailableForPlayer"/> first.</summary>
    public void DisplayAdToPlayer(ISAdType _adType, PlacementType _pType)
    {
        // The placement type matters only to the rewarded videos; the other two units have one
        // fixed placement each.
        switch (_adType)
        {
            case ISAdType.Offerwall:
                _OfferWall_Inst.ShowOfferwall();
                break;
            case ISAdType.Interstitial:
                _Interstitial_Inst.ShowInterstitial();
                break;
            case ISAdType.RewardedVideo:
                _RewardVideos_Inst.ShowRewardedVideo(_pType);
                break;
        }
    }

    public void onInternetStateListner(Message message)
    {
        _initializeAds();
        message.Handled = true;
    }

    protected override void OnCreated() => Instance = this;

    protected override void OnStarted() => Dispatcher.Listen(IConnectivity.ChangedMessage, onInternetStateListner);

    protected override void OnDisabled() => Dispatcher.StopListening(IConnectivity.ChangedMessage, onInternetStateListner);

    private static void StartOnce(AdUnitHandler unit)
    {
        // InitializeAdUnit subscribes the unit to the service's reports. A second run would
        // deliver each report twice, and one reward would be paid twice.
        if (!unit.IsInitialized)
        {
            unit.InitializeAdUnit(_publisherID);
        }
    }

    private void _initializeAds()
    {
        if (!areAdsIntialized && IsOnline)
        {
            areAdsIntialized = true;
            AdUnitHandler.Attempt(() => App.Services.Ads.Configure(_gameVendorID4Player, debugOutput: false));
        }
    }

    private AdUnitHandler? HandlerOf(ISAdType type) => type switch
    {
        ISAdType.Offerwall => _OfferWall_Inst,
        ISAdType.Interstitial => _Interstitial_Inst,
        ISAdType.RewardedVideo => _RewardVideos_Inst,
        _ => null,
    };
}
