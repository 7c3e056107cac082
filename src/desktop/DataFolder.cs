namespace Kelvarrin.Desktop;

/// <summary>The folder of the saves, held so that a second copy of the game cannot write over them.</summary>
public sealed class DataFolder : IDisposable
{
    private const string LockFile = "kelvarrin.lock";

    // The system lets go of the lock when the process ends, however it ends, so a crash leaves nothing to clear away.
    private readonly FileStream held;

    private DataFolder(string path, FileStream held) => (FullPath, this.held) = (path, held);

    public static string Default => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Kelvarrin");

    public string FullPath { get; }

    public static DataFolder Claim(string path)
    {
        try
        {
            path = Directory.CreateDirectory(path).FullName;
            File.Create(Path.Combine(path, Path.GetRandomFileName()), bufferSize: 1, FileOptions.DeleteOnClose).Dispose();
            return new DataFolder(path, Lock(path));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new HostException($"cannot write to the data folder {path}: {e.Message}");
        }
    }

    public void Dispose() => held.Dispose();

    private static FileStream Lock(string path)
    {
        try
        {
            return new FileStream(Path.Combine(path, LockFile), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException)
        {
            throw new HostException($"another copy of the game is already using the data folder {path}");
        }
    }
}
