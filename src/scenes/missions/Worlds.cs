namespace Kelvarrin.Scenes;

/// <summary>A stretch of the campaign with one sky and one enemy.</summary>
public sealed record World(int Number, string Faction, int LastMission);

/// <summary>The twelve worlds, in the order in which they are fought through.</summary>
public static class Worlds
{
    public static IReadOnlyList<World> All { get; } =
    [
        new(1, "Vurrak", 2),
        new(2, "Keym", 4),
        new(3, "Otak", 6),
        new(4, "Wruek", 8),
        new(5, "Nahusu", 13),
        new(6, "Iqkalli", 15),
        new(7, "Truaq", 18),
        new(8, "Zakuk", 20),
        new(9, "Aaurrurk", 24),
        new(10, "Zruahx", 27),
        new(11, "Knorag", 31),
        new(12, "Wakkuk", 32),
    ];

    /// <summary>The tutorial, mission 0, takes place in the first world.</summary>
    public static World OfMission(int missionNumber) => All.First(world => missionNumber <= world.LastMission);
}
