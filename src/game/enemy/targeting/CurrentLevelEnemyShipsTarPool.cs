/*
 * Keeps the list of player ships that enemies may attack, with sublists by tier, a collider lookup
 * and a running tier score. add_EnemyShip and remove_EnemyShip change them together, so they must
 * stay mirror images of each other. Enemy_Chase_Trigger picks its candidates from the lists
 * through the static LvlEnemTargetPool, which OnCreated sets. The Has properties ask whether a
 * group can be attacked now, whereas the counts include ships that are not yet at the front.
 */
namespace com.quillmoor;

/// <summary>The enemy's pool of targets: the <em>player's</em> ships in this mission, in order of arrival.</summary>
public sealed class CurrentLevelEnemyShipsTarPool : Component
{
    public bool IsGamePaused;

    /// <summary>
    /// Filled with each ship's own collider on arrival, and with hit-box colliders as fetchKeyData
    /// comes across them.
    /// </summary>
    private readonly Dictionary<Collider, PlayerShip_Properties> _inRangeColliderData = [];
    private float _ships_TierScoreSum;
    private float _max_tier2_Ships;

    public static CurrentLevelEnemyShipsTarPool LvlEnemTargetPool { get; private set; } = null!;

    public List<PlayerShip_Properties> inSceneEnemShips { get; } = [];
    public List<PlayerShip_Properties> inSceneTier1Ships { get; } = [];
    public List<PlayerShip_Properties> inSceneTier2Ships { get; } = [];
    public List<PlayerShip_Properties> inSceneFleetShips { get; } = [];
    public PlayerShip_Properties? inSceneMotherShip { get; private set; }

    public int inRangeEnemCount => inSceneEnemShips.Count;
    public int inRangeTier1ShipCount => inSceneTier1Ships.Count;
    public int inRangeTier2ShipCount => inSceneTier2Ships.Count;
    public int inRangeFleetShipCount => inSceneFleetShips.Count;
    /// <summary>
    /// Held at zero or above for readers, whatever the running sum has come to.
    /// </summary>
    public float inRangePlayerShipsTierSum => MathF.Max(0, _ships_TierScoreSum);
    /// <summary>
    /// The maximum is a float, so this is no whole-number division: 2 ships of 8 give 0.25, just
    /// enough to draw tier-3 enemies.
    /// </summary>
    public float inRangeTier2ShipRatio => inRangeTier2ShipCount / _max_tier2_Ships;

    public bool HasMotherShip => inSceneMotherShip.Exists();
    public bool HasTier1Ships => AnyAtTheFront(inSceneTier1Ships);
    public bool HasTier2Ships => AnyAtTheFront(inSceneTier2Ships);
    public bool HasFleetShips => AnyAtTheFront(inSceneFleetShips);

    /// <summary>
    /// As an iterator, this changes nothing until it is run; calling it alone does not add the
    /// ship.
    /// </summary>
    public IEnumerator<Wait> add_EnemyShip(PlayerShip_Properties ship)
    {
        // A second arrival of the same ship is ignored, or its score would count twice and its
        // tier list hold it twice.
        if (!inSceneEnemShips.Contains(ship))
        {
            inSceneEnemShips.Add(ship);
            _inRangeColliderData.TryAdd(ship.ship_Collider, ship);
            _ships_TierScoreSum += ScoreOf(ship);
            TierListOf(ship)?.Add(ship);
            // The first tier-6 ship keeps the place for as long as it exists.
            if (ship.cur_Ship_Type == ShipType.tier6 && !HasMotherShip)
            {
                inSceneMotherShip = ship;
            }
        }

        yield return YieldResolver.NextFrame;
    }

    public IEnumerator<Wait> remove_EnemyShip(PlayerShip_Properties ship)
    {
        // Remove returns false for a ship that is not listed, so repeated removals do not lower
        // the score again.
        if (inSceneEnemShips.Remove(ship))
        {
            _inRangeColliderData.Remove(ship.ship_Collider);
            // Score and tier list are looked up afresh here, so a ship's type and tier score must
            // not change while it is listed.
            _ships_TierScoreSum -= ScoreOf(ship);
            TierListOf(ship)?.Remove(ship);
            if (ship.cur_Ship_Type == ShipType.tier6)
            {
                inSceneMotherShip = null;
            }
        }

        yield return YieldResolver.NextFrame;
    }

    /// <summary>The player ship that owns a collider; none for a collider that is no ship's hit box.</summary>
    public PlayerShip_Properties? fetchKeyData(Collider collider)
    {
        if (_inRangeColliderData.TryGetValue(collider, out var known))
        {
            return known;
        }

        // Colliders without a detector are not remembered, so each query for one searches its
        // components again.
        if (collider.Owner.Get<impact_Detector>() is not { } hitBox)
        {
            return null;
        }

        // Stores the owner under this collider, so the next hit on it is answered from the
        // dictionary.
        return _inRangeColliderData[collider] = hitBox.PSP_Reference;
    }

    protected override void OnCreated()
    {
        LvlEnemTargetPool = this;
        // Taken once, so the tier-2 ratio measures against the fleet as it stood when this
        // component was created.
        _max_tier2_Ships = GamePShipsManager.GamePS_Manager.check4_MSCount(ShipType.tier2, -1);
    }

    protected override void OnStarted() => Dispatcher.Listen("GamePauseEvent", OnGamePaused);

    protected override void OnDisabled()
    {
        IsGamePaused = false;
        Dispatcher.StopListening("GamePauseEvent", OnGamePaused);
    }

    protected override void OnDestroyed()
    {
        inSceneMotherShip = null;
        inSceneEnemShips.Clear();
        inSceneTier1Ships.Clear();
        inSceneTier2Ships.Clear();
        inSceneFleetShips.Clear();
        _inRangeColliderData.Clear();
    }

    private static bool AnyAtTheFront(List<PlayerShip_Properties> ships) =>
        ships.Exists(static ship => ship.Exists() && ship.Owner.IsActive && ship.checked_In_WarZone);

    private static int ScoreOf(PlayerShip_Properties ship) =>
        ship.cur_Ship_Type is <= ShipType.tier4 or ShipType.tier6 ? ship.ship_Tier_Score : 0;

    private List<PlayerShip_Properties>? TierListOf(PlayerShip_Properties ship) => ship.cur_Ship_Type switch
    {
        ShipType.tier1 => inSceneTier1Ships,
        ShipType.tier2 => inSceneTier2Ships,
        ShipType.tier3 or ShipType.tier4 => inSceneFleetShips,
        _ => null,
    };

    private void OnGamePaused(Message message)
    {
        // A payload that is missing or not a bool counts as not paused.
        IsGamePaused = message.Payload is true;
        message.Handled = true;
    }
}
