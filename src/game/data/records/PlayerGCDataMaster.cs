/*
 * Holds a player's achievement and leaderboard progress under string keys, and condenses it into
 * one integer by taking in the player id first, then the leaderboards, then the achievement data.
 */
namespace com.quillmoor;

/// <summary>The games-service record: how far each achievement and leaderboard has got.</summary>
public sealed class PlayerGCDataMaster
{
    public string playerID = "";
    public Dictionary<string, float> achievementProgressDict = [];
    public Dictionary<string, GCLeaderboardData> playerLBDataDict = [];
    public Dictionary<string, GCAchievementData> playerACHVDataDict = [];

    public override int GetHashCode()
    {
        const int Seed = 0x1B84C6F1, Addend = 0x3D09E25B, Multiplier = 1000003;

        var sum = string.IsNullOrEmpty(playerID) ? Seed : Checksum.Of(playerID) + Addend;
        // An empty dictionary skips its step altogether, multiplication included, so a record with
        // no player id, no leaderboards and no achievement data yields Seed itself.
        if (playerLBDataDict.Count > 0)
        {
            sum = sum * Multiplier + Checksum.Sum(playerLBDataDict.Values);
        }

        if (playerACHVDataDict.Count > 0)
        {
            sum = sum * Multiplier + Checksum.Sum(playerACHVDataDict.Values);
        }

        return sum;
    }
}
