/*
 * Stores reward timer states as texts in the game record, keyed by RewardTimer. Getters choose
 * their own fallback for a missing entry; setters change memory only and do nothing without a
 * record.
 */
using System.Globalization;

namespace com.quillmoor;

// The state of the reward timers, kept as texts in the game record.
public sealed partial class GameDataManager
{
    public string gameHeader_PlayerDailyReward
    {
        get => ReadTimer(RewardTimer.DailyReward) ?? SV.noValTag;
        set => WriteTimer(RewardTimer.DailyReward, value);
    }

    public string gameHeader_PlayerDailyRewardClaimTime
    {
        // Without a record the claim counts as made just now; with a record but no entry it counts
        // as made at the earliest time a DateTime can hold.
        get => ReadTimer(RewardTimer.DailyRewardTimer) ?? (GameRecord is null ? Now : Never);
        set => WriteTimer(RewardTimer.DailyRewardTimer, value);
    }

    public string gameHeader_PlayerRewardedVideoClaimTime
    {
        get => ReadTimer(RewardTimer.ResourcesAdsTimer) ?? Now;
        set => WriteTimer(RewardTimer.ResourcesAdsTimer, value);
    }

    public string gameHeader_PlayerDailyFuelCellClaimTime
    {
        get => ReadTimer(RewardTimer.FuelCellRechargeTimer) ?? SV.noValTag;
        set => WriteTimer(RewardTimer.FuelCellRechargeTimer, value);
    }

    public string gameHeader_DeviceBaseClockTime
    {
        get => ReadTimer(RewardTimer.DeviceBaseClockTimer) ?? SV.noValTag;
        set => WriteTimer(RewardTimer.DeviceBaseClockTimer, value);
    }

    public string gameHeader_ElapsedTimer
    {
        get => ReadTimer(RewardTimer.ElapsedTimerSinceBoot) ?? SV.noValTag;
        set => WriteTimer(RewardTimer.ElapsedTimerSinceBoot, value);
    }

    private static string Now => App.Clock.GetLocalNow().ToString("O", CultureInfo.InvariantCulture);

    /// <summary>
    /// Has the round-trip format of Now but carries no offset, so a reader must accept both forms.
    /// </summary>
    private static string Never => DateTime.MinValue.ToString("O", CultureInfo.InvariantCulture);

    /// <summary>
    /// Null stands for no record as well as no entry. A stored empty text is returned as it is,
    /// without the fallback.
    /// </summary>
    private static string? ReadTimer(RewardTimer timer) => GameRecord?.playerRewardTimers.GetValueOrDefault(timer);

    private static void WriteTimer(RewardTimer timer, string text) => GameRecord?.playerRewardTimers[timer] = text;
}
