using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Kelvarrin.Desktop;

/// <summary>
/// A triangle or parallelogram, across which tint and texture position change evenly. It owns the pixels whose centres it covers.
/// </summary>
internal readonly unsafe struct Facet
{
    private const float SmallestArea = 1e-4f;

    private readonly Brush brush;
    private readonly Vector2 origin;
    private readonly Shade atOrigin;
    private readonly Shade perColumn;
    private readonly Shade perRow;
    private readonly float leftmost;
    private readonly float rightmost;

    // One lane to an edge.
    private readonly Vector128<float> edgeTop;
    private readonly Vector128<float> edgeBottom;
    private readonly Vector128<float> edgeX;
    private readonly Vector128<float> edgeSlope;

    /// <param name="fourth">The last corner of a parallelogram, or the third again.</param>
    public Facet(in Brush brush, in PixelArea clip, in Vertex a, in Vertex b, in Vertex c, Vector2 fourth)
    {
        var (ab, ac) = (b.Position - a.Position, c.Position - a.Position);
        var area = ab.X * ac.Y - ab.Y * ac.X;
        if (!float.IsFinite(area) || MathF.Abs(area) < SmallestArea)
        {
            return;
        }

        (this.brush, origin, atOrigin) = (brush, a.Position - new Vector2(0.5f), brush.ShadeOf(a));
        var (toB, toC) = (brush.ShadeOf(b) - atOrigin, brush.ShadeOf(c) - atOrigin);
        perColumn = (toB * ac.Y - toC * ab.Y) * (1 / area);
        perRow = (toC * ab.X - toB * ac.X) * (1 / area);

        // Every edge is taken from its top, so that two facets which share one agree on it exactly.
        var xs = Vector128.Create(a.Position.X, b.Position.X, c.Position.X, fourth.X) - Vector128.Create(0.5f);
        var ys = Vector128.Create(a.Position.Y, b.Position.Y, c.Position.Y, fourth.Y) - Vector128.Create(0.5f);
        var (nextXs, nextYs) = (Vector128.Shuffle(xs, Vector128.Create(1, 2, 3, 0)), Vector128.Shuffle(ys, Vector128.Create(1, 2, 3, 0)));
        (edgeTop, edgeBottom) = (Vector128.MinNative(ys, nextYs), Vector128.MaxNative(ys, nextYs));
        edgeX = Vector128.ConditionalSelect(Vector128.LessThan(ys, nextYs), xs, nextXs);
        edgeSlope = (nextXs - xs) / (nextYs - ys);

        Area = MathF.Abs(area) / (fourth == c.Position ? 2 : 1);
        (leftmost, rightmost) = (clip.Min.X, clip.Max.X);
        Top = (int)MathF.Ceiling(MathF.Max(Least(ys), clip.Min.Y));
        Bottom = (int)MathF.Ceiling(MathF.Min(-Least(-ys), clip.Max.Y));
        Left = (int)MathF.Floor(MathF.Max(Least(xs), leftmost));
        Right = (int)MathF.Ceiling(MathF.Min(-Least(-xs), rightmost)) + 1;
    }

    /// <summary>In pixels, before clipping.</summary>
    public float Area { get; }

    public int Top { get; }

    /// <summary>The first row below it.</summary>
    public int Bottom { get; }

    /// <summary>No pixel of it lies left of this column.</summary>
    public int Left { get; }

    /// <summary>No pixel of it lies at or right of this column.</summary>
    public int Right { get; }

    public static bool IsParallelogram(in Vertex a, in Vertex b, in Vertex c, in Vertex d) =>
        (a.Position + c.Position - b.Position - d.Position).LengthSquared() < 1e-4f
        && (a.Uv + c.Uv - b.Uv - d.Uv).LengthSquared() < 1e-10f
        && (a.Color + c.Color - b.Color - d.Color).LengthSquared() < 1e-6f;

    /// <summary>Paints the columns of one row inside the parts, which run from left to right, as painting all of it would.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void PaintRow(uint* row, int y, int rowLength, ReadOnlySpan<(int Left, int Right)> parts)
    {
        var height = Vector128.Create((float)y);
        var crosses = Vector128.LessThanOrEqual(edgeTop, height) & Vector128.LessThan(height, edgeBottom);
        var (xs, none) = (Vector128.Ceiling(edgeX + (height - edgeTop) * edgeSlope), Vector128.Create(float.MaxValue));
        var from = float.MaxNative(Least(Vector128.ConditionalSelect(crosses, xs, none)), leftmost);
        var to = float.MinNative(-Least(Vector128.ConditionalSelect(crosses, -xs, none)), rightmost);
        if (from < to)
        {
            var first = atOrigin + perColumn * (from - origin.X) + perRow * (y - origin.Y);
            var column = float.ConvertToIntegerNative<int>(from);
            var count = float.ConvertToIntegerNative<int>(to) - column;
            foreach (var (left, right) in parts)
            {
                var (start, end) = (Math.Max(left - column, 0), Math.Min(right - column, count));
                if (start >= count || left >= Right)
                {
                    break;
                }

                if (start < end)
                {
                    brush.Paint(row + column, count, rowLength - column, first, perColumn, start, end);
                }
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float Least(Vector128<float> four)
    {
        var two = Vector128.MinNative(four, Vector128.Shuffle(four, Vector128.Create(2, 3, 0, 1)));
        return Vector128.MinNative(two, Vector128.Shuffle(two, Vector128.Create(1, 0, 3, 2))).ToScalar();
    }
}
