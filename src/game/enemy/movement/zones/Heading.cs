namespace com.quillmoor;

/// <summary>An enemy's directions, in degrees from straight ahead (-x): negative angles point up the field, positive down.</summary>
public static class Heading
{
    /// <summary>The angle between two neighbouring zones.</summary>
    public const float Step = 15;

    /// <summary>The outermost zone on either side.</summary>
    public const float Widest = 90;

    /// <summary>+1 for an angle of the top band, -1 for one of the down band, 0 for the three in the centre.</summary>
    public static int Direction(float angle) => angle < -Step ? 1 : angle > Step ? -1 : 0;

    public static float StepsBetween(float angle, float other) => MathF.Abs(angle - other) / Step;

    public static Vector3 ToVector(float angle)
    {
        var (sin, cos) = float.SinCosPi(angle / 180);
        return new Vector3(-cos, -sin, 0);
    }
}
