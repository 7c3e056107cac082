/*
 * Stores each job's output in a zip named after its key, and reads it back piece by piece. Store
 * writes a listing, the files and the sprites' raw bytes into a draft, then moves it to its final
 * name, which is what Has looks for. List returns the listing alone; ReadFile and ReadSprite fetch
 * the bytes later.
 */
using System.IO.Compression;

namespace Kelvarrin.Bake;

/// <summary>Finished jobs, one archive each. An archive appears whole or not at all, so bakes may share the folder.</summary>
public sealed class Cache(string folder)
{
    private const string ContentsEntry = "contents";

    public bool Has(string key) => File.Exists(PathOf(key));

    public void Store(string key, Output output)
    {
        Directory.CreateDirectory(folder);
        // A fresh name for each draft keeps bakes that store the same job from writing into one
        // another's file.
        string draft = Path.Combine(folder, $"{Guid.NewGuid():N}.draft");
        using (var archive = ZipFile.Open(draft, ZipArchiveMode.Create))
        {
            // The listing keeps each sprite's size and details but not its pixels, so planning
            // atlases needs no image data.
            var sprites = output.Sprites.Select(sprite => sprite with { Pixels = sprite.Pixels with { Rgba = [] } });
            string contents = ContentJson.Write(new Contents([.. output.Files.Keys], [.. sprites], output.Rows));
            Write(archive, ContentsEntry, System.Text.Encoding.UTF8.GetBytes(contents), CompressionLevel.NoCompression);
            foreach (var (path, bytes) in output.Files)
            {
                Write(archive, $"files/{path}", bytes, CompressionLevel.NoCompression);
            }

            foreach (var sprite in output.Sprites)
            {
                Write(archive, $"sprites/{sprite.Name}", sprite.Pixels.Rgba, CompressionLevel.Fastest);
            }
        }

        try
        {
            // The archive is closed by now, as its directory is written on disposal. The move does
            // not overwrite: if it fails because another bake has stored this key, that archive
            // stays and the draft goes. Any other failure is passed on.
            File.Move(draft, PathOf(key));
        }
        catch (IOException) when (Has(key))
        {
            File.Delete(draft);
        }
    }

    public Contents List(string key) =>
        ContentJson.Parse<Contents>(System.Text.Encoding.UTF8.GetString(Read(key, ContentsEntry)), PathOf(key));

    public byte[] ReadFile(string key, string path) => Read(key, $"files/{path}");

    /// <summary>
    /// Only the bytes are missing from a listed sprite, so it must come from List for the same key.
    /// </summary>
    public AtlasSprite ReadSprite(string key, AtlasSprite listed) =>
        listed with { Pixels = listed.Pixels with { Rgba = Read(key, $"sprites/{listed.Name}") } };

    private static void Write(ZipArchive archive, string name, byte[] bytes, CompressionLevel level)
    {
        using var stream = archive.CreateEntry(name, level).Open();
        stream.Write(bytes);
    }

    private byte[] Read(string key, string name)
    {
        // Each call opens the archive for itself, so parallel readers share no stream.
        using var archive = ZipFile.OpenRead(PathOf(key));
        var entry = archive.GetEntry(name) ?? throw new InvalidDataException($"{PathOf(key)} is damaged: delete it.");
        using var stream = entry.Open();
        byte[] bytes = new byte[entry.Length];
        // A decompressing stream may return less than asked for, so one plain Read might leave the
        // end of the array empty.
        stream.ReadExactly(bytes);
        return bytes;
    }

    private string PathOf(string key) => Path.Combine(folder, key + ".zip");

    /// <summary>What an archive holds. The sprites are listed without their bytes.</summary>
    public sealed record Contents(List<string> Files, List<AtlasSprite> Sprites, List<TableRow> Rows);
}
