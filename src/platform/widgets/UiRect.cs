namespace Kelvarrin.Platform.Widgets;

/// <summary>An upright rectangle from its bottom left corner to its top right.</summary>
public readonly record struct UiRect(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;

    public Vector2 Center => (Min + Max) / 2;

    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public static UiRect Centered(Vector2 size) => Around(Pivots.Center, size);

    /// <summary>The rectangle whose <paramref name="pivot"/> lies on the origin.</summary>
    public static UiRect Around(Vector2 pivot, Vector2 size) => new(-pivot * size, (Vector2.One - pivot) * size);

    /// <summary>The point at the given shares of the width and the height.</summary>
    public Vector2 At(Vector2 share) => Min + Size * share;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public UiRect Intersect(UiRect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public UiRect Union(UiRect other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public UiRect Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    /// <summary>The smallest upright rectangle around this one once it is moved, turned and scaled.</summary>
    public UiRect Transformed(in Matrix3x2 by)
    {
        var half = Size / 2;
        var center = Vector2.Transform(Center, by);
        var reach = Vector2.Abs(new Vector2(by.M11, by.M12) * half.X) + Vector2.Abs(new Vector2(by.M21, by.M22) * half.Y);
        return new UiRect(center - reach, center + reach);
    }
}
