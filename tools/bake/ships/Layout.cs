/*
 * Walks a drawing's pieces in order and flattens them into shapes and mount points in the
 * drawing's own coordinates. Each piece is repeated first, then mirrored, then carried through the
 * placement of the part it belongs to. A piece that uses a part sends the walk into that part with
 * a combined matrix; the others end up in one of the two lists. All the work happens in the
 * constructor.
 */
using SkiaSharp;

namespace Kelvarrin.Bake.Ships;

/// <summary>A drawing with its parts, repeats and mirror images spelled out into plain shapes and points.</summary>
public sealed class Layout
{
    public const string Engine = "engine";
    public const string Bay = "bay";

    private const int DeepestPart = 6;
    private static readonly string[] MountNames = [HullShape.Primary, HullShape.Secondary, HullShape.Beam, Engine, Bay];

    private readonly IReadOnlyDictionary<string, Part> parts;
    private readonly bool upright;

    /// <param name="upright">Mirrors left and right, as for a figure, in place of above and below the keel.</param>
    public Layout(string file, string key, Piece[] pieces, IReadOnlyDictionary<string, Part> parts, bool upright = false)
    {
        (this.parts, this.upright) = (parts, upright);
        // The helpers know only what is wrong with a piece; the file and key are added here.
        try
        {
            Add(new Part(pieces), SKMatrix.Identity, Noise.Seed(key), depth: 0);
        }
        catch (FormatException e)
        {
            throw new ContentException(file, key, e.Message);
        }
    }

    public List<Shape> Shapes { get; } = [];

    public List<(string Name, SKPoint Point, float Width)> Mounts { get; } = [];

    /// <summary>
    /// Needs at least one solid shape, since Aggregate throws on an empty sequence.
    /// </summary>
    public SKRect Bounds => Shapes.Where(shape => shape.IsSolid).Select(shape => shape.Bounds).Aggregate(SKRect.Union);

    private SKMatrix Mirror => upright ? SKMatrix.CreateScale(-1, 1) : SKMatrix.CreateScale(1, -1);

    private void Add(Part part, SKMatrix place, int seed, int depth)
    {
        // Local to this call, so a marking finds its host only among earlier pieces of the same
        // part.
        Shape? host = null;
        foreach (var piece in part.Pieces)
        {
            // Steps once per piece, so repeats and mirror images share a seed, while inserting a
            // piece changes the seeds of those after it.
            seed = seed * 31 + 7;
            foreach (var step in Repeats(piece))
            {
                // The matrix added last acts first: a point is stepped, mirrored about the part's
                // own axis, then placed.
                SKMatrix[] sides = part.Lopsided || piece.Single || IsOnAxis(piece, step)
                    ? [place.PreConcat(step)]
                    : [place.PreConcat(step), place.PreConcat(Mirror).PreConcat(step)];
                if (piece.Use is { } name)
                {
                    Array.ForEach(sides, side => Add(Find(name, depth), side.PreConcat(Placement(piece)), seed, depth + 1));
                }
                else if (piece.Mount is not null)
                {
                    Array.ForEach(sides, side => AddMount(piece, side));
                }
                else
                {
                    Shapes.Add(new Shape(piece, sides, host, seed));
                    host = Shapes[^1].IsSolid ? Shapes[^1] : host;
                }
            }
        }
    }

    /// <summary>
    /// Depths 0 to 5 may look up a part, so parts nest six deep and a circular use ends in a
    /// message instead of a stack overflow.
    /// </summary>
    private Part Find(string name, int depth) => depth < DeepestPart
        ? parts.GetValueOrDefault(name) ?? throw new FormatException($"There is no part \"{name}\".")
        : throw new FormatException($"The part \"{name}\" uses itself.");

    private void AddMount(Piece piece, SKMatrix place)
    {
        if (!MountNames.Contains(piece.Mount) || piece.At is not [var x, var y, ..])
        {
            throw new FormatException($"A mount needs a point and one of the names {string.Join(", ", MountNames)}.");
        }

        // The width is mapped as a vector, which ignores position but follows scale: 10 becomes 5
        // in a part placed at breadth 50. Without a third number it is 0.
        Mounts.Add((piece.Mount!, place.MapPoint(x, y), place.MapVector(0, piece.At.ElementAtOrDefault(2)).Length));
    }

    /// <summary>
    /// Keeps a centred piece from being laid over its own mirror image. It is tested per repeat, so
    /// one copy may be single while the next is paired. Paths and boxes have no centre here and are
    /// mirrored; a part without a position counts as centred.
    /// </summary>
    private bool IsOnAxis(Piece piece, SKMatrix step)
    {
        if ((piece.At ?? piece.Oval) is not [var x, var y, ..])
        {
            return piece.Use is not null;
        }

        var point = step.MapPoint(x, y);
        return MathF.Abs(upright ? point.X : point.Y) < 0.01f;
    }

    /// <summary>
    /// Counting starts at 0, so the count includes the piece as drawn: [3, 10, 0] puts x = 5 at 5,
    /// 15 and 25.
    /// </summary>
    private static IEnumerable<SKMatrix> Repeats(Piece piece) => (piece.Repeat, piece.Spin) switch
    {
        (null, null) => [SKMatrix.Identity],
        ([var count, var dx, var dy], null) => Enumerable.Range(0, (int)count).Select(i => SKMatrix.CreateTranslation(i * dx, i * dy)),
        (null, [var count, var degrees, var x, var y]) =>
            Enumerable.Range(0, (int)count).Select(i => SKMatrix.CreateRotationDegrees(i * degrees, x, y)),
        _ => throw new FormatException("Give either repeat [count, x, y] or spin [count, degrees, x, y]."),
    };

    /// <summary>
    /// Without a position the part keeps its coordinates, and its middle is not moved to the
    /// origin.
    /// </summary>
    private static SKMatrix Placement(Piece piece) => piece.At switch
    {
        null => SKMatrix.Identity,
        [var x, var y, var size] => Placement(x, y, size, size, 0),
        [var x, var y, var length, var breadth] => Placement(x, y, length, breadth, 0),
        [var x, var y, var length, var breadth, var turn] => Placement(x, y, length, breadth, turn),
        _ => throw new FormatException($"Place \"{piece.Use}\" at [x, y, length, breadth, turn]."),
    };

    /// <summary>
    /// Read from the bottom up: centre the part on the origin, scale, turn, move. At [20, 10, 50,
    /// 30] the corner (100, 50) goes to (50, 50), (25, 15) and then (45, 25).
    /// </summary>
    private static SKMatrix Placement(float x, float y, float length, float breadth, float turn) => SKMatrix.CreateTranslation(x, y)
        .PreConcat(SKMatrix.CreateRotationDegrees(turn))
        .PreConcat(SKMatrix.CreateScale(length / 100, breadth / 100))
        .PreConcat(SKMatrix.CreateTranslation(-50, 0));
}
