/*
 * Maps plain names to files in one folder, and supplies the flushed write and the overwriting
 * rename from which Files builds its crash-safe replacement. The operations run through Attempt,
 * so callers need to catch just IOException when the disk refuses.
 */
namespace Kelvarrin.Platform.Storage;

/// <summary>A real folder, created on the first write.</summary>
public sealed class DiskFiles(string folder) : IFiles
{
    public string Folder { get; } = Path.GetFullPath(folder);

    public byte[]? Read(string name)
    {
        byte[]? content = null;
        try
        {
            Attempt(() => content = File.ReadAllBytes(PathOf(name)));
        }
        catch (IOException e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }

        return content;
    }

    public void Write(string name, byte[] content) => Attempt(() =>
    {
        Directory.CreateDirectory(Folder);
        using var stream = new FileStream(PathOf(name), FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        stream.Write(content);
        // Without this, the rename that follows in Files.Replace could reach the disk before the
        // bytes do, and a power cut could leave the file's name on incomplete content.
        stream.Flush(flushToDisk: true);
    });

    public void Rename(string from, string to) => Attempt(() => File.Move(PathOf(from), PathOf(to), overwrite: true));

    public void Delete(string name) => Attempt(() =>
    {
        // File.Delete ignores a missing file but throws when the folder is missing.
        if (Directory.Exists(Folder))
        {
            File.Delete(PathOf(name));
        }
    });

    /// <summary>
    /// Keeps names inside the folder: for "a/b" GetFileName gives "b", which differs, so the name
    /// is refused.
    /// </summary>
    private string PathOf(string name) => name is "" or "." or ".." || Path.GetFileName(name) != name
        ? throw new ArgumentException($"\"{name}\" is not a plain file name.", nameof(name))
        : Path.Combine(Folder, name);

    private static void Attempt(Action operation)
    {
        try
        {
            operation();
        }
        catch (UnauthorizedAccessException e)
        {
            throw new IOException(e.Message, e);
        }
    }
}
