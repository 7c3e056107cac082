/*
 * Times the offer of resource modules for a watched video. A press hands over to Video, which is
 * fed the ad's states and is given _OnRewardVideoComplete and DrawPanel to call back. Completion
 * starts the next wait inside SaveClaim, and LoadTimer reads that due time back from the save.
 */
using System.Globalization;

namespace com.quillmoor;

/// <summary>Modules for watching a video, every half hour. The ads manager pays; this only times the offer.</summary>
public sealed class ResourcesTimedReward : TimedOffer
{
    private const string _headerMsg = "EARN {0} RESOURCES";
    private const string _DescriptionMsg = "Watch a video ad to get {0} resource modules.";
    private const string _adAvilableMsg = "CLICK TO WATCH VIDEO AD";
    private const string _adNotAvailableMsg = "  ADS NOT AVAILABLE!  ";

    private static readonly TimeSpan _nextRsrcsOffset = new(0, 29, 59);

    public Label? uiMainLabel;
    public Label? uiDescriptionLabel;
    public Label? uiHeaderLabel;
    public GameButton? uiWatchVideoAdBtn;

    private readonly CountdownText _adWaitTimerMsg = new(WaitTimerMsg);

    public bool canClaimRewardedVRsrcs => IsClaimable && areRewardVideoAvailable;

    public bool areRewardVideoAvailable => Video.IsAvailable;

    private bool setWatchAd4Reward_Btn_State { set => uiWatchVideoAdBtn?.setButtonState(value); }

    /// <summary>
    /// Made on first use, because a field initializer could not hand over this object's own
    /// methods.
    /// </summary>
    private RewardedVideoWatch Video => field ??= new(PlacementType.TypeI, _OnRewardVideoComplete, DrawPanel);

    public void OnWatchVideoRewardBtnPress()
    {
        setWatchAd4Reward_Btn_State = false;
        Video.Show();
    }

    public void OnRewardedVideoCallBack(ISAdUnitState state) => Video.Follow(state);

    public void _OnRewardVideoComplete(bool refresh)
    {
        // A video that has not opened costs no wait: the due time stays as it was, and DrawOffer
        // enables the button again if the offer still holds.
        if (Video.HasOpened)
        {
            SaveClaim(() => Hub.gameHeader_PlayerRewardedVideoClaimTime = Rest(_nextRsrcsOffset));
        }

        if (refresh)
        {
            UIGameResourceMaster.Instance.OrNull()?.refreshRsrcLabels();
        }

        DrawOffer();
    }

    protected override void OnStarted()
    {
        // A maxResourceRewards of 5 gives "EARN 5 RESOURCES"; without an ads manager both labels
        // keep the text they had.
        if (ISAdsManager.Instance.OrNull() is { } ads)
        {
            uiMainLabel?.Text = string.Format(CultureInfo.InvariantCulture, _headerMsg, ads.maxResourceRewards);
            uiDescriptionLabel?.Text = string.Format(CultureInfo.InvariantCulture, _DescriptionMsg, ads.maxResourceRewards);
        }

        base.OnStarted();
    }

    protected override void OnDestroyed() => Video.Stop();

    protected override void LoadTimer()
    {
        // With no readable time the due time is now, so the offer opens at once.
        _nxtRewardTime = ClockText.Read(Hub.gameHeader_PlayerRewardedVideoClaimTime) ?? ClockTime;
        IsClaimable = GetTimeSpanDifference() <= LastSecond;
        DrawOffer();
    }

    protected override void DrawPanel()
    {
        // Whether a video is available can change while the offer is open, so the button is set
        // anew along with the text; during the wait only the countdown is drawn.
        if (IsClaimable)
        {
            DrawOffer();
        }
        else
        {
            DrawHeader();
        }
    }

    private void DrawOffer()
    {
        setWatchAd4Reward_Btn_State = canClaimRewardedVRsrcs;
        DrawHeader();
    }

    private void DrawHeader() => uiHeaderLabel?.Text = !IsClaimable
        ? _adWaitTimerMsg.For(GetTimeSpanDifference())
        : areRewardVideoAvailable ? _adAvilableMsg : _adNotAvailableMsg;
}
