namespace Kelvarrin.Scenes;

/// <summary>Where the worlds and their planets lie on the star chart.</summary>
public sealed record ChartRecord(ChartRecord.Region[] Worlds, int[] Ringed)
{
    private const string File = "content/map.json";

    public static ChartRecord Current => field ??= ContentJson.Load<ChartRecord>(File);

    /// <summary>By mission, from the first.</summary>
    public Vector2[] Places() => Worlds.Sum(region => region.Planets.Length) == Campaign.Length
        ? [.. Worlds.SelectMany(region => region.Planets)]
        : throw new ContentException(File, "planets", $"Each of the {Campaign.Length} missions needs one place on the chart.");

    public Region Of(World world) => Worlds[world.Number - 1];

    /// <summary>The space that one faction holds.</summary>
    public sealed record Region(string Color, Vector2 Banner, Vector2[] Planets)
    {
        public Color Tint => Platform.Color.Parse(Color);
    }
}
