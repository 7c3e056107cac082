using System.Buffers.Text;
using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;

namespace com.quillmoor;

// Objects as bytes, and bytes as texts.
public static partial class Extensions
{
    /// <summary>Takes the game record or an array of tweak rows. Equal values give equal bytes.</summary>
    [return: NotNullIfNotNull(nameof(value))]
    public static byte[]? ObjectToByteArray(object? value)
    {
        var writer = new RecordWriter();
        switch (value)
        {
            case null:
                return null;
            case PlayerGameDataMaster record:
                writer.Write(nameof(PlayerGameDataMaster));
                writer.Write(record);
                break;
            case LvlGDTable[] rows:
                writer.Write(nameof(LvlGDTable));
                writer.Write(rows.ToList());
                break;
            default:
                throw new NotSupportedException($"{value.GetType().Name} has no byte form.");
        }

        return writer.Written.ToArray();
    }

    /// <summary>The bytes may come from the cloud, so they can only ever become one of the two known types.</summary>
    /// <exception cref="InvalidDataException">They are anything else.</exception>
    public static object? ByteArrayToObject(this byte[]? bytes)
    {
        if (bytes is null or [])
        {
            return null;
        }

        var reader = new RecordReader(bytes);
        object? value = reader.Read<string>() switch
        {
            nameof(PlayerGameDataMaster) => reader.Read<PlayerGameDataMaster>(),
            nameof(LvlGDTable) => ReadRows(),
            _ => null,
        };
        reader.ExpectEnd();
        return value ?? throw new InvalidDataException("The bytes hold no known record.");

        LvlGDTable[] ReadRows()
        {
            reader.Read(out List<LvlGDTable> rows);
            return [.. rows];
        }
    }

    public static string ByteArrayToHexString(this byte[] bytes) => Convert.ToHexString(bytes);

    public static byte[] StringToHexByteArray(this string text) => Convert.FromHexString(text);

    /// <summary>The URL-safe alphabet, without padding.</summary>
    public static string ByteArrayToBase64String(this byte[] bytes) => Base64Url.EncodeToString(bytes);

    public static byte[] StringToBase64ByteArray(this string text) =>
        Convert.FromBase64String(text.Replace('_', '/').Replace('-', '+') + (text.Length % 4) switch { 2 => "==", 3 => "=", _ => "" });

    /// <summary>The digest text: the SHA-1 digest's bytes as decimal numbers, run together.</summary>
    public static string GetSHA1HashData(this byte[]? bytes) => bytes is null or [] ? SV.noHashTag : string.Concat(SHA1.HashData(bytes));

    public static string GetSHA1HashData(this string? text) => GetSHA1HashData(Encoding.UTF8.GetBytes(text ?? ""));

    public static string GetSHA1HashData(object? value) => GetSHA1HashData(ObjectToByteArray(value));
}
