namespace Kelvarrin.Platform;

/// <summary>Queries against the colliders that are on. A mask has bit n set for layer n. No query allocates.</summary>
public static class Physics
{
    private static readonly LayerIndex[] layers = [.. Enumerable.Range(0, 32).Select(_ => new LayerIndex())];
    private static readonly List<Collider> unfiled = [];
    private static readonly CastHit[] scratch = new CastHit[64];

    /// <summary>Makes colliders on the two layers raise contacts with each other. No pair does until it is named.</summary>
    public static void LetTouch(int layer, int otherLayer) => Contacts.Allow(layer, otherLayer);

    /// <summary>The nearest hit. A ray misses a collider that it starts in.</summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, float length, int mask, out CastHit hit) =>
        SphereCast(origin, 0f, direction, length, mask, out hit);

    public static bool Raycast(Vector3 origin, Vector3 direction, float length, int mask) =>
        Raycast(origin, direction, length, mask, out _);

    /// <summary>Fills the buffer nearest first, empties the rest of it, and returns the number of hits.</summary>
    public static int RaycastAll(Vector3 origin, Vector3 direction, float length, int mask, Span<CastHit> hits) =>
        SphereCastAll(origin, 0f, direction, length, mask, hits);

    /// <summary>
    /// The nearest hit. A collider that contains the origin (the caster's own hull) is skipped; one that only the starting
    /// sphere overlaps is hit at distance 0.
    /// </summary>
    public static bool SphereCast(Vector3 origin, float radius, Vector3 direction, float length, int mask, out CastHit hit)
    {
        hit = default;
        return Sweep(Cast.From(origin, direction, length, radius), mask, new Span<CastHit>(ref hit), skipAround: origin) > 0;
    }

    /// <summary>
    /// One hit for each collider, nearest first; the rest of the buffer is emptied. Every collider that the sphere overlaps at
    /// the start is reported, with distance 0 and point zero.
    /// </summary>
    public static int SphereCastAll(Vector3 origin, float radius, Vector3 direction, float length, int mask, Span<CastHit> hits) =>
        Sweep(Cast.From(origin, direction, length, radius), mask, hits, skipAround: null);

    /// <summary>Fills the buffer with the colliders that a sphere touches, nearest first, and empties the rest of it.</summary>
    public static int OverlapSphere(Vector3 centre, float radius, int mask, Span<Collider?> found)
    {
        var (point, count) = (centre.XY(), 0);
        var hits = scratch.AsSpan(0, Math.Min(found.Length, scratch.Length));
        for (var rest = (uint)mask; rest != 0; rest &= rest - 1)
        {
            foreach (var collider in Layer(BitOperations.TrailingZeroCount(rest)).Near(point.X - radius, point.X + radius))
            {
                if (collider.Shape.DistanceTo(point) is var distance && distance <= radius)
                {
                    InsertByDistance(hits, ref count, new CastHit(collider, distance, default));
                }
            }
        }

        for (var i = 0; i < found.Length; i++)
        {
            found[i] = i < count ? hits[i].Collider : null;
        }

        hits.Clear();
        return count;
    }

    internal static LayerIndex Layer(int layer)
    {
        if (unfiled.Count > 0)
        {
            unfiled.ForEach(File);
            unfiled.Clear();
        }

        return layers[layer];
    }

    /// <summary>Notes that a collider moved or was switched; the index catches up before the next query.</summary>
    internal static void Refile(Collider collider)
    {
        if (!collider.NeedsFiling)
        {
            collider.NeedsFiling = true;
            unfiled.Add(collider);
        }
    }

    internal static void Step()
    {
        Body.MoveAll();
        Contacts.Step();
    }

    private static void File(Collider collider)
    {
        collider.NeedsFiling = false;
        var home = collider.IsAwake ? layers[collider.Layer] : null;
        if (collider.FiledIn != home)
        {
            collider.FiledIn?.Remove(collider);
            home?.Add(collider);
        }

        home?.Sort(collider);
    }

    private static int Sweep(Cast? path, int mask, Span<CastHit> hits, Vector3? skipAround)
    {
        hits.Clear();
        if (path is not { } cast)
        {
            return 0;
        }

        var count = 0;
        for (var rest = (uint)mask; rest != 0; rest &= rest - 1)
        {
            foreach (var collider in Layer(BitOperations.TrailingZeroCount(rest)).Near(cast.Min.X, cast.Max.X))
            {
                if (cast.Hits(collider, out var hit) && !(hit.Distance == 0f && skipAround is { } origin && collider.Contains(origin)))
                {
                    InsertByDistance(hits, ref count, hit);
                }
            }
        }

        return count;
    }

    private static void InsertByDistance(Span<CastHit> hits, ref int count, CastHit hit)
    {
        var slot = count;
        for (; slot > 0 && hits[slot - 1].Distance > hit.Distance; slot--)
        {
            if (slot < hits.Length)
            {
                hits[slot] = hits[slot - 1];
            }
        }

        if (slot < hits.Length)
        {
            hits[slot] = hit;
            count = Math.Min(count + 1, hits.Length);
        }
    }
}
