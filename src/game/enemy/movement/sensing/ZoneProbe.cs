namespace com.quillmoor;

/// <summary>Looks along one zone with a thin and a full sphere, and settles on the one obstacle that matters there.</summary>
internal sealed class ZoneProbe(Enemy_Properties ship)
{
    private const float ThinSphereDivisor = 5;

    // The ship's own hull and checker box always take two of these, and in a crowd the boxes that it sits in take more, all met
    // at the start. A box comes before the hull inside it, so with too few places the hull just ahead is the one left out.
    private readonly CastHit[] _colliderRaycastHits = new CastHit[10];

    private zoneDirDataHandler _cur_EZone = null!;
    private Vector3 origin;
    private float _curSCRadii;

    private Sighting thinHull;
    private Sighting fullHull;
    private Vector3 _cachedSC_ColHitPos;
    private bool _scHitPosOutOfColBox;
    private Sighting? checkerBox;
    private bool _scOverlapXtendCol;
    private float? boundaryDistance;

    private float Range => ship.zoneRaycastDist;

    public void Aim(Vector3 from, zoneDirDataHandler along, float fullRadius)
    {
        (origin, _cur_EZone, _curSCRadii) = (from, along, fullRadius);
        thinHull = fullHull = new Sighting(null, Range);
        (checkerBox, boundaryDistance, _cachedSC_ColHitPos) = (null, null, Vector3.Zero);
        _scHitPosOutOfColBox = _scOverlapXtendCol = false;
    }

    /// <summary>The thin cast: what lies squarely in the way. Only this one sees the boundary.</summary>
    public void _doRaycastCalculations4Zone(bool seesBoundary)
    {
        foreach (var hit in Cast(_curSCRadii / ThinSphereDivisor, SV.EShips_RaycastAllCollider_Mask))
        {
            if (hit is not { Collider: { } collider, Distance: > 0 })
            {
                continue;
            }

            if (IsOthersCheckerBox(collider))
            {
                NoteCheckerBox(collider, hit.Distance);
            }
            else if (IsOthersHull(collider) && hit.Distance < thinHull.Distance)
            {
                thinHull = new Sighting(OwnerOf(collider, isHull: true), hit.Distance);
            }
            else if (collider.Layer == SV.ships_WorldLayer && seesBoundary)
            {
                boundaryDistance = MathF.Min(boundaryDistance ?? hit.Distance, hit.Distance);
            }
        }
    }

    /// <summary>The full cast: what the hull would brush against.</summary>
    public void _doSpherecastCalculations4Zone()
    {
        foreach (var hit in Cast(_curSCRadii, SV.EShipsDet_Spherecast_Mask))
        {
            var collider = hit.Collider!;
            if (IsOthersCheckerBox(collider))
            {
                if (hit.Distance == 0)
                {
                    _scOverlapXtendCol |= Vector3.DistanceSquared(origin, collider.Owner.Position) < SqrRange(checkerBox?.Ship);
                }
                else if (_cur_EZone.ZoneDirection * (hit.Point.Y - origin.Y) >= 0)
                {
                    NoteCheckerBox(collider, hit.Distance);
                }
            }
            else if (IsOthersHull(collider) && hit.Distance > 0 && hit.Distance < fullHull.Distance)
            {
                fullHull = new Sighting(OwnerOf(collider, isHull: true), hit.Distance);
                _cachedSC_ColHitPos = hit.Point;
                _scHitPosOutOfColBox = fullHull.Ship?.shipCheckerBox.Bounds.Contains(hit.Point) == false;
            }
        }
    }

    public void ReportToZone()
    {
        var obstacle = ChooseObstacle();
        _cur_EZone.refreshZoneColliderData(obstacle.Distance, obstacle.Ship);
        _cur_EZone.refreshZoneXtendedData(MathF.Min(boundaryDistance ?? Range, checkerBox?.Distance ?? Range), checkerBox.HasValue);
    }

    /// <summary>The nearer of the two hulls counts, unless that ship is asleep.</summary>
    private Sighting ChooseObstacle()
    {
        var thinIsNearer = SqrRange(thinHull.Ship) < SqrRange(fullHull.Ship);
        if (thinIsNearer && thinHull.IsAwake)
        {
            return SettleOn(thinHull);
        }

        if (!thinIsNearer && fullHull.IsAwake)
        {
            return _scHitPosOutOfColBox ? SettleOnGrazedHull() : SettleOn(fullHull);
        }

        return boundaryDistance is { } distance ? new Sighting(checkerBox?.Ship, distance) : new Sighting(null, Range);
    }

    private Sighting SettleOn(Sighting hull)
    {
        var boxIsNoFurther = SqrRange(checkerBox?.Ship) <= SqrRange(hull.Ship);
        var obstacle = checkerBox is { } box && hull.Distance < box.Distance && boxIsNoFurther ? box : hull;

        // A box that the sphere starts in has no distance of its own, so the hull's stands in for it.
        if (_scOverlapXtendCol && !boxIsNoFurther)
        {
            checkerBox = hull;
        }

        return obstacle;
    }

    /// <summary>The full sphere only caught something that sticks out of a checker box, so any better measure is preferred.</summary>
    private Sighting SettleOnGrazedHull()
    {
        if (checkerBox is { } box && SqrRange(box.Ship) <= SqrRange(fullHull.Ship))
        {
            return box;
        }

        if (SqrRange(thinHull.Ship) <= SqrRange(fullHull.Ship))
        {
            return thinHull;
        }

        var metBox = fullHull.Ship!.shipCheckerBox.Raycast(origin, _cachedSC_ColHitPos - origin, Range, out var hit);
        return metBox && hit.Distance > 0 ? fullHull with { Distance = hit.Distance } : fullHull;
    }

    // Once the player has lost there is no formation to keep, and only hulls are in the way.
    private ReadOnlySpan<CastHit> Cast(float sphereRadius, int mask)
    {
        var layers = ship.flag_GameLost ? SV.EShips_Sprite_Mask : mask;
        var count = Physics.SphereCastAll(origin, sphereRadius, _cur_EZone.Dir_2_RayCast, Range, layers, _colliderRaycastHits);
        return _colliderRaycastHits.AsSpan(0, count);
    }

    private void NoteCheckerBox(Collider collider, float distance)
    {
        if (checkerBox is not { } held || distance < held.Distance)
        {
            checkerBox = new Sighting(OwnerOf(collider, isHull: false), distance);
        }
    }

    private bool IsOthersCheckerBox(Collider collider) => collider.Layer == SV.enemy_ColliderLayer && collider != ship.shipCheckerBox;

    private bool IsOthersHull(Collider collider) => collider.Layer == SV.enemy_ShipSpriteLayer && collider != ship.ship_Collider;

    /// <summary>The squared distance between the ships' centres. No ship is further off than any.</summary>
    private float SqrRange(Enemy_Properties? other) =>
        other.Exists() ? Vector3.DistanceSquared(origin, other.cur_ShipPos) : float.PositiveInfinity;

    private static Enemy_Properties? OwnerOf(Collider collider, bool isHull) =>
        CurrentLevelPlayerShipsTarPool.LvlPShipsTarPool.OrNull()?.fetchKeyData(collider, isHull);

    /// <summary>A ship, and how far a sphere travelled before it met it.</summary>
    private readonly record struct Sighting(Enemy_Properties? Ship, float Distance)
    {
        public bool IsAwake => Ship.Exists() && Ship.cur_FSM_State != Ship_FSM_States.sleepState;
    }
}
