using com.quillmoor;

namespace Kelvarrin.Playtest;

/// <summary>What a player gets for nothing.</summary>
public sealed partial class Playthrough
{
    public int Fuel => GameDataManager.GData_Manager.game_PlayerHyperFuelCells;

    /// <summary>At the map's rate prompt, which greets a returning player who has just won a mission.</summary>
    public static Playthrough AskedForRating(PlaythroughOptions? options = null) => StartBy(
        game => Shortcut.ToMap(game), new PreparedSave(NextMission: 5, Upgrades.None), options, game =>
        {
            Settings.setting_Instance.onLevelDoneDisplayAppUI = true;
            game.WaitUntil(() => game.CanClick("RateWindow/Rate"), LoadingPatience);
        });

    /// <summary>Clicks a button that offers a video, and sits through it.</summary>
    public void WatchVideo(string button)
    {
        Click(button);
        WaitUntil(() => App.Services.Ads.Showing is not null, WidgetPatience, "a video");
        WaitUntil(() => App.Services.Ads.Showing is null, WidgetPatience, "the video's end");
        Step(2);
    }

    /// <summary>In a briefing: with an empty tank, earns a cell by the video that it offers.</summary>
    public void RefuelIfEmpty()
    {
        if (Fuel <= 0)
        {
            WatchVideo("Briefing/WatchVideo");
        }
    }

    /// <summary>On the map: takes the daily reward if one is waiting. Its button stands in the place of the way back.</summary>
    public void ClaimDailyReward()
    {
        if (UI4GameDailyRewards.Instance.IsDailyRewardAvailable)
        {
            Click("DailyRewards");
            Click("DailyRewardsWindow/Claim");
            Click("DailyRewardsWindow/Close");
            WaitForMenu(SceneNames.LevelMenu);
        }
    }
}
