namespace com.quillmoor;

// Keeps fleet ships on one lane apart. All distances here are squared.
public sealed partial class SlotMovement_Curvy
{
    /// <summary>Ships further apart in y than this are on different lanes.</summary>
    private const float LaneBand = 7.5f;

    private float _max_DistFrwd = 3f;

    /// <summary>The distance to the ship ahead, or the whole look-ahead when there is none.</summary>
    private float _dist2Collider = 100f;

    private Vector3 _cachedShipPos;
    private bool _canMoveForward = true;

    /// <summary>The fleet ship ahead that limits this one.</summary>
    private PlayerShip_Properties? _collider_Ship;

    /// <summary>The ship ahead is parked where it was, so there is no need to look at the others.</summary>
    public bool IgnoreZone => IsUnchanged(_collider_Ship, _cachedShipPos, _dist2Collider);

    protected override float QuietScanPause => 0.15f;

    /// <summary>True if a ship is too close. Ships close up while advancing on the enemy, and spread out to regroup.</summary>
    public bool _shipChk4SafeMovFailed(PlayerShip_Properties? other, Vector3 position, bool reset)
    {
        if (!other.Exists())
        {
            return false;
        }

        // Shares of the look-ahead.
        var (following, regrouping, standing) = (_PSPScript.cur_Ship_Type, other.cur_Ship_Type) switch
        {
            (ShipType.tier3, ShipType.tier3) => (0.6f, 1.15f, 0.95f),
            (ShipType.tier3, ShipType.tier4) => (0.7f, 1.33f, 1f),
            (ShipType.tier4, ShipType.tier4) => (1.1f, 2.1f, 1.65f),
            _ => (0f, 0f, 0f),
        };

        var isFollowing = other.isProcessingMovement && !reset && Enemies.waveEnemCount >= 1;
        var isRegrouping = reset || State == Ship_FSM_States.goingForReset;
        var threshold = isFollowing ? following : isRegrouping ? regrouping : standing;
        return position.GetSqrDistXY(other.cur_ShipPos) / _max_DistFrwd < threshold;
    }

    protected override bool KeepsClearOf(string hullTag) => hullTag == SV.primaryShip_Tag;

    protected override void ScanAhead()
    {
        ForgetDepartedShips();
        _cachedShipPos = _PSPScript.cur_ShipPos;
        _dist2Collider = !_PSPScript.intial_Run_Over ? _max_DistFrwd : IgnoreZone ? DistanceTo(_collider_Ship!) : check4Colliders();
        if (_dist2Collider == _max_DistFrwd)
        {
            ForgetBlocker();
        }
    }

    /// <summary>Looks for a ship that is too close, newest contact first, and gives the distance to the one that counts.</summary>
    private float check4Colliders()
    {
        var distance = _max_DistFrwd;
        for (var i = _inRangeColliderData.Count - 1; i >= 0; i--)
        {
            var ship = _inRangeColliderData.GetAt(i).Value;
            if (!IsNextOnLane(ship))
            {
                continue;
            }

            if (_PSPScript.flag_GameWon && _PSPScript.isProcessingMovement)
            {
                distance = _collider_Ship.Exists() ? DistanceTo(_collider_Ship) : distance;
                _canMoveForward = true;
            }
            else if (_shipChk4SafeMovFailed(ship, _cachedShipPos, reset: false))
            {
                _collider_Ship = ship;
                _canMoveForward = false;
                return DistanceTo(ship);
            }
            else if (ship == _collider_Ship)
            {
                distance = DistanceTo(ship);
                _canMoveForward = true;
            }
        }

        return distance;
    }

    /// <summary>Ahead on this lane, and no further off than the ship that is already in the way.</summary>
    private bool IsNextOnLane(PlayerShip_Properties ship)
    {
        var position = ship.cur_ShipPos;
        return !ship.ship_Despawning && position.X > _cachedShipPos.X && MathF.Abs(position.Y - _cachedShipPos.Y) < LaneBand
            && (!_collider_Ship.Exists() || position.X <= _collider_Ship.cur_ShipPos.X);
    }

    private float DistanceTo(PlayerShip_Properties ship) => _cachedShipPos.GetSqrDistXY(ship.cur_ShipPos);

    private void ForgetBlocker()
    {
        _collider_Ship = null;
        _canMoveForward = true;
    }
}
