namespace Kelvarrin.Platform.Storage;

/// <summary>The name of a data table and its fields: <c>new TableSchema("Ships").Ints("Hull").Floats("Speed")</c>.</summary>
public sealed class TableSchema(string name)
{
    private readonly OrderedDictionary<string, object> defaults = [];

    public string Name => name;

    /// <summary>Each field's value before anything is loaded, which also fixes its type.</summary>
    public IReadOnlyDictionary<string, object> Defaults => defaults;

    public TableSchema Ints(params string[] fields) => Add(fields, 0);

    public TableSchema Floats(params string[] fields) => Add(fields, 0f);

    public TableSchema Texts(params string[] fields) => Add(fields, "");

    /// <summary>An item of this schema, from one value for each field in the order of declaration.</summary>
    public TableItem Item(string key, params object[] values) =>
        values.Select(value => value.GetType()).SequenceEqual(defaults.Values.Select(value => value.GetType()))
            ? new TableItem(name, key, defaults.Keys.Zip(values).ToDictionary())
            : throw new ArgumentException($"The values of \"{key}\" do not match the fields of \"{name}\".", nameof(values));

    private TableSchema Add(string[] fields, object empty)
    {
        foreach (var field in fields)
        {
            defaults.Add(field, empty);
        }

        return this;
    }
}
