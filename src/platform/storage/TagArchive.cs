using System.Security.Cryptography;

namespace Kelvarrin.Platform.Storage;

/// <summary>The content of one save file: values under tags, each locked with its own password.</summary>
/// <remarks>
/// Layout: signature, directory (each tag and its length), the directory's digest, then the locked values.
/// Damage to the directory spoils the file; damage to a value spoils only its tag.
/// </remarks>
public sealed class TagArchive
{
    private const string Signature = "Kelvarrin tags 1";

    private readonly OrderedDictionary<string, byte[]> entries = [];

    public IReadOnlyList<string> Tags => entries.Keys;

    public bool Contains(string tag) => entries.ContainsKey(tag);

    public void Put<T>(string tag, string password, T value) =>
        entries[tag] = TagCipher.Lock(RecordWriter.ToBytes(value), tag, password);

    /// <exception cref="InvalidDataException">The tag is missing or damaged, or the password or type is wrong.</exception>
    public T Get<T>(string tag, string password) => entries.TryGetValue(tag, out var locked)
        ? RecordReader.FromBytes<T>(TagCipher.Unlock(locked, tag, password))
        : throw new InvalidDataException($"There is no tag \"{tag}\".");

    internal void PutAll(TagArchive other)
    {
        foreach (var (tag, locked) in other.entries)
        {
            entries[tag] = locked;
        }
    }

    public byte[] ToBytes()
    {
        var writer = new RecordWriter();
        writer.Write(Signature);
        writer.Write(entries.ToDictionary(entry => entry.Key, entry => entry.Value.Length));
        writer.WriteRaw(SHA256.HashData(writer.Written));
        foreach (var locked in entries.Values)
        {
            writer.WriteRaw(locked);
        }

        return writer.Written.ToArray();
    }

    /// <exception cref="InvalidDataException">The bytes are not a whole archive.</exception>
    public static TagArchive Parse(byte[] bytes)
    {
        var reader = new RecordReader(bytes);
        if (reader.Read<string>() != Signature)
        {
            throw new InvalidDataException("Not a save file.");
        }

        reader.Read(out Dictionary<string, int> lengths);
        var digest = SHA256.HashData(bytes.AsSpan(0, reader.Position));
        if (!reader.ReadRaw(digest.Length).SequenceEqual(digest))
        {
            throw new InvalidDataException("The list of tags is damaged.");
        }

        var archive = new TagArchive();
        foreach (var (tag, length) in lengths)
        {
            archive.entries[tag] = reader.ReadRaw(length).ToArray();
        }

        reader.ExpectEnd();
        return archive;
    }
}
