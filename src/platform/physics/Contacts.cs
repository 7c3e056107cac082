namespace Kelvarrin.Platform;

/// <summary>
/// Finds the overlaps of each physics step and reports those that began or ended. A collider that is switched off raises no
/// exit; its pairs are just forgotten.
/// </summary>
internal static class Contacts
{
    private static readonly List<(int, int)> layerPairs = [];
    private static readonly List<(Pair Pair, Callback Change)> changes = [];
    private static OrderedDictionary<long, Pair> touching = [];
    private static OrderedDictionary<long, Pair> touchedBefore = [];
    private static int lastId;

    public static int NewId() => ++lastId;

    public static void Allow(int layer, int otherLayer)
    {
        if (!layerPairs.Contains((layer, otherLayer)) && !layerPairs.Contains((otherLayer, layer)))
        {
            layerPairs.Add((layer, otherLayer));
        }
    }

    public static void Step()
    {
        (touching, touchedBefore) = (touchedBefore, touching);
        touching.Clear();
        foreach (var (layer, otherLayer) in layerPairs)
        {
            var (a, b) = (Physics.Layer(layer), Physics.Layer(otherLayer));
            Gather(a.All.Length <= b.All.Length ? a : b, a.All.Length <= b.All.Length ? b : a);
        }

        // So far the changes are the new pairs; if the others are as many as before, none has parted.
        if (touching.Count - changes.Count < touchedBefore.Count)
        {
            GatherExits();
        }

        // Everything is gathered first: a handler that switches a collider off must not keep others from hearing of it.
        foreach (var (pair, change) in changes)
        {
            Deliver(change, pair.A, pair.B);
            Deliver(change, pair.B, pair.A);
        }

        changes.Clear();
    }

    public static void Reset()
    {
        layerPairs.Clear();
        touching.Clear();
        touchedBefore.Clear();
    }

    private static void Gather(LayerIndex few, LayerIndex many)
    {
        foreach (var a in few.All)
        {
            var shape = a.Shape;
            foreach (var b in many.Near(shape.Min.X, shape.Max.X))
            {
                var related = a.Owner == b.Owner || (a.Body is not null && a.Body == b.Body);
                if (related || !b.Shape.BoxTouches(shape.Min, shape.Max) || !shape.Overlaps(b.Shape))
                {
                    continue;
                }

                var pair = new Pair(a, b);
                if (touching.TryAdd(pair.Key, pair) && !touchedBefore.ContainsKey(pair.Key))
                {
                    changes.Add((pair, Callback.TriggerEnter));
                }
            }
        }
    }

    private static void GatherExits()
    {
        foreach (var (key, pair) in touchedBefore)
        {
            if (pair.A.IsAwake && pair.B.IsAwake && pair.Key == key && !touching.ContainsKey(key))
            {
                changes.Add((pair, Callback.TriggerExit));
            }
        }
    }

    private static void Deliver(Callback change, Collider receiver, Collider other)
    {
        var owner = receiver.Owner;
        for (var i = 0; owner.IsActive && i < owner.Components.Count; i++)
        {
            owner.Components[i].Notify(change, other);
        }
    }

    private readonly record struct Pair(Collider A, Collider B)
    {
        public long Key => ((long)Math.Min(A.ContactId, B.ContactId) * 0x1_0000_9E37) + Math.Max(A.ContactId, B.ContactId);
    }
}
