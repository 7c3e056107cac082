using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Kelvarrin.Platform.Storage;

/// <summary>The data-table file: a nonce, an authentication tag, then the items as JSON under AES-GCM.</summary>
public static class TableFile
{
    private const int NonceSize = 12;
    private const int TagSize = 16;
    private const int HeaderSize = NonceSize + TagSize;

    public static byte[] Write(IEnumerable<TableItem> items, string password)
    {
        var plain = JsonSerializer.SerializeToUtf8Bytes(items);
        var key = KeyFrom(password);
        var file = new byte[HeaderSize + plain.Length];

        // The nonce comes from the content, so that the same tables always bake to the same bytes.
        HMACSHA256.HashData(key, plain).AsSpan(0, NonceSize).CopyTo(file);
        using var cipher = new AesGcm(key, TagSize);
        cipher.Encrypt(file.AsSpan(0, NonceSize), plain, file.AsSpan(HeaderSize), file.AsSpan(NonceSize, TagSize));
        return file;
    }

    /// <exception cref="CryptographicException">The password is wrong or the file is damaged.</exception>
    public static IReadOnlyList<TableItem> Read(byte[] file, string password)
    {
        if (file.Length < HeaderSize)
        {
            throw new CryptographicException("The data-table file is cut short.");
        }

        var plain = new byte[file.Length - HeaderSize];
        using var cipher = new AesGcm(KeyFrom(password), TagSize);
        cipher.Decrypt(file.AsSpan(0, NonceSize), file.AsSpan(HeaderSize), file.AsSpan(NonceSize, TagSize), plain);

        var items = JsonSerializer.Deserialize<TableItem[]>(plain) ?? [];
        return [.. items.Select(item => item with { Fields = item.Fields.ToDictionary(field => field.Key, Unwrap) })];
    }

    private static object Unwrap(KeyValuePair<string, object> field) =>
        field.Value is JsonElement { ValueKind: JsonValueKind.Number } number ? number.GetDouble() : $"{field.Value}";

    private static byte[] KeyFrom(string password) => SHA256.HashData(Encoding.UTF8.GetBytes(password));
}
