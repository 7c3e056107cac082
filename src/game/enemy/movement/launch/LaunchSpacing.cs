namespace com.quillmoor;

/// <summary>A ship that wants to launch from a start to a seed point, against one of its neighbours.</summary>
/// <param name="otherIsLevelAndFirst">
/// The other ship stands on the very x of the start and came first: it counts as ahead, so that of two level ships only one goes.
/// </param>
internal readonly struct LaunchSpacing(
    Enemy_Properties ship, Vector3 start, Vector3 seed, Enemy_Properties other, bool otherIsLevelAndFirst)
{
    private const float SameRowTolerance = 0.25f;

    public bool Conflicts => other.intial_Run_Over
        ? IsSeedTooCloseToShipInPlay()
        : IsBehindClearedShip() || IsQueuedTooClose() || AreSeedsTooClose() || IsWayInBlocked();

    private bool OtherIsAhead => other.cur_ShipPos.X < start.X || otherIsLevelAndFirst;
    private bool OtherGoesFirst => OtherIsAhead || other.isProcessingMovement;
    private bool InSameRow => MathF.Abs(start.Y - other.cur_ShipPos.Y) <= SameRowTolerance;
    private bool _launchChkAtSource => other.ship_Collider.Bounds.Contains(seed);

    private float Gap => Vector3.Distance(ship.cur_ShipPos, other.cur_ShipPos);
    private float _dist => ship.ship_MaxDimension + other.ship_MaxDimension;
    private float _cdFactor => OtherGoesFirst || other.intial_Run_Over ? 1.3f : 1.2f;

    private bool IsSeedTooCloseToShipInPlay()
    {
        if (PointOnOthersHull() is { } point)
        {
            var isComingUpBehind = seed.X < point.X && other.isProcessingMovement;
            return Vector3.Distance(seed, point) < ship.lnchMinDist * (isComingUpBehind ? _cdFactor : 1);
        }

        var ownRoom = ship.shipBoundSize.X * (_cdFactor + 0.1f * ship.ship_Tier_Score);
        return Vector3.Distance(seed, other.cur_ShipPos) < MathF.Max(ownRoom, _dist * _cdFactor);
    }

    // A sleeper just ahead in the same row goes first even while it is held: otherwise the two can pass each other at
    // different moments of their checks and launch together, to be flown as one.
    private bool IsBehindClearedShip() =>
        OtherIsAhead && (other.posVerified4Launch || (InSameRow && other.cur_FSM_State == Ship_FSM_States.sleepState))
        && Gap < _dist * (_cdFactor + (other.ship_Tier_Score + ship.ship_Tier_Score) / 10f);

    private bool IsQueuedTooClose() => OtherGoesFirst && InSameRow && Gap < _dist * MathF.Max(_cdFactor, 1.25f);

    private bool AreSeedsTooClose() =>
        !InSameRow && other.ship_SeedPos != Vector3.Zero
        && Vector3.Distance(seed, other.ship_SeedPos) < _dist * MathF.Max(_cdFactor, 1.5f);

    private bool IsWayInBlocked() =>
        (OtherGoesFirst || !InSameRow) && PointOnOthersHull() is { } point
        && (_launchChkAtSource || Vector3.Distance(seed, point) < ship.lnchMinDist);

    // A ray misses the collider that it starts in, so a seed inside the other hull is looked at from the start.
    private Vector3? PointOnOthersHull()
    {
        var origin = _launchChkAtSource ? start : seed;
        var met = other.ship_Collider.Raycast(origin, other.cur_ShipPos - origin, ship.zoneRaycastDist, out var hit);
        return met && hit.Point != Vector3.Zero ? hit.Point : null;
    }
}
