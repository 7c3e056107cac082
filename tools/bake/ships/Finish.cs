/*
 * Turns a stuff and a livery into the colour, skin, gloss and mirror share that a surface is lit
 * with. Hex colours are made linear first, so the scaling and mixing here work on amounts of
 * light.
 */
namespace Kelvarrin.Bake.Ships;

/// <summary>How a stuff looks in a livery. Colours are in linear light.</summary>
/// <param name="Mirror">How much of the sky it reflects.</param>
public readonly record struct Finish(Vector3 Colour, Skin Skin, float Gloss, float Mirror = 0)
{
    /// <summary>
    /// Metal and Dark ignore the livery, and Frame takes only 15% of its panel colour. Glow has no
    /// arm of its own: the last one serves it and would also catch any stuff added without an arm.
    /// </summary>
    public static Finish Of(Stuff stuff, Livery livery) => stuff switch
    {
        Stuff.Hull => new(Linear(livery.Hull), livery.Skin, livery.Gloss, 0.1f),
        Stuff.Panel => new(Linear(livery.Panel), livery.Skin, livery.Gloss, 0.1f),
        Stuff.Shell => new(Linear(livery.Hull) * 1.08f, Skin.Smooth, livery.Gloss + 0.15f, 0.15f),
        Stuff.Trim => new(Linear(livery.Trim), Skin.Smooth, livery.Gloss + 0.15f, 0.15f),
        Stuff.Accent => new(Linear(livery.Accent), Skin.Smooth, 0.7f, 0.35f),
        Stuff.Frame => new(Vector3.Lerp(Linear("#424750"), Linear(livery.Panel), 0.15f), Skin.Machinery, 0.35f),
        Stuff.Metal => new(Linear("#5c626c"), Skin.Smooth, 1, 0.6f),
        Stuff.Dark => new(Linear("#1d2027"), Skin.Smooth, 0.25f, 0.05f),
        Stuff.Cloth => new(Linear(livery.Panel), Skin.Weave, 0.04f),
        Stuff.Flesh => new(Linear(livery.Flesh), Skin.Smooth, 0.14f),
        Stuff.Glass => new(Linear(livery.Glow) * 0.1f, Skin.Smooth, 1.2f, 1),
        _ => new(Linear(livery.Glow), Skin.Plasma, 0.3f),
    };

    public static Vector3 Linear(string hex) => Linear(Tint.Rgb(hex));

    /// <summary>
    /// Squaring stands in for the display curve, so 0.5 becomes 0.25; Lighting takes the square
    /// root again at the end.
    /// </summary>
    public static Vector3 Linear(Vector3 shown) => shown * shown;
}
