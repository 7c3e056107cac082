namespace com.quillmoor;

/// <summary>The ingredients of the records' checksums. All arithmetic wraps.</summary>
/// <remarks>
/// Checksums are stored and compared in later runs. Changing a constant, here or in a record's GetHashCode, makes every
/// existing save look tampered with; so would the built-in string hash, which differs from process to process.
/// </remarks>
internal static class Checksum
{
    public static int Of(bool flag) => flag ? 1 : 0;

    public static int Of(float number) => BitConverter.SingleToInt32Bits(number);

    public static int Of(long number) => (int)number ^ (int)(number >> 32);

    /// <summary>FNV-1a over the characters.</summary>
    public static int Of(string? text) => (int)(text ?? "").Aggregate(2166136261u, (hash, letter) => (hash ^ letter) * 16777619u);

    public static IEnumerable<int> OfEach(IEnumerable<object?> records) => records.Select(record => record?.GetHashCode() ?? 0);

    public static int Xor(IEnumerable<object?> records) => OfEach(records).Aggregate(0, (all, one) => all ^ one);

    public static int Sum(IEnumerable<object?> records) => OfEach(records).Aggregate(0, (all, one) => all + one);

    public static int Fold(int start, int multiplier, params int[] values) =>
        values.Aggregate(start, (sum, value) => sum * multiplier + value);
}
