namespace com.quillmoor;

// Where a ship stands on the field: against its entry side, its seed point and the war zone.
public partial class EnemyMovement_Curvy
{
    private bool _hasShipClearedSeedZone;

    /// <summary>The band that points away from the side that the ship entered by; none for a ship launched in the middle.</summary>
    private protected Band? Onward => _isMovingUp ? Top : _isMovingDown ? Down : null;

    private protected CrossingStage Crossing => _curShipZone switch
    {
        shipZone.Zone0Up => _isMovingDown ? CrossingStage.EntryEdge : CrossingStage.FarEdge,
        shipZone.ZoneI => _isMovingDown ? CrossingStage.EntrySide : CrossingStage.FarSide,
        shipZone.ZoneII => CrossingStage.Middle,
        shipZone.ZoneIII => _isMovingUp ? CrossingStage.EntrySide : CrossingStage.FarSide,
        shipZone.Zone0Down => _isMovingUp ? CrossingStage.EntryEdge : CrossingStage.FarEdge,
        _ => CrossingStage.None,
    };

    /// <summary>Below 1 once the ship is as close to the war zone as approach steps may bring it.</summary>
    protected float ForwardCheckRatio => _warZoneDist / _rayCast_WarZoneChkVector.X;

    /// <summary>The nose has come onto the field.</summary>
    protected bool _shipClearedZone =>
        IsInMiddleBand || IsInward(_forward_ZoneCheckPos.Y, SV.ZoneLimits2Clear.X, SV.ZoneLimits2Clear.W);

    /// <summary>The ship has been further in than its seed point.</summary>
    protected bool _shipClearedSeedZone => _hasShipClearedSeedZone |=
        IsInMiddleBand || IsInward(_EMPScript.cur_ShipPos.Y, _EMPScript.ship_SeedPos.Y, _EMPScript.ship_SeedPos.Y);

    protected bool IsLeavingField
    {
        get
        {
            var (y, noseY, limits) = (_EMPScript.cur_ShipPos.Y, _forward_ZoneCheckPos.Y, SV.ZoneLimits2Clear);
            return (y > limits.Y && noseY > limits.X) || (y < limits.Z && noseY < limits.W);
        }
    }

    private bool _isMovingUp => _EMPScript.ship_SeedPos.Y < MiddleLine;
    private bool _isMovingDown => _EMPScript.ship_SeedPos.Y > MiddleLine;
    private float _warZoneDist => MathF.Abs(Mission.warZone_X_Pos - _cachedShipPos.X);

    private static float MiddleLine => SV.screen_MaxLoc.Y;
    private bool IsInMiddleBand => _EMPScript.cur_ShipZone == shipZone.ZoneII;
    private bool SpawnedAbove => _EMPScript.ship_SpawnPos.Y > MiddleLine;
    private bool SpawnedBelow => _EMPScript.ship_SpawnPos.Y < MiddleLine;

    private Vector3 _forward_ZoneCheckPos
    {
        get
        {
            var length = _EMPScript.shipBoundSize.X;
            var reach = _EMPScript.ship_Tier_Score switch
            {
                1 or 2 when !_x2y_factor => length / 4,
                3 or 4 when !_x2y_factor => length / 3,
                _ => length / 2,
            };
            return _EMPScript.cur_ShipPos + _EMPScript.curDirFrwd * reach;
        }
    }

    /// <summary>A move into the zone would not end off the field on the entry side, or is part of the way in.</summary>
    private bool _movePosInZone(zoneDirDataHandler zone, Vector3 movePos)
    {
        if (IsInMiddleBand)
        {
            return true;
        }

        var pointsInward = (SpawnedAbove && zone.ZoneDirection < 0) || (SpawnedBelow && zone.ZoneDirection > 0);
        return (!_shipClearedSeedZone && pointsInward) || IsInward(movePos.Y, SV.ZoneLimits2Clear.Y, SV.ZoneLimits2Clear.Z);
    }

    /// <summary>Is y past the line on the ship's entry side? The far side is left to the boundary.</summary>
    private bool IsInward(float y, float upperLine, float lowerLine) =>
        (SpawnedAbove && y < upperLine) || (SpawnedBelow && y > lowerLine);
}
