namespace Kelvarrin.Bake;

/// <summary>The folder of results. Files that stay the same are not touched, so that builds do not copy them again.</summary>
public sealed class BakedFolder(string folder)
{
    public string Folder => folder;

    private string StampFile => folder + ".stamp";

    public static BakedFolder Of(Sources sources) => new(sources.FullPath("artifacts/baked"));

    public bool Holds(string fingerprint) => File.Exists(StampFile) && File.ReadAllText(StampFile) == Stamp(fingerprint);

    /// <summary>The listing is part of the stamp, so a file that was deleted or edited by hand is put right.</summary>
    public string Stamp(string fingerprint) =>
        Fingerprint.Of([fingerprint, .. Existing().Select(file => $"{NameOf(file)} {file.Length} {file.LastWriteTimeUtc.Ticks}")]);

    public void Replace(string fingerprint, IReadOnlyDictionary<string, Func<byte[]>> files)
    {
        File.Delete(StampFile);
        foreach (var stale in Existing().Where(file => !files.ContainsKey(NameOf(file))))
        {
            stale.Delete();
        }

        Parallel.ForEach(files, file => Write(Path.Combine(folder, file.Key), file.Value()));
        File.WriteAllText(StampFile, Stamp(fingerprint));
    }

    /// <summary>Waits until no other bake is writing here.</summary>
    public IDisposable Lock()
    {
        Directory.CreateDirectory(folder);
        var patience = System.Diagnostics.Stopwatch.StartNew();
        while (true)
        {
            try
            {
                return new FileStream(folder + ".lock", FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            }
            catch (IOException) when (patience.Elapsed < TimeSpan.FromMinutes(15))
            {
                Thread.Sleep(100);
            }
        }
    }

    private static void Write(string path, byte[] bytes)
    {
        if (!File.Exists(path) || !File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes))
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path, bytes);
        }
    }

    private List<FileInfo> Existing() =>
        [.. new DirectoryInfo(folder).EnumerateFiles("*", SearchOption.AllDirectories).OrderBy(NameOf, StringComparer.Ordinal)];

    private string NameOf(FileInfo file) => Path.GetRelativePath(folder, file.FullName).Replace('\\', '/');
}
