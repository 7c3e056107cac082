namespace Kelvarrin.Bake;

/// <summary>A planet as it is written down. Amounts run from 0, for none, to about 1.</summary>
/// <param name="Air">The colour of its rim.</param>
/// <param name="Sea">The height, from 0 to 1, below which the land is under <paramref name="Water"/>.</param>
/// <param name="Bands">Makes it a gas giant; the more, the stormier.</param>
/// <param name="Glow">Fills its <paramref name="Cracks"/> and its seas with light of this colour.</param>
/// <param name="Caps">How far the ice reaches from the poles.</param>
/// <param name="Rings">The colour of its rings.</param>
/// <param name="Tilt">Of its axis, in degrees.</param>
/// <param name="Scale">The more, the smaller its continents.</param>
public sealed record Planet(
    string[] Land,
    string Air,
    string Water = "#000000",
    float Sea = 0,
    float Clouds = 0,
    string Cloud = "#ffffff",
    float Bands = 0,
    float Craters = 0,
    float Cracks = 0,
    string? Glow = null,
    float Caps = 0,
    float Cities = 0,
    string? Rings = null,
    float Tilt = 15,
    float Scale = 1);
