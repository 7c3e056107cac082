using System.Text;

namespace Kelvarrin.Bake;

/// <summary>What a job has made.</summary>
public sealed class Output
{
    public SortedDictionary<string, byte[]> Files { get; } = new(StringComparer.Ordinal);

    public List<AtlasSprite> Sprites { get; } = [];

    public List<TableRow> Rows { get; } = [];

    public void File(string path, byte[] bytes) => Files.Add(path, bytes);

    public void Text(string path, string text) => File(path, Encoding.UTF8.GetBytes(text));

    /// <summary>A large picture with a file of its own, <c>pictures/NAME.png</c>.</summary>
    public void Picture(string name, Picture picture) => File($"pictures/{name}.png", Pixels.From(picture).Bled().ToPng());

    /// <summary>Any number of jobs may add to one atlas; they must agree on its pixels per unit.</summary>
    /// <param name="border">Left, top, right and bottom of a nine-sliced sprite, in pixels.</param>
    /// <param name="pivot">From 0 to 1 with y up; the centre by default.</param>
    public void Sprite(
        string atlas, string name, Picture picture, float pixelsPerUnit = 1, int[]? border = null, Vector2? pivot = null) =>
        Sprites.Add(new AtlasSprite(atlas, name, Pixels.From(picture).Bled(), pixelsPerUnit, border, pivot));

    /// <summary>One member of a JSON object that many jobs fill together.</summary>
    public void Row<T>(string path, string key, T value) => Rows.Add(new TableRow(path, key, ContentJson.Write(value)));
}

/// <summary>A picture on its way into an atlas.</summary>
public sealed record AtlasSprite(string Atlas, string Name, Pixels Pixels, float PixelsPerUnit, int[]? Border, Vector2? Pivot);

/// <summary>A member on its way into a shared JSON file.</summary>
public sealed record TableRow(string Path, string Key, string Json);
