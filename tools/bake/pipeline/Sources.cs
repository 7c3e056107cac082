namespace Kelvarrin.Bake;

/// <summary>The checkout that is being baked. Paths start at its root and use forward slashes: <c>content/art/ships</c>.</summary>
public sealed class Sources(string root)
{
    public static IReadOnlyList<string> Typefaces { get; } = ["regular", "semibold", "heading"];

    public static Sources Find()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Kelvarrin.slnx")))
            {
                return new Sources(folder.FullName);
            }
        }

        throw new DirectoryNotFoundException("The bake must run from inside a checkout of the game.");
    }

    /// <summary>The file of one of the <see cref="Typefaces"/>.</summary>
    public static string Font(string name) => Path.Combine(AppContext.BaseDirectory, "fonts", name + ".ttf");

    public string FullPath(string path) => Path.Combine(root, path);

    public string Text(string path) => File.Exists(FullPath(path))
        ? File.ReadAllText(FullPath(path)).ReplaceLineEndings("\n")
        : throw new ContentException(path, "$", "The file is missing.");

    public T Json<T>(string path) => ContentJson.Parse<T>(Text(path), path);

    /// <summary>The matching files in and below a folder, in the same order on every machine.</summary>
    public IEnumerable<string> Files(string folder, string pattern = "*.json") => Directory.Exists(FullPath(folder))
        ? Directory.EnumerateFiles(FullPath(folder), pattern, SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(root, file).Replace('\\', '/'))
            .Order(StringComparer.Ordinal)
        : [];
}
