namespace com.quillmoor;

/// <summary>Everything that an enemy needs in order to move: its launch, its senses and its sense of where to go next.</summary>
/// <remarks>
/// Three routines share this state and interleave only at their waits. The sweep (sensing/) measures the 13 zones and adds
/// them up into three bands; the brain (<see cref="EnemyMovement_Brain"/>, steering/) turns those into points for the walker;
/// the watch loop launches the ship (launch/) and later tells the brain that it is stuck or has arrived.
/// </remarks>
public partial class EnemyMovement_Curvy : Component
{
    protected Enemy_Properties _EMPScript = null!;

    /// <summary>The ship's course, as a <see cref="Heading"/>. Always the angle of one of its zones.</summary>
    protected float _dirAngle;

    /// <summary>The position as the sweep last took it.</summary>
    protected Vector3 _cur_ShipPos;

    /// <summary>The result of the current planning run; zero when there is none.</summary>
    protected Vector3 _calculatedPoint;

    /// <summary>The game time of the last planning run.</summary>
    protected float _nxtAvoidanceCycle;

    protected float _pos_IdleTime;
    protected bool _isTarAvailable;
    protected bool _isShiftingForward;
    protected bool _isZoneDataUpdated;
    protected bool _isZone0Cleared;
    protected bool _noMoveSolution;

    private readonly Dictionary<float, zoneDirDataHandler> _ship_RaycastData = [];
    private shipZone _curShipZone;
    private Vector3 _cachedShipPos;

    public EnemyMovement_Curvy() => (Top, Center, Down) = Band.Over(_ship_RaycastData);

    protected static CurrentLevel_Handler Mission => CurrentLevel_Handler.instance;

    // Each registry is named after the fleet that shoots at it, not the one that it holds.
    protected static CurrentLevelPlayerShipsTarPool? EnemyShips => CurrentLevelPlayerShipsTarPool.LvlPShipsTarPool.OrNull();
    protected static bool PlayerShipsRemain => CurrentLevelEnemyShipsTarPool.LvlEnemTargetPool.OrNull()?.inRangeEnemCount > 0;

    protected Ship_FSM_States State
    {
        get => _EMPScript.cur_FSM_State;
        set => _EMPScript.cur_FSM_State = value;
    }

    protected zoneDirDataHandler CurrentZone => _ship_RaycastData[_dirAngle];

    private protected Band Top { get; }
    private protected Band Center { get; }
    private protected Band Down { get; }
    private protected Band CurrentBand => BandOf(_dirAngle);

    private int _curMoveDirection => Heading.Direction(_dirAngle);

    protected override void OnCreated() => _EMPScript = Owner.Require<Enemy_Properties>();

    protected override void OnSpawned() => Run(_intialize_Data());

    protected override void OnDespawned()
    {
        StopAllRoutines();
        _EMPScript.shipCheckerBox.Size = _baseScale;
        _curShipZone = shipZone.Zone0;
        _calc_Approach_Pos = _lastMovePos = _calculatedPoint = Vector3.Zero;
        _nxtAvoidanceCycle = _pos_IdleTime = 0;
        _isShiftingForward = _isZoneDataUpdated = _noMoveSolution = _isTarAvailable = _isZone0Cleared = false;
        allAsleepSince = null;
    }

    protected virtual IEnumerator<Wait> _runShipBrain()
    {
        yield return YieldResolver.NextFrame;
    }

    private IEnumerator<Wait> _intialize_Data()
    {
        while (_EMPScript.shipBoundSize == Vector3.Zero)
        {
            _EMPScript.shipBoundSize = _EMPScript.ship_Collider.Bounds.Size;
            yield return YieldResolver.EndOfFrame;
        }

        _intializeZones();
        yield return YieldResolver.NextFrame;

        _hasShipClearedSeedZone = false;
        Top.Preference = Center.Preference = Down.Preference = 1;
        Top.Boost = Center.Boost = Down.Boost = 0;
        _isTarAvailable = _EMPScript.is_TargetAvailable;
        _cachedShipPos = _cur_ShipPos = _EMPScript.cur_ShipPos;

        Run(_runShipBrain());
        Run(_shipColliderCalculations());
        Run(_ship_OtherZonalCalculations());
    }

    private Band BandOf(float angle) => Heading.Direction(angle) switch { > 0 => Top, < 0 => Down, _ => Center };
}
