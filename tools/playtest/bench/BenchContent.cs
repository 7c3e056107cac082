using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Kelvarrin.Scenes;

namespace Kelvarrin.Playtest;

/// <summary>
/// Edits the content, as a designer might, so that the heaviest battle comes at once and lasts: ships are nearly free, hulls are
/// thick, and a mission is one zone. Records are read once in a process, so these must be the first that it reads.
/// </summary>
internal static class BenchContent
{
    /// <summary>The heaviest battle has at least this many times the ships of the light one.</summary>
    public const int Lightening = 4;

    public const int EnemyCount = 30;

    private const int HullFactor = 2000;

    // A few more than are wanted, for some of the heavy ones find no room.
    private static readonly (string Class, int Count)[] Wave = [("1", 11), ("2", 9), ("3", 5), ("4", 4), ("5", 3), ("6", 1)];
    private static readonly JsonDocumentOptions Lenient = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    /// <summary>The last mission holds the heaviest battle, and the one before it the light one.</summary>
    public static int MissionOf(int divisor) => Missions.Numbers.Last() - (divisor == 1 ? 0 : 1);

    public static Host ServedBy(Host host) => host with
    {
        ReadAsset = name => host.ReadAsset(name) is var file && file is not null && EditOf(name) is { } edit ? Edited(file, edit) : file,
    };

    private static Action<JsonNode>? EditOf(string name) => name switch
    {
        "content/enemies/tiers.json" => ThickenEnemies,
        _ when name.StartsWith("content/ships/", StringComparison.Ordinal) => ThickenAndCheapen,
        _ when name == Missions.FileOf(MissionOf(1)) => mission => MakeOneZone(mission, 1),
        _ when name == Missions.FileOf(MissionOf(Lightening)) => mission => MakeOneZone(mission, Lightening),
        _ => null,
    };

    private static byte[] Edited(byte[] file, Action<JsonNode> edit)
    {
        var record = JsonNode.Parse(file, documentOptions: Lenient)!;
        edit(record);
        return Encoding.UTF8.GetBytes(record.ToJsonString());
    }

    private static void ThickenEnemies(JsonNode classes)
    {
        foreach (var (_, shipClass) in classes.AsObject())
        {
            shipClass!["hull"] = (int)shipClass["hull"]! * HullFactor;
        }
    }

    private static void ThickenAndCheapen(JsonNode ship)
    {
        ship["hull"] = new JsonObject { ["before"] = Thick("before"), ["after"] = Thick("after") };
        if (ship["limits"] is null)
        {
            (ship["cost"], ship["buildTime"]) = (1, 0.5);
        }

        float Thick(string when) => ((float?)ship["hull"]![when] ?? 0) * HullFactor;
    }

    private static void MakeOneZone(JsonNode mission, int divisor)
    {
        var faction = Worlds.OfMission(MissionOf(1)).Faction.ToLowerInvariant();
        var groups = Wave
            .Select(group => (group.Class, Count: (int)Math.Round((double)group.Count / divisor)))
            .Where(group => group.Count > 0)
            .Select(group => new GroupRecord($"{faction}_{group.Class}", group.Count, Every: 3, Alongside: true));
        mission["zones"] = JsonNode.Parse(ContentJson.Write(new[] { new { Groups = groups } }));
    }
}
