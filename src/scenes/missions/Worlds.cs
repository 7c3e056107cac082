namespace Kelvarrin.Scenes;

/// <summary>A stretch of the campaign with one sky and one enemy.</summary>
public sealed record World(int Number, string Faction, int LastMission);

/// <summary>The twelve worlds, in the order in which they are fought through.</summary>
public static class Worlds
{
    private static readonly string[] Factions =
        ["Vurrak", "Keym", "Otak", "Wruek", "Nahusu", "Iqkalli", "Truaq", "Zakuk", "Aaurrurk", "Zruahx", "Knorag", "Wakkuk"];

    public static IReadOnlyList<World> All { get; } =
        [.. Factions.Select((faction, index) => new World(index + 1, faction, CurrentLevel_Objectives.WorldFinales[index]))];

    /// <summary>The tutorial, mission 0, takes place in the first world.</summary>
    public static World OfMission(int missionNumber) => All.First(world => missionNumber <= world.LastMission);
}
