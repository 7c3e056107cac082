/*
 * Works out how far an assault ship can go before a friend or the war zone stops it. The base
 * class's scan loop calls ScanAhead, which drops departed ships, measures collision_Dist and
 * forgets the blocker when nothing is found. The brain reads the result through _collider_2SafePos
 * and _pre_DataCheck. collider_Info and _dist2Collider are noted together, so that a later scan
 * can keep the last distance while the blocker stays put.
 */
namespace com.quillmoor;

// Keeps an assault ship from piling into one that has stopped ahead of it.
public abstract partial class PlayerMovement_SlotCurvy3
{
    /// <summary>
    /// Doubles as a marker that ScanAhead compares exactly, so measured distances must stay below
    /// it. A known blocker is measured over at most 7.5 times 1.25, which is 9.375.
    /// </summary>
    private const float NothingFound = 100f;
    private const float NoBlockerDistance = 1000f;
    private const float CosineOf60Degrees = 0.5f;

    /// <summary>The squared distance to the blocker when it was last measured.</summary>
    private float _dist2Collider = NoBlockerDistance;

    /// <summary>The friendly ship in the way. Once found it is the only one that is watched.</summary>
    public PlayerShip_Properties? collider_Info { get; private set; }

    /// <summary>The free distance ahead; 0 when the ship must go no further.</summary>
    public float collision_Dist { get; private set; } = NothingFound;

    protected override float QuietScanPause => IsTier1 ? 0.15f : 0.25f;

    /// <summary>Whether the way ahead is safe.</summary>
    protected bool _collider_2SafePos
    {
        get
        {
            // With no blocker the way counts as safe even at a collision_Dist of 0; it is
            // _pre_DataCheck that then withholds the next leg.
            if (!collider_Info.Exists())
            {
                return true;
            }

            var (moving, blockerMoving) = (_PSPScript.isProcessingMovement, collider_Info.isProcessingMovement);
            // A standing ship needs more room than a moving one, so it does not stop and start at
            // the same distance. With a hull 6 long, a moving ship keeps going down to 3.9 from a
            // standing blocker, but once halted it needs 5.355 if the blocker's tier score is 1.
            var roomNeeded = (moving, blockerMoving, collider_Info.ship_Tier_Score) switch
            {
                (true, true, _) => _zone_SafeDist * 0.85f,
                (true, false, _) => _zone_SafeDist,
                (false, true, 1 or 2) => _min_SafeDist,
                (false, false, 1) => _min_SafeDist * 1.05f,
                (false, false, 2) => _min_SafeDist * 1.1f,
                _ => float.NegativeInfinity,
            };
            return !_zone_MovePos.IsNear(Vector3.Zero) && collision_Dist >= roomNeeded;
        }
    }

    private bool IgnoreZone => IsUnchanged(collider_Info, _curShipPos, _dist2Collider);

    protected override bool KeepsClearOf(string hullTag) =>
        hullTag == SV.secondaryShip_Type1 || (IsTier2 && hullTag == SV.secondaryShip_Type2);

    protected override void OnShipDeparted(PlayerShip_Properties ship)
    {
        if (ship == collider_Info)
        {
            collider_Info = null;
        }
    }

    protected override void ScanAhead()
    {
        ForgetDepartedShips();
        collision_Dist = checkFrwrdDir(_PSPScript.cur_ShipPos);
        if (collision_Dist == NothingFound)
        {
            ForgetBlocker();
        }
    }

    /// <summary>Measures the free distance ahead, by the cheapest test that settles it.</summary>
    private float checkFrwrdDir(Vector3 position)
    {
        // A leg that would end on or past the line leaves no free distance: with the line at 50
        // and a leg of 6, the answer is 0 from x 44 on.
        if (_PSPScript.intial_Run_Over && !_PSPScript.flag_GameWon
            && (LegEndFrom(position).X >= Mission.warZone_X_Pos || _warZoneRatio < 1f))
        {
            return 0f;
        }

        if (IgnoreZone)
        {
            NoteBlocker(collider_Info!, position);
            return collision_Dist;
        }

        if (!_PSPScript.intial_Run_Over)
        {
            return NothingFound;
        }

        if (collider_Info.Exists())
        {
            return MeasureTo(collider_Info, position);
        }

        return AnyNeighbourInLine(position) ? SweepForBlocker(position) : NothingFound;
    }

    private float MeasureTo(PlayerShip_Properties blocker, Vector3 position)
    {
        NoteBlocker(blocker, position);
        // Only this hull is tested. A miss gives one full leg and not NothingFound, which would
        // make ScanAhead forget the blocker.
        return blocker.ship_Collider.Raycast(position, blocker.cur_ShipPos - position, _minSafe_DistFrwd * 1.25f, out var hit)
            ? hit.Distance
            : _minSafe_DistFrwd;
    }

    private bool AnyNeighbourInLine(Vector3 position)
    {
        foreach (var (_, neighbour) in _inRangeColliderData)
        {
            if (calculationNeeded(position - neighbour.cur_ShipPos))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// The sign of X is dropped, so ships behind pass too and are left to the sweep to reject. With
    /// a leg of 6, an offset of (3, 4) passes at 0.6 and length 5, while (2, 4) fails at 0.45.
    /// </summary>
    private bool calculationNeeded(Vector3 offset) =>
        MathF.Abs(offset.Normalized().X) > CosineOf60Degrees && offset.LengthSquared() <= _minSafe_DistFrwd * _minSafe_DistFrwd;

    private float SweepForBlocker(Vector3 position)
    {
        var radius = _PSPScript.shipBoundSize.Y / (IsTier1 ? 4f : 5f);
        if (!Physics.SphereCast(position, radius, Vector3.UnitX, _minSafe_DistFrwd, SV.PShips_Sprite_Mask, out var hit)
            || hit.Collider is not { } hull || hull == _PSPScript.ship_Collider)
        {
            return NothingFound;
        }

        var ship = _inRangeColliderData.GetValueOrDefault(hull) ?? hull.Owner.Get<impact_Detector>()?.PSP_Reference;
        // Only a standing ship ahead becomes a blocker, but one that sets off later is still
        // watched, because known blockers are measured without this test.
        if (!ship.Exists() || !is_AvoidanceNeeded(ship) || ship.cur_ShipPos.X <= position.X || ship.isProcessingMovement)
        {
            return NothingFound;
        }

        // A sphere that starts out touching the hull reports no distance of its own.
        var distance = hit.Distance > 0f ? hit.Distance : position.GetDistXY(ship.shipBounds.ClosestPoint(position));
        if (distance is not (> 0f and < NothingFound))
        {
            return NothingFound;
        }

        NoteBlocker(ship, position);
        return distance;
    }

    /// <summary>A ship gives way to its own tier, and tier 2 also to tier 1.</summary>
    private bool is_AvoidanceNeeded(PlayerShip_Properties other) =>
        other.cur_Ship_Type == _PSPScript.cur_Ship_Type || (IsTier2 && other.cur_Ship_Type == ShipType.tier1);

    private void NoteBlocker(PlayerShip_Properties blocker, Vector3 position)
    {
        collider_Info = blocker;
        _dist2Collider = position.GetSqrDistXY(blocker.cur_ShipPos);
    }

    private void ForgetBlocker()
    {
        collider_Info = null;
        _dist2Collider = NoBlockerDistance;
    }
}
