namespace Kelvarrin.Platform;

/// <summary>The baked, read-only files that ship with the game.</summary>
public static class Assets
{
    public static string DefaultFolder => Path.Combine(AppContext.BaseDirectory, "resources");

    /// <summary>The file's bytes, or null. The name is relative, uses '/', and may leave out ".bytes" or ".png".</summary>
    public static byte[]? Read(string name) =>
        App.Host.ReadAsset(name) ?? App.Host.ReadAsset(name + ".bytes") ?? App.Host.ReadAsset(name + ".png");

    /// <summary>The bytes of a file that the game cannot run without.</summary>
    public static byte[] Require(string name) => Read(name) ?? throw new FileNotFoundException($"The baked file {name} is missing.", name);

    public static Func<string, byte[]?> FromFolder(string folder) => name =>
        Path.Combine(folder, name) is var path && File.Exists(path) ? File.ReadAllBytes(path) : null;
}
