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
    private int firstCall;

    /// <summary>Starts a picture, nothing of which may be drawn before its first call.</summary>
    public void Begin(Vector2 pixelSize, int firstCall)
    {
        cellsPerPixel = new Vector2(Columns, Rows) / pixelSize;

        // Calls only grow within a frame, so what earlier cameras left behind lies below this one's first call and reads as it.
        if (firstCall == 0)
        {
            Array.Clear(lastCalls);
        }

        this.firstCall = firstCall;
    }

    public Patch Under(Vector2 min, Vector2 max)
    {
        var (from, to) = (CellOf(min), CellOf(max));
        var (left, top) = ((int)from.X, (int)from.Y);
        return new Patch(top * Columns + left, (int)to.X - left + 1, (int)to.Y - top + 1);
    }

    /// <param name="latest">The newest call; no patch can hold a later one, so the search stops on finding it.</param>
    public int LastCallOn(Patch patch, int latest)
    {
        var cells = Cells(patch);
        var last = firstCall;
        for (var row = 0; row < cells.Length && last < latest; row += Columns)
        {
            for (var cell = row; cell < row + patch.Width; cell++)
            {
                last = Math.Max(last, cells[cell]);
            }
        }

        return last;
    }

    public void Cover(Patch patch, int call)
    {
        var cells = Cells(patch);
        for (var row = 0; row < cells.Length; row += Columns)
        {
            for (var cell = row; cell < row + patch.Width; cell++)
            {
                cells[cell] = call;
            }
        }
    }

    private Vector2 CellOf(Vector2 pixel) => Vector2.ClampNative(pixel * cellsPerPixel, Vector2.Zero, new Vector2(Columns - 1, Rows - 1));

    /// <summary>From the patch's first cell to its last, with the cells between its rows.</summary>
    private Span<int> Cells(Patch patch) => lastCalls.AsSpan(patch.First, ((patch.Rows - 1) * Columns) + patch.Width);

    /// <param name="First">The index of its bottom left cell.</param>
    internal readonly record struct Patch(int First, int Width, int Rows);
}
