using System.Runtime.InteropServices;

namespace Kelvarrin.Platform;

/// <summary>
/// A node of a scene's tree: a pose, components and children. A new object is lifeless, so a builder can wire it in peace;
/// it comes to life with its scene, or when it is attached to a living parent.
/// </summary>
public sealed partial class SceneObject(string name) : IDestroyable
{
    private readonly List<SceneObject> children = [];
    private bool dying;

    public string Name { get; set; } = name;

    public string Tag { get; set; } = "";

    /// <summary>0 to 31; decides which cameras draw the object and what its colliders touch.</summary>
    public int Layer
    {
        get;
        set
        {
            field = value;
            TellMoved();
        }
    }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    /// <summary>For the walks of every frame, which change nothing on their way.</summary>
    internal ReadOnlySpan<SceneObject> ChildSpan => CollectionsMarshal.AsSpan(children);

    public SceneObject Root => Parent?.Root ?? this;

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The object's own switch.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>Alive, and switched on together with all its ancestors.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The scene that holds this object as a root.</summary>
    internal Scene? Home { get; private set; }

    internal bool Survives { get; set; }

    /// <summary>Adds a child on this object's layer. Under a living parent, prefer building it first and attaching it whole.</summary>
    public SceneObject AddChild(string childName, Vector3 localPosition = default) =>
        Attach(new SceneObject(childName) { Layer = Layer, LocalPosition = localPosition });

    /// <summary>Makes an object the last child of this one, keeping its local pose, and returns it.</summary>
    public SceneObject Attach(SceneObject child)
    {
        child.MoveTo(this, null);
        return child;
    }

    /// <summary>The first descendant with this name, active or not.</summary>
    public SceneObject? Find(string descendantName)
    {
        foreach (var child in children)
        {
            if ((child.Name == descendantName ? child : child.Find(descendantName)) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Switches the object; the notices are sent inside the call. Returns the object, for builders.</summary>
    public SceneObject SetActive(bool active)
    {
        if (active != ActiveSelf)
        {
            ActiveSelf = active;
            RefreshActive();
        }

        return this;
    }

    /// <summary>Disables and destroys the object and its descendants at once. A second call does nothing.</summary>
    public void Destroy()
    {
        if (dying)
        {
            return;
        }

        dying = true;
        RefreshActive();
        Bury();
        Detach();
    }

    public override string ToString() => Path;

    internal void MoveTo(SceneObject? parent, Scene? home)
    {
        Detach();
        (Parent, Home) = (parent, home);
        (parent?.children ?? home?.RootList)?.Add(this);
        InvalidatePose();
        RefreshActive();
    }

    /// <summary>Works out who is active now, without telling anyone. True if this object's state changed.</summary>
    internal bool MarkActive()
    {
        var active = ActiveSelf && !dying && (Parent?.IsActive ?? Home is { IsAlive: true });
        if (active == IsActive)
        {
            return false;
        }

        IsActive = active;
        if (!active)
        {
            components.ForEach(static component => component.StopAllRoutines());
        }

        children.ForEach(static child => child.MarkActive());
        return true;
    }

    internal void CreateComponents() => Walk(0, static (component, _) => component.Create());

    internal void RefreshComponents() => Walk(0, static (component, _) => component.Refresh());

    internal void NotifyTree(Callback callback) => Walk(callback, static (component, callback) =>
    {
        if (component.Owner.IsActive)
        {
            component.Notify(callback);
        }
    });

    private void RefreshActive()
    {
        var changed = MarkActive();
        if (changed && IsActive)
        {
            CreateComponents();
        }

        // One that was off already may still be owed its disabled notices: those of an ancestor are under way, and a listener
        // is switching, moving or destroying it before they get here.
        if (changed || !IsActive)
        {
            RefreshComponents();
        }
    }

    /// <summary>Visits this object's components, then its switched-on descendants', while visitors add and remove them.</summary>
    private void Walk<T>(T state, Action<Component, T> visit)
    {
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            visit(component, state);
            i -= i < components.Count && components[i] == component ? 0 : 1;
        }

        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (child.ActiveSelf)
            {
                child.Walk(state, visit);
                i -= i < children.Count && children[i] == child ? 0 : 1;
            }
        }
    }

    private void Bury()
    {
        dying = true;
        foreach (var component in components.ToArray())
        {
            component.Bury();
        }

        foreach (var child in children.ToArray())
        {
            child.Bury();
        }

        IsDestroyed = true;
    }

    private void Detach() => (Parent?.children ?? Home?.RootList)?.Remove(this);
}
