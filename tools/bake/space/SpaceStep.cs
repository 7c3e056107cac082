namespace Kelvarrin.Bake;

/// <summary>The skies of the worlds and the menus, the missions' planets, and the stars that drift between them.</summary>
public sealed class SpaceStep() : Step("space")
{
    private const int PlanetSize = 896;
    private const int RingedPlanetSize = 1280;
    private const int MapPlanetSize = 256;

    public override IEnumerable<Job> Jobs(Sources sources)
    {
        var planets = sources.Json<Planet[]>("content/art/space/planets.json");
        yield return new Job("menu-foreground", planets[0], output => output.Picture("menu-foreground", Horizon(planets[0])));
        foreach (var (name, sky) in sources.Json<Dictionary<string, Sky>>("content/art/space/skies.json"))
        {
            yield return new Job(name, sky, output => output.Picture(name, Nebula.Dithered(new Nebula(sky, Noise.Seed(name)).Paint())));
        }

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
        var picture = new PlanetPainter(planet, mission * 101, PlanetPainter.UsualSun)
            .Portrait(planet.Rings is null ? PlanetSize : RingedPlanetSize);
        output.Picture($"planet{mission:00}", picture);
        output.Sprite("planets", $"planet.{mission}", picture.Shrunk(MapPlanetSize, MapPlanetSize));
    }

    /// <summary>The curve of a world at dawn along the foot of the screen, dark enough to carry buttons.</summary>
    private static Picture Horizon(Planet planet) =>
        new PlanetPainter(planet with { Scale = 2.2f, Caps = 0, Tilt = 70 }, seed: 7, Vector3.Normalize(new Vector3(0.5f, -0.62f, -0.6f)))
            .Paint(Nebula.Width, Nebula.Height, centre: new Vector2(820, 2250), radius: 1500);

    private static Picture Star(int size, float spikes) => Picture.Shaded(size, size, (x, y) =>
    {
        var p = Vector2.Abs(new Vector2(x + 0.5f, y + 0.5f) / size * 2 - Vector2.One);
        float r = p.Length(), left = MathF.Max(0, 1 - r);
        float core = MathF.Exp(-r * r * (spikes > 0 ? 110 : 9)) * 1.3f;
        return new Vector4(1, 1, 1, MathF.Min(1, core * left + 0.3f * MathF.Pow(left, 4) + spikes * left * left * MathF.Exp(-MathF.Min(p.X, p.Y) * 45)));
    });
}
