namespace Kelvarrin.Platform;

/// <summary>The scenes that are in, and the changes between them.</summary>
public static class Stage
{
    private static readonly List<Scene> loaded = [];
    private static readonly List<SceneLoad> requested = [];
    private static IReadOnlyList<SceneDefinition> buildList = [];
    private static Scene kept = new("Kept", -1);

    /// <summary>The scene that new objects join. One loaded on top does not replace it.</summary>
    public static Scene Active { get; private set; } = kept;

    /// <summary>The active scene, then those on top of it.</summary>
    public static IReadOnlyList<Scene> Loaded => loaded;

    /// <summary>Every top-level object, the surviving ones first.</summary>
    public static IEnumerable<SceneObject> Roots => kept.Roots.Concat(loaded.SelectMany(scene => scene.Roots));

    /// <summary>The scene's place in the build list, or -1.</summary>
    public static int IndexOf(string name) => buildList.Select(scene => scene.Name).ToList().IndexOf(name);

    public static SceneLoad Load(int index) => Request(index, onTop: false, held: false);

    public static SceneLoad Load(string name) => Load(IndexOf(name));

    /// <summary>Nothing of the scene runs until the load is released.</summary>
    public static SceneLoad LoadHeld(int index) => Request(index, onTop: false, held: true);

    public static SceneLoad LoadHeld(string name) => LoadHeld(IndexOf(name));

    /// <summary>Adds a scene to the active one, with which it unloads.</summary>
    public static SceneLoad LoadOnTop(int index) => Request(index, onTop: true, held: false);

    public static SceneLoad LoadOnTop(string name) => LoadOnTop(IndexOf(name));

    /// <summary>Marks an object's whole tree to survive scene changes. Builders may call it too.</summary>
    public static void Keep(SceneObject sceneObject) => sceneObject.Root.Survives = true;

    /// <summary>Every component of a type in the scenes that are in, active or not. Walks everything: not for per-frame use.</summary>
    public static IEnumerable<T> FindAll<T>() where T : class => Roots.SelectMany(root => root.GetAllInChildren<T>());

    internal static Scene Kept => kept;

    internal static void Open(IReadOnlyList<SceneDefinition> scenes)
    {
        buildList = scenes;
        kept = new Scene("Kept", -1);
        kept.BringToLife();
        Enter(new SceneLoad(0, onTop: false, held: false));
    }

    internal static void RunLoads()
    {
        for (var (i, due) = (0, requested.Count); due > 0; due--)
        {
            var load = requested[i];
            if (load.IsHeld)
            {
                i++;
                continue;
            }

            requested.RemoveAt(i);
            Enter(load);
        }
    }

    internal static void NotifyAll(Callback callback)
    {
        foreach (var root in Roots.ToArray())
        {
            root.NotifyTree(callback);
        }
    }

    internal static void Close()
    {
        UnloadAll();
        kept.Unload();
        requested.Clear();
    }

    private static SceneLoad Request(int index, bool onTop, bool held)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)index, (uint)buildList.Count);
        requested.Add(new SceneLoad(index, onTop, held));
        return requested[^1];
    }

    private static void Enter(SceneLoad load)
    {
        var definition = buildList[load.Index];
        var scene = new Scene(definition.Name, load.Index);
        if (!load.OnTop)
        {
            UnloadAll();
            Active = scene;
        }

        loaded.Add(scene);
        definition.Build(scene);
        scene.BringToLife();
        load.IsDone = true;
    }

    private static void UnloadAll()
    {
        foreach (var survivor in loaded.SelectMany(scene => scene.Roots).Where(root => root.Survives).ToArray())
        {
            kept.Add(survivor);
        }

        loaded.ForEach(scene => scene.Unload());
        loaded.Clear();
        Pool.Reset();
        Dispatcher.DropDestroyedListeners();
    }
}
