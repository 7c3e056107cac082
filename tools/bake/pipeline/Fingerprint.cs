using System.Security.Cryptography;
using System.Text;

namespace Kelvarrin.Bake;

/// <summary>Names a result after what it was made from.</summary>
public static class Fingerprint
{
    public static string Of(params IEnumerable<object> inputs)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        foreach (object input in inputs)
        {
            byte[] bytes = input as byte[] ?? Encoding.UTF8.GetBytes(input as string ?? ContentJson.Write(input));
            hash.AppendData(BitConverter.GetBytes(bytes.Length));
            hash.AppendData(bytes);
        }

        return Convert.ToHexStringLower(hash.GetHashAndReset(), 0, 16);
    }

    /// <summary>Source text rather than the assembly, which changes with every edit to the game.</summary>
    public static string OfCode(Sources sources, params IEnumerable<string> paths) =>
        Of(paths.SelectMany(path => path.EndsWith(".cs") ? [path] : sources.Files(path, "*.cs")).Select(sources.Text));
}
