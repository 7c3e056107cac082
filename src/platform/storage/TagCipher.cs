using System.Security.Cryptography;
using System.Text;

namespace Kelvarrin.Platform.Storage;

/// <summary>Locks one tag's bytes: AES-CBC, then an HMAC, so that a wrong password or any damage always shows.</summary>
internal static class TagCipher
{
    private const int KeySize = 32;
    private const int IvSize = 16;
    private const int MacSize = HMACSHA256.HashSizeInBytes;

    public static byte[] Lock(byte[] plain, string tag, string password)
    {
        var keys = DeriveKeys(tag, password);

        // An IV drawn from the content gives equal values equal bytes, which keeps baked files reproducible.
        var iv = HMACSHA256.HashData(keys.Iv, plain)[..IvSize];
        using var aes = Aes.Create();
        aes.Key = keys.Cipher;
        byte[] body = [.. iv, .. aes.EncryptCbc(plain, iv)];
        return [.. body, .. HMACSHA256.HashData(keys.Mac, body)];
    }

    public static byte[] Unlock(byte[] locked, string tag, string password)
    {
        var keys = DeriveKeys(tag, password);
        var body = locked.AsSpan(0, Math.Max(0, locked.Length - MacSize));
        if (body.Length <= IvSize
            || !CryptographicOperations.FixedTimeEquals(HMACSHA256.HashData(keys.Mac, body), locked.AsSpan(body.Length)))
        {
            throw new InvalidDataException("The tag is damaged, or the password is wrong.");
        }

        using var aes = Aes.Create();
        aes.Key = keys.Cipher;
        return aes.DecryptCbc(body[IvSize..], body[..IvSize]);
    }

    // The passwords are generated, never typed, so there is nothing to gain by stretching them.
    private static (byte[] Cipher, byte[] Mac, byte[] Iv) DeriveKeys(string tag, string password)
    {
        var keys = HKDF.DeriveKey(
            HashAlgorithmName.SHA256, Encoding.UTF8.GetBytes(password), 3 * KeySize, salt: Encoding.UTF8.GetBytes(tag));
        return (keys[..KeySize], keys[KeySize..^KeySize], keys[^KeySize..]);
    }
}
