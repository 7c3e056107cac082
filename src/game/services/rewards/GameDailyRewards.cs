using System.Globalization;

namespace com.quillmoor;

/// <summary>One reward a day. Consecutive days walk through the rows; a missed day, or the last row, starts them again.</summary>
public sealed class GameDailyRewards : TimedRewardBase
{
    private const int _dayMaxHour = 23;
    private const int _dayMaxMins = 59;
    private const int _dayMaxSecs = 59;

    /// <summary>One row a day: metal (X), ammo (Y), energy (Z) and fuel cells (W). Mind the order.</summary>
    public List<Vector4> RewardsCoreData = [];

    private DateTime _nxtRewardTime;

    /// <summary>A day's reward has been paid.</summary>
    public event Action<int>? onClaimPrize;

    /// <summary>The last day claimed in this streak; 0 for none.</summary>
    public int PlayerLastReward { get; private set; }

    /// <summary>The day that can be claimed now; 0 for none.</summary>
    public int PlayerAvailableReward { get; private set; }

    public string _availableRewardStr => string.Create(CultureInfo.InvariantCulture, $"Day{PlayerAvailableReward}");

    private TimeSpan _nextDayOffset
    {
        get
        {
            var now = ClockTime;
            var restOfDay = new TimeSpan(_dayMaxHour - now.Hour, _dayMaxMins - now.Minute, _dayMaxSecs - now.Second);

            // In the day's last seconds the coming day's reward is already on offer, so a claim is that day's.
            return restOfDay > LastSecond ? restOfDay : restOfDay + TimeSpan.FromDays(1);
        }
    }

    public TimeSpan GetTimeDifference() => _nxtRewardTime - ClockTime;

    public void Check4DailyReward()
    {
        _nxtRewardTime = ClockText.Read(Hub.gameHeader_PlayerDailyRewardClaimTime) ?? DateTime.MinValue;
        var last = int.TryParse(Hub.gameHeader_PlayerDailyReward, CultureInfo.InvariantCulture, out var day) ? day : 0;
        var wait = GetTimeDifference();
        if (wait > LastSecond)
        {
            (PlayerLastReward, PlayerAvailableReward) = (last, 0);
            return;
        }

        var missedADay = wait.Days < 0;
        PlayerLastReward = missedADay || last == RewardsCoreData.Count ? 0 : last;
        PlayerAvailableReward = PlayerLastReward + 1;
        Debug_Logger.Log(missedADay ? "Daily Reward Prize reset " : $"Daily Reward Player can claim prize {PlayerAvailableReward}");
    }

    /// <param name="factor">1, or 2 after a video.</param>
    public void ClaimReward(float factor)
    {
        var day = PlayerAvailableReward;
        if (day == 0)
        {
            Debug_Logger.Log("<--Error!--> The player is trying to claim the same reward twice.");
        }
        else if (day > RewardsCoreData.Count)
        {
            Debug_Logger.Log($"MisMatch-{day}-Source-{RewardsCoreData.Count}");
        }
        else
        {
            SaveClaim(() => Pay(day, factor));
            AnalyticsManager.instanceAM.OrNull()?.updateDailyRewardClaimInfo(
                _availableRewardStr, factor > 1 ? "BoostedDailyReward" : "NormalDailyReward");
            onClaimPrize?.Invoke(day);
        }

        Check4DailyReward();
    }

    protected override void LoadTimer() => Check4DailyReward();

    private void Pay(int day, float factor)
    {
        var row = RewardsCoreData[Math.Max(0, day - 1)];
        Hub.updateAllGameRsrcs(E: Amount(row.Z), A: Amount(row.Y), M: Amount(row.X), F: Amount(row.W));
        Hub.gameHeader_PlayerDailyReward = day.ToString(CultureInfo.InvariantCulture);
        Hub.gameHeader_PlayerDailyRewardClaimTime = ClockText.Write(ClockTime + _nextDayOffset);

        int Amount(float listed) => listed > 0 ? (int)MathF.Floor(listed * factor) : 0;
    }
}
