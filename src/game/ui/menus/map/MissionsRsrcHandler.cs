namespace com.quillmoor;

/// <summary>Shows one mission's supply in the current play mode.</summary>
public sealed class MissionsRsrcHandler : Component
{
    public int missionIndx = -1;
    public Label? missionSupplyLbl;

    protected override void OnStarted()
    {
        if (missionIndx > 0 && missionSupplyLbl.Exists() && MissionReward.Of(missionIndx) is { } reward)
        {
            missionSupplyLbl.Text = $"{reward.Supply}";
        }
    }
}
