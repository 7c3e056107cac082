namespace Kelvarrin.Desktop;

/// <summary>The cells of a surface whose pixels may have changed, which it hands out as rectangles that do not overlap.</summary>
internal sealed class DamageGrid(int cell = 8)
{

    // Kept from one collection to the next: the grids are collected several times a picture.
    private readonly List<(int From, int To, int Top)> open = [];
    private readonly List<(int From, int To)> runs = [];
    private bool[] cells = [];
    private int columns;
    private int rows;
    private int width;
    private int height;

    public int Marked { get; private set; }

    public bool IsEmpty => Marked == 0;

    /// <summary>The share of the surface that is marked.</summary>
    public float Share => cells.Length == 0 ? 0 : (float)Marked / cells.Length;

    public void Resize(int surfaceWidth, int surfaceHeight)
    {
        (width, height) = (surfaceWidth, surfaceHeight);
        (columns, rows) = ((width + cell - 1) / cell, (height + cell - 1) / cell);
        cells = new bool[columns * rows];
        Marked = 0;
    }

    public void Clear()
    {
        Array.Clear(cells);
        Marked = 0;
    }

    public void MarkAll()
    {
        Array.Fill(cells, true);
        Marked = cells.Length;
    }

    public void Mark(PixelRect area)
    {
        var inside = area.Clipped(width, height);
        if (inside.IsEmpty)
        {
            return;
        }

        for (var row = inside.Top / cell; row <= (inside.Bottom - 1) / cell; row++)
        {
            for (var column = inside.Left / cell; column <= (inside.Right - 1) / cell; column++)
            {
                ref var cell = ref cells[row * columns + column];
                Marked += cell ? 0 : 1;
                cell = true;
            }
        }
    }

    public bool Touches(PixelRect area)
    {
        var inside = area.Clipped(width, height);
        if (inside.IsEmpty)
        {
            return false;
        }

        for (var row = inside.Top / cell; row <= (inside.Bottom - 1) / cell; row++)
        {
            for (var column = inside.Left / cell; column <= (inside.Right - 1) / cell; column++)
            {
                if (cells[row * columns + column])
                {
                    return true;
                }
            }
        }

        return false;
    }

    public void Add(DamageGrid other)
    {
        for (var i = 0; i < cells.Length; i++)
        {
            Marked += cells[i] || !other.cells[i] ? 0 : 1;
            cells[i] |= other.cells[i];
        }
    }

    /// <summary>A run of marked cells in one row becomes a rectangle, and grows down while the rows below have the same run.</summary>
    public void Collect(List<PixelRect> into)
    {
        into.Clear();
        open.Clear();
        for (var row = 0; row <= rows; row++)
        {
            runs.Clear();
            for (var column = 0; row < rows && column < columns; column++)
            {
                if (cells[row * columns + column])
                {
                    var from = column;
                    while (column + 1 < columns && cells[row * columns + column + 1])
                    {
                        column++;
                    }

                    runs.Add((from, column + 1));
                }
            }

            for (var i = open.Count - 1; i >= 0; i--)
            {
                if (!runs.Contains((open[i].From, open[i].To)))
                {
                    into.Add(ToPixels(open[i].From, open[i].Top, open[i].To, row));
                    open.RemoveAt(i);
                }
            }

            foreach (var run in runs)
            {
                if (!IsOpen(run))
                {
                    open.Add((run.From, run.To, row));
                }
            }
        }
    }

    private bool IsOpen((int From, int To) run)
    {
        foreach (var rect in open)
        {
            if ((rect.From, rect.To) == run)
            {
                return true;
            }
        }

        return false;
    }

    private PixelRect ToPixels(int fromColumn, int fromRow, int toColumn, int toRow) =>
        new PixelRect(fromColumn * cell, fromRow * cell, toColumn * cell, toRow * cell).Clipped(width, height);
}
