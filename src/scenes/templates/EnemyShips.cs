/*
 * Joins the shared class table of the tiers file with one file per faction into a table of enemy
 * ships, keyed by faction name, underscore and class key. The table is read on first use through
 * ContentJson.Text and then kept, while Read builds a new one from whatever source its caller
 * passes. Get looks a ship up, and the templates hand the record to EnemyShipBuilder.
 */
namespace Kelvarrin.Scenes;

/// <summary>The ships of the twelve factions, by names such as "vurrak_3" and "vurrak_boss".</summary>
public static class EnemyShips
{
    public const string Boss = "boss";

    private const string TiersFile = "content/enemies/tiers.json";
    private const string InhibitorClass = "inhibitor";

    public static IReadOnlyCollection<EnemyRecord> All => ByName.Values;

    private static Dictionary<string, EnemyRecord> ByName => field ??= Read(ContentJson.Text);

    public static EnemyRecord Get(string name) =>
        ByName.GetValueOrDefault(name) ?? throw new ContentException("content/enemies", name, "No faction has a ship of this name.");

    /// <summary>
    /// The lookup is inside the builder function, so a wrong name throws when that runs and not
    /// when Template is called. The strength goes on a copy, and the shared record in the table
    /// keeps its own.
    /// </summary>
    public static Template Template(string name, float strength = 1) =>
        new(name, () => EnemyShipBuilder.Build(Get(name) with { Strength = strength }));

    public static Template Inhibitor(string faction) => Template($"{faction.ToLowerInvariant()}_{InhibitorClass}");

    /// <param name="textOf">Gives a content file, which the bake has from elsewhere than the game.</param>
    public static Dictionary<string, EnemyRecord> Read(Func<string, string> textOf)
    {
        var classes = ContentJson.Parse<Dictionary<string, EnemyClass>>(textOf(TiersFile), TiersFile);
        return Worlds.All
            .SelectMany(world => ShipsOf(world.Faction.ToLowerInvariant(), classes, textOf))
            .ToDictionary(ship => ship.Name);
    }

    private static IEnumerable<EnemyRecord> ShipsOf(string name, Dictionary<string, EnemyClass> classes, Func<string, string> textOf)
    {
        var file = $"content/enemies/{name}.json";
        var faction = ContentJson.Parse<FactionRecord>(textOf(file), file);
        // The inhibitor is appended with empty arms, so no faction file has to list it. One that
        // did would yield the same name twice, and ToDictionary in Read would throw.
        foreach (var (key, arms) in faction.Arms.Append(new(InhibitorClass, new EnemyArms())))
        {
            var shipClass = classes.GetValueOrDefault(key) ?? throw new ContentException(file, key, $"{TiersFile} has no such class.");
            var ship = new EnemyRecord($"{name}_{key}", shipClass, faction, arms);
            // With tier number 3, the key "3" passes and "2" throws. Bosses and inhibitors have
            // keys without a number and are exempt.
            yield return ship.IsBoss || ship.IsInhibitor || key.EndsWith($"{ship.TierNumber}", StringComparison.Ordinal)
                ? ship
                : throw new ContentException(TiersFile, key, "A class's key ends in its tier's number, which is all that a mission knows.");
        }
    }
}
