/*
 * Lists the space pictures as jobs, each holding a name, the data it is painted from and a
 * callback that does the painting. Skies go through Nebula, while planets and the menu's horizon
 * go through PlanetPainter with different suns. Stars are computed here directly.
 */
namespace Kelvarrin.Bake;

/// <summary>The skies of the worlds and the menus, the missions' planets, and the stars that drift between them.</summary>
public sealed class SpaceStep() : Step("space")
{
    private const int PlanetSize = 768;
    /// <summary>
    /// Rings need a wider square: the globe's radius comes to about 322 pixels here, against 357 in
    /// the smaller picture without rings.
    /// </summary>
    private const int RingedPlanetSize = 1152;
    private const int MapPlanetSize = 256;

    public override IEnumerable<Job> Jobs(Sources sources)
    {
        var planets = sources.Json<Planet[]>("content/art/space/planets.json");
        yield return new Job("menu-foreground", planets[0], output => output.Picture("menu-foreground", Horizon(planets[0])));
        foreach (var (name, sky) in sources.Json<Dictionary<string, Sky>>("content/art/space/skies.json"))
        {
            yield return new Job(name, sky, output => output.Picture(name, Nebula.Dithered(new Nebula(sky, Noise.Seed(name)).Paint())));
        }

        // A planet's place in the JSON array sets its number, and through it the output names and
        // seed, so reordering the array repaints planets differently.
        foreach (var (index, planet) in planets.Index())
        {
            yield return new Job($"planet{index + 1:00}", planet, output => PaintPlanet(planet, index + 1, output));
        }

        yield return new Job("stars", "", output =>
        {
            output.Sprite("stars", "star.point", Star(24, spikes: 0));
            output.Sprite("stars", "star.bright", Star(96, spikes: 0.8f));
        });
    }

    private static void PaintPlanet(Planet planet, int mission, Output output)
    {
        // Seed offsets in the painter and Terrain reach 75, so steps of 101 keep the planets' base
        // seeds and offsets from overlapping.
        var picture = new PlanetPainter(planet, mission * 101, PlanetPainter.UsualSun)
            .Portrait(planet.Rings is null ? PlanetSize : RingedPlanetSize);
        output.Picture($"planet{mission:00}", picture);
        output.Sprite("planets", $"planet.{mission}", picture.Shrunk(MapPlanetSize, MapPlanetSize));
    }

    /// <summary>The curve of a world at dawn along the foot of the screen, dark enough to carry buttons.</summary>
    private static Picture Horizon(Planet planet)
    {
        const float Radius = 1700;
        // The centre lies far below, putting the top of the curve at y = 790. The sun's negative z
        // places it behind the planet, leaving the visible side mostly dark.
        var (centre, sun) = (new Vector2(800, 2490), Vector3.Normalize(new Vector3(0.3f, -0.55f, -0.95f)));
        var picture = new PlanetPainter(planet with { Scale = 2.2f, Caps = 0, Tilt = 70 }, seed: 7, sun)
            .Paint(Screen.Width, Screen.Height, centre, Radius);
        var outwards = Vector2.Normalize(sun.AsVector2());
        // Just outside the rim in the sun's direction, at about (1615, 995).
        var sunrise = centre + outwards * (Radius + 3);
        picture.Add(Picture.Shaded(Screen.Width, Screen.Height, (x, y) =>
        {
            var at = new Vector2(x, y);
            float far = Vector2.Distance(at, sunrise), altitude = MathF.Abs(Vector2.Distance(at, centre) - Radius);
            // Adds a tight core, a wide glow and a streak that hugs the rim because it dies away
            // within a few pixels of altitude.
            float glare = 1.5f * MathF.Exp(-far / 20) + 0.4f * MathF.Exp(-far / 110) + 0.9f * MathF.Exp(-far / 260 - altitude / 7);
            return new Vector4(Vector3.Lerp(new Vector3(1, 0.72f, 0.45f), Vector3.One, MathF.Min(glare, 1)), MathF.Min(glare, 1));
        }));
        return picture;
    }

    private static Picture Star(int size, float spikes) => Picture.Shaded(size, size, (x, y) =>
    {
        // Folds the four quarters into one, with 0 at the centre and 1 at the sides.
        var p = Vector2.Abs(new Vector2(x + 0.5f, y + 0.5f) / size * 2 - Vector2.One);
        // Reaches 0 at radius 1, so the square never cuts off any light.
        float r = p.Length(), left = MathF.Max(0, 1 - r);
        float core = MathF.Exp(-r * r * (spikes > 0 ? 110 : 9)) * 1.3f;
        // The smaller coordinate is near 0 only along the two axes, which draws the spikes.
        float cross = spikes * left * left * MathF.Exp(-MathF.Min(p.X, p.Y) * 45);
        return new Vector4(1, 1, 1, MathF.Min(1, core * left + 0.3f * MathF.Pow(left, 4) + cross));
    });
}
