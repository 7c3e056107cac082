namespace com.quillmoor;

/// <summary>The enemies that the player's fleet may target: registered as they spawn, activated as they come into play.</summary>
public sealed class CurrentLevelPlayerShipsTarPool : Component
{
    private readonly List<Enemy_Properties> _inRangeTier1Ships = [];
    private readonly List<Enemy_Properties> _inRangeTier2Ships = [];
    private readonly List<Enemy_Properties> _inRangeTier3Ships = [];
    private readonly List<Enemy_Properties> _inRangeTier4Ships = [];
    private readonly List<Enemy_Properties> _inRangeMegaTierShips = [];
    private readonly List<Enemy_Properties> _inRangeEnemShips = [];
    private readonly List<Enemy_Properties> _inRangeStaticEnemies = [];
    private readonly Dictionary<Collider, Enemy_Properties?> _curLevel_ESColliderData = [];

    private float _ships_TierScoreSum;

    public static CurrentLevelPlayerShipsTarPool LvlPShipsTarPool { get; private set; } = null!;

    /// <summary>The ships registered in this war zone, destroyed ones included.</summary>
    public int maxEnemCount { get; private set; }

    /// <summary>The ships in play.</summary>
    public int inRangeEnemCount => _inRangeTier1Ships.Count + _inRangeTier2Ships.Count + _inRangeTier3Ships.Count
        + _inRangeTier4Ships.Count + _inRangeMegaTierShips.Count;

    /// <summary>The ships in play and the static targets.</summary>
    public int waveEnemCount => inRangeEnemCount + inRangeStaticEnemCount;

    /// <summary>The registered ships, in play or not, and the static targets.</summary>
    public int totalEnemShipsAvailable => _inRangeEnemShips.Count + inRangeStaticEnemCount;

    /// <summary>Ships that are asleep or still flying in count too: no zone is cleared while one of them lives.</summary>
    public bool HasEnemiesLeft => waveEnemCount > 0 || totalEnemShipsAvailable > 0;

    public int inRangeStaticEnemCount => _inRangeStaticEnemies.Count;

    public int inRange_XLTierShipCount => _inRangeTier4Ships.Count;

    public int inRange_HTierShipCount => _inRangeMegaTierShips.Count;

    public float inRangeEnemyShipsTierSum => MathF.Max(0f, _ships_TierScoreSum);

    public IReadOnlyList<Enemy_Properties> inSceneTier2Enemies => _inRangeTier2Ships;

    public IReadOnlyList<Enemy_Properties> inSceneTier3Enemies => _inRangeTier3Ships;

    public IReadOnlyList<Enemy_Properties> inSceneTier4Enemies => _inRangeTier4Ships;

    public IReadOnlyList<Enemy_Properties> inSceneMegaTierEnemies => _inRangeMegaTierShips;

    public IReadOnlyList<Enemy_Properties> inSceneEnemShips => _inRangeEnemShips;

    /// <summary>The static targets: jump inhibitors.</summary>
    public IReadOnlyList<Enemy_Properties> inSceneEnemJH => _inRangeStaticEnemies;

    /// <summary>Registers a ship that has spawned beyond the war zone's line; any other is no part of the wave.</summary>
    public void add_EnemyShip(Enemy_Properties ship)
    {
        if (ship.cur_ShipPos.X <= CurrentLevel_Handler.instance.warZone_X_Pos || _inRangeEnemShips.Contains(ship))
        {
            return;
        }

        maxEnemCount++;
        _inRangeEnemShips.Add(ship);
        _curLevel_ESColliderData.TryAdd(ship.ship_Collider, ship);
        if (ship.cur_ShipZone == shipZone.ZoneII)
        {
            activate_EnemShip(ship);
        }
    }

    public void activate_EnemShip(Enemy_Properties ship)
    {
        if (_inRangeEnemShips.Contains(ship) && TierListOf(ship) is { } inPlay && !inPlay.Contains(ship))
        {
            inPlay.Add(ship);
            _ships_TierScoreSum += ship.ship_Tier_Score;
            ShowCounts();
        }
    }

    public void remove_EnemyShip(Enemy_Properties ship)
    {
        if (!_inRangeEnemShips.Remove(ship))
        {
            return;
        }

        _curLevel_ESColliderData.Remove(ship.ship_Collider);
        if (TierListOf(ship) is { } inPlay && inPlay.Remove(ship))
        {
            _ships_TierScoreSum -= ship.ship_Tier_Score;
            ShowCounts();
        }
    }

    public void add_EnemyTarStatic(Enemy_Properties target)
    {
        if (!_inRangeStaticEnemies.Contains(target))
        {
            _inRangeStaticEnemies.Add(target);
        }
    }

    public void remove_EnemyTarStatic(Enemy_Properties target) => _inRangeStaticEnemies.Remove(target);

    /// <summary>The enemy that a collider belongs to. The answer is remembered, even when it is nobody.</summary>
    public Enemy_Properties? fetchKeyData(Collider collider, bool isMainCol)
    {
        if (!_curLevel_ESColliderData.TryGetValue(collider, out var ship))
        {
            ship = isMainCol
                ? collider.Owner.Get<Enemy_Impact_Detector>()?.EMP_Refrence
                : collider.Owner.GetInParents<Enemy_Properties>();
            _curLevel_ESColliderData.Add(collider, ship);
        }

        return ship;
    }

    /// <summary>Starts afresh for the next war zone.</summary>
    public void reset_Count()
    {
        maxEnemCount = 0;
        _ships_TierScoreSum = 0f;
        empty_ESColliderData();
        ShowCounts();
    }

    /// <summary>Lets go of every enemy, and leaves the totals and the HUD as they are.</summary>
    public void empty_ESColliderData()
    {
        _inRangeTier1Ships.Clear();
        _inRangeTier2Ships.Clear();
        _inRangeTier3Ships.Clear();
        _inRangeTier4Ships.Clear();
        _inRangeMegaTierShips.Clear();
        _inRangeEnemShips.Clear();
        _inRangeStaticEnemies.Clear();
        _curLevel_ESColliderData.Clear();
    }

    protected override void OnCreated() => LvlPShipsTarPool = this;

    private List<Enemy_Properties>? TierListOf(Enemy_Properties ship) => ship.cur_Ship_Type switch
    {
        ShipType.tier1 => _inRangeTier1Ships,
        ShipType.tier2 => _inRangeTier2Ships,
        ShipType.tier3 => _inRangeTier3Ships,
        ShipType.tier4 => _inRangeTier4Ships,
        ShipType.tier5 or ShipType.tier6 => _inRangeMegaTierShips,
        _ => null,
    };

    private void ShowCounts() => UIProgressHandler.UIP_Script.OrNull()?.UpdateLabel(inRangeEnemCount, maxEnemCount);
}
