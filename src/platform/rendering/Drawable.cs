namespace Kelvarrin.Platform;

/// <summary>The coarse drawing order within one camera, from back to front.</summary>
public enum SortingLayer
{
    BackGroundSpace = -1,
    Default = 0,
    Effects = 1,
    Foreground = 2,
}

/// <summary>
/// Something that cameras draw while it is enabled and its object active: by sorting layer, then by order, then from far to near,
/// and otherwise as the objects stand in the scene, parents first.
/// </summary>
public abstract class Drawable : Component
{
    public SortingLayer SortingLayer { get; set; }

    public int Order { get; set; }

    /// <summary>Adds its quads. It is called once for each camera that sees it, and never in a run that nobody watches.</summary>
    protected internal abstract void Draw(QuadBatch batch);
}
