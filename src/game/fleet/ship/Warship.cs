/*
 * Holds the state that the ships of both fleets share, and turns hits into lost shield and hull.
 * SetHitPoints opens a life, TakeDamage wears it down and updates shipHealthRatio, and
 * ship_Despawning shows others that the ship no longer counts. Target detectors rate a ship by its
 * ratio, tier score and position. Subclasses supply the movement states, the ray-cast point and
 * the damage rule, and rely on the base OnCreated for the body and the destruction sound.
 */
namespace com.quillmoor;

/// <summary>What the ships of both fleets have in common: hit points, state, and a hull in the field.</summary>
public abstract class Warship : Component
{
    private const int UnrankedTierScore = 10;

    public ShipType cur_Ship_Type;
    public float shipWBFactor;
    public float shipPathCutoff;
    public float rotationSpeed;
    public SoundType cur_Sound = SoundType.NoSoundAllocated;
    public Template? destroyedEffect;

    public bool IsGamePaused;
    public bool intial_Run_Over;
    public bool checked_In_WarZone;
    public bool shieldDestroyed;
    public Vector3 shipBoundSize;

    public int _curShipHull;
    public int _curShipShield;
    /// <summary>
    /// Covers a ship that leaves with hull points to spare, which the hull test in ship_Despawning
    /// would miss.
    /// </summary>
    public bool _isShipInDespawnProcess;

    protected Vector3 _initialSeedPoint;

    private int _maxDamageAllowed;
    private int _totalDamageTaken;
    private string _OnDestroySound = "";
    private Collider _ship_Collider = null!;

    public int health => _curShipHull;
    public int shield => _curShipShield;
    /// <summary>
    /// Lowers the score in TarChecFactorNorm: with a factor of 1.5, an undamaged ship at a squared
    /// distance of 100 scores 4.61 + 1.5 = 6.11, and one at half health at 200 scores 5.30 + 0.75 =
    /// 6.05, so the farther one wins.
    /// </summary>
    public float shipHealthRatio { get; protected set; }
    public float weaponBFactor { get; protected set; }
    public bool ship_Despawning => _curShipHull <= 0 || _isShipInDespawnProcess;

    public Ship_FSM_States cur_FSM_State { get; set; }
    public abstract bool isProcessingMovement { get; }

    public bool isProcessingReset =>
        cur_FSM_State is Ship_FSM_States.goingForReset or Ship_FSM_States.resetTarget or Ship_FSM_States.resetCheckDone;

    public bool isProcessingDone =>
        cur_FSM_State is Ship_FSM_States.war_ZoneReached or Ship_FSM_States.forced_ZoneReached or Ship_FSM_States.attack;

    /// <summary>
    /// The first arm needs tier1 to tier6 to be consecutive in the enum.
    /// </summary>
    public int ship_Tier_Score => cur_Ship_Type switch
    {
        >= ShipType.tier1 and <= ShipType.tier6 => ShipTiers.NumberOf(cur_Ship_Type),
        ShipType.StaticEnemyTarget => 0,
        _ => UnrankedTierScore,
    };

    public SceneObject ship_GameObject => Owner;
    public SceneObject ship_TransformObject => Owner;
    public Body ship_RigidBodyObject { get; private set; } = null!;
    public SceneObject shipSprite_TransformObj { get; set; } = null!;
    public Collider? shield_Collider { get; set; }

    public virtual Collider ship_Collider
    {
        get => _ship_Collider;
        set
        {
            _ship_Collider = value;
            // A snapshot from the moment the collider is set, whereas shipBounds reads the
            // collider anew.
            shipBoundSize = value.Bounds.Size;
        }
    }

    public Bounds shipBounds => _ship_Collider.Bounds;
    public Vector3 cur_ShipPos => Owner.Position;
    public Vector3 cur_ShipEulerAngle => Owner.EulerAngles;
    public abstract Vector3 forward_RayCastCheckPos { get; }

    public Vector3 ship_SeedPos
    {
        get => _initialSeedPoint;
        set => _initialSeedPoint = value;
    }

    public shipZone cur_ShipZone
    {
        get
        {
            // The limits have to fall from X through Y and Z to W. With 10, 5, -5 and -10, a ship
            // at 7 is in ZoneI, and so is one at 5, since a height on an inner line belongs to the
            // zone above it; exactly 10 gives Zone0.
            var limits = SV.ship_ZoneLimits;
            var y = cur_ShipPos.Y;
            if (y > limits.X)
            {
                return shipZone.Zone0Up;
            }

            if (y < limits.W)
            {
                return shipZone.Zone0Down;
            }

            if (y < limits.Z)
            {
                return shipZone.ZoneIII;
            }

            if (y < limits.Y)
            {
                return shipZone.ZoneII;
            }

            return y < limits.X ? shipZone.ZoneI : shipZone.Zone0;
        }
    }

    /// <summary>False once the ship is dying, leaving or back in its pool.</summary>
    public bool IsInBattle => this.Exists() && !ship_Despawning && Owner.IsActive;

    /// <summary>How the other fleet rates this ship as a target: near and damaged ships score lowest, and win.</summary>
    public float TarChecFactorNorm(float dist, float factor) => MathF.Log(dist) + shipHealthRatio * factor;

    /// <summary>Shield first, then hull. False if the hit was refused.</summary>
    public abstract bool applyDamage2Ship(int dmg);

    public void OnGamePaused(Message message)
    {
        // A missing payload, or one that is not a bool, counts as not paused.
        IsGamePaused = message.Payload is true;
        message.Handled = true;
    }

    protected override void OnCreated()
    {
        ship_RigidBodyObject = Owner.Get<Body>()!;
        _OnDestroySound = ShipEffects.SoundName(cur_Sound);
    }

    /// <summary>
    /// Sets the points, their maximum and the running total together, because TakeDamage compares
    /// the last two.
    /// </summary>
    protected void SetHitPoints(int hull, int shieldPoints)
    {
        _curShipHull = hull;
        _curShipShield = shieldPoints;
        _maxDamageAllowed = hull + shieldPoints;
        _totalDamageTaken = 0;
    }

    /// <summary>Shield first, then hull. False for a hit that shows no effect: on a wreck, or one that overshoots.</summary>
    protected bool TakeDamage(int damage)
    {
        if (_curShipShield <= 0 && _curShipHull <= 0)
        {
            return false;
        }

        _totalDamageTaken += damage;
        // With 50 shield and 100 hull, hits that add up to exactly 150 still take the normal path
        // and return true; at 151 both pools drop to zero and the hit returns false.
        if (_totalDamageTaken > _maxDamageAllowed)
        {
            _curShipHull = _curShipShield = 0;
            return false;
        }

        // A first hit of 60 on 50 shield and 100 hull takes 50 from the shield and 10 from the
        // hull, leaving a ratio of 90 / 150 = 0.6.
        var absorbed = _curShipShield > 0 ? Math.Min(damage, _curShipShield) : 0;
        _curShipShield -= absorbed;
        _curShipHull -= damage - absorbed;
        shipHealthRatio = Math.Clamp((float)(_curShipShield + _curShipHull) / _maxDamageAllowed, 0, 1);
        return true;
    }

    protected void PlayDestructionSound() => ShipEffects.Play(_OnDestroySound);

    protected void Explode() => ShipEffects.Show(destroyedEffect, cur_ShipPos);

    /// <summary>Whether a point is worth flying to, given the shortest leg that a walker under way accepts.</summary>
    protected bool IsWorthALeg(Vector3 point, Vector3 from, bool walkerUnderWay, float shortestLegSquared)
    {
        // A point at 0, 0 counts as no destination, whatever its Z.
        if (_isShipInDespawnProcess || (point.X == 0 && point.Y == 0))
        {
            return false;
        }

        // An idle walker takes a leg of any length. Both sides are squared: a limit of 4 refuses a
        // point 1.5 away, which gives 2.25.
        return !walkerUnderWay || Vector3.DistanceSquared(point, from) >= shortestLegSquared;
    }

    /// <summary>Squared difference of the Euler angles, as they read: a heading across 0/360 has to be turned to.</summary>
    protected float HeadingError(Quaternion heading) => (heading.ToEuler() - Owner.EulerAngles).LengthSquared();

    /// <summary>
    /// The step scales with the frame time: 90 degrees a second over 0.02 seconds allows 1.8
    /// degrees.
    /// </summary>
    protected void TurnTowards(Quaternion heading, float degreesPerSecond) =>
        Owner.Rotation = Rotations.TurnTowards(Owner.Rotation, heading, degreesPerSecond * Time.Delta);
}
