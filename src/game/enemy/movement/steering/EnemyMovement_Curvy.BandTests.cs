namespace com.quillmoor;

// The bands' sums as answers: which way is open, and must the ship leave its course? Ties go to the course that it is on.
public partial class EnemyMovement_Curvy
{
    /// <summary>Some band offers a way past whatever lies ahead.</summary>
    protected bool _canEvadeCollision =>
        (CurrentBand.IsCenter && CenterIsOpen) || OffersWayPast(Top) || OffersWayPast(Center) || OffersWayPast(Down);

    protected bool _forceShip2ChangeDir =>
        CurrentBand is { IsCenter: false } side && !IsClear(side) && (_centerZoneClear || IsClear(side.Opposite));

    /// <summary>The ship is diving into a band with no room left, while it could level out.</summary>
    protected bool _forceShip2FinishInitialRun =>
        CurrentBand is { IsCenter: false, SafeSum: 0 } side && (Center.ClearToMove || side.ClearToMove);

    private bool _centerZoneClear => CurrentBand.IsCenter ? CenterIsOpen || Center.LeadsOnBoost : Center.Leads;

    private bool CenterIsOpen => Center.SafeSum > 0 && (Center.ClearToMove || Top.ClearToMove || Down.ClearToMove);

    /// <summary>How many of the three zones around an angle hold a ship that is too close.</summary>
    protected int _calculateData(float angle)
    {
        var count = 0;
        for (var near = angle - Heading.Step; near <= angle + Heading.Step; near += Heading.Step)
        {
            if (_ship_RaycastData.TryGetValue(near, out var zone) && zone.ship_PosColliding_W)
            {
                count++;
            }
        }

        return count;
    }

    private bool IsClear(Band band)
    {
        if (band.IsCenter)
        {
            return _centerZoneClear;
        }

        if (band.SafeSum == 0)
        {
            return false;
        }

        if (CurrentBand == band)
        {
            return (!_EMPScript.collider_Activated && band == Onward) || band.LeadsOnBoost;
        }

        var canStayLevel = CurrentBand.IsCenter && Center.SafeSum > 0 && (Center.ClearToMove || band.Opposite.ClearToMove);
        return !canStayLevel && band.Leads;
    }

    private bool OffersWayPast(Band band) => (band == CurrentBand ? band.NearlyLeads : band.Leads) && band.HasZoneClearToMove;

    /// <summary>The room in the three zones around a band's main zone, worked out once per sweep.</summary>
    private float ReferenceSum(Band band)
    {
        if (band.ReferenceSum == 0)
        {
            band.ReferenceSum = band.IsCenter ? CenterReferenceSum() : SideReferenceSum(band);
        }

        return band.ReferenceSum;
    }

    private float SideReferenceSum(Band side) =>
        side[0].zone_Dir0CheckSum
        + Room(side[15], trusted: IsCrmClear(side[15]))
        + Room(side[30], trusted: side.ClearToMove && side[30].is_Ship_MinCRM_Clear);

    private float CenterReferenceSum()
    {
        var (above, ahead, below) = (Top.MainZone, Center.MainZone, Down.MainZone);
        var level = _cached_CurDirAngle == 0 || Center.ClearToMove;
        return Room(above, trusted: level && above.is_Ship_MinCRM_Clear)
            + Room(ahead, trusted: IsCrmClear(ahead) || (level && ahead.is_Ship_MinCRM_Clear))
            + Room(below, trusted: level && below.is_Ship_MinCRM_Clear);
    }

    private static float Room(zoneDirDataHandler zone, bool trusted) =>
        trusted ? zone.rawSum4ZoneCheckRatios : zone.zone_Dir0CheckSum;
}
