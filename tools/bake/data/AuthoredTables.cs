/*
 * Reads the hand-written tables for levels, canons and achievements and turns each entry into a
 * row for the data-table file. A value that breaks a rule ends the bake with a ContentException
 * that names the file and the key. The three readers are iterators, so their checks run only as
 * the rows are enumerated.
 */
using com.quillmoor;

namespace Kelvarrin.Bake;

/// <summary>The data tables that a designer writes by hand, in <c>content/tables</c>.</summary>
public static class AuthoredTables
{
    public const string XPFile = "content/tables/xp.json";
    public const string CanonFile = "content/tables/canons.json";
    public const string AchievementFile = AchievementRecord.File;

    public static IEnumerable<TableItem> XPLevels(Sources sources)
    {
        var curve = sources.Json<XPCurve>(XPFile);
        // The pattern needs at least two entries, the first 0 and the last the fixed maximum.
        Require(curve.LevelStarts is [0, .., GameLevelDataManager.XPAtMaxLevel], XPFile, "levelStarts",
            $"The curve must run from 0 to {GameLevelDataManager.XPAtMaxLevel}, where the game's formula takes over.");

        // One more start is added so that the last level has an end too. With starts of 0 and 100,
        // level 0 runs from 0 to 99.
        int[] starts = [.. curve.LevelStarts, GameLevelDataManager.XPAtMaxLevel + GameLevelDataManager.XPPerLevelBeyondTable];
        for (int level = 0; level < curve.LevelStarts.Length; level++)
        {
            var (least, greatest) = (starts[level], starts[level + 1] - 1);
            // This also catches starts that repeat or fall: 100 followed by 100 would give a level
            // from 100 to 99.
            Require(greatest > least, XPFile, $"levelStarts[{level}]", "A level must span more than one XP.");
            yield return XPDetailData.Schema.Item(XPDetailData.KeyFor(level), level, least, greatest);
        }
    }

    public static IEnumerable<TableItem> Canons(Sources sources)
    {
        foreach (var canon in sources.Json<Canon[]>(CanonFile))
        {
            Require(canon is { Damage: >= 0, Radius: > 0, CoolDown: > 0 }, CanonFile, canon.Key,
                "The damage must be 0 or more, the radius and the cool-down above 0.");
            yield return CanonDetailData.Schema.Item(canon.Key, canon.Damage, canon.Radius, canon.CoolDown);
        }
    }

    public static IEnumerable<TableItem> Achievements(Sources sources)
    {
        foreach (var row in sources.Json<AchievementRecord[]>(AchievementFile))
        {
            Require(row.Target > 0, AchievementFile, row.Key, "The target must be above 0, or the achievement never completes.");
            // The sid is only checked here and does not go into the row.
            Require(row.Sid.Length == AchievementRecord.SidLength && row.Sid.All(char.IsAscii), AchievementFile, row.Key,
                $"The sid must be {AchievementRecord.SidLength} ASCII characters.");
            yield return AchvsDetailData.Schema.Item(row.Key, row.Target, row.Title, row.Goal);
        }
    }

    private static void Require(bool holds, string file, string key, string problem)
    {
        if (!holds)
        {
            throw new ContentException(file, key, problem);
        }
    }

    private sealed record XPCurve(int[] LevelStarts);

    private sealed record Canon(string Key, int Damage, float Radius, float CoolDown);
}
