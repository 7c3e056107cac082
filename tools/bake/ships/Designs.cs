namespace Kelvarrin.Bake.Ships;

/// <summary>Pieces that are placed together, such as a turret or a wing.</summary>
/// <param name="Lopsided">Its pieces are not mirrored about its own axis.</param>
public sealed record Part(Piece[] Pieces, bool Lopsided = false);

/// <summary>Half a ship, nose towards +x, which is mirrored about the keel and fitted to its length and height in world units.</summary>
public sealed record Design(Vector2 Size, Piece[] Pieces);

/// <summary>The colours and finish that make a side's ships belong together.</summary>
public sealed record Livery(
    string Hull, string Panel, string Trim, string Accent, string Glow, Skin Skin, float Gloss = 0.4f, string Flesh = "#c8906c");

/// <summary>The player's ships by sprite name.</summary>
public sealed record Fleet(Livery Livery, Dictionary<string, Part> Parts, Dictionary<string, Design> Ships);

/// <summary>An enemy people. Its family arranges its own parts into six tiers; the boss is its own design.</summary>
/// <param name="Ships">Further designs of its own, by class.</param>
public sealed record Faction(
    string Family, Livery Livery, Dictionary<string, Part> Parts, Design Boss, Dictionary<string, Design>? Ships = null);

/// <summary>The right half of a figure: x from 0 at the middle to 50, y from 0 at the top to 100.</summary>
/// <param name="Faction">Whose livery it wears, if it has none of its own.</param>
public sealed record Bust(Piece[] Pieces, Livery? Livery = null, string? Faction = null);
