using System.Globalization;

namespace Kelvarrin.Platform.Storage;

/// <summary>A typed view of one data-table item. A key that the tables lack gives zeros and empty texts.</summary>
public abstract class TableRecord<TSelf> where TSelf : TableRecord<TSelf>
{
    private readonly TableSchema schema;
    private readonly Dictionary<string, object> values;

    protected TableRecord(TableSchema schema, string key)
    {
        this.schema = schema;
        values = new(schema.Defaults);
        Key = key;
        LoadFromDict(key, Item);
        DataTables.Register(schema.Name, key);
    }

    public string Key { get; private set; }

    private IReadOnlyDictionary<string, object>? Item => DataTables.TryGetItem(Key, out var fields) ? fields : null;

    public virtual void LoadFromDict(string key, IReadOnlyDictionary<string, object>? dict)
    {
        foreach (var field in schema.Defaults.Keys)
        {
            ReadField(dict, field);
        }

        LoadFromSavedData(key);
    }

    public virtual void LoadFromSavedData(string key)
    {
        Key = key;
        foreach (var field in schema.Defaults.Keys)
        {
            values[field] = DataTables.ReadOverride(key, field, values[field]);
        }
    }

    /// <summary>For records with fields that refer to other items; plain values need no refreshing.</summary>
    public virtual void UpdateCustomItems(bool rebuildKeyList)
    {
    }

    public virtual Dictionary<string, object> SaveToDict() => new(values) { [DataTables.SchemaField] = schema.Name };

    public void ResetAll()
    {
        foreach (var field in schema.Defaults.Keys)
        {
            DataTables.DropOverride(Key, field);
        }

        LoadFromDict(Key, Item);
    }

    /// <summary>A copy under a key of its own, whose values exist only as overrides.</summary>
    public TSelf ShallowClone()
    {
        var clone = Create(Guid.NewGuid().ToString());
        foreach (var (field, value) in values)
        {
            clone.Set(field, value);
        }

        return clone;
    }

    public TSelf DeepClone() => ShallowClone();

    protected abstract TSelf Create(string key);

    protected T Get<T>(string field) => (T)values[field];

    protected void Set(string field, object value)
    {
        if (!value.Equals(values[field]))
        {
            values[field] = value;
            DataTables.WriteOverride(Key, field, value);
        }
    }

    protected void ResetField(string field)
    {
        DataTables.DropOverride(Key, field);
        ReadField(Item, field);
    }

    private void ReadField(IReadOnlyDictionary<string, object>? dict, string field)
    {
        if (dict is not null && dict.TryGetValue(field, out var value))
        {
            values[field] = Convert.ChangeType(value, values[field].GetType(), CultureInfo.InvariantCulture);
        }
    }
}
