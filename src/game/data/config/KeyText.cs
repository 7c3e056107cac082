using System.Text;

namespace com.quillmoor;

/// <summary>Turns configured texts into keys and IVs.</summary>
public static class KeyText
{
    /// <summary>The stand-in for a missing text is 16 bytes long, so encryption goes on working in the fatal state.</summary>
    public static byte[] ToBytes(string? text) => Encoding.UTF8.GetBytes(text ?? SV.errorValTag);

    /// <summary>The key to one of the scene tables: the text's first 32 characters.</summary>
    public static byte[] ToTableKey(string text) => ToBytes(text.Length == 0 ? null : text[..AesEncryptor.keySize]);
}
