namespace Kelvarrin.Tests;

/// <summary>A tiny checkout in a temporary folder, with two effects and one bar of music.</summary>
public sealed class SoundCheckout : IDisposable
{
    public const string Effects = "content/sound/effects/guns.json";
    public const string Tune = "content/sound/music/tune.json";

    private readonly string root = Directory.CreateTempSubdirectory("kelvarrin-bake").FullName;

    public SoundCheckout()
    {
        Write("content/sound/instruments.json", """{ "pad": [{ "wave": "saw", "unison": 2, "sustain": 1, "release": 0.5 }] }""");
        Write(Effects, """
            { "Tick": { "level": -30, "layers": [{ "wave": "noise" }] }, "Thump": { "level": -20, "layers": [{ "wave": "sine" }] } }
            """);
        Write(Tune, """
            { "name": "Tune", "tempo": 240, "rate": 8000, "tracks": { "chords": { "instrument": "pad", "level": 0, "reverb": 0.5 } },
              "phrases": { "twice": ["*:8 *"] }, "sections": [{ "chords": "Am", "play": { "chords": "twice" } }] }
            """);
    }

    public int FinishedJobs => Directory.GetFiles(Path.Combine(root, "artifacts/bake-cache")).Length;

    public void Edit(string path, string before, string after) => Write(path, new Sources(root).Text(path).Replace(before, after));

    /// <summary>The baked files by their names.</summary>
    public Dictionary<string, byte[]> Bake()
    {
        new Bakery(new Sources(root)).Bake([new SoundStep()]);
        return new DirectoryInfo(Path.Combine(root, "artifacts/baked/sounds")).GetFiles("*", SearchOption.AllDirectories)
            .ToDictionary(file => file.Name, file => File.ReadAllBytes(file.FullName));
    }

    public void Dispose() => Directory.Delete(root, recursive: true);

    private void Write(string path, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(root, path))!);
        File.WriteAllText(Path.Combine(root, path), text);
    }
}
