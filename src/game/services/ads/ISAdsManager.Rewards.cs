using System.Globalization;

namespace com.quillmoor;

// What the videos and the offerwall pay.
public sealed partial class ISAdsManager
{
    private const int _probFactor2 = 45, _probFactor3 = 32, _probFactor5 = 17;

    private static readonly ModuleSplit UsualSplit = new(Energy: 0.15f, Ammo: 0.25f);

    /// <summary>The modules of the last offerwall credit, until the ticker has announced them.</summary>
    public int playerOfferWallRsrcs { get; set; }

    private static GameDataManager Hub => GameDataManager.GData_Manager;

    public void AllocateRewardedVideoRsrcs(int _incentivizedResourceCount)
    {
        var (energy, ammo, metal) = SplitFor(roll: Extensions.GetRandNum(1, 100, 1)).Of(_incentivizedResourceCount);
        Hub.updateInGameRsrcs(energy, ammo, metal);
        AnalyticsManager.instanceAM.OrNull()?.updateGameResourceRewardInfo();
    }

    public void AllocateRewardedVideoFuelCell(int _incentivizedResourceCount) => Hub.updateInGameFuelRsrcs();

    /// <summary>Pays nothing here: the daily-rewards dialog doubles its own reward when it hears of the success.</summary>
    public void AllocateRewardedVideoDailyBoost(int _incentivizedResourceCount)
    {
    }

    public void AllocateOfferWallRsrcs(int _incentivizedResourceCount)
    {
        playerOfferWallRsrcs = _incentivizedResourceCount;
        var (energy, ammo, metal) = UsualSplit.Of(_incentivizedResourceCount);
        Hub.OnOfferWallDoneUpdateRsrcs(_incentivizedResourceCount, energy, ammo, metal);
        if (UIGameResourceMaster.Instance.OrNull() is { isResourcePanelOpen: true } counters)
        {
            counters.refreshRsrcLabels();
        }

        AnalyticsManager.instanceAM.OrNull()?.updateUserOfferWallInfo(
            _incentivizedResourceCount.ToString(CultureInfo.InvariantCulture), AdPlacements.OfferWall);
    }

    private static ModuleSplit SplitFor(int roll) => roll switch
    {
        _ when roll % _probFactor2 == 0 => new(Energy: 0.5f, Ammo: 0.15f),
        _ when roll % _probFactor3 == 0 => new(Energy: 0.15f, Ammo: 0.5f),
        _ when roll % _probFactor5 == 0 => new(Energy: 0.1f, Ammo: 0.15f),
        _ => UsualSplit,
    };

    /// <summary>The shares of energy and ammo in a reward. The rest is metal.</summary>
    private readonly record struct ModuleSplit(float Energy, float Ammo)
    {
        public (int Energy, int Ammo, int Metal) Of(int modules)
        {
            var (energy, ammo) = ((int)MathF.Floor(Energy * modules), (int)MathF.Floor(Ammo * modules));
            return (energy, ammo, modules - energy - ammo);
        }
    }
}
