namespace com.quillmoor;

/// <summary>One of the 13 directions that an enemy senses: what the last sweep found there, and how much room that leaves.</summary>
public sealed partial class zoneDirDataHandler
{
    /// <summary>The check distance of a zone that no sweep has visited yet.</summary>
    public const float NotSwept = -1;

    private const float MinSafeDistance = 4.5f;
    private const float NearEdgeY = 18;

    private float _secDiff;
    private int _curMoveDir_2_ZoneDiff;
    private float _xtndCollisionDist;
    private bool _isXtendedCol;
    private bool _apprchFullChk;
    private bool _shipPosColliding;
    private CRMCaseType _TRCheckCase;

    public float zone_Angle { get; init; }
    public int ZoneDirection => Heading.Direction(zone_Angle);
    public float zoneAbsAngle => MathF.Abs(zone_Angle);
    public Vector3 Dir_2_RayCast { get; init; }

    /// <summary>The tier score of the ship that senses this zone.</summary>
    public int shipCheckTier { get; init; }

    /// <summary>The ship that senses this zone is wide.</summary>
    public bool chkShip4X2Y { get; init; }

    /// <summary>The lowest <see cref="collisionRatio"/> that the ship will fly towards.</summary>
    public float safeRatioMin { get; init; }

    /// <summary>The room that the hull needs in this direction.</summary>
    public float zone_CheckDist { get; init => field = MathF.Max(value, MinSafeDistance); }

    public float outHitMaxDistance { get; set; } = NotSwept;

    /// <summary>Where a move into this zone would end; zero when there is no such move.</summary>
    public Vector3 zone_MovePos { get; private set; }

    public Enemy_Properties? collider_Info { get; private set; }
    public float collision_Dist { get; private set; }
    public bool curZone_Clear2Move { get; private set; }

    /// <summary>The obstacle's distance over the room that the hull needs in this direction.</summary>
    public float collisionRatio { get; private set; }

    /// <summary>The obstacle's distance over the room that the hull needs in its worst direction.</summary>
    public float maxCollisionRatio { get; private set; }

    /// <summary>The obstacle's distance over the sensing range: 1 when nothing is there.</summary>
    public float rawZoneCollisionRatio { get; private set; }

    /// <summary>The nearest checker box's distance over the sensing range: 1 when nothing is there.</summary>
    public float rawZoneXtendedCRatio { get; private set; }

    /// <summary>The lenient measure of room, 0 to 2: either ratio can make up for the other.</summary>
    public float rawSum4ZoneCheckRatios => rawZoneCollisionRatio + rawZoneXtendedCRatio;

    public bool ship_ZoneHasCollider => _isXtendedCol || HasShip;
    public bool isZoneColliderStatic => collider_Info.OrNull() is { isProcessingMovement: false };
    public bool ship_PosColliding_W => HasShip && collisionRatio < 1;

    /// <summary>The strict measure of room, 0 to 1: either ratio alone can spoil it.</summary>
    private float RatioProduct => rawZoneCollisionRatio * rawZoneXtendedCRatio;

    private bool HasShip => collider_Info.Exists();
    private bool IsCenter => ZoneDirection == 0;
    private bool IsStraightAhead => zone_Angle == 0;

    private bool _adjustCRM4WorldBoundary => _TRCheckCase == CRMCaseType.CRM0 && ZoneDirection * zone_MovePos.Y > NearEdgeY;

    /// <summary>The share of the sensing range beyond which an obstacle is no threat.</summary>
    private float _zoneMaxSafeRatio2Chk
    {
        get
        {
            if (collider_Info.OrNull() is not { } other)
            {
                return !_isXtendedCol ? 0.65f : rawZoneXtendedCRatio > 0.6f ? 0.7f : 0.75f;
            }

            var bulky = chkShip4X2Y || shipCheckTier + other.ship_Tier_Score >= 7;
            if (other.isProcessingMovement)
            {
                return bulky ? 0.75f : 0.7f;
            }

            return bulky ? 0.85f : 0.8f;
        }
    }

    public void reset_Zone()
    {
        _secDiff = _rawBoost = 0;
        _zone_Priority = _zoneRefBoostRatio = 1;
        collider_Info = null;
        zone_MovePos = Vector3.Zero;
        _zoneCRMCutOffRatio = Vector2.Zero;
        _refresh_CRM_Status = curZone_Clear2Move = true;
        _isXtendedCol = _apprchFullChk = _shipPosColliding = _ship_CRM_Status = false;
        collision_Dist = _xtndCollisionDist = outHitMaxDistance;
        collisionRatio = maxCollisionRatio = rawZoneCollisionRatio = rawZoneXtendedCRatio = safeRatioMin;
    }

    public void refreshZoneColliderData(float distance, Enemy_Properties? ship) =>
        (collision_Dist, collider_Info) = (distance, ship);

    public void refreshZoneXtendedData(float distance, bool extended) =>
        (_xtndCollisionDist, _isXtendedCol) = (distance, extended);

    public void updateZone4CurMoveDir(int moveDirection, float moveAngle, Vector3 nextMovePos)
    {
        zone_MovePos = nextMovePos;
        _secDiff = Heading.StepsBetween(moveAngle, zone_Angle);
        _curMoveDir_2_ZoneDiff = Math.Abs(ZoneDirection - moveDirection);
    }

    /// <summary>Judges what the sweep has just stored, against the cut-offs of the sweep before.</summary>
    public void performZoneCalculations(float shipMaxZoneDistance, float boundaryCutOff, bool entryZoneCleared, float bandPreference)
    {
        _zone_Priority = PriorityFor(bandPreference);
        MeasureRatios(shipMaxZoneDistance);
        _TRCheckCase = Classify(entryZoneCleared);
        _apprchFullChk = _TRCheckCase == CRMCaseType.CRM3;
        _shipPosColliding = IsBlocked(boundaryCutOff);
        curZone_Clear2Move = !_shipPosColliding;
        _calcualte_ZoneBoost4Movement();
        _refresh_CRM_Status = true;
    }

    private void MeasureRatios(float shipMaxZoneDistance)
    {
        collisionRatio = collision_Dist / zone_CheckDist;
        maxCollisionRatio = collision_Dist / shipMaxZoneDistance;
        rawZoneCollisionRatio = collision_Dist / outHitMaxDistance;
        rawZoneXtendedCRatio = _xtndCollisionDist == 0 ? rawZoneCollisionRatio : _xtndCollisionDist / outHitMaxDistance;
    }

    private CRMCaseType Classify(bool entryZoneCleared)
    {
        if (!ship_ZoneHasCollider)
        {
            return entryZoneCleared ? CRMCaseType.CRM1 : CRMCaseType.CRM0;
        }

        var hullIsClose = HasShip && rawZoneCollisionRatio < _zoneMaxSafeRatio2Chk;
        return hullIsClose && entryZoneCleared ? CRMCaseType.CRM3 : CRMCaseType.CRM2;
    }

    private bool IsBlocked(float boundaryCutOff)
    {
        if (zone_MovePos == Vector3.Zero)
        {
            return true;
        }

        if (!ship_ZoneHasCollider)
        {
            return collisionRatio < boundaryCutOff;
        }

        return collisionRatio < safeRatioMin
            || maxCollisionRatio < 1
            || rawSum4ZoneCheckRatios < UpperCutOff * (chkShip4X2Y ? 0.75f : 0.65f);
    }
}
