namespace Kelvarrin.Scenes;

/// <summary>The ships of the twelve factions, by names such as "vurrak_3" and "vurrak_boss".</summary>
public static class EnemyShips
{
    public const string Boss = "boss";

    private const string InhibitorClass = "inhibitor";

    public static IReadOnlyCollection<EnemyRecord> All => ByName.Values;

    private static Dictionary<string, EnemyRecord> ByName => field ??= Load();

    public static EnemyRecord Get(string name) =>
        ByName.GetValueOrDefault(name) ?? throw new ContentException("content/enemies", name, "No faction has a ship of this name.");

    public static Template Template(string name) => new(name, () => EnemyShipBuilder.Build(Get(name)));

    public static Template Inhibitor(string faction) => Template($"{faction.ToLowerInvariant()}_{InhibitorClass}");

    private static Dictionary<string, EnemyRecord> Load()
    {
        var classes = ContentJson.Load<Dictionary<string, EnemyClass>>("content/enemies/tiers.json");
        return Worlds.All.SelectMany(world => ShipsOf(world.Faction.ToLowerInvariant(), classes)).ToDictionary(ship => ship.Name);
    }

    private static IEnumerable<EnemyRecord> ShipsOf(string name, Dictionary<string, EnemyClass> classes)
    {
        var file = $"content/enemies/{name}.json";
        var faction = ContentJson.Load<FactionRecord>(file);
        foreach (var (key, shipClass) in classes)
        {
            var arms = key == InhibitorClass ? new EnemyArms() : faction.Arms.GetValueOrDefault(key);
            yield return new EnemyRecord($"{name}_{key}", shipClass, faction, arms ?? throw new ContentException(file, key, "It has no arms."));
        }
    }
}
