namespace com.quillmoor;

// A launch attempt: pick a seed point, see whether it would crowd anyone, then either go or wait a little longer.
public partial class EnemyMovement_Curvy
{
    private const float EntryAngle = 60;
    private const float LongestStandOffSeconds = 5;

    private readonly Collider?[] _hitColliders = new Collider?[3];

    /// <summary>Distances from the war zone: X is how close approach steps may go, Y is where the ship counts as arrived.</summary>
    private Vector2 _rayCast_WarZoneChkVector;

    private float _boundaryCutOff = 0.3f;
    private float? allAsleepSince;

    private IEnumerator<Wait> _calculate_Lnch_Pnt()
    {
        if (!_EMPScript.IsInBattle)
        {
            yield return YieldResolver.NextFrame;
            yield break;
        }

        yield return Run(_EMPScript.seed_Lnch_Pnt(SpawnedAbove ? 0 : 1));

        var fromSide = !IsInMiddleBand;
        if (fromSide)
        {
            yield return Run(_EMPScript.verifyLaunchPos(_EMPScript.cur_ShipPos, _EMPScript.ship_SeedPos));
        }

        var wayIsClear = fromSide ? _EMPScript.posVerified4Launch : _processData();
        yield return Run(wayIsClear || MustBreakStandOff() ? _launch_Ship() : _shiftWaitShip(shift: fromSide));
    }

    /// <summary>
    /// In the middle band a ship appears on the spot: only late in a fight, and never on top of another. The ships of the middle
    /// all fly along its line, so one may have come in over the spot where a later one waits; two hulls that start on top of each
    /// other cannot sense each other, and would fly as one.
    /// </summary>
    private bool _processData() => EnemyShips is not { } ships || _EMPScript.ship_Tier_Score switch
    {
        <= 5 => ships.totalEnemShipsAvailable <= Mission.triggerCutOffCount
            && !IsTakenByAwakeShip(_EMPScript.ship_SeedPos, ships) && !IsTakenByAwakeShip(_EMPScript.cur_ShipPos, ships),
        6 => ships.inRangeEnemCount == 1,
        _ => false,
    };

    private bool IsTakenByAwakeShip(Vector3 point, CurrentLevelPlayerShipsTarPool ships)
    {
        Physics.OverlapSphere(point, 1.5f * _EMPScript.ship_Radii, SV.EShips_Sprite_Mask, _hitColliders);
        foreach (var hull in _hitColliders)
        {
            if (hull.Exists() && hull != _EMPScript.ship_Collider && IsAwakeShip(ships.fetchKeyData(hull, isMainCol: true)))
            {
                return true;
            }
        }

        return false;
    }

    // The gates count sleepers too, so sleepers can hold each other back for good, and nobody fires at a sleeper.
    // When the field has been empty for long enough, the one that has waited longest goes regardless.
    private bool MustBreakStandOff()
    {
        if (EnemyShips?.inSceneEnemShips is not { } ships || ships.Any(IsAwakeShip))
        {
            allAsleepSince = null;
            return false;
        }

        allAsleepSince ??= Mission.gameTime;
        return Mission.gameTime - allAsleepSince >= LongestStandOffSeconds
            && ships.FirstOrDefault(ship => ship.IsInBattle) == _EMPScript;
    }

    private IEnumerator<Wait> _launch_Ship()
    {
        allAsleepSince = null;
        _dirAngle = _isMovingDown ? EntryAngle : -EntryAngle;
        _EMPScript.canMove = true;
        _EMPScript.Walker.update_CurveForChanges(_EMPScript.ship_SeedPos);
        yield return Run(_EMPScript.spawnIntialization());

        State = Ship_FSM_States.idle;
        _nxtAvoidanceCycle = Mission.gameTime;
        _boundaryCutOff = MathF.Max(_x2y_factor ? 0.15f : 0.1f, 0.3f - 0.05f * TiersAboveFirst);
        _rayCast_WarZoneChkVector = WarZoneDistances(_EMPScript.cur_ShipPos.X - Mission.warZone_X_Pos);
    }

    /// <summary>Heavier ships, and those that started further out, stop further back: that is what forms the ranks.</summary>
    private Vector2 WarZoneDistances(float _spawnXDistance2WZ)
    {
        var (arrival, perTier) = _spawnXDistance2WZ switch
        {
            < 35 => (0.45f, _warzoneIncrementFactor(1)),
            < 51 => (_x2y_factor ? 0.6f : 0.5f, _warzoneIncrementFactor(2)),
            _ => (_x2y_factor ? 0.65f : 0.55f, _warzoneIncrementFactor(3)),
        };

        return _EMPScript.zoneRaycastDist * new Vector2(0.5f + TierShare(0.1f), arrival + TierShare(perTier));

        float TierShare(float increment) => MathF.Min(0.75f, TiersAboveFirst * increment);
    }

    private float _warzoneIncrementFactor(int lType)
    {
        var (usual, onLastWave) = lType switch
        {
            1 => (_EMPScript.ship_Tier_Score <= 3 ? 0.1f : 0.05f, 0.05f),
            2 => (0.15f, 0.075f),
            3 => (0.2f, 0.1f),
            _ => (0.1f, 0.1f),
        };
        return Mission.isLastEnemyWave ? onLastWave : usual;
    }

    private IEnumerator<Wait> _shiftWaitShip(bool shift)
    {
        _EMPScript.ship_SeedPos = Vector3.Zero;
        if (shift)
        {
            yield return Run(_EMPScript._inr_StaticShipPos());
        }

        yield return YieldResolver.GetYielder(Rng.Game.Range(0.3f, 0.6f));
    }

    private static bool IsAwakeShip(Enemy_Properties? ship) =>
        ship is { IsInBattle: true, cur_FSM_State: not Ship_FSM_States.sleepState };
}
