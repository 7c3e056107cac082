/*
 * Times a free fuel cell and shows its state in the panel and the info ticker. LoadTimer restores
 * the saved due time and sets IsClaimable, from which the button, both labels and the ticker text
 * follow. A claim adds the fuel and starts the next recharge inside one SaveClaim action, and the
 * fuel labels are refreshed afterwards.
 */
namespace com.quillmoor;

/// <summary>The free fuel cell, which recharges in an hour.</summary>
public sealed class FuelTimedReward : TimedOffer
{
    private const string _rewardAvilableMsg = "CLICK TO CLAIM FUELCELL";
    private const string _headerAvilableMsg = "CLICK TO CLAIM RECHARGED FUELCELL";

    /// <summary>
    /// A second short of the hour, so a countdown over it begins at 00:59:59.
    /// </summary>
    private static readonly TimeSpan _nextRsrcsOffset = new(0, 59, 59);

    public Label uiHeaderLabel = null!;
    public Label uiDescriptionLbl = null!;
    public GameButton? uiClaimFuelRewardBtn;

    /// <summary>
    /// Two counters, since each holds one format and its last text; with 754 seconds left the
    /// header's reads "CELL RECHARGING IN - 00:12:34".
    /// </summary>
    private readonly CountdownText _rewardWaitTimerMsg = new(WaitTimerMsg);
    private readonly CountdownText _headerWaitTimerMsg = new("CELL RECHARGING IN - {0:D2}:{1:D2}:{2:D2}");

    public bool CanClaimTimedFuelCell => IsClaimable;

    private bool setClaimFuelReward_Btn_State { set => uiClaimFuelRewardBtn?.setButtonState(value); }

    public void OnClaimfuelCellBtnPress()
    {
        setClaimFuelReward_Btn_State = false;
        SaveClaim(() =>
        {
            Hub.updateInGameFuelRsrcs();
            Recharge();
        });
        UIGameResourceMaster.Instance.OrNull()?.refreshFuelLabels();
    }

    protected override void LoadTimer()
    {
        if (ClockText.Read(Hub.gameHeader_PlayerDailyFuelCellClaimTime) is { } saved)
        {
            _nxtRewardTime = saved;
        }
        else
        {
            // An absent or unreadable time starts a new recharge, which also replaces the stored
            // text.
            Recharge();
        }

        IsClaimable = GetTimeSpanDifference() <= TimeSpan.Zero;
        setClaimFuelReward_Btn_State = IsClaimable;
        DrawPanel();
        if (IsClaimable)
        {
            TellTicker(_headerAvilableMsg);
        }
    }

    protected override void DrawPanel()
    {
        if (IsClaimable)
        {
            setClaimFuelReward_Btn_State = true;
        }

        (uiHeaderLabel.Text, uiDescriptionLbl.Text) = IsClaimable
            ? ("CELL RECHARGED", _rewardAvilableMsg)
            : ("RECHARGING...", _rewardWaitTimerMsg.For(GetTimeSpanDifference()));
    }

    protected override void OnTick()
    {
        // The claim prompt is sent even while _isVideoReawardsUIActive is set; only the countdown
        // is held back by it.
        if (IsClaimable)
        {
            TellTicker(_headerAvilableMsg);
        }
        else if (!_isVideoReawardsUIActive)
        {
            TellTicker(_headerWaitTimerMsg.For(GetTimeSpanDifference()));
        }
    }

    private void Recharge() => Hub.gameHeader_PlayerDailyFuelCellClaimTime = Rest(_nextRsrcsOffset);

    private static void TellTicker(string text) => UIInfoTicker.Instance.OrNull()?.UpdateFuelMsgInfo(text);
}
