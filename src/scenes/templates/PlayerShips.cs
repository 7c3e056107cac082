/*
 * Loads one JSON record for each ShipID except None and keeps the list after its first use.
 * Templates are found in it by id, or by the path that stands in a build record; Production turns
 * the same list into the upgrade manager's two tables. PathOf both writes that path and matches it
 * in Find, so the two cannot drift apart.
 */
namespace Kelvarrin.Scenes;

/// <summary>The player's fifteen ships: their records, their templates, and what production needs to know of them.</summary>
public static class PlayerShips
{
    private const string PathPrefix = "ships/";

    /// <summary>In the order of their ids.</summary>
    public static IReadOnlyList<ShipRecord> All =>
        field ??= [.. Enum.GetValues<ShipID>().Where(id => id != ShipID.None).Select(Load)];

    /// <summary>
    /// Uses the id's distance from PS_1_1 as the list index, which holds only while the ids run
    /// without gaps from PS_1_1 in the order of the list.
    /// </summary>
    public static ShipRecord Get(ShipID id) => All[id - ShipID.PS_1_1];

    public static Template Template(ShipID id) => new($"{id}", () => PlayerShipBuilder.Build(Get(id)));

    /// <summary>The template under a build record's path, or null.</summary>
    public static Template? Find(string path) =>
        All.FirstOrDefault(ship => PathOf(ship) == path) is { } found ? Template(found.Id) : null;

    public static GamePShipsUpgradeManager Production() => new()
    {
        tierShipsUpgradeDataCollection = All.ToDictionary(ship => ship.Id, BuildRecordOf),
        capitalShipUpgradeDataCollection = All.Where(ship => ship.Tier == ShipType.tier6).ToDictionary(ship => ship.Id, LimitsOf),
    };

    private static string FileOf(ShipID id) => $"content/ships/{id}.json";

    private static string PathOf(ShipRecord ship) => PathPrefix + ship.Id;

    /// <summary>
    /// A record with another ship's id would sit at the wrong index for Get and clash as a key in
    /// Production, so loading stops here.
    /// </summary>
    private static ShipRecord Load(ShipID id) => ContentJson.Load<ShipRecord>(FileOf(id)) is var ship && ship.Id == id
        ? ship
        : throw new ContentException(FileOf(id), "id", "A ship's file is named after its id.");

    /// <summary>
    /// The build time is handed over in tenths of a game second, rounded: 4.5 becomes 45.
    /// </summary>
    private static ship_Upgrade_Details BuildRecordOf(ShipRecord ship) => new()
    {
        ship_Num = ship.Number,
        shipTier = ship.Tier,
        ship_BuildCost = ship.Cost,
        ship_BuildTime = Maths.RoundToInt(ship.BuildTime * 10),
        ship_ResourcesPrefabPath = PathOf(ship),
    };

    /// <summary>
    /// The pattern matches exactly four limits, so null, three or five throw. Production calls this
    /// for tier 6 only, and other ships may leave their limits out.
    /// </summary>
    private static capitalShip_ProdDetails LimitsOf(ShipRecord ship) => ship.Limits is [var tier1, var tier2, var tier3, var tier4]
        ? new() { Tier1_MaxLimit = tier1, Tier2_MaxLimit = tier2, Tier3_MaxLimit = tier3, Tier4_MaxLimit = tier4, Tier6_MaxLimit = 1 }
        : throw new ContentException(FileOf(ship.Id), "limits", "A capital ship has a limit for each of the tiers 1 to 4.");
}
