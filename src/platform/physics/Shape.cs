namespace Kelvarrin.Platform;

/// <summary>A convex outline in the world's x/y, counter-clockwise, grown by a radius. A circle is one point with a radius.</summary>
internal sealed class Shape
{
    private const float WellWithin = 0.99f;

    private Vector2[] points = [];

    public float Radius { get; private set; }

    public Vector2 Min { get; private set; }

    public Vector2 Max { get; private set; }

    public void SetCircle(Vector2 centre, float radius) => Set([centre], radius);

    public void Set(ReadOnlySpan<Vector2> outline, float radius = 0f)
    {
        if (points.Length != outline.Length)
        {
            points = new Vector2[outline.Length];
        }

        outline.CopyTo(points);
        var (min, max, twiceArea) = (points[0], points[0], 0f);
        for (var i = 1; i < points.Length; i++)
        {
            (min, max) = (Vector2.Min(min, points[i]), Vector2.Max(max, points[i]));
            twiceArea += Maths.Cross(points[i - 1] - points[0], points[i] - points[0]);
        }

        // A ship that faces left is seen from behind, which mirrors its outline.
        if (twiceArea < 0f)
        {
            Array.Reverse(points);
        }

        (Radius, Min, Max) = (radius, min - new Vector2(radius), max + new Vector2(radius));
    }

    public bool BoxTouches(Vector2 min, Vector2 max) => Min.X <= max.X && min.X <= Max.X && Min.Y <= max.Y && min.Y <= Max.Y;

    /// <summary>How far a point lies outside the shape; 0 or less inside.</summary>
    public float DistanceTo(Vector2 point) => Vector2.Distance(point, NearestOnCore(point)) - Radius;

    public Vector2 ClosestPoint(Vector2 point)
    {
        var core = NearestOnCore(point);
        return Vector2.Distance(point, core) <= Radius ? point : core + ((point - core).Normalized() * Radius);
    }

    public bool Overlaps(Shape other) =>
        points.Length == 1 ? other.TouchesCircle(points[0], Radius)
        : other.points.Length == 1 ? TouchesCircle(other.points[0], other.Radius)
        : !HasEdgeFacing(other) && !other.HasEdgeFacing(this);

    /// <summary>How far a circle that starts clear of the shape travels along a unit direction to touch it; or infinity.</summary>
    public float Sweep(Vector2 origin, Vector2 direction, float radius)
    {
        var reach = radius + Radius;
        var nearest = float.PositiveInfinity;
        for (int i = 0, previous = points.Length - 1; i < points.Length; previous = i++)
        {
            nearest = MathF.Min(nearest, SweepEdge(origin, direction, reach, points[previous], points[i]));
            if (reach > 0f)
            {
                nearest = MathF.Min(nearest, SweepCorner(origin, direction, reach, points[i]));
            }
        }

        return nearest;
    }

    private static float SweepEdge(Vector2 origin, Vector2 direction, float reach, Vector2 from, Vector2 to)
    {
        var edge = to - from;
        var closing = Maths.Cross(edge, direction);
        if (closing <= 0f)
        {
            return float.PositiveInfinity;
        }

        // The slack keeps a ray aimed exactly at a corner from slipping between its two edges.
        const float Slack = 1e-5f;
        var travel = (Maths.Cross(origin - from, edge) - (reach * edge.Length())) / closing;
        var along = Vector2.Dot(origin + (direction * travel) - from, edge) / edge.LengthSquared();
        return travel >= 0f && along is >= -Slack and <= 1f + Slack ? travel : float.PositiveInfinity;
    }

    private static float SweepCorner(Vector2 origin, Vector2 direction, float reach, Vector2 corner)
    {
        var ahead = Vector2.Dot(corner - origin, direction);
        var aside = Maths.Cross(direction, corner - origin);
        return ahead >= 0f && MathF.Abs(aside) <= reach
            ? MathF.Max(0f, ahead - MathF.Sqrt((reach * reach) - (aside * aside)))
            : float.PositiveInfinity;
    }

    // Most contacts are ships that lie deep in another's reach, which any one of their corners shows.
    private bool TouchesCircle(Vector2 centre, float radius) =>
        Vector2.DistanceSquared(points[0], centre) < radius * radius * WellWithin || DistanceTo(centre) <= radius;

    /// <summary>The nearest point of the outline or its inside, leaving the radius aside.</summary>
    private Vector2 NearestOnCore(Vector2 point)
    {
        var (nearest, nearestSquared, inside) = (points[0], float.PositiveInfinity, points.Length > 2);
        for (int i = 0, previous = points.Length - 1; i < points.Length; previous = i++)
        {
            var (from, edge) = (points[previous], points[i] - points[previous]);
            if (Maths.Cross(edge, point - from) > 0f || edge == Vector2.Zero)
            {
                continue;
            }

            inside = false;
            var onEdge = from + (edge * Maths.Clamp01(Vector2.Dot(point - from, edge) / edge.LengthSquared()));
            if (Vector2.DistanceSquared(point, onEdge) is var squared && squared < nearestSquared)
            {
                (nearest, nearestSquared) = (onEdge, squared);
            }
        }

        return inside && Min != Max ? point : nearest;
    }

    /// <summary>Whether one of this outline's edges has all of the other outline on its outer side.</summary>
    private bool HasEdgeFacing(Shape other)
    {
        for (int i = 0, previous = points.Length - 1; i < points.Length; previous = i++)
        {
            var (from, edge, separates) = (points[previous], points[i] - points[previous], true);
            for (var k = 0; separates && k < other.points.Length; k++)
            {
                separates = Maths.Cross(edge, other.points[k] - from) < 0f;
            }

            if (separates)
            {
                return true;
            }
        }

        return false;
    }
}
