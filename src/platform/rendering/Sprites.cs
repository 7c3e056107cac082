using System.Text.Json;

namespace Kelvarrin.Platform;

/// <summary>Finds the sprites of the baked atlases by name.</summary>
public static class Sprites
{
    public const string IndexAsset = "atlases/index.json";

    private static readonly Dictionary<string, Atlas> atlases = [];
    private static readonly Dictionary<string, Sprite> byName = [];
    private static readonly Dictionary<string, Sprite> unknown = [];
    private static bool indexed;

    /// <summary>Every name that was asked for in vain, so that a check can fail on it.</summary>
    public static IReadOnlyCollection<string> Missing => unknown.Keys;

    /// <summary>The sprite of that name. An unknown name gives one that draws nothing and is noted in <see cref="Missing"/>.</summary>
    public static Sprite Get(string name)
    {
        var sprite = Find(name) ?? unknown.GetValueOrDefault(name);
        return sprite ?? (unknown[name] = new Sprite(name, null));
    }

    /// <summary>Whoever asks for a sprite will draw it sooner or later, so its atlas is warmed up.</summary>
    public static Sprite? Find(string name)
    {
        ReadIndex();
        var sprite = byName.GetValueOrDefault(name);
        sprite?.Texture?.WarmUp();
        return sprite;
    }

    /// <summary>The frames "name.0", "name.1" and so on.</summary>
    public static Sprite[] Frames(string name)
    {
        List<Sprite> frames = [Get($"{name}.0")];
        while (Find($"{name}.{frames.Count}") is { } next)
        {
            frames.Add(next);
        }

        return [.. frames];
    }

    /// <summary>The whole of "pictures/name.png" as a sprite.</summary>
    public static Sprite Picture(string name, float pixelsPerUnit = 1)
    {
        var asset = $"pictures/{name}.png";
        var texture = Texture.Load(asset);
        texture?.WarmUp();
        return texture is null ? Get(asset) : new Sprite(texture, pixelsPerUnit);
    }

    public static Atlas? FindAtlas(string name)
    {
        ReadIndex();
        return atlases.GetValueOrDefault(name);
    }

    /// <summary>Forgets what was read, for a game that starts with other assets.</summary>
    internal static void Reset()
    {
        atlases.Clear();
        byName.Clear();
        unknown.Clear();
        Texture.ForgetBaked();
        indexed = false;
    }

    private static void ReadIndex()
    {
        if (indexed)
        {
            return;
        }

        indexed = true;
        using var index = JsonDocument.Parse(Assets.Read(IndexAsset) ?? "[]"u8.ToArray());
        foreach (var name in index.RootElement.EnumerateArray())
        {
            ReadAtlas(name.GetString()!);
        }
    }

    private static void ReadAtlas(string name)
    {
        var asset = $"atlases/{name}.json";
        using var layout = JsonDocument.Parse(Assets.Read(asset) ?? throw new FileNotFoundException($"{asset} is missing.", asset));
        var atlas = atlases[name] = new Atlas(name, layout.RootElement);
        foreach (var sprite in atlas.Sprites)
        {
            byName[sprite.Name] = sprite;
        }
    }
}
