namespace Kelvarrin.Platform;

/// <summary>Objects that come and go in battle, made in advance and kept by template name. The pool empties with the scene.</summary>
public static class Pool
{
    private static readonly OrderedDictionary<string, Stock> stocks = [];
    private static readonly Dictionary<SceneObject, Stock> spawned = [];

    /// <summary>Raised for each new object of a template that was registered with a warm-up.</summary>
    public static event Action? WarmUp;

    /// <summary>Filling happens inside <see cref="Register"/>, so the pool is ready whenever none is under way.</summary>
    public static bool IsReady => Filling == 0;

    public static IEnumerable<(string Name, string Category, int Live, int Idle)> Census =>
        stocks.Select(entry => (entry.Key, entry.Value.Category, entry.Value.Live.Count, entry.Value.Idle.Count));

    private static int Filling { get; set; }

    /// <summary>
    /// Makes <paramref name="count"/> objects at once and runs their creation steps, which may register further templates.
    /// The first registration of a name holds. More are made on demand only up to <paramref name="limit"/>, if that is higher.
    /// </summary>
    public static void Register(Template template, string category, int count, int limit = 0, bool warmUp = false)
    {
        if (IsRegistered(template.Name))
        {
            return;
        }

        var stock = stocks[template.Name] = new Stock(template, category, Math.Max(count, limit), warmUp);
        Filling++;
        try
        {
            for (var i = 0; i < count; i++)
            {
                stock.Idle.Enqueue(Make(stock));
            }
        }
        finally
        {
            Filling--;
        }
    }

    public static bool IsRegistered(string name) => stocks.ContainsKey(name);

    public static int LiveCount(string name) => stocks.TryGetValue(name, out var stock) ? stock.Live.Count : 0;

    public static int LiveCount(Template template) => LiveCount(template.Name);

    public static SceneObject? Spawn(Template? template, Vector3 position, Quaternion rotation, SceneObject? parent = null) =>
        template is null ? null : Spawn(template.Name, position, rotation, parent);

    /// <summary>Places and activates an object, then sends the spawn notice down its tree. Null if there is none to be had.</summary>
    public static SceneObject? Spawn(string name, Vector3 position, Quaternion rotation, SceneObject? parent = null)
    {
        if (!stocks.TryGetValue(name, out var stock) || Take(stock) is not { } instance)
        {
            return null;
        }

        stock.Live.Add(instance);
        spawned[instance] = stock;
        parent?.Attach(instance);
        (instance.Position, instance.Rotation) = (position, rotation);
        instance.SetActive(true);
        instance.NotifyTree(Callback.Spawned);
        return instance;
    }

    /// <summary>Sends the despawn notice, then deactivates the object. One that is not out of the pool is left alone.</summary>
    public static void Return(SceneObject? instance)
    {
        if (instance is null || !spawned.Remove(instance, out var stock))
        {
            return;
        }

        stock.Live.Remove(instance);
        instance.NotifyTree(Callback.Despawned);
        instance.SetActive(false);
        if (instance.Exists())
        {
            if (instance.Parent is not null)
            {
                Stage.Active.Add(instance);
            }

            stock.Idle.Enqueue(instance);
        }
    }

    /// <summary>Takes back everything that is out, or everything of one category.</summary>
    public static void ReturnAll(string? category = null)
    {
        var due = stocks.Values.Where(stock => category is null || stock.Category == category).SelectMany(stock => stock.Live);
        foreach (var instance in due.ToArray())
        {
            Return(instance);
        }
    }

    internal static void Reset()
    {
        stocks.Clear();
        spawned.Clear();
    }

    private static SceneObject? Take(Stock stock)
    {
        while (stock.Idle.TryDequeue(out var instance))
        {
            if (instance.Exists())
            {
                return instance;
            }
        }

        return stock.Made < stock.Limit ? Make(stock) : null;
    }

    private static SceneObject Make(Stock stock)
    {
        stock.Made++;
        var instance = stock.Template.Create();
        if (stock.WarmsUp)
        {
            WarmUp?.Invoke();
        }

        return instance.SetActive(false);
    }

    private sealed record Stock(Template Template, string Category, int Limit, bool WarmsUp)
    {
        public Queue<SceneObject> Idle { get; } = [];

        public List<SceneObject> Live { get; } = [];

        public int Made { get; set; }
    }
}
