using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Kelvarrin.Desktop;

/// <summary>The cells of a surface whose pixels may have changed, which it hands out as rectangles that do not overlap.</summary>
internal sealed class DamageGrid(int cell = 8)
{
    /// <summary>Past this share of the surface, finding and handling the marked parts costs more than handling it whole.</summary>
    public const float LargestShareInParts = 0.7f;

    // Kept from one collection to the next: the grids are collected several times a picture.
    private readonly List<(int From, int To, int Top)> open = [];
    private readonly List<(int From, int To)> runs = [];

    // Where the open rectangle, or this row's run, that starts at a column ends; 0 where none does.
    private int[] openTo = [];
    private int[] runTo = [];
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

        var (left, right) = (inside.Left / cell, (inside.Right - 1) / cell + 1);
        for (var row = inside.Top / cell; row <= (inside.Bottom - 1) / cell; row++)
        {
            var line = cells.AsSpan(row * columns + left, right - left);
            Marked += line.Count(false);
            line.Fill(true);
        }
    }

    public bool Touches(PixelRect area)
    {
        var inside = area.Clipped(width, height);
        if (inside.IsEmpty)
        {
            return false;
        }

        var (left, right) = (inside.Left / cell, (inside.Right - 1) / cell + 1);
        for (var row = inside.Top / cell; row <= (inside.Bottom - 1) / cell; row++)
        {
            if (cells.AsSpan(row * columns + left, right - left).Contains(true))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Marks the cells that the other grid, of the same surface and cells, has marked.</summary>
    public void Add(DamageGrid other)
    {
        // Read many cells at a time and unchecked, so a grid of another size would be read past its end.
        if (other.cells.Length != cells.Length)
        {
            throw new ArgumentException($"a grid of {other.cells.Length} cells added to one of {cells.Length}", nameof(other));
        }

        if (other.IsEmpty)
        {
            return;
        }

        // A marked cell is a byte of 1 and an unmarked one of 0, so marking is a bitwise or, many cells at a time.
        ref var mine = ref Unsafe.As<bool, byte>(ref MemoryMarshal.GetArrayDataReference(cells));
        ref var theirs = ref Unsafe.As<bool, byte>(ref MemoryMarshal.GetArrayDataReference(other.cells));
        var i = 0;
        for (; i + Vector256<byte>.Count <= cells.Length; i += Vector256<byte>.Count)
        {
            (Vector256.LoadUnsafe(ref mine, (nuint)i) | Vector256.LoadUnsafe(ref theirs, (nuint)i)).StoreUnsafe(ref mine, (nuint)i);
        }

        for (; i < cells.Length; i++)
        {
            cells[i] |= other.cells[i];
        }

        Marked = cells.AsSpan().Count(true);
    }

    /// <summary>A run of marked cells in one row becomes a rectangle, and grows down while the rows below have the same run.</summary>
    public void Collect(List<PixelRect> into)
    {
        into.Clear();
        open.Clear();
        if (openTo.Length != columns)
        {
            (openTo, runTo) = (new int[columns], new int[columns]);
        }

        var above = ReadOnlySpan<bool>.Empty;
        for (var row = 0; row <= rows; row++)
        {
            // A row like the one above carries on every rectangle, and an empty first row starts none.
            var line = row < rows ? cells.AsSpan(row * columns, columns) : [];
            if (row < rows && (row == 0 ? !line.Contains(true) : line.SequenceEqual(above)))
            {
                above = line;
                continue;
            }

            above = line;
            runs.Clear();
            for (var from = line.IndexOf(true); from >= 0;)
            {
                var length = line[from..].IndexOf(false);
                var to = length < 0 ? columns : from + length;
                runs.Add((from, to));
                runTo[from] = to;
                var gap = line[to..].IndexOf(true);
                from = gap < 0 ? -1 : to + gap;
            }

            // Each open rectangle and each run starts at its own column, so a column tells where each ends.
            for (var i = open.Count - 1; i >= 0; i--)
            {
                if (runTo[open[i].From] != open[i].To)
                {
                    into.Add(ToPixels(open[i].From, open[i].Top, open[i].To, row));
                    openTo[open[i].From] = 0;
                    open.RemoveAt(i);
                }
            }

            foreach (var run in runs)
            {
                if (openTo[run.From] != run.To)
                {
                    open.Add((run.From, run.To, row));
                    openTo[run.From] = run.To;
                }

                runTo[run.From] = 0;
            }
        }
    }

    private PixelRect ToPixels(int fromColumn, int fromRow, int toColumn, int toRow) =>
        new PixelRect(fromColumn * cell, fromRow * cell, toColumn * cell, toRow * cell).Clipped(width, height);
}
