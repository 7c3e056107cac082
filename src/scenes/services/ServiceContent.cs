/*
 * Reads the service data from JSON and turns it into the objects that the game's managers work
 * with. Load gives the record; GamesService, Store and Calendar each build a new manager from it
 * on every call. The windows read the same record, so what they show and what the managers hold
 * come from one source. The order of the arrays matters, as boards and bundles are picked by
 * index.
 */
namespace Kelvarrin.Scenes;

/// <summary>The leaderboards, the store's bundles and the daily rewards, and the managers that are made from them.</summary>
public sealed record ServiceContent(BoardRecord[] Boards, string Currency, BundleRecord[] Bundles, Goods[] DailyRewards)
{
    private const string File = "content/services.json";
    /// <summary>
    /// A price of 1.99 becomes 1990000. Decimal keeps the product exact, where a binary fraction
    /// could fall just short and lose a unit in the cast to long.
    /// </summary>
    private const decimal MicrosPerUnit = 1_000_000;

    public static ServiceContent Load() => ContentJson.Load<ServiceContent>(File);

    /// <summary>
    /// Achievements are not part of this record; AchievementRecord loads them separately.
    /// </summary>
    public GameCenterData_Handler GamesService() => new()
    {
        gameLeaderBoards =
            [.. Boards.Select(board => new leaderBoards_DataContainer { ID = board.Key, Ref_Name = board.Key, SID = board.Sid })],
        gameAchievements = [.. AchievementRecord.LoadAll().Select(Counter)],
    };

    /// <summary>
    /// Each BundleID is used as an index into Bundles, so the file must list them in the enum's
    /// order; too few entries throw here.
    /// </summary>
    public InAppPaymentManager Store() => new()
    {
        PurchaseBundles = Enum.GetValues<BundleID>().ToDictionary(id => id, id => Product(Bundles[(int)id])),
    };

    /// <summary>
    /// The components run metal, ammo, energy, fuel, the reverse of the order in Goods.
    /// </summary>
    public GameDailyRewards Calendar() => new()
    {
        RewardsCoreData = [.. DailyRewards.Select(day => new Vector4(day.Metal, day.Ammo, day.Energy, day.Fuel))],
    };

    private static achievement_DataContainer Counter(AchievementRecord achievement) => new()
    {
        ID = achievement.Key,
        Ref_Name = achievement.Key,
        SID = achievement.Sid,
        ATarNum = achievement.Target,

        // An achievement that unlocks on the spot never uploads its partial steps.
        showLevelEndNotification = achievement.Target == 1,
    };

    private InAppProductInstance Product(BundleRecord bundle) => new()
    {
        bundlePurchaseSKU = bundle.Product,
        listCurrencyCode = Currency,
        listPriceMicros = (long)(bundle.Price * MicrosPerUnit),
        rsrc_FBuyOut = bundle.Goods.Fuel,
        rsrc_EBuyOut = bundle.Goods.Energy,
        rsrc_ABuyOut = bundle.Goods.Ammo,
        rsrc_MBuyOut = bundle.Goods.Metal,
    };
}

/// <summary>A leaderboard.</summary>
public sealed record BoardRecord(string Key, string Sid, string Title);

/// <summary>A bundle of the store.</summary>
public sealed record BundleRecord(string Product, string Name, decimal Price, Goods Goods);

/// <summary>Fuel cells and modules.</summary>
public sealed record Goods(int Fuel = 0, int Energy = 0, int Ammo = 0, int Metal = 0)
{
    /// <summary>What there is any of.</summary>
    public IEnumerable<(string Icon, int Amount)> Items =>
        new (string Icon, int Amount)[] { ("fuel", Fuel), ("energy", Energy), ("ammo", Ammo), ("metal", Metal) }
            .Where(item => item.Amount > 0);
}
