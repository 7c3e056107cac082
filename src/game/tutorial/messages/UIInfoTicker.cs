/*
 * Each frame, while the main UI is open, OnUpdate picks at most one text for the label. New offer
 * credits come first, then a fuel message left by UpdateFuelMsgInfo, then the return from an old
 * credit notice to the fuel text. UpdateMainUIStatus opens this gate and sets the icons.
 */
namespace com.quillmoor;

/// <summary>The planet map's one line of news about free fuel and offer credits, with its two icons.</summary>
public sealed class UIInfoTicker : Component
{
    private const string _headerOfferWallMsg = "CREDITED {0} RESOURCES FROM OFFER DONE!";
    private const string _headerAvilableMsg = "CLICK TO CLAIM RECHARGED FUELCELL";

    /// <summary>Seconds for which a credit notice holds the label.</summary>
    public float MaxWaitTime = 30;

    public Label UIMainInfoLabel = null!;
    public Image? UpgradeHighIcon;
    public Image? NotificationIcon;
    public FuelTimedReward? FuelRewardMasterRef;
    public ResourcesTimedReward? ResourcesRewardMasterRef;

    private double _tickTimer;
    private string _fuelMsg2Show = "";
    private bool _refreshFuelMsg;
    private bool _isMainUIOpenNow;
    private bool _isShowingofferWallMsg;

    public static UIInfoTicker Instance { get; private set; } = null!;

    private static bool HasPointsToSpend => GameDataManager.GData_Manager.OrNull() is { game_AbilityPointsLeft: not 0 };

    private bool HasRewardToClaim => FuelRewardMasterRef.OrNull() is { CanClaimTimedFuelCell: true }
        || ResourcesRewardMasterRef.OrNull() is { canClaimRewardedVRsrcs: true };

    /// <summary>
    /// Zero in _tickTimer means no notice. With MaxWaitTime at 30, a notice stamped at 100 blocks
    /// changes until 130, even if the UI is closed meanwhile.
    /// </summary>
    private bool IsHoldingNotice => _tickTimer > 0 && Time.Now - _tickTimer < MaxWaitTime;

    public void UpdateMainUIStatus(bool isOpen)
    {
        _isMainUIOpenNow = isOpen;
        ShowIcon(UpgradeHighIcon, isOpen && HasPointsToSpend);
        // The icons are judged only during this call, so a reward that becomes claimable later
        // shows at the next one.
        ShowIcon(NotificationIcon, isOpen && HasRewardToClaim);
    }

    /// <summary>
    /// The flag keeps the text pending until OnUpdate may show it; a second call before then
    /// replaces the first text.
    /// </summary>
    public void UpdateFuelMsgInfo(string newInfo) => (_fuelMsg2Show, _refreshFuelMsg) = (newInfo, true);

    protected override void OnCreated() => Instance = this;

    protected override void OnStarted() => AdUnitHandler.Attempt(App.Services.Ads.RequestOfferwallCredits);

    protected override void OnUpdate()
    {
        if (!_isMainUIOpenNow || IsHoldingNotice)
        {
            return;
        }

        _tickTimer = 0;
        if (ISAdsManager.Instance.OrNull() is { playerOfferWallRsrcs: >= 1 } ads)
        {
            _isShowingofferWallMsg = true;
            UIMainInfoLabel.Text =
                string.Format(System.Globalization.CultureInfo.InvariantCulture, _headerOfferWallMsg, ads.playerOfferWallRsrcs);
            // Zeroed so that the same credits are not announced again when the hold runs out.
            ads.playerOfferWallRsrcs = 0;
            _tickTimer = Time.Now;
        }
        else if (_refreshFuelMsg)
        {
            _refreshFuelMsg = false;
            UIMainInfoLabel.Text = _fuelMsg2Show;
        }
        else if (_isShowingofferWallMsg)
        {
            // If a fuel message came during the hold, the branch above has already shown it, and
            // this one writes the same text once more.
            _isShowingofferWallMsg = false;
            UIMainInfoLabel.Text = string.IsNullOrEmpty(_fuelMsg2Show) ? _headerAvilableMsg : _fuelMsg2Show;
        }
    }

    private static void ShowIcon(Image? icon, bool shown)
    {
        if (icon.Exists())
        {
            icon.Alpha = shown ? 1 : 0;
            icon.Owner.SetActive(shown);
        }
    }
}
