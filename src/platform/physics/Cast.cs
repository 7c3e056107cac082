namespace Kelvarrin.Platform;

/// <summary>Where a cast met a collider. The default value is an empty slot.</summary>
/// <param name="Distance">How far the ray, or the sphere's centre, travelled.</param>
/// <param name="Point">On the collider, at the cast's depth.</param>
public readonly record struct CastHit(Collider? Collider, float Distance, Vector3 Point);

/// <summary>A circle moved along a line; with no radius, a ray. Lengths are measured along the line in all three dimensions.</summary>
internal readonly struct Cast
{
    private readonly Vector3 origin;
    private readonly Vector3 direction;
    private readonly Vector2 heading;
    private readonly float flatShare;
    private readonly float length;
    private readonly float radius;

    private Cast(Vector3 origin, Vector3 direction, float length, float radius)
    {
        (this.origin, this.direction, this.length, this.radius) = (origin, direction, MathF.Min(length, 1e6f), radius);
        (heading, flatShare) = (direction.XY().Normalized(), direction.XY().Length());
        var end = origin.XY() + (direction.XY() * this.length);
        Min = Vector2.Min(origin.XY(), end) - new Vector2(radius);
        Max = Vector2.Max(origin.XY(), end) + new Vector2(radius);
    }

    public Vector2 Min { get; }

    public Vector2 Max { get; }

    /// <summary>Null for a cast with no direction or no length, which misses everything.</summary>
    public static Cast? From(Vector3 origin, Vector3 direction, float length, float radius) =>
        direction.Normalized() is var unit && unit != default && length > 0f ? new Cast(origin, unit, length, radius) : null;

    /// <summary>A ray misses what it starts in. A sphere hits what it starts on, at distance 0 and point zero.</summary>
    public bool Hits(Collider collider, out CastHit hit)
    {
        hit = default;
        var (shape, start) = (collider.Shape, origin.XY());
        if (!shape.BoxTouches(Min, Max))
        {
            return false;
        }

        if (shape.BoxTouches(start - new Vector2(radius), start + new Vector2(radius)) && shape.DistanceTo(start) <= radius)
        {
            hit = radius > 0f ? new CastHit(collider, 0f, default) : default;
            return radius > 0f;
        }

        var distance = heading == default ? float.PositiveInfinity : shape.Sweep(start, heading, radius) / flatShare;
        if (!(distance <= length))
        {
            return false;
        }

        var centre = origin + (direction * distance);
        hit = new CastHit(collider, distance, radius > 0f ? collider.ClosestPoint(centre) : centre);
        return true;
    }
}
