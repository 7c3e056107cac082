namespace Kelvarrin.Scenes;

/// <summary>What the bake measured on a ship's picture: world units from the sprite's centre, x towards the nose, y up.</summary>
/// <param name="Outline">The convex hit outline, anticlockwise.</param>
/// <param name="Mounts">Muzzles by weapon name. Every ship has at least one point under each of the three names below.</param>
/// <param name="Bay">Where a carrier's ships come out; the nose of any other ship.</param>
/// <param name="Glow">The colour of its side's engines and shots, as "#rrggbb".</param>
public sealed record HullShape(
    float Length,
    float Height,
    Vector2[] Outline,
    Dictionary<string, Vector2[]> Mounts,
    HullShape.Nozzle[] Engines,
    Vector2 Bay,
    string Glow)
{
    /// <summary>The baked file: these records by sprite name.</summary>
    public const string File = "hulls.json";

    public const string Primary = "primary";
    public const string Secondary = "secondary";
    public const string Beam = "beam";

    /// <summary>The middle of an engine's mouth, and how wide the mouth is.</summary>
    public sealed record Nozzle(Vector2 Position, float Size);
}
