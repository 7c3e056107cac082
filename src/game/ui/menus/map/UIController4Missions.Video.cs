namespace com.quillmoor;

// Watching a video for a fuel cell. However it ends, its button stays off until the briefing is opened again.
public sealed partial class UIController4Missions
{
    public GameButton? uiWatchVideoAdBtn;

    public bool areRewardVideoAvailable => Video.IsAvailable;

    public bool setWatchAd4Reward_Btn_State { set => uiWatchVideoAdBtn?.setButtonState(value); }

    private RewardedVideoWatch Video => field ??= new(PlacementType.TypeII, OnRewardVideoComplete);

    public void OnWatchVideoRewardBtnPress()
    {
        setWatchAd4Reward_Btn_State = false;
        Video.Show();
    }

    public void OnRewardedVideoCallBack(ISAdUnitState state) => Video.Follow(state);

    public void OnRewardVideoComplete(bool refreshResources)
    {
        if (refreshResources)
        {
            lblFuelRsrcs?.Text = $"{Fuel}";
            uimissionStartBtn.setButtonState(Fuel > 0);
            UIGameResourceMaster.Instance.OrNull()?.refreshFuelLabels();
        }
    }
}
