using System.Runtime.InteropServices;

namespace Kelvarrin.Desktop;

/// <summary>A quad as the canvas was asked to paint it: onto which surface, with what, how, and where.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly unsafe struct Stroke(SDL_Surface* into, SDL_Surface* source, int revision, SDL_BlendMode blend, PixelArea clip)
{
    private readonly nint into = (nint)into;
    private readonly nint source = (nint)source;
    private readonly int revision = revision;

    public SDL_Surface* Into => (SDL_Surface*)into;

    public SDL_Surface* Source => (SDL_Surface*)source;

    public SDL_BlendMode Blend { get; } = blend;

    public PixelArea Clip { get; } = clip;
}

/// <summary>The quads of one picture in the order painted, which the next picture is compared with.</summary>
internal sealed unsafe class StrokeLog
{
    private readonly List<Stroke> strokes = [];
    private readonly List<Texture?> textures = [];
    private readonly List<Vertex> corners = [];
    private readonly List<int> hashes = [];
    private readonly Dictionary<int, int> firstWithHash = [];
    private readonly List<int> nextWithHash = [];

    public int Count => strokes.Count;

    public Stroke this[int index] => strokes[index];

    public Texture? TextureOf(int index) => textures[index];

    /// <summary>The four corners, in the pixels of the surface.</summary>
    public ReadOnlySpan<Vertex> CornersOf(int index) => CollectionsMarshal.AsSpan(corners).Slice(index * 4, 4);

    public void Clear()
    {
        strokes.Clear();
        textures.Clear();
        corners.Clear();
        hashes.Clear();
    }

    public void Add(in Stroke stroke, Texture? texture, in Vertex a, in Vertex b, in Vertex c, in Vertex d)
    {
        strokes.Add(stroke);
        textures.Add(texture);
        corners.AddRange(a, b, c, d);
        var hash = new HashCode();
        hash.AddBytes(MemoryMarshal.AsBytes(new ReadOnlySpan<Stroke>(in stroke)));
        hash.AddBytes(MemoryMarshal.AsBytes(CornersOf(strokes.Count - 1)));
        hash.Add(texture);
        hashes.Add(hash.ToHashCode());
    }

    /// <summary>Whether a stroke of this log paints just what one of the other does, down to the last bit of every figure.</summary>
    public bool Matches(int index, StrokeLog other, int otherIndex) =>
        hashes[index] == other.hashes[otherIndex]
        && textures[index] == other.textures[otherIndex]
        && MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(strokes).Slice(index, 1))
            .SequenceEqual(MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(other.strokes).Slice(otherIndex, 1)))
        && MemoryMarshal.AsBytes(CornersOf(index)).SequenceEqual(MemoryMarshal.AsBytes(other.CornersOf(otherIndex)));

    public bool IsSameAs(StrokeLog other)
    {
        if (other.Count != Count)
        {
            return false;
        }

        for (var i = 0; i < Count; i++)
        {
            if (!Matches(i, other, i))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Hands a stroke to the rasteriser, to be painted onto the given surface.</summary>
    public void Queue(int index, Rasteriser rasteriser, SDL_Surface* onto)
    {
        var stroke = strokes[index];
        var corners = CornersOf(index);
        rasteriser.Aim(onto);
        rasteriser.Add(new Brush(stroke.Source, stroke.Blend), stroke.Clip, corners[0], corners[1], corners[2], corners[3]);
    }

    /// <summary>
    /// Pairs the strokes of this log with equal ones of an earlier log, keeping both orders; a pixel that only paired strokes cover
    /// is painted just as before. Sets the partner of each stroke, or -1, and marks the earlier strokes that found one.
    /// </summary>
    public void Pair(StrokeLog earlier, Span<int> partners, Span<bool> paired)
    {
        const int LookAhead = 64;
        partners.Fill(-1);
        paired.Clear();
        earlier.IndexHashes();
        var (i, unpaired) = (0, 0);
        for (var j = 0; j < Count; j++)
        {
            if (i < earlier.Count && Matches(j, earlier, i))
            {
                (partners[j], paired[i], unpaired) = (i, true, 0);
                i++;
                continue;
            }

            // Otherwise the nearest equal stroke a little further on: those between were taken away, or changed as these did.
            unpaired++;
            if (!earlier.firstWithHash.TryGetValue(hashes[j], out var candidate))
            {
                continue;
            }

            while (candidate >= 0 && candidate < i)
            {
                candidate = earlier.nextWithHash[candidate];
            }

            earlier.firstWithHash[hashes[j]] = candidate;
            for (; candidate >= 0 && candidate <= i + unpaired + LookAhead; candidate = earlier.nextWithHash[candidate])
            {
                if (Matches(j, earlier, candidate))
                {
                    (partners[j], paired[candidate], unpaired) = (candidate, true, 0);
                    i = candidate + 1;
                    break;
                }
            }
        }
    }

    /// <summary>Chains the strokes of equal hash, in order.</summary>
    private void IndexHashes()
    {
        firstWithHash.Clear();
        nextWithHash.Clear();
        nextWithHash.AddRange(Enumerable.Repeat(-1, Count));
        for (var i = Count - 1; i >= 0; i--)
        {
            if (firstWithHash.TryGetValue(hashes[i], out var next))
            {
                nextWithHash[i] = next;
            }

            firstWithHash[hashes[i]] = i;
        }
    }
}
