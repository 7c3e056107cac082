namespace Kelvarrin.Desktop.Tests;

/// <summary>
/// The changed cells of a surface must come out as rectangles that do not overlap and hold just the marked cells' pixels, each run
/// of a row grown down while the rows below have the same run; two grids added hold the cells of both.
/// </summary>
public sealed class DamageGridTests
{
    public static TheoryData<string, int, int, int, int> Grids => new()
    {
        // Name, surface width and height, cell, and the seed of the random cells, or a pattern below 0.
        { "empty", 64, 48, 8, -1 },
        { "full", 64, 48, 8, -2 },
        { "single cell", 64, 48, 8, -3 },
        { "last column and row", 61, 45, 8, -4 },
        { "random, fine cells", 203, 157, 4, 1 },
        { "random, coarse cells", 203, 157, 8, 2 },
        { "random, odd sizes", 37, 29, 8, 3 },
        { "one column", 4, 40, 4, 4 },
    };

    [Theory]
    [MemberData(nameof(Grids))]
    public void Collected_rectangles_hold_just_the_marked_cells(string name, int width, int height, int cell, int seed)
    {
        var (columns, rows) = ((width + cell - 1) / cell, (height + cell - 1) / cell);
        var marked = new bool[rows, columns];
        var (grid, other) = (new DamageGrid(cell), new DamageGrid(cell));
        grid.Resize(width, height);
        other.Resize(width, height);
        var random = new Random(Math.Max(seed, 0));
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                // Runs of several lengths, some rows repeated, so that rectangles grow down and stop.
                var isMarked = seed switch
                {
                    -1 => false,
                    -2 => true,
                    -3 => (row, column) == (2, 3),
                    -4 => row == rows - 1 || column == columns - 1,
                    _ => row % 3 != 1 ? random.Next(4) == 0 : marked[row - 1, column],
                };
                marked[row, column] = isMarked;
                if (isMarked)
                {
                    // Half through areas larger than the cell, half through another grid added in.
                    var into = (row + column) % 2 == 0 ? grid : other;
                    into.Mark(new PixelRect(column * cell + 1, row * cell, column * cell + cell, row * cell + cell - 1));
                }
            }
        }

        grid.Add(other);
        var found = new List<PixelRect>();
        grid.Collect(found);

        Assert.Equal(marked.Cast<bool>().Count(isMarked => isMarked), grid.Marked);
        Assert.Equal(Reference(marked, cell, width, height).OrderBy(Place), found.OrderBy(Place));
        var covered = new int[height, width];
        foreach (var area in found)
        {
            for (var y = area.Top; y < area.Bottom; y++)
            {
                for (var x = area.Left; x < area.Right; x++)
                {
                    covered[y, x]++;
                }
            }
        }

        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                Assert.True(covered[y, x] == (marked[y / cell, x / cell] ? 1 : 0), $"{name}: pixel {x}, {y}");
            }
        }

        for (var i = 0; i < 50; i++)
        {
            var (x, y) = (random.Next(-10, width + 10), random.Next(-10, height + 10));
            var area = new PixelRect(x, y, x + random.Next(1, 20), y + random.Next(1, 20));
            var isTouched = Enumerable.Range(0, height).Any(py => py >= area.Top && py < area.Bottom
                && Enumerable.Range(area.Left, area.Right - area.Left).Any(px => px >= 0 && px < width && marked[py / cell, px / cell]));
            Assert.True(isTouched == grid.Touches(area), $"{name}: {area}");
        }
    }

    [Fact]
    public void A_grid_of_another_size_is_refused_rather_than_read_past_its_end()
    {
        // Whole vectors of cells in the larger, so that no cell is left over to be read one at a time.
        var (grid, smaller) = (new DamageGrid(), new DamageGrid());
        grid.Resize(64, 64);
        smaller.Resize(8, 8);
        smaller.MarkAll();

        Assert.Throws<ArgumentException>(() => grid.Add(smaller));
        Assert.True(grid.IsEmpty);
    }

    private static (int, int) Place(PixelRect area) => (area.Top, area.Left);

    /// <summary>Each run of a row that the row above lacks starts a rectangle, which takes in the rows below with the same run.</summary>
    private static IEnumerable<PixelRect> Reference(bool[,] marked, int cell, int width, int height)
    {
        var (rows, columns) = (marked.GetLength(0), marked.GetLength(1));
        var runs = Enumerable.Range(0, rows).Select(row =>
        {
            var found = new HashSet<(int, int)>();
            for (var column = 0; column < columns; column++)
            {
                var from = column;
                while (column < columns && marked[row, column])
                {
                    column++;
                }

                if (column > from)
                {
                    found.Add((from, column));
                }
            }

            return found;
        }).ToArray();
        for (var row = 0; row < rows; row++)
        {
            foreach (var (from, to) in runs[row].Where(run => row == 0 || !runs[row - 1].Contains(run)))
            {
                var bottom = row + 1;
                while (bottom < rows && runs[bottom].Contains((from, to)))
                {
                    bottom++;
                }

                yield return new PixelRect(from * cell, row * cell, to * cell, bottom * cell).Clipped(width, height);
            }
        }
    }
}
