using System.Diagnostics.CodeAnalysis;

namespace Kelvarrin.Platform.Storage;

/// <summary>Serves the shipped data tables by key, and keeps what is written over them while the game runs.</summary>
public static class DataTables
{
    /// <summary>The field under which an exported record names its schema.</summary>
    public const string SchemaField = "$schema";

    private static readonly OrderedDictionary<string, TableItem> Items = [];
    private static readonly Dictionary<(string Key, string Field), object> Overrides = [];
    private static readonly HashSet<(string Schema, string Key)> Registered = [];

    /// <summary>Replaces whatever was loaded before.</summary>
    public static void Load(IEnumerable<TableItem> items)
    {
        Items.Clear();
        Registered.Clear();
        foreach (var item in items)
        {
            Items.Add(item.Key, item);
        }
    }

    public static bool TryGetItem(string key, [NotNullWhen(true)] out IReadOnlyDictionary<string, object>? fields)
    {
        fields = Items.GetValueOrDefault(key)?.Fields;
        return fields is not null;
    }

    /// <summary>The keys that the file holds for a schema, in the file's order.</summary>
    public static List<string> KeysOf(string schema) =>
        [.. Items.Values.Where(item => item.Schema == schema).Select(item => item.Key)];

    /// <summary>A new record for each item that the file holds for a schema.</summary>
    public static List<T> RecordsOf<T>(string schema, Func<string, T> create) => [.. KeysOf(schema).Select(create)];

    /// <summary>Notes that a record of the schema was made under the key, whether or not the file holds it.</summary>
    public static void Register(string schema, string key) => Registered.Add((schema, key));

    public static bool IsRegistered(string schema, string key) => Registered.Contains((schema, key));

    public static object ReadOverride(string key, string field, object fallback) =>
        Overrides.GetValueOrDefault((key, field)) ?? fallback;

    public static void WriteOverride(string key, string field, object value) => Overrides[(key, field)] = value;

    public static void DropOverride(string key, string field) => Overrides.Remove((key, field));

    public static void ClearOverrides() => Overrides.Clear();
}
