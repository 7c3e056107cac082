/*
 * Derives the ship's size, axes and steering tests from its owner, its bounds and its spline
 * walker. Most values are computed on each read and so follow the ship as it moves, while
 * ship_X2Y_Ratio is stored whenever the collider is set.
 */
namespace com.quillmoor;

// The points and measures by which the ship's brain senses and steers.
public sealed partial class Enemy_Properties
{
    private static readonly Quaternion _targetRotation2Reset = Rotations.FacingLeft;

    public float ship_X2Y_Ratio = 1;

    public override Collider ship_Collider
    {
        set
        {
            base.ship_Collider = value;
            // Worked out after the base setter has run; bounds of 6 by 3 give 2.
            ship_X2Y_Ratio = shipBoundSize.X / shipBoundSize.Y;
        }
    }

    public float zoneMaxSafeDist { get; set; }
    public float zoneRaycastDist { get; set; }
    public float lnchMinDist { get; set; }
    public float shipWarZoneRatio { get; set; }

    public Vector3 curDirUp => Owner.Up;
    public Vector3 curDirDown => -Owner.Up;
    public Vector3 curDirFrwd => Owner.Forward;
    public override Vector3 forward_RayCastCheckPos => cur_ShipPos + curDirFrwd * ship_FrwdRadii;

    public float ship_Radii => shipBoundSize.Y * 0.5f;
    public float ship_FrwdRadii => shipBoundSize.X * 0.5f;
    public float ship_BoundsArea => shipBoundSize.X * shipBoundSize.Y;
    /// <summary>
    /// The divisor grows with the tier score: score 1 divides by 1.75 and score 6 by 2, so a
    /// longest side of 7 gives 4 and 3.5.
    /// </summary>
    public float ship_MaxDimension => MathF.Max(shipBoundSize.X, shipBoundSize.Y) / (normalized_TierScore * 0.05f + 1.75f);
    public float ship_Depth => SV.enemyShips_Depth;

    /// <summary>A ship with a live target has no need to face front, so it counts as aligned.</summary>
    public bool is_XAligned => Owner.Exists() && (is_TargetAvailable || HeadingError(_targetRotation2Reset) <= 1);

    /// <summary>
    /// Before the walker is initialized the attack state decides; afterwards only reaching its
    /// cut-off point counts.
    /// </summary>
    public bool canPlotOnSpline => intial_Run_Over && !checked_In_WarZone
        && (Walker.isInitialized ? Walker.isCutOffPntReached : cur_FSM_State == Ship_FSM_States.attack);

    public bool isPointValid(Vector3 chkPnt, Vector3 curPnt) => IsWorthALeg(chkPnt, curPnt, Walker.isInitialized, Walker.mDist);

    protected override float SquaredRange(Vector3 from, Vector3 to) => Extensions.GetSqrDistXY(from, to);
}
