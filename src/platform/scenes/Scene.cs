namespace Kelvarrin.Platform;

/// <summary>A loaded scene. Its objects stay lifeless while its builder runs, and are then created in the order they were added.</summary>
public sealed class Scene
{
    internal Scene(string name, int index) => (Name, Index) = (name, index);

    public string Name { get; }

    /// <summary>The scene's place in the build list.</summary>
    public int Index { get; }

    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];

    internal bool IsAlive { get; private set; }

    public SceneObject Add(string name, Vector3 position = default) => Add(new SceneObject(name) { LocalPosition = position });

    public SceneObject Add(SceneObject root)
    {
        root.MoveTo(null, this);
        return root;
    }

    internal void BringToLife()
    {
        IsAlive = true;
        var roots = RootList.ToArray();
        Array.ForEach(roots, root => root.MarkActive());
        Array.ForEach(roots, root => root.CreateComponents());
        Array.ForEach(roots, root => root.RefreshComponents());
    }

    internal void Unload()
    {
        // All are switched off before any is destroyed, so that a disabled notice still finds the managers.
        IsAlive = false;
        var roots = RootList.ToArray();
        Array.ForEach(roots, root => root.MarkActive());
        Array.ForEach(roots, root => root.RefreshComponents());
        Array.ForEach(roots, root => root.Destroy());
    }
}
