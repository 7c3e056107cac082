namespace Kelvarrin.Platform;

/// <summary>
/// Remembers, for each small patch of a camera's picture, the last draw call that paints on it. A quad may join any call from
/// that one on without changing the picture, so forty life bars with their letters take a few calls and not eighty.
/// </summary>
internal sealed class CallGrid
{
    private const int Columns = 128;
    private const int Rows = 72;

    private readonly int[] lastCalls = new int[Columns * Rows];
    private Vector2 cellsPerPixel;

    /// <summary>Starts a picture, nothing of which may be drawn before its first call.</summary>
    public void Begin(Vector2 pixelSize, int firstCall)
    {
        cellsPerPixel = new Vector2(Columns, Rows) / pixelSize;
        lastCalls.AsSpan().Fill(firstCall);
    }

    public Patch Under(Vector2 min, Vector2 max)
    {
        var (from, to) = (CellOf(min), CellOf(max));
        return new Patch((int)from.X, (int)from.Y, (int)to.X - (int)from.X + 1, (int)to.Y);
    }

    public int LastCallOn(Patch patch)
    {
        var last = 0;
        for (var row = patch.Top; row <= patch.Bottom; row++)
        {
            foreach (var call in Cells(patch, row))
            {
                last = Math.Max(last, call);
            }
        }

        return last;
    }

    public void Cover(Patch patch, int call)
    {
        for (var row = patch.Top; row <= patch.Bottom; row++)
        {
            Cells(patch, row).Fill(call);
        }
    }

    private Vector2 CellOf(Vector2 pixel) => Vector2.ClampNative(pixel * cellsPerPixel, Vector2.Zero, new Vector2(Columns - 1, Rows - 1));

    private Span<int> Cells(Patch patch, int row) => lastCalls.AsSpan(row * Columns + patch.Left, patch.Width);

    internal readonly record struct Patch(int Left, int Top, int Width, int Bottom);
}
