/*
 * Encodes values into one growing buffer in the layout that RecordReader expects: a kind byte,
 * then a fixed-size number, or a count and the content. Write chooses the kind from the value, and
 * passes a record to its registered adapter, which writes the fields through the same writer. No
 * field names are stored, so an adapter must write in the order in which it reads.
 */
using System.Buffers;
using System.Buffers.Binary;
using System.Text;

namespace Kelvarrin.Platform.Storage;

/// <summary>Writes typed values, little-endian, each after a byte that names its kind. Equal values give equal bytes.</summary>
public sealed class RecordWriter
{
    private readonly ArrayBufferWriter<byte> buffer = new();

    public ReadOnlySpan<byte> Written => buffer.WrittenSpan;

    public static byte[] ToBytes<T>(T value)
    {
        var writer = new RecordWriter();
        writer.Write(value);
        return writer.Written.ToArray();
    }

    /// <summary>Writes a number, bool, enum, text, table of texts, or a record that has an adapter.</summary>
    public void Write<T>(T value)
    {
        switch (value)
        {
            case null:
                Begin(ValueKind.Nothing);
                break;
            case int number:
                Begin(ValueKind.Int, number);
                break;
            case float number:
                Begin(ValueKind.Float, BitConverter.SingleToInt32Bits(number));
                break;
            case bool flag:
                Begin(ValueKind.Bool, flag ? 1 : 0);
                break;
            case Enum member:
                // Stored as an int whatever the enum's underlying type; a member outside the int
                // range throws OverflowException.
                Begin(ValueKind.Enum, Convert.ToInt32(member));
                break;
            case long number:
                Begin(ValueKind.Long);
                // GetSpan only lends space; the bytes count as written once Advance is called.
                BinaryPrimitives.WriteInt64LittleEndian(buffer.GetSpan(sizeof(long)), number);
                buffer.Advance(sizeof(long));
                break;
            case string text:
                // The length is in UTF-8 bytes, not characters, because the reader takes that many
                // bytes: "é" is stored with length 2.
                Begin(ValueKind.Text, Encoding.UTF8.GetByteCount(text));
                Encoding.UTF8.GetBytes(text, buffer);
                break;
            case string[,] table:
                WriteTable(table);
                break;
            default:
                Begin(ValueKind.Record);
                // The adapter is looked up by the declared T, not the object's runtime type, so
                // the reader must ask for the same T.
                RecordAdapters.For<T>().Write(value, this);
                break;
        }
    }

    public void Write<T>(List<T> list)
    {
        Begin(ValueKind.List, list.Count);
        foreach (var item in list)
        {
            // Binds to the single-value overload even when T is itself a list, so a nested list
            // would need an adapter.
            Write(item);
        }
    }

    public void Write<TKey, TValue>(Dictionary<TKey, TValue> map) where TKey : notnull
    {
        Begin(ValueKind.Map, map.Count);
        foreach (var (key, value) in map)
        {
            Write(key);
            Write(value);
        }
    }

    internal void WriteRaw(ReadOnlySpan<byte> bytes) => buffer.Write(bytes);

    private void WriteTable(string[,] table)
    {
        Begin(ValueKind.TextTable, table.GetLength(0));
        // The columns go in as a whole Int value with its own kind byte: a table of 2 rows and 3
        // columns is TextTable, 2, Int, 3, then six cells.
        Write(table.GetLength(1));
        foreach (var cell in table)
        {
            Write(cell);
        }
    }

    private void Begin(ValueKind kind) => WriteRaw([(byte)kind]);

    private void Begin(ValueKind kind, int number)
    {
        Begin(kind);
        BinaryPrimitives.WriteInt32LittleEndian(buffer.GetSpan(sizeof(int)), number);
        buffer.Advance(sizeof(int));
    }
}
