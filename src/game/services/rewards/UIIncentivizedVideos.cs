/*
 * Passes the dialog's opening and closing on to the fuel and resources offers, either of which may
 * be unset, refreshing them after the window opens and telling them before it closes.
 */
namespace com.quillmoor;

/// <summary>The free-rewards dialog: the fuel cell and the video offer.</summary>
public sealed class UIIncentivizedVideos : SlideWindow
{
    public FuelTimedReward? FuelRewardMaster;
    public ResourcesTimedReward? ResourcesRewardMaster;

    public override void OpenUI()
    {
        base.OpenUI();
        FuelRewardMaster?.RefreshUI();
        ResourcesRewardMaster?.RefreshUI();
    }

    public override void CloseUI()
    {
        FuelRewardMaster?.OnMainUIClose();
        ResourcesRewardMaster?.OnMainUIClose();
        base.CloseUI();
    }

    public void ResetUI_Save2Disk() => ResetUI();
}
