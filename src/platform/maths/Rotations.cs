namespace Kelvarrin.Platform;

/// <summary>
/// Rotations in degrees. Forward is local +z and up is local +y; Euler angles apply z first, then x (nose down), then y.
/// </summary>
public static class Rotations
{
    private const double Radians = Math.PI / 180;

    /// <summary>Forward along +x.</summary>
    public static readonly Quaternion FacingRight = Euler(0, 90, 0);

    /// <summary>Forward along -x.</summary>
    public static readonly Quaternion FacingLeft = Euler(0, 270, 0);

    /// <summary>Lays a child's x axis along its parent's forward, so that its flat picture faces the camera.</summary>
    public static readonly Quaternion SideOn = Euler(0, -90, 0);

    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    public static Quaternion Euler(float x, float y, float z) => FromRadians(x * Radians, y * Radians, z * Radians);

    public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
        Quaternion.CreateFromAxisAngle(axis.Normalized(), degrees * Maths.DegreesToRadians);

    /// <summary>Points forward along a direction with +y up. No direction gives no rotation.</summary>
    public static Quaternion Look(Vector3 direction)
    {
        if (!(direction.LengthSquared() > 1e-12f))
        {
            return Quaternion.Identity;
        }

        var level = Math.Sqrt(((double)direction.X * direction.X) + ((double)direction.Z * direction.Z));

        // Straight up or down has no yaw of its own; facing right keeps a flat picture towards the camera.
        var yaw = level < 1e-9 ? Math.PI / 2 : Math.Atan2(direction.X, direction.Z);
        return FromRadians(Math.Atan2(-direction.Y, level), yaw, 0);
    }

    /// <summary>Angles in 0..360, rounded to a thousandth so that "level" never reads 359.9999.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        double x = rotation.X, y = rotation.Y, z = rotation.Z, w = rotation.W;
        var sinPitch = 2 * ((w * x) - (y * z)) / ((x * x) + (y * y) + (z * z) + (w * w));
        if (Math.Abs(sinPitch) > 0.999999)
        {
            return new(sinPitch > 0 ? 90 : 270, Tidy(2 * Math.Atan2(y, w)), 0);
        }

        var yaw = Math.Atan2(2 * ((x * z) + (w * y)), (w * w) - (x * x) - (y * y) + (z * z));
        var roll = Math.Atan2(2 * ((x * y) + (w * z)), (w * w) - (x * x) + (y * y) - (z * z));
        return new(Tidy(Math.Asin(sinPitch)), Tidy(yaw), Tidy(roll));
    }

    public static Vector3 Rotate(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    /// <summary>The angle between two rotations; exactly 0 when they differ only by rounding.</summary>
    public static float Angle(Quaternion a, Quaternion b)
    {
        var between = Quaternion.Conjugate(a) * b;
        var sine = new Vector3(between.X, between.Y, between.Z).Length();
        return sine < 1e-6f ? 0f : 2f * MathF.Atan2(sine, MathF.Abs(between.W)) * Maths.RadiansToDegrees;
    }

    /// <summary>Turns by at most the given angle, and lands exactly on the goal.</summary>
    public static Quaternion TurnTowards(Quaternion from, Quaternion to, float maxDegrees)
    {
        var angle = Angle(from, to);
        return angle <= maxDegrees || angle == 0f ? to : Slerp(from, to, maxDegrees / angle);
    }

    /// <summary>Turns a direction by at most the given angle. One that points straight away turns within x/y.</summary>
    public static Vector3 TurnTowards(Vector3 from, Vector3 to, float maxDegrees)
    {
        var axis = Vector3.Cross(from.Normalized(), to.Normalized()).Normalized();
        return AngleAxis(MathF.Min(maxDegrees, Maths.Angle(from, to)), axis == default ? Vector3.UnitZ : axis).Rotate(from);
    }

    /// <summary>Spherical blend with the factor clamped to 0..1.</summary>
    public static Quaternion Slerp(Quaternion from, Quaternion to, float t) =>
        t >= 1f ? to : t > 0f ? Quaternion.Normalize(Quaternion.Slerp(from, to, t)) : from;

    private static Quaternion FromRadians(double pitch, double yaw, double roll)
    {
        var (sp, cp) = Math.SinCos(pitch / 2);
        var (sy, cy) = Math.SinCos(yaw / 2);
        var (sr, cr) = Math.SinCos(roll / 2);
        return new(
            (float)((cy * sp * cr) + (sy * cp * sr)),
            (float)((sy * cp * cr) - (cy * sp * sr)),
            (float)((cy * cp * sr) - (sy * sp * cr)),
            (float)((cy * cp * cr) + (sy * sp * sr)));
    }

    private static float Tidy(double radians) => (float)((Math.Round(radians / Radians, 3) + 720) % 360);
}
