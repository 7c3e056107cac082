namespace Kelvarrin.Scenes;

/// <summary>Where the player stands. Ask once the map has started: it is built while the loading screen is still saving.</summary>
internal static class Campaign
{
    public const int Length = GameDataManager.MissionsPerMode;

    public static int MissionsWon => Math.Max(0, GameLevelDataManager.GLvlData_Manager.lastPlayed_Game_Lvl);

    public static bool IsAdvanced => GameDataManager.GData_Manager.game_CurrentPlayMode != SV.NRMGameMode;

    public static string Name => IsAdvanced ? "Advanced campaign" : "Campaign";
}
