namespace com.quillmoor;

// The tests for a short step forward, which needs far less room than a planned move.
public sealed partial class zoneDirDataHandler
{
    public bool ship_ZoneAllClear2Apprch => !ship_ZoneHasCollider && rawSum4ZoneCheckRatios >= 1.5f;

    private float _zoneAdvanceCheckRatio => _TRCheckCase switch
    {
        CRMCaseType.CRM0 => collisionRatio,
        CRMCaseType.CRM1 => maxCollisionRatio,
        _ => rawSum4ZoneCheckRatios,
    };

    /// <param name="xCheck">The step goes along this zone, rather than past it.</param>
    public bool zoneApproachMovementClear(bool xCheck, bool forceFullCheck, bool shipIsLarge, bool shifting)
    {
        var headOn = xCheck && IsCenter;
        return _apprchFullChk || forceFullCheck
            ? RatioProduct >= FullCheckThreshold(headOn, shipIsLarge, shifting)
            : _zoneAdvanceCheckRatio >= QuickCheckThreshold(headOn, shifting);
    }

    public bool is_ShipPos_ApproachClear(float minimumMove, bool shifting) =>
        !_shipPosColliding && maxCollisionRatio >= safeRatioMin && collision_Dist > zone_CheckDist + (shifting ? 0 : minimumMove);

    /// <summary>A ship may fly off this way when nothing blocks it, or when the ship that does is already behind.</summary>
    public bool canMoveReset(Vector3 basePos) =>
        !_shipPosColliding || (collider_Info.OrNull() is { } other && basePos.X < other.cur_ShipPos.X);

    private float QuickCheckThreshold(bool headOn, bool shifting)
    {
        if (headOn && chkShip4X2Y)
        {
            return shifting ? 0.65f : 0.9f;
        }

        return shifting ? 0.55f : 0.8f;
    }

    private float FullCheckThreshold(bool headOn, bool shipIsLarge, bool shifting)
    {
        if (shifting)
        {
            return 0.15f;
        }

        if (headOn)
        {
            return IsStraightAhead || rawZoneCollisionRatio >= 0.5f ? 0.225f : 0.3f;
        }

        var distant = rawZoneCollisionRatio >= (shipIsLarge || chkShip4X2Y ? 0.6f : 0.5f);
        return IsStraightAhead || distant ? 0.175f : 0.25f;
    }
}
