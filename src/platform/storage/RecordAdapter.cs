namespace Kelvarrin.Platform.Storage;

/// <summary>Fixes the order and types of a record's stored fields.</summary>
public interface IRecordAdapter<T>
{
    void Write(T record, RecordWriter writer);

    T Read(RecordReader reader);
}

/// <summary>The adapter of a record class, which can also be read into an existing object.</summary>
public abstract class RecordAdapter<T> : IRecordAdapter<T> where T : class, new()
{
    public abstract void Write(T record, RecordWriter writer);

    public abstract void Read(RecordReader reader, T record);

    public T Read(RecordReader reader)
    {
        var record = new T();
        Read(reader, record);
        return record;
    }
}

/// <summary>The adapter of each record type. Only registered types can be stored or rebuilt.</summary>
public static class RecordAdapters
{
    public static void Register<T>(IRecordAdapter<T> adapter) => Slot<T>.Adapter = adapter;

    internal static IRecordAdapter<T> For<T>() =>
        Slot<T>.Adapter ?? throw new NotSupportedException($"No adapter is registered for {typeof(T).Name}.");

    private static class Slot<T>
    {
        public static IRecordAdapter<T>? Adapter;
    }
}
