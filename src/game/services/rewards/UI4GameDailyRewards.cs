/*
 * Shows the daily rewards and passes the player's claims to the GameDailyRewards on the same
 * object. Once that timer is initialized, OnInitialize draws the cells and starts a per-frame
 * check that shows the countdown and redraws when the wait is over. A plain claim goes straight to
 * ClaimReward(1), while a double claim plays a video first and calls ClaimReward(2) only if the
 * reward was earned. The onClaimPrize event leads to OnRewardClaimed, which locks the buttons and
 * marks the day's cell.
 */
namespace com.quillmoor;

/// <summary>The daily-rewards dialog. It shares its object with <see cref="GameDailyRewards"/>.</summary>
public sealed class UI4GameDailyRewards : SlideWindow
{
    public Label InfoLabel = null!;
    public GameButton claimDailyRewardBtn = null!;
    public GameButton claimDoubleDailyRewardBtn = null!;
    public List<DailyRewardItem> DailyRewards = [];

    private readonly CountdownText _comeBackMsg = new("Come back in {0:D2}:{1:D2}:{2:D2} for next reward");

    public static UI4GameDailyRewards Instance { get; private set; } = null!;

    public bool IsDailyRewardAvailable { get; private set; }

    public GameDailyRewards DailyRewardsInst => field ??= Owner.Require<GameDailyRewards>();

    /// <summary>
    /// _UpdateRewardsUI runs when a video closes unpaid, so the buttons come back. A reward that
    /// arrives later still reaches _OnRewardVideoComplete.
    /// </summary>
    private RewardedVideoWatch Video => field ??= new(PlacementType.TypeIII, _OnRewardVideoComplete, _UpdateRewardsUI);

    private bool _areVideoAdsAvailable4Region => Video.IsAvailable;

    private bool _ready2ClaimReward
    {
        set
        {
            IsDailyRewardAvailable = value;
            claimDailyRewardBtn.setButtonState(value);
            claimDoubleDailyRewardBtn.setButtonState(value && _areVideoAdsAvailable4Region);
        }
    }

    /// <summary>
    /// Leaves IsDailyRewardAvailable alone. While that stays true, _CheckTimeDifference returns
    /// early and cannot light the buttons again in the middle of a claim or video.
    /// </summary>
    private bool _setDailyRewardBtnStates
    {
        set
        {
            claimDailyRewardBtn.setButtonState(value);
            claimDoubleDailyRewardBtn.setButtonState(value);
        }
    }

    public void _ResetUI() => ResetUI();

    public void _ResetUI_Save2Disk() => ResetUI();

    public void OnInitialize()
    {
        _UpdateRewardsUI();
        Run(TickTime());
    }

    public void OnRewardClaimBtnPress()
    {
        _setDailyRewardBtnStates = false;
        DailyRewardsInst.ClaimReward(1);
    }

    public void OnDoubleRewardClaimBtnPress()
    {
        _setDailyRewardBtnStates = false;
        Video.Show();
    }

    public void OnRewardedVideoCallBack(ISAdUnitState state) => Video.Follow(state);

    public void _OnRewardVideoComplete(bool rewarded)
    {
        if (rewarded)
        {
            DailyRewardsInst.ClaimReward(2);
        }
        else
        {
            _UpdateRewardsUI();
        }
    }

    public void OnRewardClaimed(int day)
    {
        _ready2ClaimReward = false;
        UIGameResourceMaster.Instance.OrNull()?.refreshAllUILabels(false);
        // Days count from 1 and the list from 0. A day outside the list gives null and no cell is
        // changed.
        DailyRewards.ElementAtOrDefault(day - 1)?.RefreshAward(DailyRewardState.CLAIMED);
    }

    public void _UpdateRewardsUI()
    {
        var rewards = DailyRewardsInst;
        rewards.Check4DailyReward();
        var found = false;
        foreach (var cell in DailyRewards)
        {
            // With last reward 2, available reward 3 and one second left, cells 1 and 2 are
            // claimed, 3 is available and 4 is not. With five seconds left, cell 3 is unavailable
            // too, as 3 > 2.
            var due = cell.RewardDay == rewards.PlayerAvailableReward && rewards.GetTimeDifference() <= TimedRewardBase.LastSecond;
            found |= due;
            cell.RefreshAward(due ? DailyRewardState.UNCLAIMED_AVAILABLE
                : cell.RewardDay > rewards.PlayerLastReward ? DailyRewardState.UNCLAIMED_UNAVAILABLE
                : DailyRewardState.CLAIMED);
        }

        // With nothing due, the text is left to _CheckTimeDifference, which writes the countdown.
        if (found)
        {
            InfoLabel.Text = "You can claim your reward!";
        }

        _ready2ClaimReward = found;
    }

    public void _CheckTimeDifference()
    {
        if (IsDailyRewardAvailable)
        {
            return;
        }

        var left = DailyRewardsInst.GetTimeDifference();
        if (left <= TimedRewardBase.LastSecond)
        {
            _UpdateRewardsUI();
        }
        else if (dialogBox.IsActive)
        {
            InfoLabel.Text = _comeBackMsg.For(left);
        }
    }

    protected override void OnCreated() => Instance = this;

    protected override void OnEnabled()
    {
        DailyRewardsInst.onInitialize.Add(OnInitialize);
        DailyRewardsInst.onClaimPrize += OnRewardClaimed;
    }

    protected override void OnDisabled()
    {
        DailyRewardsInst.onInitialize.Remove(OnInitialize);
        DailyRewardsInst.onClaimPrize -= OnRewardClaimed;
    }

    /// <summary>
    /// Done here and not in OnDisabled, so a video can still report its reward while the dialog is
    /// disabled.
    /// </summary>
    protected override void OnDestroyed() => Video.Stop();

    private IEnumerator<Wait> TickTime()
    {
        while (true)
        {
            _CheckTimeDifference();
            yield return Wait.Frame;
        }
    }
}
