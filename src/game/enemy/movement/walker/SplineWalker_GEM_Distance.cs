/*
 * Steers by a routine that runs from spawn to despawn and sets the body's velocity and the owner's
 * rotation step by step. Callers queue points through update_CurveForChanges; Move takes at most
 * one a step, BeginSegment fixes its start, length and course, and FollowSegment turns, drives and
 * measures progress. The shared segment fields use zero for "no segment", which ForgetSegment
 * restores. Callers read the cut-off properties to learn how far the ship has come.
 */
using static com.quillmoor.Ship_FSM_States;

namespace com.quillmoor;

/// <summary>Flies an enemy to the points that it is sent, one straight segment at a time.</summary>
public sealed class SplineWalker_GEM_Distance : Component
{
    private const float AlignedDegrees = 1;
    private const float SmallestTurnDegrees = 0.1f;
    private const float BriskPace = 0.85f;
    private const float EasyPace = 0.75f;
    private const float ParkedSeconds = 0.25f;

    private readonly Queue<Vector3> _newPathPoints = [];
    private Enemy_Properties _EMP_Properties = null!;
    private Body body = null!;
    /// <summary>
    /// The mDist setter uses the ratio of that moment: at 0.7, a move of length 10 is stored as
    /// (0.7 * 0.5 * 10) squared, or 12.25.
    /// </summary>
    private float _cutOffRatio = 0.7f;
    private float _maxCutOffRatio = 0.75f;
    private float _shipVel;

    private Vector3 _baseShipPos;
    private Vector3 _moveTarPos;
    private Vector3 _shipRBPos;
    private Quaternion _targetRotation = Quaternion.Identity;
    private float _tarPosSqrdMagnitude;
    private bool _isRefreshed = true;
    private bool _canProcessMoveForce;

    /// <summary>Progress along the segment, as a ratio of squared distances: halfway is 0.25.</summary>
    public float curSpline_TF { get; set; }

    /// <summary>Set to the length of a move; reads as the least squared distance at which a new point is worth taking.</summary>
    public float mDist { get; set => field = MathF.Pow(_cutOffRatio * 0.5f * value, 2); } = 1;

    /// <summary>The ship is wide, and takes its turns more slowly.</summary>
    public bool AdjustX2YRotFactor { get; set; }

    /// <summary>
    /// A zero vector means unset here, so both ends must differ from the origin unless a point is
    /// still queued.
    /// </summary>
    public bool isInitialized => (_moveTarPos != Vector3.Zero && _baseShipPos != Vector3.Zero) || _newPathPoints.Count > 0;
    /// <summary>
    /// Also true at zero progress, so a ship without a segment counts as ready, but not while a
    /// newly sent point waits to be taken.
    /// </summary>
    public bool isCutOffPntReached => (curSpline_TF == 0 || curSpline_TF >= _cutOffRatio) && _isRefreshed;
    public bool ismaxCutOffReached => curSpline_TF > _maxCutOffRatio;
    /// <summary>
    /// With the ratio at 0.75 this is 0.5625 of the squared length, which is 0.75 of the real
    /// length.
    /// </summary>
    public bool isminCutOffReached => curSpline_TF > 0.75f * _maxCutOffRatio;

    private bool IsInMovingState => _EMP_Properties.cur_FSM_State is idle or approachTarget or goingForReset or readyShipForDocking;

    private float TurnRate => _EMP_Properties.rotationSpeed * _EMP_Properties.shipRotDeltaFactor;

    public void update_CurveForChanges(Vector3 point)
    {
        _newPathPoints.Enqueue(point);
        _canProcessMoveForce = true;
        _isRefreshed = false;
    }

    /// <summary>Stops the ship until it is sent another point. Points that are still queued will then be flown first.</summary>
    public void reset_ShipPath()
    {
        _canProcessMoveForce = false;
        Stop();
        ForgetSegment();
    }

    protected override void OnCreated()
    {
        _EMP_Properties = Owner.Require<Enemy_Properties>();
        body = Owner.Require<Body>();
        // Rounds the speed to a multiple of the factor, which must not be zero: 3.3 with a factor
        // of 0.5 gives 3.5. It is read once, so later changes to speed_Ship have no effect here.
        _shipVel = MathF.Round(_EMP_Properties.speed_Ship / SV.roundOffFactor) * SV.roundOffFactor;
        (_cutOffRatio, _maxCutOffRatio) = PathCutOffs.For(_EMP_Properties.cur_Ship_Type, _EMP_Properties.shipPathCutoff);
    }

    protected override void OnSpawned()
    {
        _isRefreshed = true;
        Run(Steer());
    }

    protected override void OnDespawned()
    {
        StopAllRoutines();
        reset_ShipPath();
        // reset_ShipPath leaves the queue alone, so without this the next spawn would fly this
        // life's leftover points.
        _newPathPoints.Clear();
    }

    private IEnumerator<Wait> Steer()
    {
        while (!_EMP_Properties.ship_Despawning)
        {
            // A pause keeps the segment, so the flight goes on afterwards; losing canMove, below,
            // drops it.
            if (_EMP_Properties.IsGamePaused || !_canProcessMoveForce)
            {
                Stop();
                yield return YieldResolver.EndOfFrame;
            }
            else if (!_EMP_Properties.canMove)
            {
                Stop();
                if (isInitialized)
                {
                    ForgetSegment();
                }

                // Once the initial run is over, a ship that can't move is checked only four times
                // a second; before that, every frame.
                yield return _EMP_Properties.intial_Run_Over ? YieldResolver.GetYielder(ParkedSeconds) : YieldResolver.NextFrame;
            }
            else
            {
                if (IsInMovingState)
                {
                    Move();
                }
                else
                {
                    Stop();
                }

                yield return YieldResolver.NextFrame;
            }
        }
    }

    private void Move()
    {
        // A new point replaces the current segment at once, even halfway. If two are queued, the
        // first is followed for one step only.
        if (_newPathPoints.TryDequeue(out var point))
        {
            BeginSegment(point);
        }
        else
        {
            // Set only when a step finds the queue empty, which is one step after the last point
            // was taken.
            _isRefreshed = true;
        }

        if (isInitialized && curSpline_TF < 1)
        {
            FollowSegment();
        }
        else
        {
            Stop();
        }
    }

    private void BeginSegment(Vector3 target)
    {
        (_baseShipPos, _moveTarPos) = (Owner.Position, target);
        _tarPosSqrdMagnitude = Vector3.DistanceSquared(_baseShipPos, _moveTarPos);
        // Move flies only while progress is below 1, so a value left over from a finished segment
        // would stop the new one.
        curSpline_TF = 0;
        _targetRotation = Rotations.Look(Flat(target - _baseShipPos));
    }

    private void FollowSegment()
    {
        var _curRotDiff = Rotations.Angle(_targetRotation, Owner.Rotation);
        // A zero vector signals "aligned" to the code below. At 20 degrees off, the velocity
        // bends; at 0.5 the ship cruises while the nose still closes in; at 0.05 it only cruises.
        // The limit also keeps TurningVelocity from dividing by zero.
        var _lastVelVector = _curRotDiff < AlignedDegrees ? Vector3.Zero : TurningVelocity(_curRotDiff);
        if (_curRotDiff >= SmallestTurnDegrees)
        {
            Turn(_lastVelVector);
        }

        var position = Owner.Position;
        // A ship that hasn't moved since the last step keeps the velocity it has. ForgetSegment
        // clears the noted position, so a ship starting from rest away from the origin passes this
        // test.
        if (position != _shipRBPos)
        {
            _shipRBPos = position;
            body.Velocity = _lastVelVector != Vector3.Zero ? _lastVelVector : CruisingVelocity();
        }

        // Measures the distance from the start, not to the target, so a ship on a wide arc can
        // reach 1 beside the point.
        curSpline_TF = Maths.InverseLerp(0, _tarPosSqrdMagnitude, Vector3.DistanceSquared(_baseShipPos, position));
    }

    // It is the velocity that bends towards the target, and the nose follows: that gives a heavy ship its wide arc.
    private Vector3 TurningVelocity(float _curRotDiff)
    {
        var desired = Flat(_moveTarPos - Owner.Position).Normalized() * _shipVel * (AdjustX2YRotFactor ? EasyPace : BriskPace);
        // The further the ship is off course, the weaker the pull: a turn rate of 30 gives 0.33 at
        // 90 degrees, while the 0.75 at 40 degrees is capped to 0.5.
        var _shipDampFactor = TurnRate / _curRotDiff;
        return Maths.Lerp(body.Velocity, desired, Time.PhysicsStep * MathF.Min(0.5f, _shipDampFactor));
    }

    private Vector3 CruisingVelocity()
    {
        var closingIn = _EMP_Properties.cur_FSM_State == approachTarget || _EMP_Properties.shipWarZoneRatio < 1;
        return Flat(Owner.Forward) * _shipVel * (closingIn ? BriskPace : EasyPace);
    }

    private void Turn(Vector3 turningVelocity)
    {
        // A ship jumps in already on its course.
        if (!_EMP_Properties.intial_Run_Over)
        {
            Owner.Rotation = _targetRotation;
            return;
        }

        // Near alignment there is no turning velocity to follow, so the nose goes straight for the
        // segment's course.
        var goal = turningVelocity != Vector3.Zero ? Rotations.Look(turningVelocity) : _targetRotation;
        Owner.Rotation = Rotations.TurnTowards(Owner.Rotation, goal, TurnRate * 0.9f * Time.PhysicsStep);
    }

    private void ForgetSegment()
    {
        _tarPosSqrdMagnitude = curSpline_TF = 0;
        _baseShipPos = _moveTarPos = _shipRBPos = Vector3.Zero;
        _isRefreshed = true;
    }

    private void Stop() => body.Velocity = Vector3.Zero;

    private static Vector3 Flat(Vector3 vector) => vector with { Z = 0 };
}
