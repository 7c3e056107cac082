/*
 * Reads a mission's JSON file when it is first asked for, and keeps the record for later calls.
 */
namespace Kelvarrin.Scenes;

/// <summary>The campaign's records, by mission number. The tutorial is mission 0.</summary>
public static class Missions
{
    private static readonly MissionRecord?[] read = new MissionRecord?[SceneNames.Missions.Count];

    public static IEnumerable<int> Numbers => Enumerable.Range(0, read.Length);
    public static IEnumerable<MissionRecord> All => Numbers.Select(Get);

    /// <summary>
    /// A number outside the array throws. Callers share one record per mission; 7 is read from
    /// content/missions/07.json.
    /// </summary>
    public static MissionRecord Get(int number) => read[number] ??= Parse(number, ContentJson.Text(FileOf(number)));

    public static string FileOf(int number) => $"content/missions/{number:00}.json";

    public static MissionRecord Parse(int number, string json) =>
        ContentJson.Parse<MissionRecord>(json, FileOf(number)) with { Number = number };
}
