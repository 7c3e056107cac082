namespace com.quillmoor;

/// <summary>Whether a course climbs, runs level or descends.</summary>
public enum move_Direction
{
    UpwardMovement = 0,
    CentralMovement = 1,
    DownwardMovement = 2,
}

/// <summary>One way out of the launch bay: a ray at a fixed angle, how far it is free, and who is using it.</summary>
public sealed class Launch_Angle_Zones(float angle)
{
    /// <summary>Degrees from +x, positive upwards.</summary>
    public float zone_Angle { get; } = angle;

    public Vector3 dir_4_RayCast { get; } =
        new(MathF.Cos(angle * Maths.DegreesToRadians), MathF.Sin(angle * Maths.DegreesToRadians), 0f);

    public move_Direction zoneMoveDirection => zone_Angle >= 0f ? move_Direction.UpwardMovement : move_Direction.DownwardMovement;

    public bool hasLALaunchedShip { get; set; }

    /// <summary>The ship launched from here, or the nearest of its tier found on the ray.</summary>
    public PlayerShip_Properties? colliderShip { get; set; }

    /// <summary>Where a ship launched from here flies to; zero until the zone has been measured.</summary>
    public Vector3 zone_LaunchPos { get; internal set; }

    public bool isZoneClear2Move => HasLaunchPos && !(hasLALaunchedShip && colliderShip.Exists());

    public bool isLACollderFree => !hasLALaunchedShip || !colliderShip.Exists() || !colliderShip.Owner.IsActive;

    /// <summary>The free distance along the ray.</summary>
    internal float _tier_Col_Dist { get; set; } = 100f;

    /// <summary>How far forward one unit along the ray goes.</summary>
    internal float _distAdjust => dir_4_RayCast.X;

    internal float Spread => MathF.Abs(zone_Angle);

    internal bool HasLaunchPos => !zone_LaunchPos.IsNear(Vector3.Zero);

    public void reset_LZone(float distance)
    {
        colliderShip = null;
        zone_LaunchPos = Vector3.Zero;
        _tier_Col_Dist = distance;
    }
}
