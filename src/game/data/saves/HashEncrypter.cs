/*
 * Derives a PBKDF2 hash from a password and a random salt, and checks a password by deriving again
 * with the salt kept in the key pass. IsWellFormed guards the decoding, which would throw on bad
 * Base64.
 */
using System.Buffers.Text;
using System.Security.Cryptography;

namespace com.quillmoor;

/// <summary>Makes and checks key passes: "salt:hash", both in Base64, whose halves are a player's two passwords.</summary>
public static class HashEncrypter
{
    public const int SaltIndex = 0;
    public const int Pbkdf2Index = 1;
    public const int SaltByteSize = 12;
    public const int HashByteSize = 24;
    public const char delimiter = ':';

    public static string HashPassword(string password)
    {
        var salt = RandomNumberGenerator.GetBytes(SaltByteSize);
        // The 12 salt bytes make 16 characters and the 24 hash bytes 32, so with the delimiter a
        // key pass has 49.
        return Convert.ToBase64String(salt) + delimiter + Convert.ToBase64String(GetPbkdf2Bytes(password, salt, HashByteSize));
    }

    public static bool ValidatePassword(string password, string keyPass)
    {
        if (!IsWellFormed(keyPass))
        {
            return false;
        }

        var parts = keyPass.Split(delimiter);
        var expected = Convert.FromBase64String(parts[Pbkdf2Index]);
        // Derives as many bytes as the stored hash has, since FixedTimeEquals is false for unequal
        // lengths.
        return SlowEquals(expected, GetPbkdf2Bytes(password, Convert.FromBase64String(parts[SaltIndex]), expected.Length));
    }

    /// <summary>
    /// An empty half is valid Base64 of length 0, so the length test is what turns ":" down.
    /// </summary>
    public static bool IsWellFormed(string keyPass) =>
        keyPass.Split(delimiter) is { Length: 2 } parts && parts.All(part => Base64.IsValid(part, out var length) && length > 0);

    /// <summary>
    /// The iteration count is not kept in the key pass, so changing it makes existing key passes
    /// fail validation.
    /// </summary>
    public static byte[] GetPbkdf2Bytes(string password, byte[] salt, int count) =>
        Rfc2898DeriveBytes.Pbkdf2(password, salt, BuildSettings.Current.KeyPassIterations, HashAlgorithmName.SHA1, count);

    /// <summary>Takes as long wherever the first difference lies.</summary>
    public static bool SlowEquals(byte[] a, byte[] b) => CryptographicOperations.FixedTimeEquals(a, b);
}
