/*
 * Rebuilds typed values from a byte array by moving Position forward over kind bytes and their
 * payloads. Read picks the expected kind from the type asked for, and a record goes to its
 * registered adapter, which calls back into the same reader for its fields. Fields must therefore
 * be read in the order and with the types in which they were written. Counts are checked against
 * the bytes left before they are used.
 */
using System.Buffers.Binary;
using System.Text;

namespace Kelvarrin.Platform.Storage;

/// <summary>Reads what <see cref="RecordWriter"/> wrote, and raises <see cref="InvalidDataException"/> on anything else.</summary>
public sealed class RecordReader(byte[] bytes)
{
    internal int Position { get; private set; }

    private int Remaining => bytes.Length - Position;

    public static T FromBytes<T>(byte[] bytes)
    {
        var reader = new RecordReader(bytes);
        var value = reader.Read<T>() ?? throw new InvalidDataException("The stored value is empty.");
        reader.ExpectEnd();
        return value;
    }

    public T Read<T>()
    {
        var type = typeof(T);
        // Only a reference type can take the Nothing marker as null. For a value type the marker
        // stays unread, and the check for the type's own kind refuses it.
        if (!type.IsValueType && TryTake(ValueKind.Nothing))
        {
            return default!;
        }

        if (type == typeof(int))
        {
            // C# has no direct cast from int to T; boxing first works because T is known to be int
            // here.
            return (T)(object)ReadNumber(ValueKind.Int);
        }

        if (type == typeof(float))
        {
            return (T)(object)BitConverter.Int32BitsToSingle(ReadNumber(ValueKind.Float));
        }

        if (type == typeof(bool))
        {
            return (T)(object)(ReadNumber(ValueKind.Bool) != 0);
        }

        if (type.IsEnum)
        {
            return (T)Enum.ToObject(type, ReadNumber(ValueKind.Enum));
        }

        if (type == typeof(long))
        {
            return (T)(object)ReadLong();
        }

        if (type == typeof(string))
        {
            return (T)(object)Encoding.UTF8.GetString(ReadRaw(ReadCount(ValueKind.Text)));
        }

        if (type == typeof(string[,]))
        {
            return (T)(object)ReadTable();
        }

        Take(ValueKind.Record);
        return RecordAdapters.For<T>().Read(this);
    }

    public void Read<T>(out T field) => field = Read<T>();

    public void Read<T>(out List<T> list)
    {
        list = [];
        // An element takes at least its kind byte, so a count above the bytes left is already
        // refused in ReadCount, before the loop starts.
        for (var left = ReadCount(ValueKind.List); left > 0; left--)
        {
            list.Add(Read<T>());
        }
    }

    public void Read<TKey, TValue>(out Dictionary<TKey, TValue> map) where TKey : notnull
    {
        map = [];
        for (var left = ReadCount(ValueKind.Map); left > 0; left--)
        {
            // The key is read before the value, as the writer stores them. TryAdd refuses a
            // repeated key where the indexer would silently overwrite.
            if (Read<TKey>() is not { } key || !map.TryAdd(key, Read<TValue>()))
            {
                throw new InvalidDataException("A map has an empty or repeated key.");
            }
        }
    }

    public void ExpectEnd()
    {
        if (Remaining > 0)
        {
            throw new InvalidDataException("There is data left over after the value.");
        }
    }

    internal ReadOnlySpan<byte> ReadRaw(int count)
    {
        // The count is checked before Position moves. The span is a view of the array, not a copy.
        var taken = bytes.AsSpan(Position, Bounded(count));
        Position += count;
        return taken;
    }

    private string[,] ReadTable()
    {
        var rows = ReadCount(ValueKind.TextTable);
        var columns = Read<int>();
        // A cell takes at least one byte, so more cells than bytes left is refused before the
        // array is allocated. The product is a long because 65536 rows of 65536 columns would wrap
        // to 0 as an int.
        if (columns < 0 || (long)rows * columns > Remaining)
        {
            throw new InvalidDataException("A table is larger than the data that holds it.");
        }

        var table = new string[rows, columns];
        for (var cell = 0; cell < table.Length; cell++)
        {
            // Fills row by row, the order in which the writer enumerates: with 4 columns, cell 6
            // goes to row 1, column 2. With 0 columns the loop does not run, so nothing is divided
            // by zero.
            table[cell / columns, cell % columns] = Read<string>();
        }

        return table;
    }

    private long ReadLong()
    {
        Take(ValueKind.Long);
        return BinaryPrimitives.ReadInt64LittleEndian(ReadRaw(sizeof(long)));
    }

    private int ReadCount(ValueKind kind) => Bounded(ReadNumber(kind));

    private int ReadNumber(ValueKind kind)
    {
        Take(kind);
        return BinaryPrimitives.ReadInt32LittleEndian(ReadRaw(sizeof(int)));
    }

    // A stored length is never trusted further than the bytes that are really there.
    private int Bounded(int count) =>
        count >= 0 && count <= Remaining ? count : throw new InvalidDataException("The data ends too soon.");

    private void Take(ValueKind kind)
    {
        if (!TryTake(kind))
        {
            throw new InvalidDataException($"Expected {kind} at byte {Position}.");
        }
    }

    /// <summary>
    /// Moves past the byte only on a match, so after a miss the same byte can be tested for another
    /// kind.
    /// </summary>
    private bool TryTake(ValueKind kind)
    {
        if (Remaining == 0 || bytes[Position] != (byte)kind)
        {
            return false;
        }

        Position++;
        return true;
    }
}
