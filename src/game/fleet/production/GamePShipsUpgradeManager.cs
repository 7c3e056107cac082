/*
 * Turns the player's research progress into what production may build in the coming mission.
 * beginLevelLoading and beginTutLoading both clear the last mission's state and run HandOver,
 * which passes tier after tier to make_Ship_Upgradation; that method notes the ship number and
 * gives the record to GamePShipsManager. The fetch methods read the progress afresh on each call,
 * whereas _loadShipUpgradeCount holds what was handed over. The record dictionaries must be filled
 * before a hand-over, since a ship without a record leaves its tier at 0.
 */
namespace com.quillmoor;

/// <summary>Holds every ship's build record, and hands each tier's unlocked ship to production before a mission.</summary>
public sealed class GamePShipsUpgradeManager : Component
{
    private const float ProgressPerTier = 0.05f;
    /// <summary>
    /// Five tiers have three ships each and tier5 has none, so all at their third ship sum to 5 × 3
    /// = 15.
    /// </summary>
    private const int MaxedOutSum = 15;

    public Dictionary<ShipID, ship_Upgrade_Details> tierShipsUpgradeDataCollection = [];
    public Dictionary<ShipID, capitalShip_ProdDetails> capitalShipUpgradeDataCollection = [];

    public static GamePShipsUpgradeManager GPSUpgrade_Manager { get; private set; } = null!;

    /// <summary>By tier, the number of the ship handed over; 0 for none.</summary>
    public List<int> _loadShipUpgradeCount { get; private set; } = [.. new int[ShipTiers.Count]];

    public float LoadSpeed { get; private set; }
    public bool is_AllMaxedOut => _loadShipUpgradeCount.Sum() >= MaxedOutSum;

    public ShipID _shipID_Tier1_Ships => fetch_TierUnlocked_ShipID(ShipType.tier1);
    public ShipID _shipID_Tier2_Ships => fetch_TierUnlocked_ShipID(ShipType.tier2);
    public ShipID _shipID_Tier3_Ships => fetch_TierUnlocked_ShipID(ShipType.tier3);
    public ShipID _shipID_Tier4_Ships => fetch_TierUnlocked_ShipID(ShipType.tier4);
    public ShipID _shipID_Tier5_Ships => ShipID.None;
    public ShipID _shipID_Tier6_Ships => fetch_TierUnlocked_ShipID(ShipType.tier6);

    /// <summary>
    /// A locked tier has number 0, for which ShipOf gives ShipID.None.
    /// </summary>
    public ShipID fetch_TierUnlocked_ShipID(ShipType type) => ShipTiers.ShipOf(type, ShipTiers.UnlockedNumber(type));

    public ship_Upgrade_Details? _tierDetailsLookUP(ShipID keyID) => tierShipsUpgradeDataCollection.GetValueOrDefault(keyID);

    /// <summary>The ship that a tier's build button offers.</summary>
    public ship_Upgrade_Details? fetch_Latest_Tier_Ship(ShipType type, bool isTutLevel) =>
        _tierDetailsLookUP(isTutLevel && type <= ShipType.tier3 ? TutorialShip(type) : fetch_TierUnlocked_ShipID(type));

    public bool areCapitalShipsUnlocked() =>
        _loadShipUpgradeCount[(int)ShipType.tier3] > 0 || _loadShipUpgradeCount[(int)ShipType.tier4] > 0;

    /// <summary>Whether every tier has at least the ship number that the list asks for.</summary>
    public bool isAllModulesRsrched(IReadOnlyList<int> preCheckList) =>
        _loadShipUpgradeCount.Zip(preCheckList).All(tier => tier.First >= tier.Second);

    public void beginLevelLoading() => BeginHandOver(load_Ship_Levels());

    public void beginTutLoading() => BeginHandOver(load_Ships_Tutorial());

    /// <summary>
    /// A null record, for a locked tier or an unknown ship, leaves the tier's count alone but still
    /// reaches production. Selected_Mothership changes only for a tier6 ship that has limits;
    /// otherwise the previous one stays, and btn_ShipBuilder reads its maximum from there.
    /// </summary>
    public void make_Ship_Upgradation(ShipType type, ShipID keyID)
    {
        var production = GamePShipsManager.GamePS_Manager;
        var record = _tierDetailsLookUP(keyID);
        if (record is not null && ShipTiers.IsTier(type))
        {
            _loadShipUpgradeCount[(int)type] = record.ship_Num;
            if (type == ShipType.tier6 && capitalShipUpgradeDataCollection.TryGetValue(keyID, out var limits))
            {
                production.Selected_Mothership = limits;
            }
        }

        production.update_ShipBuildDetailData(type, record);
    }

    protected override void OnCreated()
    {
        GPSUpgrade_Manager = this;
        Stage.Keep(Owner);
    }

    protected override void OnStarted() => Run(_preLoadAllShipPrefabs());

    private static ShipID TutorialShip(ShipType tier) => tier == ShipType.tier4 ? ShipID.None : ShipTiers.ShipOf(tier, 1);

    private IEnumerator<Wait> _preLoadAllShipPrefabs()
    {
        // Reverse copies the records when the loop starts, so one added later is not loaded here.
        // Taking one template a frame spreads the cost.
        foreach (var record in tierShipsUpgradeDataCollection.Values.Reverse())
        {
            record.load_ShipPrefabTransformObject();
            yield return YieldResolver.EndOfFrame;
        }
    }

    /// <summary>
    /// The body of the iterator passed in starts only under Run, so these resets come before any
    /// tier is handed over.
    /// </summary>
    private void BeginHandOver(IEnumerator<Wait> handOver)
    {
        LoadSpeed = 0;
        _loadShipUpgradeCount = [.. new int[ShipTiers.Count]];
        Game_Controller.GC_Script.loadShips4Start = 0;
        Run(handOver);
    }

    private IEnumerator<Wait> load_Ship_Levels() => HandOver(fetch_TierUnlocked_ShipID);

    private IEnumerator<Wait> load_Ships_Tutorial() => HandOver(TutorialShip);

    private IEnumerator<Wait> HandOver(Func<ShipType, ShipID> shipOfTier)
    {
        yield return YieldResolver.NextFrame;

        for (var tier = ShipType.tier1; tier <= ShipType.tier6; tier++)
        {
            make_Ship_Upgradation(tier, shipOfTier(tier));
            // tier5 has no ship and adds nothing, so LoadSpeed ends at 5 × 0.05 = 0.25.
            if (tier != ShipType.tier5)
            {
                LoadSpeed += ProgressPerTier;
            }
        }
    }
}
