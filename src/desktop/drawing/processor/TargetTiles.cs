namespace Kelvarrin.Desktop;

/// <summary>
/// Keeps a copy of each texture painted into, such as the glow, that the window shows, and finds the tiles of it that changed since
/// the last picture; and so the parts of a stroke that show one of those tiles, which alone must be painted again.
/// </summary>
internal sealed unsafe class TargetTiles
{
    // A glow changes in small blots, and each tile of it that changed is painted again, with a texel more all round.
    private const int TexelTile = 2;

    private readonly Dictionary<nint, uint[]> keptTargets = [];
    private readonly Dictionary<nint, List<PixelRect>?> changedTargets = [];

    // The lists that hold each target's changed tiles, kept from one picture to the next.
    private readonly Dictionary<nint, List<PixelRect>> tilesOfTargets = [];
    private bool[] changedTiles = [];

    /// <summary>Forgets the copies, as when the picture is painted whole: a texture kept after this counts as changed all over.</summary>
    public void Forget()
    {
        keptTargets.Clear();
        tilesOfTargets.Clear();
    }

    /// <summary>Notes which tiles of each texture that the window shows have changed, and keeps a copy for the next picture.</summary>
    public void Keep(HashSet<nint> sampledTargets)
    {
        changedTargets.Clear();
        foreach (var handle in sampledTargets)
        {
            var surface = (SDL_Surface*)handle;
            var (width, height) = (surface->w, surface->h);
            if (!keptTargets.TryGetValue(handle, out var kept) || kept.Length != width * height)
            {
                keptTargets[handle] = kept = new uint[width * height];
                changedTargets[handle] = null;
            }
            else
            {
                if (!tilesOfTargets.TryGetValue(handle, out var tiles))
                {
                    tilesOfTargets[handle] = tiles = [];
                }

                changedTargets[handle] = ChangedTiles(surface, kept, tiles);
            }

            for (var y = 0; y < height; y++)
            {
                new ReadOnlySpan<uint>((byte*)surface->pixels + y * surface->pitch, width).CopyTo(kept.AsSpan(y * width, width));
            }
        }
    }

    /// <summary>Adds the parts of a stroke that show, or blend in, a texel that changed.</summary>
    /// <param name="bounds">Every pixel that the stroke may paint.</param>
    public void AddChangedTexels(StrokeLog strokes, int index, PixelRect bounds, List<PixelRect> into)
    {
        var source = strokes[index].Source;
        if (changedTargets.GetValueOrDefault((nint)source) is not { } changed)
        {
            into.Add(bounds);
            return;
        }

        var corners = strokes.CornersOf(index);
        var (alongU, alongV) = (corners[1].Uv - corners[0].Uv, corners[3].Uv - corners[0].Uv);
        var (acrossU, acrossV) = (corners[1].Position - corners[0].Position, corners[3].Position - corners[0].Position);
        var determinant = alongU.X * alongV.Y - alongU.Y * alongV.X;
        if (MathF.Abs(determinant) < 1e-12f)
        {
            into.Add(bounds);
            return;
        }

        var texels = new Vector2(source->w, source->h);
        foreach (var area in changed)
        {
            // A pixel blends the two texels on either side of its place, so one texel more all round.
            var (low, high) = ((new Vector2(area.Left, area.Top) - Vector2.One) / texels, (new Vector2(area.Right, area.Bottom) + Vector2.One) / texels);
            var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            foreach (var uv in (ReadOnlySpan<Vector2>)[low, new(high.X, low.Y), high, new(low.X, high.Y)])
            {
                var offset = uv - corners[0].Uv;
                var s = (offset.X * alongV.Y - offset.Y * alongV.X) / determinant;
                var t = (alongU.X * offset.Y - alongU.Y * offset.X) / determinant;
                var place = corners[0].Position + acrossU * s + acrossV * t;
                (min, max) = (Vector2.Min(min, place), Vector2.Max(max, place));
            }

            var mapped = PixelRect.Around(min - Vector2.One, max + Vector2.One);
            into.Add(float.IsFinite(min.X + min.Y + max.X + max.Y) ? mapped.Within(bounds) : bounds);
        }
    }

    private static void Extend(List<PixelRect> found, PixelRect tile)
    {
        if (found is [.., var last] && last.Top == tile.Top && last.Right == tile.Left)
        {
            found[^1] = last.Joined(tile);
        }
        else
        {
            found.Add(tile);
        }
    }

    private List<PixelRect> ChangedTiles(SDL_Surface* surface, uint[] kept, List<PixelRect> found)
    {
        var (width, height) = (surface->w, surface->h);
        found.Clear();
        if (changedTiles.Length < (width + TexelTile - 1) / TexelTile)
        {
            changedTiles = new bool[(width + TexelTile - 1) / TexelTile];
        }

        var isChanged = changedTiles.AsSpan(0, (width + TexelTile - 1) / TexelTile);
        for (var top = 0; top < height; top += TexelTile)
        {
            var bottom = Math.Min(top + TexelTile, height);
            isChanged.Clear();
            for (var y = top; y < bottom; y++)
            {
                // Skips at once what stayed as it was, up to the next texel that changed.
                var now = new ReadOnlySpan<uint>((byte*)surface->pixels + y * surface->pitch, width);
                var before = kept.AsSpan(y * width, width);
                var x = now.CommonPrefixLength(before);
                while (x < width)
                {
                    isChanged[x / TexelTile] = true;
                    var next = Math.Min((x / TexelTile + 1) * TexelTile, width);
                    x = next + now[next..].CommonPrefixLength(before[next..]);
                }
            }

            for (var tile = 0; tile < isChanged.Length; tile++)
            {
                if (isChanged[tile])
                {
                    Extend(found, new PixelRect(tile * TexelTile, top, Math.Min((tile + 1) * TexelTile, width), bottom));
                }
            }
        }

        return found;
    }
}
