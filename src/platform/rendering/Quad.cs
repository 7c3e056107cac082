namespace Kelvarrin.Platform;

public enum Blend
{
    Normal,
    Additive,
}

/// <summary>One corner of a quad: where it is in the world, where in the texture, and its tint.</summary>
public readonly record struct Corner(Vector3 Position, Vector2 Uv, Color Color);

/// <summary>Four corners in the world, named for the corner of the picture that each carries.</summary>
public readonly record struct Quad(Vector3 BottomLeft, Vector3 TopLeft, Vector3 TopRight, Vector3 BottomRight)
{
    /// <summary>The quad spanned by two edges from its bottom left corner.</summary>
    public static Quad Spanning(Vector3 bottomLeft, Vector3 across, Vector3 up) =>
        new(bottomLeft, bottomLeft + up, bottomLeft + across + up, bottomLeft + across);

    public static Quad Around(Vector3 centre, Vector3 across, Vector3 up) => Spanning(centre - (across + up) / 2, across, up);
}

/// <summary>An upright rectangle of the world, from its bottom left to its top right, outside which nothing is drawn.</summary>
public readonly record struct ClipArea(Vector3 Min, Vector3 Max);
