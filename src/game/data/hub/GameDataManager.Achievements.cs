/*
 * Looks up achievement progress and the achievement and leaderboard records by id in the
 * games-service record, which must already be loaded.
 */
namespace com.quillmoor;

// The achievement and leaderboard entries of the games-service record.
public sealed partial class GameDataManager
{
    public float fetch_AchievementProgress(string id) => _GCenter_MasterInstance.achievementProgressDict.GetValueOrDefault(id);

    public void save_AchievementProgress(string id, float progress) =>
        _GCenter_MasterInstance.achievementProgressDict[id] = progress;

    public GCLeaderboardData fetchGC_LBObj4Ref(string id) => FetchOrAdd(_GCenter_MasterInstance.playerLBDataDict, id);

    public GCAchievementData fetchGC_ACHVObj4Ref(string id) => FetchOrAdd(_GCenter_MasterInstance.playerACHVDataDict, id);

    /// <summary>
    /// A missing or null entry is stored before it is returned, so callers change the stored object
    /// itself. The save flag is raised only for a new entry.
    /// </summary>
    private static T FetchOrAdd<T>(IDictionary<string, T> entries, string id) where T : class, new()
    {
        if (!entries.TryGetValue(id, out var entry) || entry is null)
        {
            entries[id] = entry = new T();
            Profile.Save_ProfileGCGameData = true;
        }

        return entry;
    }
}
