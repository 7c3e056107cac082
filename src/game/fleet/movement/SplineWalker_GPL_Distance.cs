namespace com.quillmoor;

/// <summary>Flies a player ship through the points that its brain plots, one straight leg at a time.</summary>
public sealed class SplineWalker_GPL_Distance : Component
{
    private const float AlignedDegrees = 0.1f;
    private const float LevelTolerance = 0.1f;
    private const float HaltedPause = 0.25f;

    private readonly Queue<Vector3> _newPathPoints = new();

    private PlayerShip_Properties _PSP_Properties = null!;
    private float _shipVel;
    private float _shipRotDeltaFactor = 9f;

    /// <summary>Progress from which the ship may plan its next point.</summary>
    private float _cutOffRatio = 0.7f;

    /// <summary>Progress beyond which the leg counts as nearly done.</summary>
    private float _maxCutOffRatio = 0.75f;

    private float _mDist = 1f;
    private bool _canProcessMoveForce;

    /// <summary>False from the moment a point is sent until a step finds the queue empty.</summary>
    private bool _isRefreshed = true;

    private Vector3 _baseShipPos;
    private Vector3 _moveTarPos;
    private float _tarPosSqrdMagnitude;
    private Quaternion _targetRotation;

    /// <summary>Where the ship was when its velocity was last written.</summary>
    private Vector3 _shipRBPos;

    private float _tf;

    /// <summary>Progress along the leg as a ratio of squared distances: halfway reads 0.25.</summary>
    public float curSpline_TF
    {
        get => _tf;
        set => _tf = value;
    }

    /// <summary>Written as a leg length; read as the least squared distance that is worth a new point.</summary>
    public float mDist
    {
        get => _mDist;
        set
        {
            var shortest = _cutOffRatio * 0.5f * value;
            _mDist = shortest * shortest;
        }
    }

    public bool isInitialized => _newPathPoints.Count > 0 || (!_moveTarPos.IsNear(Vector3.Zero) && !_baseShipPos.IsNear(Vector3.Zero));

    public bool isCutOffPntReached => _isRefreshed && (_tf == 0f || _tf >= _cutOffRatio);

    public bool ismaxCutOffReached => _tf > _maxCutOffRatio;

    public Vector3 NxtTarPos2Move => _moveTarPos;

    public float curPosMagnitude => Owner.Position.LengthSquared() * PosMagnitude(Owner.Position);

    private Body _rb => _PSP_Properties.ship_RigidBodyObject;

    public static float PosMagnitude(Vector3 point) => point.X < 0f ? -1f : 1f;

    /// <summary>Queues a point. One whose x and y are both 0 is no point, and is refused.</summary>
    public bool update_CurveForChanges(Vector3 point)
    {
        if (point is { X: 0f, Y: 0f })
        {
            return false;
        }

        _newPathPoints.Enqueue(point);
        _canProcessMoveForce = true;
        _isRefreshed = false;
        return true;
    }

    /// <summary>Stops the ship and forgets its leg. Queued points stay.</summary>
    public void reset_ShipPath()
    {
        _canProcessMoveForce = false;
        Halt();
        ForgetLeg();
    }

    protected override void OnCreated()
    {
        _PSP_Properties = Owner.Require<PlayerShip_Properties>();
        _shipVel = _PSP_Properties.shipMaxSpeedValue;
        var lowEnd = Settings.setting_Instance.Exists() && Settings.setting_Instance.lowEndDeviceCheck;
        (_shipRotDeltaFactor, _cutOffRatio, _maxCutOffRatio) =
            WalkerTuning.For(_PSP_Properties.cur_Ship_Type, _PSP_Properties.shipPathCutoff, lowEnd);
    }

    protected override void OnSpawned()
    {
        _newPathPoints.Clear();
        ForgetLeg();
        Run(_startPathMovement());
    }

    protected override void OnDespawned()
    {
        StopAllRoutines();
        _newPathPoints.Clear();
        reset_ShipPath();
    }

    private IEnumerator<Wait> _startPathMovement()
    {
        var ship = _PSP_Properties;
        while (!ship.ship_Despawning)
        {
            if (ship.IsGamePaused || !_canProcessMoveForce)
            {
                Halt();
                yield return YieldResolver.EndOfFrame;
            }
            else if (!ship.can_Move || ship.checked_In_WarZone || !ship.isProcessingMovement)
            {
                Halt();
                if (!ship.can_Move && isInitialized)
                {
                    ForgetLeg();
                }

                var parked = ship.intial_Run_Over && !ship.can_Move;
                yield return parked ? YieldResolver.GetYielder(HaltedPause) : YieldResolver.FixedUpdate;
            }
            else
            {
                Fly();
                yield return YieldResolver.FixedUpdate;
            }
        }
    }

    private void Fly()
    {
        if (_newPathPoints.TryDequeue(out var point))
        {
            BeginLeg(point);
        }
        else
        {
            _isRefreshed = true;
        }

        if (isInitialized && _tf < 1f)
        {
            Turn();
            Thrust();
        }
        else
        {
            Halt();
        }
    }

    private void BeginLeg(Vector3 point)
    {
        _baseShipPos = Owner.Position;
        _moveTarPos = _update_YPos(point);
        _tarPosSqrdMagnitude = _baseShipPos.GetSqrDistXY(_moveTarPos);
        _targetRotation = Rotations.Look((_moveTarPos - _baseShipPos).SetZ(0f));
        _tf = 0f;
    }

    /// <summary>Assault ships fan out on their first run, and fly level ever after.</summary>
    private Vector3 _update_YPos(Vector3 point) =>
        _PSP_Properties is { intial_Run_Over: true, ship_Tier_Score: <= 2 } && MathF.Abs(point.Y - _baseShipPos.Y) >= LevelTolerance
            ? point.SetY(_baseShipPos.Y)
            : point;

    private void Turn()
    {
        var degreesOff = Rotations.Angle(_targetRotation, Owner.Rotation);
        if (degreesOff < AlignedDegrees)
        {
            return;
        }

        var turnRate = _PSP_Properties.rotationSpeed * _shipRotDeltaFactor;
        var damping = Maths.Clamp(turnRate / degreesOff, 0.5f, 1f);
        Owner.Rotation = _PSP_Properties.intial_Run_Over
            ? Rotations.TurnTowards(Owner.Rotation, _targetRotation, turnRate * damping * Time.PhysicsStep)
            : _targetRotation;
    }

    private void Thrust()
    {
        var position = Owner.Position;
        if (position != _shipRBPos)
        {
            _shipRBPos = position;
            _rb.Velocity = Owner.Forward.SetZ(0f) * _shipVel;
        }

        _tf = Maths.InverseLerp(0f, _tarPosSqrdMagnitude, _baseShipPos.GetSqrDistXY(position));
    }

    private void Halt() => _rb.Velocity = Vector3.Zero;

    private void ForgetLeg()
    {
        _tarPosSqrdMagnitude = _tf = 0f;
        _shipRBPos = _baseShipPos = _moveTarPos = Vector3.Zero;
        _isRefreshed = true;
    }
}
