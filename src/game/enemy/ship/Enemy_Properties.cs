/*
 * Holds the ship's settings and carries it through its life. OnCreated does the work needed once
 * per object; OnSpawned sets hit points and runs _startOperations, which registers the ship, adds
 * its listeners and starts check_Conditions. An inhibitor skips the spawn steps and waits for
 * intialize_Inhibitor4Wave instead. _resetShipData, called from OnDespawned, puts the per-life
 * fields back for the next use.
 */
namespace com.quillmoor;

/// <summary>A pooled enemy ship, or a jump inhibitor standing in the mission's scene.</summary>
public sealed partial class Enemy_Properties() : ArmedWarship<PlayerShip_Properties>(EnemyGunnery)
{
    private static readonly Gunnery EnemyGunnery = new(
        MovingTarget: new(Drift: 5, Heading: 25), StillTarget: new(Drift: 0.5f, Heading: 1.5f),
        PrimaryPause: 2.5f, SecondaryPause: 1.75f);

    public int shipMaxHull = 100;
    public int shipMaxShield = 10;
    public int shipXtraHull;
    public int shipXtraShield;
    public float speed_Ship;
    public BoxCollider shipCheckerBox = null!;

    public bool canMove = true;
    public bool flag_GameLost;
    public bool iscentralMvmnt;
    public float shipRotDeltaFactor = 9;

    public SplineWalker_GEM_Distance Walker = null!;
    public activateHud? _shipHealthBarHandler;
    public Enemy_ShieldScript? _shieldHandler;
    public Enemy_Chase_Trigger? _ship_TarDetect_Script;

    private int _wtIdx;
    private bool _isLaunchPosVerifiedSafe;
    private Vector3 _spawnPoint;
    /// <summary>
    /// Null until first worked out. _resetShipData leaves it alone, so the name lookup in OnSpawned
    /// runs once per object rather than once per life.
    /// </summary>
    private bool? _xtraFleetFlag;
    private bool _inhibitorActivated;

    /// <summary>The ship has come into play, and the player's fleet may pick it as a target.</summary>
    public bool collider_Activated { get; set; }

    public Vector3 ship_SpawnPos => _spawnPoint;
    /// <summary>
    /// Turns the tier score into a count from zero, so the lowest tier adds nothing to the divisor
    /// in ship_MaxDimension.
    /// </summary>
    public int normalized_TierScore => ship_Tier_Score - 1;
    public bool is_XtraFleetShip => _xtraFleetFlag == true;
    public bool IsInhibitor => cur_Ship_Type == ShipType.StaticEnemyTarget;
    public bool canWeaponMissShipHit => cur_FSM_State is Ship_FSM_States.idle or Ship_FSM_States.approachTarget;

    public override bool isProcessingMovement =>
        cur_FSM_State is Ship_FSM_States.idle or Ship_FSM_States.approachTarget or Ship_FSM_States.readyShipForDocking;

    private static CurrentLevel_Handler Mission => CurrentLevel_Handler.instance;
    /// <summary>
    /// Null when the registry does not exist, so callers use ?. and skip registration.
    /// </summary>
    private static CurrentLevelPlayerShipsTarPool? Registry => CurrentLevelPlayerShipsTarPool.LvlPShipsTarPool.OrNull();

    public override bool applyDamage2Ship(int dmg) => TakeDamage(dmg);

    /// <summary>Shows the ship as it launches, and warns of the big ones.</summary>
    public IEnumerator<Wait> spawnIntialization()
    {
        _wtIdx = 0;
        // Reaches Enemy_ShieldScript.EnableRenderer by name, which makes the shield visible;
        // renaming that method would break the link without a compile error.
        Owner.Broadcast("EnableRenderer");

        var warning = cur_Ship_Type switch
        {
            ShipType.tier6 => "Caution, enemy's Capitalship has jumped into the battleZone!",
            ShipType.tier5 => "Alert, enemy's Battleship has jumped into the battleZone!",
            _ => null,
        };
        if (warning is not null)
        {
            this.Tell(warning, Info_Type.Warning);
        }

        yield return YieldResolver.NextFrame;
    }

    public void intialize_Inhibitor4Wave()
    {
        // Every wave of the zone asks; a second answer would repair the inhibitor, or revive it.
        if (_inhibitorActivated)
        {
            return;
        }

        // OnSpawned returns early for an inhibitor, so everything check_Conditions relies on is
        // set here. Hit points are the plain maxima, without the advance-mode extras that pooled
        // ships get.
        _inhibitorActivated = collider_Activated = intial_Run_Over = true;
        cur_FSM_State = Ship_FSM_States.idle;
        shipHealthRatio = 1;
        SetHitPoints(shipMaxHull, shipMaxShield);
        Registry?.add_EnemyTarStatic(this);
        Run(check_Conditions());
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        // Placed before the inhibitor check because inhibitors explode too.
        ShipEffects.Reserve(destroyedEffect, SV.XplodeFxs_PoolCategory, count: 3);
        if (IsInhibitor)
        {
            return;
        }

        // The first matching arm wins, so a smaller cutoff gives a larger factor: 0.5 gives 12,
        // 0.52 gives 9, 0.58 gives 7.5 and 0.7 gives 6.5.
        shipRotDeltaFactor = shipPathCutoff switch
        {
            <= 0.5f => 12,
            <= 0.55f => 9,
            <= 0.6f => 7.5f,
            _ => 6.5f,
        };
        Walker = Owner.Require<SplineWalker_GEM_Distance>();
        if (Mission.isGameAdvanceMode)
        {
            weaponBFactor = shipWBFactor;
        }

        ShareFireCycles();
    }

    protected override void OnSpawned()
    {
        if (IsInhibitor)
        {
            return;
        }

        shipHealthRatio = 1;
        _spawnPoint = cur_ShipPos;
        // Must come before _startOperations, since check_Conditions takes a hull of 0 for a death
        // and would pay out the kill.
        SetHitPointsForMode();
        if (cur_Ship_Type == ShipType.tier4)
        {
            // The list holds bare names, so anything from the first bracket on is cut away:
            // "Raider (3)" is looked up as "Raider".
            _xtraFleetFlag ??= Mission.allowed_XtraFleetShips.Contains(Owner.Name.Split('(')[0].Trim());
        }

        Run(_startOperations());
    }

    private void SetHitPointsForMode()
    {
        var (hull, shieldPoints) = (shipMaxHull, shipMaxShield);
        if (Mission.isGameAdvanceMode)
        {
            // In advance mode a hull of 100 with 50 extra becomes 150; a tier-6 ship also adds the
            // level's boost, so a boost of 30 makes it 180.
            var isCapitalShip = cur_Ship_Type == ShipType.tier6;
            hull += shipXtraHull + (isCapitalShip ? Mission.levelHullBoostVal : 0);
            shieldPoints += shipXtraShield + (isCapitalShip ? Mission.levelShieldBoostVal : 0);
        }

        SetHitPoints(hull, shieldPoints);
    }

    private IEnumerator<Wait> _startOperations()
    {
        // Registration and the choice of mounts finish before the loop starts, so the first pass
        // that fires already has its weapons chosen.
        yield return Run(_intializeShip());
        _add_Listners();
        Run(check_Conditions());
    }

    private IEnumerator<Wait> _intializeShip()
    {
        Registry?.add_EnemyShip(this);
        Primaries.ChooseMount();
        Secondaries.ChooseMount();
        yield return YieldResolver.NextFrame;
    }

    private void _resetShipData()
    {
        ResetForNextLife();
        // Restores the plain maxima only; SetHitPointsForMode adds the advance-mode extras again
        // at the next spawn.
        SetHitPoints(shipMaxHull, shipMaxShield);
        canMove = true;
        flag_GameLost = iscentralMvmnt = shieldDestroyed = collider_Activated = _isLaunchPosVerifiedSafe = false;
        _wtIdx = 0;
        shipWarZoneRatio = 0;
        _spawnPoint = Vector3.Zero;
    }
}
