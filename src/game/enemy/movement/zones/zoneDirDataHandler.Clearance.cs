/*
 * Compares the ratios that performZoneCalculations stored with a lower and an upper cut-off.
 * update_ZoneCRM_Status derives that pair from the crowding case and the turn, so
 * updateZone4CurMoveDir must have set the turn first. The main test keeps its answer until the
 * next calculation, while the others work theirs out on each call. zoneCRM_CalculatedStatus
 * ignores the pair and builds its own threshold from a target angle.
 */
namespace com.quillmoor;

// The CRM tests: does a zone hold enough room? The sharper the turn into it, the more room it must hold.
public sealed partial class zoneDirDataHandler
{
    /// <summary>
    /// X is the lower cut-off and Y the upper. After reset_Zone both are 0, so they hold nothing
    /// back until update_ZoneCRM_Status runs.
    /// </summary>
    private Vector2 _zoneCRMCutOffRatio;
    private bool _ship_CRM_Status;
    private bool _refresh_CRM_Status = true;

    public bool is_Ship_MinCRM_Clear => Clears(UpperCutOff);
    /// <summary>
    /// Differs from is_Ship_MinCRM_Clear only when the zone has a collider; in an empty zone both
    /// use the upper cut-off.
    /// </summary>
    public bool is_Ship_DirMinCRM_Clear => Clears(LowerCutOff);

    private float LowerCutOff => _zoneCRMCutOffRatio.X;
    private float UpperCutOff => _zoneCRMCutOffRatio.Y;

    public void update_ZoneCRM_Status(bool shipIsLarge)
    {
        var sharpTurnToHull = _TRCheckCase == CRMCaseType.CRM3 && (_secDiff > 6 || _curMoveDir_2_ZoneDiff >= 2);
        var turnToTraffic = _TRCheckCase == CRMCaseType.CRM2 && (_secDiff > 3 || _curMoveDir_2_ZoneDiff > 0);
        var stocky = shipIsLarge && !chkShip4X2Y;

        // The first match wins, so the milder stocky rows must stand before the general ones.
        // Traffic two steps and one band away, for a ship that isn't stocky, gives 0.7 + 0.11 =
        // 0.81 and 0.8 + 0.11 = 0.91.
        var (lower, upper, perStep) =
            sharpTurnToHull && stocky && _secDiff < 6 ? (0.65f, 0.75f, 0.055f) :
            sharpTurnToHull ? (0.75f, 0.85f, 0.06f) :
            turnToTraffic && stocky && _secDiff <= 3 ? (0.6f, 0.7f, 0.05f) :
            turnToTraffic ? (0.7f, 0.8f, 0.055f) :
            _adjustCRM4WorldBoundary ? (0.5f, 0.55f, 0.025f) :
            (0.6f, 0.7f, 0.05f);

        _zoneCRMCutOffRatio = new Vector2(lower + perStep * _secDiff, upper + perStep * _secDiff);
    }

    /// <summary>
    /// If this overload is the first to ask after a calculation, its answer, made without the
    /// allowance for large ships, also stands for later callers.
    /// </summary>
    public bool is_Ship_CRM_Clear(Vector3 shipPos) => is_Ship_CRM_Clear(shipIsLarge: false, shipPos);

    /// <summary>The main test. The first answer after a calculation stands until the next, whoever asks.</summary>
    public bool is_Ship_CRM_Clear(bool shipIsLarge, Vector3 shipPos)
    {
        if (_shipPosColliding)
        {
            return _ship_CRM_Status = false;
        }

        if (_refresh_CRM_Status)
        {
            _ship_CRM_Status = HoldsEnoughRoom(shipIsLarge, shipPos.Y);
            _refresh_CRM_Status = false;
        }

        return _ship_CRM_Status;
    }

    /// <summary>The strict test, which says whether a band's main zone is clear for a move.</summary>
    public bool is_Ship_MaxCRM_Clear(Vector2 yLimits, Vector3 shipPos)
    {
        if (_shipPosColliding)
        {
            return false;
        }

        var distant = rawZoneCollisionRatio >= _zoneMaxSafeRatio2Chk;
        var nearMiddle = shipPos.Y >= yLimits.X && shipPos.Y <= yLimits.Y;
        var lenient = (distant && !HasShip) || (nearMiddle && (distant || !ship_ZoneHasCollider));
        // With a hull ratio of 0.8 and a box ratio of 0.7 the sum is 1.5 but the product 0.56, so
        // cut-offs of 0.6 and 0.7 pass the zone leniently and fail it strictly.
        return lenient ? rawSum4ZoneCheckRatios >= LowerCutOff : RatioProduct >= UpperCutOff;
    }

    public bool is_Ship_AvoidanceCRM_Blocked(bool upperCheck, bool shifting) =>
        shifting ? maxCollisionRatio < UpperCutOff : rawSum4ZoneCheckRatios < (upperCheck ? UpperCutOff : LowerCutOff);

    /// <summary>May the nose swing through this zone on its way to the target angle?</summary>
    public bool zoneCRM_CalculatedStatus(float targetAngle, int targetDirection, List<float> inRangeAngles, bool shipIsLarge)
    {
        var steps = Heading.StepsBetween(targetAngle, zone_Angle);
        var bands = Math.Abs(ZoneDirection - targetDirection);
        var sharpTurnPastHull = _TRCheckCase == CRMCaseType.CRM3 && (bands > 1 || steps > 6);
        var turnPastTraffic = _TRCheckCase == CRMCaseType.CRM2 && (bands > 0 || steps > 3);

        // Order matters here too: hull before traffic before boundary. An empty zone at 30 with
        // the target at 60, out on the field, is two steps away and needs 0.65 + 0.08 = 0.73.
        var (least, perStep) = IsStraightAhead switch
        {
            true when sharpTurnPastHull => (0.8f, bands < 2 || shipIsLarge ? 0.055f : 0.065f),
            true when turnPastTraffic => (0.75f, bands < 1 || shipIsLarge ? 0.05f : 0.06f),
            true => (0.7f, 0.045f),
            false when sharpTurnPastHull => (0.75f, bands >= 2 ? 0.065f : 0.055f),
            false when turnPastTraffic => (0.7f, bands >= 1 ? 0.06f : 0.05f),
            false when _adjustCRM4WorldBoundary => (0.55f, bands > 0 || steps > 3 ? 0.04f : 0.025f),
            false => (0.65f, 0.04f),
        };

        return _zoneCRMCheckRatio(inRangeAngles.Contains(zone_Angle)) >= least + perStep * steps;
    }

    private float _zoneCRMCheckRatio(bool zoneIsInRange) => _TRCheckCase switch
    {
        CRMCaseType.CRM3 when chkShip4X2Y => RatioProduct,
        CRMCaseType.CRM3 when zoneIsInRange => rawZoneCollisionRatio,
        _ => _zoneAdvanceCheckRatio,
    };

    private bool Clears(float cutOffInTraffic) =>
        !_shipPosColliding && (ship_ZoneHasCollider ? rawSum4ZoneCheckRatios >= cutOffInTraffic : maxCollisionRatio >= UpperCutOff);

    private bool HoldsEnoughRoom(bool shipIsLarge, float shipY)
    {
        if (_TRCheckCase == CRMCaseType.CRM0)
        {
            return collisionRatio >= LowerCutOff;
        }

        if (IsCenter || !ship_ZoneHasCollider)
        {
            return maxCollisionRatio >= UpperCutOff;
        }

        // Centre zones have returned by now, so the direction is 1 or -1. A ship already beyond
        // the limit on the zone's side needs only the lower cut-off.
        var pointsOutward = ZoneDirection > 0 ? shipY >= SV.ship_ZoneLimits.Y : shipY <= SV.ship_ZoneLimits.Z;
        if (pointsOutward)
        {
            return rawSum4ZoneCheckRatios >= LowerCutOff;
        }

        if (shipIsLarge && !chkShip4X2Y && rawSum4ZoneCheckRatios > 1.25f * UpperCutOff)
        {
            return true;
        }

        // A static hull counts as close for longer. At a hull ratio of 0.85 and a box ratio of 1,
        // a static one is judged by the product, 0.85, and a moving one by the sum, 1.85; a
        // cut-off of 0.9 parts them.
        var hullIsClose = HasShip && rawZoneCollisionRatio < (isZoneColliderStatic ? 0.9f : 0.8f);
        return (hullIsClose ? RatioProduct : rawSum4ZoneCheckRatios) >= UpperCutOff;
    }
}
