/*
 * Turns the size of the hull into the distances that sensing, launching and moving work with. The
 * first call of _intializeZones measures the hull, builds a zone for each heading and derives the
 * other distances; later calls only reread the area, reset the zones and size the box again. The
 * order matters: measuring reads the checker box before it is enlarged, and the sensing distances
 * need the finished zones. Results also go to _EMPScript and its Walker, where the launch spacing
 * check picks some of them up.
 */
namespace com.quillmoor;

// A ship measures itself on its first spawn: every distance that it keeps from others follows from its hull.
public partial class EnemyMovement_Curvy
{
    private const float LargeHullArea = 65;
    /// <summary>
    /// Lies inside the Large range: a hull of 70 is large but not extra size, one of 80 is both.
    /// </summary>
    private const float XtraSizeArea = 75;
    private const float HugeHullArea = 90;
    private const float WideAspect = 2.1f;
    private const float CheckerBoxDepth = 1.5f;

    /// <summary>The hull is wide: long for its height.</summary>
    protected bool _x2y_factor;

    /// <summary>The length of a planned move.</summary>
    protected float _move_DistFrwd;

    /// <summary>The least time between two planning runs after a scan that found nothing.</summary>
    protected float _minChkLoopTime = 0.25f;

    private float _move_DistFrwdApproach = 3;
    private float _cachedBoundArea;
    private bool _isXtraSize;
    private Vector3 _baseScale;
    private Vector2 _maxClearShipZoneLimits;
    private CastRadii _ship_ZoneCheckRadDict = null!;
    private ZoneProbe probe = null!;

    private HullClass Hull => _cachedBoundArea switch
    {
        >= HugeHullArea => HullClass.Huge,
        >= LargeHullArea => HullClass.Large,
        _ => HullClass.Small,
    };

    private bool IsHuge => Hull == HullClass.Huge;

    private int TiersAboveFirst => _EMPScript.normalized_TierScore;

    private void _intializeZones()
    {
        _cachedBoundArea = _EMPScript.ship_BoundsArea;
        foreach (var zone in _ship_RaycastData.Values)
        {
            zone.reset_Zone();
        }

        if (_ship_RaycastData.Count == 0)
        {
            MeasureHull();
            for (var angle = -Heading.Widest; angle <= Heading.Widest; angle += Heading.Step)
            {
                _ship_RaycastData[angle] = BuildZone(angle);
            }

            SetSensingDistances();
            SetMoveDistances();
        }

        EnlargeCheckerBox();
    }

    private void MeasureHull()
    {
        var (box, size) = (_EMPScript.shipCheckerBox, _EMPScript.shipBoundSize);
        box.Enabled = true;
        _baseScale = box.Size;
        _isXtraSize = _cachedBoundArea >= XtraSizeArea;
        _EMPScript.Walker.AdjustX2YRotFactor = _x2y_factor = _baseScale.X / _baseScale.Y >= WideAspect;
        // The limits are symmetrical and widen by tier: two tiers above the first gives -13 to 13.
        _maxClearShipZoneLimits = new Vector2(-1, 1) * (12 + 0.5f * TiersAboveFirst);

        // A long hull swings out as it turns, so it looks ahead with a sphere fatter than itself.
        var _ship_SCRad = box.Bounds.Extents.Y + MathF.Max(0, size.X * 0.5f - size.Y) * 0.5f;
        _ship_ZoneCheckRadDict = new CastRadii(_ship_SCRad, Hull, _x2y_factor, _EMPScript.ship_Tier_Score);
        probe = new ZoneProbe(_EMPScript);
    }

    private zoneDirDataHandler BuildZone(float angle)
    {
        var (direction, size) = (Heading.ToVector(angle), _EMPScript.shipBoundSize);
        // Used only when the ray does not meet the box: headings up to 45 degrees go by the hull's
        // length, steeper ones by its height.
        var (safeDistance, safeRatio) = (MathF.Abs(angle) <= 45 ? size.X * 1.2f : size.Y * 0.9f, 1f);
        if (_EMPScript.shipCheckerBox.Bounds.IntersectRay(_EMPScript.cur_ShipPos, direction, out var boxExtent))
        {
            // Collects the greatest box extent over all zones, which SetSensingDistances scales
            // for a wide hull.
            _EMPScript.zoneMaxSafeDist = MathF.Max(_EMPScript.zoneMaxSafeDist, boxExtent);
            (safeDistance, safeRatio) = Clearance(HullExtent(direction, boxExtent));
        }

        return new zoneDirDataHandler
        {
            chkShip4X2Y = _x2y_factor,
            zone_Angle = angle,
            shipCheckTier = _EMPScript.ship_Tier_Score,
            Dir_2_RayCast = direction,
            safeRatioMin = safeRatio,
            zone_CheckDist = safeDistance,
        };
    }

    // A ray misses the collider that it starts in, so the hull is measured from outside, looking back.
    private float HullExtent(Vector3 direction, float boxExtent)
    {
        // With a box extent of 4 the ray starts 6 out and ends at the ship's position; a hit after
        // 3 gives an extent of 3. Hits outside the box are ignored, so the result never exceeds
        // the box extent.
        var (position, reach) = (_EMPScript.cur_ShipPos, boxExtent * 1.5f);
        var metHull = _EMPScript.ship_Collider.Raycast(position + direction * reach, -direction, reach, out var hit)
            && hit.Distance > 0 && _EMPScript.shipCheckerBox.Bounds.Contains(hit.Point);
        return metHull ? MathF.Min(boxExtent, Vector3.Distance(hit.Point, position)) : boxExtent;
    }

    private (float SafeDistance, float SafeRatio) Clearance(float hullExtent)
    {
        // Only huge hulls get relief, and only for extents above 2.5: an extent of 6 two tiers
        // above the first gives 6 * (1.7 - 0.15) = 9.3, against 10.2 for a smaller hull.
        var relief = IsHuge ? 0.075f * TiersAboveFirst : 0;
        var (factor, safeRatio) = hullExtent switch
        {
            <= 1 => (2.1f, 1.25f),
            <= 1.5f => (2, IsHuge ? 1 : 1.2f),
            <= 2.5f => (1.9f, IsHuge ? 1 : 1.15f),
            <= 5 => (1.8f - relief, 1),
            <= 7.5f => (1.7f - relief, 1),
            <= 10 => (1.6f - relief, 1),
            <= 12.5f => (1.5f - relief, 1),
            _ => (1.4f - relief, 1),
        };
        return (hullExtent * factor, safeRatio);
    }

    private void SetSensingDistances()
    {
        // Replaces the collected box extent, so this must run once only, after all zones exist; a
        // second run would scale a wide hull's value again.
        _EMPScript.zoneMaxSafeDist = _x2y_factor
            ? _EMPScript.zoneMaxSafeDist * (1.5f - 0.05f * TiersAboveFirst)
            : _ship_RaycastData.Values.Max(zone => zone.zone_CheckDist);

        var reach = MathF.Max(_EMPScript.ship_MaxDimension, _EMPScript.zoneMaxSafeDist);
        // Both multipliers shrink by tier: a reach of 10, two tiers above the first and not huge,
        // gives 18.5 here and 28 for the rays.
        _EMPScript.lnchMinDist = reach * ((IsHuge ? 1.5f : 2) - 0.075f * TiersAboveFirst);
        _EMPScript.zoneRaycastDist = reach * ((IsHuge ? 2.5f : 3) - 0.1f * TiersAboveFirst);
    }

    private void SetMoveDistances()
    {
        // A hull 8 long, two tiers above the first and not wide, moves 8 / 2.1, about 3.8; one 12
        // long is held to 4.5.
        var movesPerHull = 2 + (_x2y_factor ? 0.1f : 0.05f) * TiersAboveFirst;
        _EMPScript.Walker.mDist = _move_DistFrwd = Maths.Clamp(_EMPScript.shipBoundSize.X / movesPerHull, 1.5f, 4.5f);
        _move_DistFrwdApproach = Maths.Clamp(_EMPScript.ship_MaxDimension, 3, 6);
        // The time to fly one planned move at ship speed, scaled by the two cut-off factors.
        _minChkLoopTime = _move_DistFrwd / _EMPScript.speed_Ship * PathCutOffs.DeviceFactor * _EMPScript.shipPathCutoff;
    }

    /// <summary>Grows the box into the personal space that other ships sense and keep out of.</summary>
    private void EnlargeCheckerBox()
    {
        // Starts from stored sizes, not the box's present one, so repeated calls do not make it
        // grow further. Huge and wide hulls gain length only.
        var size = IsHuge || _x2y_factor
            ? _baseScale * new Vector3(2 - 0.15f * TiersAboveFirst, 1, 1)
            : _EMPScript.shipBoundSize * new Vector3(2.5f - 0.25f * TiersAboveFirst, 1.5f - 0.075f * TiersAboveFirst, 1);
        _EMPScript.shipCheckerBox.Size = size with { Z = CheckerBoxDepth };
    }
}
