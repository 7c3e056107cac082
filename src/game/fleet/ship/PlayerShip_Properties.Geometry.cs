/*
 * Derives the ship's check points, radii and ranges from its position, its orientation and
 * shipBoundSize, where X is the length and Y the height. The values are computed at each read, so
 * they follow the ship as it moves and turns. SquaredRange supplies the distance both for
 * check_ForRange and for distance_To_Target in ArmedWarship.
 */
namespace com.quillmoor;

// The points and measures by which the movement, the launch bay and the player's taps place the ship.
public sealed partial class PlayerShip_Properties
{
    private const float CheckPointDivisor = 1.85f;
    private const float TapReachInAttackRadii = 4.5f;
    private const float LaunchPointLead = 7;
    private const float AlignedDegreesSquared = 0.25f;

    private static readonly Quaternion _targetRotation_Right = Rotations.FacingRight;

    public Vector3 shipForwardTransform => Owner.Exists() ? Owner.Forward : Vector3.UnitX;
    /// <summary>
    /// A divisor below 2 puts the point just past half the length: a ship 18.5 long gets it 10
    /// ahead of its position, against 9.25.
    /// </summary>
    public override Vector3 forward_RayCastCheckPos => cur_ShipPos + shipForwardTransform * (shipBoundSize.X / CheckPointDivisor);
    public Vector3 backward_RayCastCheckPos => cur_ShipPos - shipForwardTransform * (shipBoundSize.X * 0.5f);
    public Vector3 upward_RayCastCheckPos => cur_ShipPos + Owner.Up * (shipBoundSize.Y / CheckPointDivisor);
    public Vector3 downward_RayCastCheckPos => cur_ShipPos - Owner.Up * (shipBoundSize.Y / CheckPointDivisor);

    public float ship_Radii => shipBoundSize.Y / RadiusDivisor;
    public float ship_FrwdRadii => shipBoundSize.X / RadiusDivisor;

    public Vector3 launchPointStatic => cur_ShipPos + Vector3.UnitX * LaunchPointLead;
    public Vector3 launchPoint_Pos => tierShips_SpawnerTrans.OrNull()?.Position ?? Vector3.Zero;
    public float launchPoint_Y_Pos => tierShips_SpawnerTrans.OrNull()?.Position.Y ?? SV.screen_MaxLoc.Y;

    /// <summary>
    /// The limit is a squared angle, so a heading half a degree off still counts as aligned.
    /// </summary>
    public bool is_XAligned => Owner.Exists() && HeadingError(_targetRotation_Right) <= AlignedDegreesSquared;

    public bool canPlotOnSpline => intial_Run_Over && !checked_In_WarZone && (Walker.isInitialized
        ? Walker.isCutOffPntReached
        : cur_FSM_State is Ship_FSM_States.attack or Ship_FSM_States.goingForReset);

    /// <summary>
    /// A tier2 ship 10 high has a radius of about 3.1 in its opening run and 4 after it.
    /// </summary>
    private float RadiusDivisor => cur_Ship_Type switch
    {
        ShipType.tier1 => 2,
        ShipType.tier2 when intial_Run_Over => 2.5f,
        _ => 3.25f,
    };

    public bool isPointValid(Vector3 chkPnt, Vector3 curPnt) => IsWorthALeg(chkPnt, curPnt, Walker.isInitialized, Walker.mDist);

    /// <summary>Whether a tapped object is near enough to be ordered as this ship's target.</summary>
    public bool check_ForRange(SceneObject obj)
    {
        // An attack radius of 10 gives a reach of 45. Enemies are measured between the front
        // points of both ships, other objects from this ship's position, for which its length is
        // added to the reach.
        var reach = attckradius * TapReachInAttackRadii;
        return obj.Get<Enemy_Properties>() is { } enemy
            ? MathF.Sqrt(SquaredRange(forward_RayCastCheckPos, enemy.forward_RayCastCheckPos)) <= reach
            : MathF.Sqrt(SquaredRange(cur_ShipPos, obj.Position)) <= reach + shipBoundSize.X;
    }

    /// <summary>
    /// Depth is left out. The result is squared, so a comparison with a plain distance needs the
    /// root first.
    /// </summary>
    protected override float SquaredRange(Vector3 from, Vector3 to) => ((to - from) with { Z = 0 }).LengthSquared();
}
