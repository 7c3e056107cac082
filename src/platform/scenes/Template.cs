namespace Kelvarrin.Platform;

/// <summary>A named factory of object trees. Every call of the function builds a fresh, lifeless tree.</summary>
public sealed class Template(string name, Func<SceneObject> build)
{
    public string Name { get; } = name;

    /// <summary>One instance that never comes to life, for reading the template's pose and values.</summary>
    public SceneObject Sample => field ??= Build();

    internal static Func<string, Template?> Resolver { get; set; } = _ => null;

    /// <summary>The game's template under a resource path, or null.</summary>
    public static Template? Find(string path) => Resolver(path);

    /// <summary>A lifeless instance, named after the template.</summary>
    public SceneObject Build()
    {
        var instance = build();
        instance.Name = Name;
        return instance;
    }

    /// <summary>A living instance in the active scene, at the template's own pose.</summary>
    public SceneObject Create() => Stage.Active.Add(Build());

    public SceneObject Create(Vector3 position, Quaternion rotation)
    {
        var instance = Build();
        (instance.Position, instance.Rotation) = (position, rotation);
        return Stage.Active.Add(instance);
    }

    public SceneObject CreateUnder(SceneObject parent) => parent.Attach(Build());

    public override string ToString() => Name;
}
