/*
 * Turns the stored ratios into scores. performZoneCalculations first sets the priority and the raw
 * boost; updateZone_BoostScore then applies the band's preference and boost, and needs those fresh
 * results. The score properties are worked out on each read from whatever is stored at that
 * moment.
 */
namespace com.quillmoor;

// How attractive a zone is: its priority, its boost, and the scores that the bands add up.
public sealed partial class zoneDirDataHandler
{
    private const float WidestBoostedAngle = 60;

    private float _rawBoost;
    private float _zone_Priority;
    /// <summary>
    /// A new calculation doesn't reset this, so the last sweep's factor stays until
    /// updateZone_BoostScore runs.
    /// </summary>
    private float _zoneRefBoostRatio = 1;

    public float zoneBoostedPRCheckRatio => rawZoneCollisionRatio * _zoneRefBoostRatio + rawZoneXtendedCRatio;
    public float zoneBoostedRawCheckRatio => curZone_Clear2Move ? zoneBoostedPRCheckRatio : 0;
    /// <summary>
    /// Boost and priority weigh only the hull ratio: 0.8 * 1.5 * 0.6 + 0.5 gives 1.22.
    /// </summary>
    public float zoneCheckRatio => rawZoneCollisionRatio * _zoneRefBoostRatio * _zone_Priority + rawZoneXtendedCRatio;
    public float zone_Dir0CheckSum => _TRCheckCase == CRMCaseType.CRM3 ? RatioProduct : rawSum4ZoneCheckRatios;
    /// <summary>
    /// A penalty is passed on whole, because scaling -2 by a box ratio of 0.4 would soften it to
    /// -0.8.
    /// </summary>
    public float zoneApproachFactor => _rawBoost <= 0 || !_isXtendedCol ? _rawBoost : _rawBoost * rawZoneXtendedCRatio;
    public bool zoneXtendedCheck4Boost => _isXtendedCol && rawZoneXtendedCRatio < 0.5f;

    public float zoneApproachFactorNormalized(float bandExtendedRatio) =>
        _rawBoost <= 0 ? _rawBoost : _rawBoost * MathF.Min(bandExtendedRatio, rawZoneXtendedCRatio);

    public void updateZone_BoostScore(Vector3 shipPos, float bandPreference, float bandBoost, bool bandCutOff)
    {
        var boosted = _rawBoost > 0 && !_shipPosColliding && is_Ship_CRM_Clear(shipPos)
            && !bandCutOff && zoneAbsAngle <= WidestBoostedAngle;
        _zoneRefBoostRatio = boosted ? bandBoost : 1;
        // With a preference of 1, a turn of three steps leaves 0.9 in the centre and 0.8 at the
        // side.
        _zone_Priority = PriorityFor(bandPreference);
    }

    /// <summary>What this zone would score in another band. Stores nothing.</summary>
    public float updateZone_BoostScore4Ref(float bandPreference, float bandBoost)
    {
        var boosted = _rawBoost > 0 && !zoneXtendedCheck4Boost && !_shipPosColliding;
        return rawZoneXtendedCRatio + rawZoneCollisionRatio * (boosted ? bandBoost : 1) * PriorityFor(bandPreference);
    }

    // Every step of turning costs priority, but only half as much when the turn straightens the ship out.
    private float PriorityFor(float bandPreference) => MathF.Max(0, bandPreference - _secDiff / (IsCenter ? 30 : 15));

    /// <summary>
    /// Reads curZone_Clear2Move, so that must be set first. A zone blocked without a ship in it
    /// scores 0, not a penalty.
    /// </summary>
    private void _calcualte_ZoneBoost4Movement() =>
        _rawBoost = !HasShip && !curZone_Clear2Move ? 0 : IsCenter ? CenterBoost() : SideBoost();

    private float CenterBoost()
    {
        if (!curZone_Clear2Move)
        {
            return IsStraightAhead ? -2 : -1.5f;
        }

        return (IsStraightAhead, _isXtendedCol) switch
        {
            (true, false) => HasRoom(heavy: 1.5f, light: 2) ? 2 : 1.5f,
            (false, true) => rawZoneCollisionRatio,
            _ => rawZoneCollisionRatio * (HasRoom(heavy: 1.75f, light: 2.25f) ? 2 : 1.5f),
        };
    }

    private float SideBoost()
    {
        var roomy = HasRoom(heavy: 2, light: 2.5f);
        var steep = zoneAbsAngle > WidestBoostedAngle;
        if (curZone_Clear2Move && !ship_ZoneHasCollider)
        {
            return roomy ? rawZoneCollisionRatio * (steep ? 1.5f : 2) : rawZoneCollisionRatio;
        }

        // Without enough room the result is negative, as the ratio is at most 1: 0.6 becomes -2.4,
        // or -1.9 when steep.
        return roomy ? rawZoneCollisionRatio : rawZoneCollisionRatio - (steep ? 2.5f : 3);
    }

    private bool HasRoom(float heavy, float light) => maxCollisionRatio >= (shipCheckTier > 2 ? heavy : light);
}
