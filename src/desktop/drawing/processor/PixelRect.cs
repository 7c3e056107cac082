namespace Kelvarrin.Desktop;

/// <summary>Whole pixels of a surface, from the top left; the right and bottom edges lie outside.</summary>
internal readonly record struct PixelRect(int Left, int Top, int Right, int Bottom)
{
    public bool IsEmpty => Left >= Right || Top >= Bottom;

    public long Size => IsEmpty ? 0 : (long)(Right - Left) * (Bottom - Top);

    /// <summary>The smallest that holds a shape with these corners, and every pixel whose centre it may cover.</summary>
    public static PixelRect Around(Vector2 min, Vector2 max) =>
        new((int)MathF.Floor(min.X) - 1, (int)MathF.Floor(min.Y) - 1, (int)MathF.Ceiling(max.X) + 1, (int)MathF.Ceiling(max.Y) + 1);

    public PixelRect Clipped(int width, int height) =>
        new(Math.Max(Left, 0), Math.Max(Top, 0), Math.Min(Right, width), Math.Min(Bottom, height));

    public PixelRect Within(PixelRect other) =>
        new(Math.Max(Left, other.Left), Math.Max(Top, other.Top), Math.Min(Right, other.Right), Math.Min(Bottom, other.Bottom));

    public PixelRect Joined(PixelRect other) => IsEmpty ? other : other.IsEmpty ? this
        : new(Math.Min(Left, other.Left), Math.Min(Top, other.Top), Math.Max(Right, other.Right), Math.Max(Bottom, other.Bottom));
}
