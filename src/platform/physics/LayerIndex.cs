namespace Kelvarrin.Platform;

/// <summary>The colliders of one layer, kept sorted by their left edges: the broad phase.</summary>
internal sealed class LayerIndex
{
    private Collider[] colliders = new Collider[16];
    private float[] lefts = new float[16];
    private int count;
    private float widest;

    public ReadOnlySpan<Collider> All => colliders.AsSpan(0, count);

    /// <summary>Every collider that may reach into a stretch of x.</summary>
    public ReadOnlySpan<Collider> Near(float left, float right)
    {
        var first = CountLeftOf(left - widest - 0.001f);
        return colliders.AsSpan(first, Math.Max(0, CountLeftOf(MathF.BitIncrement(right)) - first));
    }

    public void Add(Collider collider)
    {
        if (count == colliders.Length)
        {
            Array.Resize(ref colliders, count * 2);
            Array.Resize(ref lefts, count * 2);
        }

        collider.FiledIn = this;
        Put(count++, collider, 0f);
    }

    public void Remove(Collider collider)
    {
        count--;
        for (var slot = collider.Slot; slot < count; slot++)
        {
            Put(slot, colliders[slot + 1], lefts[slot + 1]);
        }

        (colliders[count], collider.FiledIn) = (null!, null);
        widest = count == 0 ? 0f : widest;
    }

    /// <summary>Slides a collider to its place, which after one step of movement is seldom more than a slot away.</summary>
    public void Sort(Collider collider)
    {
        var (slot, left, width) = (collider.Slot, collider.Shape.Min.X, collider.Shape.Max.X - collider.Shape.Min.X);
        widest = width > widest ? width : widest;
        for (; slot > 0 && lefts[slot - 1] > left; slot--)
        {
            Put(slot, colliders[slot - 1], lefts[slot - 1]);
        }

        for (; slot < count - 1 && lefts[slot + 1] < left; slot++)
        {
            Put(slot, colliders[slot + 1], lefts[slot + 1]);
        }

        Put(slot, collider, left);
    }

    private void Put(int slot, Collider collider, float left) => (colliders[slot], lefts[slot], collider.Slot) = (collider, left, slot);

    private int CountLeftOf(float x)
    {
        var (low, high) = (0, count);
        while (low < high)
        {
            var middle = (low + high) / 2;
            (low, high) = lefts[middle] < x ? (middle + 1, high) : (low, middle);
        }

        return low;
    }
}
