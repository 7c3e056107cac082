namespace Kelvarrin.Scenes;

/// <summary>The large pictures that the loading screen brings in for a mission.</summary>
public static class MissionPictures
{
    public const string BackdropKey = "backdrop";
    public const string PlanetKey = "planet";

    private const string Plain = "0";
    private const string SpriteCollection = "1";

    /// <summary>Rows of key, picture and kind. An atlas's key is its name. The tutorial borrows the first mission's planet.</summary>
    public static string[,] Rows(int missionNumber)
    {
        var world = Worlds.OfMission(missionNumber);
        var atlas = world.Faction.ToLowerInvariant();
        return new[,]
        {
            { BackdropKey, $"pictures/world{world.Number:00}.png", Plain },
            { PlanetKey, $"pictures/planet{Math.Max(missionNumber, 1):00}.png", Plain },
            { atlas, $"atlases/{atlas}.png", SpriteCollection },
        };
    }
}
