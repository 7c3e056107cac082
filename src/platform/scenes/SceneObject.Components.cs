using System.Runtime.InteropServices;

namespace Kelvarrin.Platform;

public sealed partial class SceneObject
{
    private readonly List<Component> components = [];

    public IReadOnlyList<Component> Components => components;

    internal ReadOnlySpan<Component> ComponentSpan => CollectionsMarshal.AsSpan(components);

    /// <summary>Adds a component and returns it. On an active object it is created and enabled inside the call.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Owner = this;
        components.Add(component);
        component.Create();
        component.Refresh();
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>A component that the object is built with; its absence is a wiring fault.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T[] GetAll<T>() where T : class => [.. components.OfType<T>()];

    /// <summary>Looks on this object, then on each ancestor.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Looks on this object, then through its descendants, active or not.</summary>
    public T? GetInChildren<T>() where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < children.Count; i++)
        {
            found = children[i].GetInChildren<T>();
        }

        return found;
    }

    public IEnumerable<T> GetAllInChildren<T>() where T : class =>
        components.OfType<T>().Concat(children.SelectMany(child => child.GetAllInChildren<T>()));

    /// <summary>Calls an operation by name on every component here that has it, if any. An inactive object hears nothing.</summary>
    public void Send(string operation, object? argument = null)
    {
        for (var i = 0; IsActive && i < components.Count; i++)
        {
            Operations.Call(components[i], operation, argument);
        }
    }

    /// <summary>Like <see cref="Send"/>, to this object and all its active descendants.</summary>
    public void Broadcast(string operation, object? argument = null) => Walk((operation, argument), static (component, message) =>
    {
        if (component.Owner.IsActive)
        {
            Operations.Call(component, message.operation, message.argument);
        }
    });

    internal void Forget(Component component) => components.Remove(component);
}
