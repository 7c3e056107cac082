using System.Text.Json;

namespace Kelvarrin.Platform;

/// <summary>A collection of sprites that share one texture, which can be loaded and released as a whole.</summary>
public sealed class Atlas
{
    private readonly Texture baked;
    private readonly List<Sprite> sprites = [];
    private Texture? given;

    internal Atlas(string name, JsonElement layout)
    {
        Name = name;
        var page = new Vector2(layout.GetProperty("width").GetSingle(), layout.GetProperty("height").GetSingle());
        baked = Texture.Baked($"atlases/{name}.png", page);
        var pixelsPerUnit = layout.GetProperty("pixelsPerUnit").GetSingle();
        foreach (var entry in layout.GetProperty("sprites").EnumerateObject())
        {
            sprites.Add(ReadSprite(entry.Name, entry.Value, page, pixelsPerUnit));
        }
    }

    public string Name { get; }

    public IReadOnlyList<Sprite> Sprites => sprites;

    /// <summary>The texture last given to it, or else the one that was baked with it.</summary>
    public Texture Texture => given ?? baked;

    /// <summary>Makes this the atlas's texture and has it ready before it is first drawn.</summary>
    public void Use(Texture texture)
    {
        given = texture;
        texture.WarmUp();
    }

    public void Release()
    {
        Texture.Release();
        given = null;
    }

    private Sprite ReadSprite(string name, JsonElement entry, Vector2 page, float pixelsPerUnit)
    {
        var corner = new Vector2(entry.GetProperty("x").GetSingle(), entry.GetProperty("y").GetSingle());
        var size = new Vector2(entry.GetProperty("w").GetSingle(), entry.GetProperty("h").GetSingle());
        var (from, to) = (corner / page, (corner + size) / page);
        return new Sprite(name, this)
        {
            Uv = new UvRect(from.X, from.Y, to.X, to.Y),
            PixelSize = size,
            PixelsPerUnit = pixelsPerUnit,
            Pivot = Numbers(entry, "pivot") is [var x, var y] ? new Vector2(x, y) : Sprite.Centre,
            Border = Numbers(entry, "border") is [var left, var top, var right, var bottom] ? new(left, top, right, bottom) : default,
        };
    }

    private static float[] Numbers(JsonElement entry, string key) =>
        entry.TryGetProperty(key, out var list) && list.ValueKind == JsonValueKind.Array
            ? [.. list.EnumerateArray().Select(number => number.GetSingle())]
            : [];
}
