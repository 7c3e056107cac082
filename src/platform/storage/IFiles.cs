namespace Kelvarrin.Platform.Storage;

/// <summary>The player's data folder. Every operation raises <see cref="IOException"/> when the disk refuses it.</summary>
public interface IFiles
{
    /// <summary>The file's content, or null when there is no such file. A file that cannot be read is never "missing".</summary>
    byte[]? Read(string name);

    /// <summary>Creates or overwrites a file, and returns once it is on the disk. Not atomic: see <see cref="Files.Replace"/>.</summary>
    void Write(string name, byte[] content);

    /// <summary>Renames a file in one step, over any file that has the new name.</summary>
    void Rename(string from, string to);

    /// <summary>Removes a file, if it is there.</summary>
    void Delete(string name);
}
