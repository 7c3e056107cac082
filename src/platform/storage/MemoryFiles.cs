/*
 * Holds files in a dictionary and copies bytes on the way in and out, so no caller's array is
 * shared with the stored content.
 */
namespace Kelvarrin.Platform.Storage;

/// <summary>A data folder that lasts as long as the object does.</summary>
public sealed class MemoryFiles : IFiles
{
    private readonly Dictionary<string, byte[]> files = [];

    public IReadOnlyCollection<string> Names => files.Keys;

    public byte[]? Read(string name) => files.GetValueOrDefault(name)?.ToArray();

    public void Write(string name, byte[] content) => files[name] = [.. content];

    /// <summary>
    /// The removal runs before the assignment, so a missing source throws and leaves the target as
    /// it was.
    /// </summary>
    public void Rename(string from, string to) =>
        files[to] = files.Remove(from, out var content) ? content : throw new FileNotFoundException(null, from);

    public void Delete(string name) => files.Remove(name);
}
