namespace Kelvarrin.Platform;

/// <summary>A world axis-aligned box. Depth is reported but never tested: shapes reach through all depths.</summary>
public readonly record struct Bounds(Vector3 Center, Vector3 Size)
{
    public Vector3 Extents => Size / 2;

    public Vector3 Min => Center - Extents;

    public Vector3 Max => Center + Extents;

    public bool Contains(Vector3 point) => Intersects(new Bounds(point, default));

    public bool Intersects(Bounds other) =>
        MathF.Abs(Center.X - other.Center.X) * 2 <= Size.X + other.Size.X
        && MathF.Abs(Center.Y - other.Center.Y) * 2 <= Size.Y + other.Size.Y;

    /// <summary>The nearest point of the box, at the given point's depth.</summary>
    public Vector3 ClosestPoint(Vector3 point) => new(Vector2.Clamp(point.XY(), Min.XY(), Max.XY()), point.Z);

    /// <summary>The distance to the first face that the ray meets; from inside, that is the face it leaves by.</summary>
    public bool IntersectRay(Vector3 origin, Vector3 direction, out float distance)
    {
        direction = direction.Normalized();
        var (enter, leave) = (float.NegativeInfinity, float.PositiveInfinity);
        for (var axis = 0; axis < 2; axis++)
        {
            if (direction[axis] != 0f)
            {
                var (a, b) = ((Min[axis] - origin[axis]) / direction[axis], (Max[axis] - origin[axis]) / direction[axis]);
                (enter, leave) = (MathF.Max(enter, MathF.Min(a, b)), MathF.Min(leave, MathF.Max(a, b)));
            }
            else if (origin[axis] < Min[axis] || origin[axis] > Max[axis])
            {
                leave = -1f;
            }
        }

        var hit = leave >= 0f && enter <= leave && float.IsFinite(leave);
        distance = !hit ? 0f : enter >= 0f ? enter : leave;
        return hit;
    }
}
