namespace com.quillmoor;

/// <summary>The top, centre or down share of a ship's zones, and what the last sweep made of it.</summary>
/// <remarks>
/// Top and down are mirror images, so their rules are written once, in angles counted outward from the nose:
/// <c>band[30]</c> is the zone at -30 for the top band and the one at 30 for the down band.
/// </remarks>
internal sealed class Band(int direction, Dictionary<float, zoneDirDataHandler> zones)
{
    /// <summary>The first and the last of a side band's five angles.</summary>
    public const float InnerAngle = 30, OuterAngle = Heading.Widest;

    /// <summary>The other two bands. For a side band, <see cref="Opposite"/> is its mirror image.</summary>
    public Band Neighbour { get; private set; } = null!;
    public Band Opposite { get; private set; } = null!;

    public bool IsCenter => direction == 0;

    /// <summary>The zone along which an approach step towards this band goes: -15, 0 or 15.</summary>
    public zoneDirDataHandler MainZone => this[Heading.Step];

    /// <summary>The main zone is clear for a move.</summary>
    public bool ClearToMove { get; set; }

    /// <summary>The room in the band, whatever the ship would prefer.</summary>
    public float RawSum { get; set; }

    /// <summary>The room in the band, weighed by preference and by the turn that it takes.</summary>
    public float SafeSum { get; set; }

    /// <summary>The room around the main zone; 0 until somebody asks for it after a sweep.</summary>
    public float ReferenceSum { get; set; }

    /// <summary>The outward angle of the last zone that an obstacle kept out of the raw sum; 0 when there is none.</summary>
    public float LastObstacleAngle { get; set; }

    /// <summary>The approach factors of the three inner zones.</summary>
    public float ReferenceBoost { get; set; }

    /// <summary>The approach factors of the two zones just outside those three.</summary>
    public float CheckOffScore { get; set; }

    public float Boost { get; set; }
    public float Preference { get; set; } = 1;

    /// <summary>The approach factors of all five zones.</summary>
    public float BoostSum => ReferenceBoost + CheckOffScore;

    /// <summary>No band has a greater safe sum.</summary>
    public bool Leads => SafeSum >= Neighbour.SafeSum && SafeSum >= Opposite.SafeSum;

    /// <summary>No band's safe sum is greater by more than the tolerance.</summary>
    public bool NearlyLeads => KeepsUpWith(Neighbour) && KeepsUpWith(Opposite);

    /// <summary>As <see cref="NearlyLeads"/>, but a close call goes to the band with the greater boost.</summary>
    public bool LeadsOnBoost => Beats(Neighbour) && Beats(Opposite);

    public bool HasZoneClearToMove => IsCenter
        ? zones[-15].curZone_Clear2Move || zones[0].curZone_Clear2Move || zones[15].curZone_Clear2Move
        : this[30].curZone_Clear2Move || this[45].curZone_Clear2Move || this[60].curZone_Clear2Move;

    public zoneDirDataHandler this[float outwardAngle] => zones[Mirror(outwardAngle)];

    public static (Band Top, Band Center, Band Down) Over(Dictionary<float, zoneDirDataHandler> zones)
    {
        Band top = new(1, zones), center = new(0, zones), down = new(-1, zones);
        (top.Neighbour, top.Opposite) = (center, down);
        (center.Neighbour, center.Opposite) = (top, down);
        (down.Neighbour, down.Opposite) = (center, top);
        return (top, center, down);
    }

    /// <summary>Turns a heading into degrees towards this band's side, and back again.</summary>
    public float Mirror(float angle) => -direction * angle;

    private bool KeepsUpWith(Band other) => SafeSum >= other.SafeSum || IsCloseTo(other);

    private bool Beats(Band other) => SafeSum >= other.SafeSum || (Boost >= other.Boost && IsCloseTo(other));

    private bool IsCloseTo(Band other) => MathF.Abs(SafeSum - other.SafeSum) <= SV.chkSumTriggerRatiio;
}
