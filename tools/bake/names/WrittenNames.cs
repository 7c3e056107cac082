using System.Text.RegularExpressions;

namespace Kelvarrin.Bake;

/// <summary>What a name is the name of.</summary>
public enum AssetKind
{
    Sprite,
    Picture,
    Sound,
}

/// <summary>A sprite, picture or sound that the game wants, and the file that says so.</summary>
public sealed record Wanted(AssetKind Kind, string Name, string File);

/// <summary>Finds names that stand in full in the game's code, for those that are only asked for in the thick of play.</summary>
public static class WrittenNames
{
    private static readonly Regex Comment = new(@"^ *//.*", RegexOptions.Multiline);
    private static readonly Regex Quoted = new(@"""([^""]*)""");

    /// <summary>Each text in quotes within a match is a name, once the prefix is put before it.</summary>
    private static readonly (AssetKind Kind, string Prefix, Regex Place)[] Places =
    [
        (AssetKind.Sound, "", new(@"\b(Sound|Music)\.Play\([^()]*\)")),
        (AssetKind.Sound, "", new(@"\bstring(\[\])? \w*(Sounds?|Music) =[^;]*")),
        (AssetKind.Picture, "", new(@"""pictures/[^""]*""")),
        (AssetKind.Sprite, "", new(@"""(ui\.|UI-SPR_)[^""]*""")),
        (AssetKind.Sprite, "", new(@"\bSprites\.Get\([^()]*\)")),
        (AssetKind.Sprite, "fx.", new(@"\bEffectArt\.Get\([^()]*\)")),
        (AssetKind.Sprite, "icon.", new(@"\bIcon(\(| = )""[^""]*""")),
    ];

    public static IEnumerable<Wanted> In(string file, string code)
    {
        string statements = Comment.Replace(code, "");
        return from place in Places
               from match in place.Place.Matches(statements)
               from text in Quoted.Matches(match.Value)
               let name = text.Groups[1].Value
               where name is not "" && !name.Contains('{')
               select new Wanted(place.Kind, place.Prefix + name, file);
    }
}
