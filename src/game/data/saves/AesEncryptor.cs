/*
 * Wraps the platform's AES: the text overloads only convert, with UTF-8 on the plain side and
 * Base64 on the encrypted side, and hand on to the byte overloads, which take a new cipher from
 * CipherFor for each call.
 */
using System.Security.Cryptography;
using System.Text;

namespace com.quillmoor;

/// <summary>AES-CBC with PKCS7 padding, for bytes and for texts. An encrypted text is URL-safe Base64.</summary>
public static class AesEncryptor
{
    public const int keySize = 32;
    public const int IvLength = 16;

    private static string keyString => BuildSettings.Current.KeyString;

    /// <summary>
    /// The key text must give at least 32 UTF-8 bytes, or the slice throws; bytes after the 32nd
    /// are ignored.
    /// </summary>
    private static byte[] DefaultKey => Encoding.UTF8.GetBytes(keyString)[..keySize];

    public static byte[] EncryptKeyIV(byte[] data, byte[] key, byte[] iv)
    {
        using var aes = CipherFor(key);
        // Padding is always added, so 16 bytes of data become 32.
        return aes.EncryptCbc(data, iv);
    }

    public static byte[] DecryptKeyIV(byte[] data, byte[] key, byte[] iv)
    {
        using var aes = CipherFor(key);
        return aes.DecryptCbc(data, iv);
    }

    public static byte[] EncryptIV(byte[] data, byte[] iv) => EncryptKeyIV(data, DefaultKey, iv);

    public static string EncryptKeyIV(string text, byte[] key, byte[] iv) =>
        Extensions.ByteArrayToBase64String(EncryptKeyIV(Encoding.UTF8.GetBytes(text), key, iv));

    public static string DecryptKeyIV(string text, byte[] key, byte[] iv) =>
        Encoding.UTF8.GetString(DecryptKeyIV(Extensions.StringToBase64ByteArray(text), key, iv));

    public static string EncryptIV(string text, byte[] iv) => EncryptKeyIV(text, DefaultKey, iv);

    /// <summary>
    /// The caller owns the cipher and must dispose of it.
    /// </summary>
    private static Aes CipherFor(byte[] key)
    {
        var aes = Aes.Create();
        aes.Key = key;
        return aes;
    }
}
