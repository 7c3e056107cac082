/*
 * Gathers the rows for levels, canons, achievements and missions into one file that is locked with
 * the password from the settings. Each group passes through Exactly, which compares its keys with
 * those that the game will ask for. A new level, feat or faction thus needs a change both in the
 * key lists here and in the table that supplies the row.
 */
using com.quillmoor;

namespace Kelvarrin.Bake;

/// <summary>The encrypted data-table file. The game reads a missing row as zeros, so every key is checked.</summary>
public sealed class DataTablesStep() : Step("data")
{
    public override IEnumerable<string> OtherCode => ["src/platform/storage/tables"];

    public override IEnumerable<Job> Jobs(Sources sources)
    {
        // Makes no rows; it only throws if a ship names an unknown weapon, before any table is
        // read.
        ArmsRules.Check(sources);
        TableItem[] items =
        [
            .. Exactly(XPKeys, AuthoredTables.XPLevels(sources), AuthoredTables.XPFile),
            .. Exactly(CanonKeys, AuthoredTables.Canons(sources), AuthoredTables.CanonFile),
            .. Exactly(AchievementKeys, AuthoredTables.Achievements(sources), AuthoredTables.AchievementFile),
            .. Exactly(MissionKeys, MissionTables.Items(sources), MissionTables.Origin),
        ];
        string password = sources.Json<BuildSettings>("content/settings.json").DataTablePassword;
        yield return new Job("data tables", new { items, password, ConfigFiles.DataTables }, output =>
            output.File(ConfigFiles.DataTables, TableFile.Write(items, password)));
    }

    /// <summary>
    /// Levels count from 0 to MaxXPLevel inclusive, hence one key more than the maximum.
    /// </summary>
    private static IEnumerable<string> XPKeys => Enumerable.Range(0, GameDataManager.MaxXPLevel + 1).Select(XPDetailData.KeyFor);

    private static IEnumerable<string> CanonKeys => ["PW1", "PW2", "PW3"];

    // Row 0 is the tutorial's; the advanced missions follow the normal ones.
    private static IEnumerable<string> MissionKeys =>
    [
        .. Enumerable.Range(0, 2 * GameDataManager.MissionsPerMode + 1).Select(LevelWavesDetailData.KeyFor),
        .. Enumerable.Range(0, 2 * GameDataManager.MissionsPerMode + 1).Select(LevelWavesATDetailData.KeyFor),
        .. Enumerable.Range(1, GameDataManager.MissionsPerMode).Select(MissionRsrcs4UIData.KeyFor),
    ];

    // These names are keys in players' saves, so the two odd spellings must stay.
    private static IEnumerable<string> AchievementKeys =>
    [
        .. Factions.Select(faction => faction == "Truaq" ? "saveTag_ANDefeatTruaqForce" : $"saveTag_AN_Defeat{faction}Force"),
        .. Factions.Select(faction => $"saveTag_AD_Defeat{(faction == "Aaurrurk" ? "Aurrurk" : faction)}Force"),
        .. Feats.Select(feat => $"saveTag_Achievement_{feat}"),
    ];

    /// <summary>
    /// Each name yields two achievement keys. "Truaq" and "Aaurrurk" are also compared by their
    /// spelling in AchievementKeys, so a change here alone would alter their keys.
    /// </summary>
    private static string[] Factions =>
        ["Vurrak", "Keym", "Otak", "Wruek", "Nahusu", "Iqkalli", "Truaq", "Zakuk", "Aaurrurk", "Zruahx", "Knorag", "Wakkuk"];

    private static string[] Feats =>
    [
        "destroyer", "eradicator", "exterminator", "annihilator", "builder", "maker", "architect", "shield_breaker",
        "planner", "tank", "vip", "big_spender", "laser_man", "thunder_king", "overlord",
    ];

    /// <summary>
    /// Returns the rows in their own order if their keys match the awaited ones one for one, and
    /// throws at the first that does not.
    /// </summary>
    private static List<TableItem> Exactly(IEnumerable<string> keys, IEnumerable<TableItem> rows, string file)
    {
        var awaited = keys.ToHashSet();
        // Listing the rows runs the lazy readers to their end, so a bad value is reported before a
        // wrong key.
        var items = rows.ToList();
        // Remove returns false for a key that was never awaited and also for one already taken.
        // With A and B awaited, the rows A, A, B stop at the second A.
        if (items.Find(item => !awaited.Remove(item.Key)) is { } stray)
        {
            throw new ContentException(file, stray.Key, "The game asks for no such row, or it is there twice.");
        }

        // What is still in the set had no row. Only one such key is named, even if several are
        // missing.
        return awaited.Count == 0 ? items : throw new ContentException(file, awaited.First(), "The row is missing.");
    }
}
