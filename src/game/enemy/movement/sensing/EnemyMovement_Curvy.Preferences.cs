namespace com.quillmoor;

// Which band a ship leans towards: onward until it nears the middle of the field, then wherever there is most room.
public partial class EnemyMovement_Curvy
{
    private void _update_AllZones_HelperData()
    {
        _curShipZone = _EMPScript.cur_ShipZone;
        Center.ReferenceBoost = Center.MainZone.zoneApproachFactor + FlankApproachFactor(Top) + FlankApproachFactor(Down);
        Center.CheckOffScore = ScoreSide(Top) + ScoreSide(Down);
    }

    private static float FlankApproachFactor(Band side) =>
        side.MainZone.zoneApproachFactorNormalized(MeanExtendedRatio(side, 0, Band.InnerAngle));

    /// <summary>Sets a side's approach factors, and returns that of its innermost zone, which also borders on the centre.</summary>
    private static float ScoreSide(Band side)
    {
        var mean = MeanExtendedRatio(side, Band.InnerAngle, Band.OuterAngle);
        var innermost = side[30].zoneApproachFactorNormalized(mean);
        side.ReferenceBoost = side[60].zoneApproachFactorNormalized(mean) + side[45].zoneApproachFactorNormalized(mean) + innermost;
        side.CheckOffScore = side[90].zoneApproachFactor + side[75].zoneApproachFactor;
        return innermost;
    }

    private static float MeanExtendedRatio(Band side, float first, float last)
    {
        var sum = 0f;
        for (var angle = first; angle <= last; angle += Heading.Step)
        {
            sum += side[angle].rawZoneXtendedCRatio;
        }

        return sum / (Heading.StepsBetween(first, last) + 1);
    }

    private void UpdateBoostsAndPreferences(Band onward)
    {
        var back = onward.Opposite;
        var centersRival = CurrentBand == back ? back : onward;
        Top.Boost = BandBoost(Top.ReferenceBoost, Top.BoostSum, _boost_CP_Calc);
        Down.Boost = BandBoost(Down.ReferenceBoost, Down.BoostSum, _boost_CP_Calc);
        Center.Boost = BandBoost(Center.ReferenceBoost, _boost_CP_Calc, centersRival.BoostSum);

        var stage = Crossing;
        if (stage == CrossingStage.None)
        {
            return;
        }

        var preferred = stage switch
        {
            CrossingStage.EntryEdge => (Onward: 1f, Center: 0.9f, Back: 0.75f),
            CrossingStage.EntrySide => (Onward: 1f, Center: 0.9f, Back: 0.8f),
            CrossingStage.Middle when OuterRawSum(onward) >= OuterRawSum(back) => (Onward: 0.9f, Center: 1f, Back: 0.8f),
            CrossingStage.Middle or CrossingStage.FarSide => (Onward: 0.8f, Center: 1f, Back: 0.9f),
            _ => (Onward: 0.75f, Center: 0.9f, Back: 0.95f),
        };

        _isZone0Cleared |= stage is CrossingStage.EntrySide or CrossingStage.Middle;
        SetPreference(onward, preferred.Onward);
        SetPreference(Center, preferred.Center);
        SetPreference(back, preferred.Back);
    }

    // A ship that is flying straight on is not put off by what lies beside its course.
    private float _boost_CP_Calc =>
        MathF.Abs(_cached_CurDirAngle) <= Heading.Step && Center.CheckOffScore <= 0 ? Center.ReferenceBoost : Center.BoostSum;

    /// <summary>1 or more; the better a band does against its rival, the more of its reference boost it keeps.</summary>
    private static float BandBoost(float reference, float score, float rivalScore)
    {
        if (reference <= 0)
        {
            return 1;
        }

        var standing = Math.Clamp(MathF.Max(0, score) / MathF.Max(1, rivalScore), 0, 1);
        var boost = 1 + reference / (SV.boostMaxCutRatiio + (SV.boostMinCutRatiio - SV.boostMaxCutRatiio) * standing);
        return float.IsNaN(boost) ? 1 : boost;
    }

    /// <summary>Scales a base preference by the band's room against that of the other two.</summary>
    private static void SetPreference(Band band, float basePreference)
    {
        var elsewhere = band.Neighbour.Boost * band.Neighbour.RawSum + band.Opposite.Boost * band.Opposite.RawSum;
        var factor = Math.Clamp((band.Boost + 1) * band.RawSum / elsewhere, 0.5f, 2);
        band.Preference = float.IsNaN(factor) ? MathF.Min(band.Preference, basePreference) : factor * basePreference;
    }

    /// <summary>The room on one side, up to the first crowded zone at or beyond the ship's course.</summary>
    private float OuterRawSum(Band side)
    {
        var heading = side.Mirror(_dirAngle);
        var sum = 0f;
        for (var angle = Band.InnerAngle; angle <= Band.OuterAngle; angle += Heading.Step)
        {
            if (IsCrmClear(side[angle]))
            {
                sum += side[angle].rawSum4ZoneCheckRatios;
            }
            else if (angle >= heading)
            {
                break;
            }
        }

        return sum;
    }
}
