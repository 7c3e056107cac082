/*
 * Works out ground and cloud cover from seeded noise at points on the unit sphere. At sends banded
 * planets to Gas and the rest to Rock, which builds one Ground in layers: base land, craters,
 * cracks, cities, sea and ice. That order matters, as later layers cover or dim earlier ones.
 * CloudAt is asked separately and shares its storm eyes with Gas. Different offsets to the seed
 * keep the features from following the same pattern.
 */
namespace Kelvarrin.Bake;

/// <summary>One spot of a planet before the sun shines on it.</summary>
internal record struct Ground(Vector3 Color, float Height, float Wet = 0, Vector3 Glow = default, float Lamps = 0);

/// <summary>Says what lies at each point of a planet's unit sphere, y running along its axis.</summary>
internal sealed class Terrain(Planet planet, int seed)
{
    private readonly Gradient land = new(planet.Land);
    private readonly Vector3 water = Tint.Rgb(planet.Water);
    /// <summary>
    /// Null selects plain water and dark cracks; a colour selects glowing ones.
    /// </summary>
    private readonly Vector3? glow = planet.Glow is null ? null : Tint.Rgb(planet.Glow);
    private readonly Vector3[] storms = [EyeOfStorm(seed), EyeOfStorm(seed + 1)];

    public Ground At(Vector3 p) => planet.Bands > 0 ? Gas(p) : Rock(p);

    public float CloudAt(Vector3 p)
    {
        if (planet.Clouds <= 0)
        {
            return 0;
        }

        // The two storms wind in opposite directions.
        var blown = Whirled(Whirled(p, storms[0], 0.2f, 2.4f), storms[1], 0.16f, -2.2f);
        // Stretching y makes the noise change faster from pole to pole than along a parallel,
        // drawing clouds out into streaks.
        blown = blown * new Vector3(1, 1.9f, 1) + Drift(p * 2.4f, seed + 50) * 0.2f;
        // Clouds of 0.62 leaves the noise as it is; 1 adds about 0.14 and thickens the cover
        // everywhere.
        float thickness = Noise.Fractal(blown * 2.3f, 7, seed + 60, 0.63f) + (planet.Clouds - 0.62f) * 0.36f;
        return Tint.Ramp(-0.05f, 0.27f, thickness) * 0.95f;
    }

    private static Vector3 Drift(Vector3 p, int seed) => new(Noise.Smooth(p, seed), Noise.Smooth(p, seed + 1), Noise.Smooth(p, seed + 2));

    private static Vector3 EyeOfStorm(int seed) =>
        Vector3.Normalize(new Vector3(Noise.Cell(1, 1, seed) * 1.3f - 0.9f, Noise.Cell(2, 1, seed) * 1.4f - 0.8f, 0.8f));

    /// <summary>Winds the sphere round the eye of a storm.</summary>
    private static Vector3 Whirled(Vector3 p, Vector3 eye, float reach, float radians)
    {
        float near = Vector3.DistanceSquared(p, eye) / (reach * reach);
        // Past this distance the turn would be under a thousandth of its full angle, so leaving
        // the point alone shows no seam.
        return near > 7 ? p : Vector3.Transform(p, Quaternion.CreateFromAxisAngle(eye, radians * MathF.Exp(-near)));
    }

    private Ground Gas(Vector3 p)
    {
        var q = Whirled(p, storms[0], 0.13f, 5 * MathF.Min(planet.Bands, 1));
        q += Drift(q * new Vector3(5, 9, 5), seed) * 0.03f * planet.Bands;
        // Noise bends the latitude, which makes the edges of the bands ripple.
        float latitude = q.Y + 0.06f * planet.Bands * Noise.Fractal(q * new Vector3(4, 11, 4), 5, seed + 4, 0.58f);
        // Only latitude varies here, so colour runs along the bands. The second coordinate is
        // merely held fixed.
        float band = 0.5f + 1.35f * Noise.Fractal(new Vector2(latitude * 3.4f, 0.37f), 5, seed + 9, 0.62f);
        // Darkens the poles by up to 30%. Height stays 0, as gas has no relief.
        return new Ground(land.At(band) * (1 - 0.3f * MathF.Pow(p.Y, 4)), 0);
    }

    private Ground Rock(Vector3 p)
    {
        var q = p * planet.Scale * 1.5f;
        // Shifting the point by noise before sampling breaks up the roundness of plain noise.
        q += Drift(q * 1.3f, seed) * 0.22f;
        float level = 0.5f + Noise.Fractal(q, 8, seed + 3, 0.56f) * 1.05f;
        // Inland is 0 on the shore, 1 at level 1 and negative under the sea: with Sea 0.4, a level
        // of 0.7 gives 0.5. Sea must stay below 1.
        float inland = (level - planet.Sea) / (1 - planet.Sea), mottle = Noise.Fractal(q * 3.5f, 5, seed + 20, 0.65f);
        var ground = new Ground(land.At(inland * 1.1f + mottle * 0.5f), level * 0.05f + MathF.Abs(mottle) * -0.012f * inland);
        if (planet.Craters > 0)
        {
            float pits = Craters(p, 1.7f) + Craters(p, 3.3f) + Craters(p, 6) + Craters(p, 13);
            // Weakens the base relief so that craters dominate. Pits are negative in bowls and
            // positive on rims, so the next line darkens the one and brightens the other.
            ground.Height = ground.Height * 0.45f + pits * 0.24f;
            ground.Color *= 1 + pits * 1.8f;
        }

        if (planet.Cracks > 0)
        {
            Crack(ref ground, q, mottle);
        }

        if (planet.Cities > 0)
        {
            // Must come before Flood and the ice, which put out the lamps they cover.
            ground.Lamps = Cities(p, inland);
        }

        if (planet.Sea > 0)
        {
            Flood(ref ground, planet.Sea - level, mottle);
        }

        // Caps of 0.2 starts the ice near |y| = 0.8; mottle frays its edge and higher land carries
        // it further from the pole.
        float ice = planet.Caps > 0 ? Tint.Ramp(0, 0.04f, MathF.Abs(p.Y) + mottle * 0.25f + inland * 0.1f - 1 + planet.Caps) : 0;
        return ground with
        {
            Color = Vector3.Lerp(ground.Color, new Vector3(0.88f, 0.93f, 0.98f), ice),
            Wet = ground.Wet * (1 - ice),
            Lamps = ground.Lamps * (1 - ice),
        };
    }

    private void Flood(ref Ground ground, float depth, float mottle)
    {
        // The shore blends over a narrow range of depth. Shallow is 1 at the waterline and falls
        // to about 0.11 at a depth of 0.1.
        float wet = Tint.Ramp(-0.004f, 0.004f, depth), shallow = MathF.Exp(-MathF.Max(depth, 0) * 22);
        ground.Color = Vector3.Lerp(ground.Color, water * (0.8f + 0.45f * shallow) + new Vector3(0, 0.14f, 0.1f) * shallow, wet);
        // Levels the bed to a flat surface, using the same 0.05 that turns level into height in
        // Rock.
        ground.Height = float.Lerp(ground.Height, planet.Sea * 0.05f, wet);
        ground.Lamps *= 1 - wet;
        if (glow is { } molten)
        {
            // A glowing sea gives off its own light, brightest in the shallows, and leaves Wet at
            // 0 so that it has no sun glint.
            ground.Glow = Vector3.Lerp(ground.Glow, molten * Math.Clamp(0.25f + 0.7f * shallow + mottle * 2, 0, 1.2f), wet);
            ground.Color *= 1 - 0.65f * wet;
        }
        else
        {
            ground.Wet = wet;
        }
    }

    private void Crack(ref Ground ground, Vector3 q, float mottle)
    {
        // Noise changes sign along thin winding lines, so its absolute value is near 0 just there.
        // Both crack widths come from this.
        float wide = MathF.Abs(Noise.Fractal(q * 1.5f, 4, seed + 30)), fine = MathF.Abs(Noise.Fractal(q * 4.5f, 3, seed + 35));
        // Opens cracks in some regions and leaves others whole. Fine cracks are multiplied by it
        // twice, so they fade out sooner.
        float open = Tint.Ramp(-0.3f, 0.25f, mottle + Noise.Smooth(q * 1.2f, seed + 38) * 0.5f) * planet.Cracks;
        float crack = (MathF.Exp(-wide * 70) + 0.55f * MathF.Exp(-fine * 45) * open) * open;
        ground.Height -= crack * 0.003f;
        if (glow is { } light)
        {
            // The squared term adds white only where a crack is strongest, for a hotter core.
            ground.Glow = light * (crack * 1.2f + 0.3f * open * MathF.Exp(-wide * 12)) + new Vector3(0.3f) * crack * crack;
        }
        else
        {
            ground.Color = Vector3.Lerp(ground.Color, land.At(0) * 0.75f, MathF.Min(crack, 1) * 0.8f);
        }
    }

    private float Cities(Vector3 p, float inland)
    {
        // The ramp runs downwards, so low land near the coast is settled first, and more Cities
        // widens the area.
        float settled = Tint.Ramp(0.25f, -0.2f, Noise.Smooth(p * 5, seed + 40) + inland * 0.6f - 0.15f * planet.Cities + 0.1f);
        float roads = MathF.Exp(-MathF.Abs(Noise.Smooth(p * 19 * planet.Scale, seed + 41)) * 13);
        float lamps = Tint.Ramp(0, 0.6f, Noise.Smooth(p * 130 * planet.Scale * planet.Scale, seed + 42));
        // Lamps away from roads keep a faint share; those along them are several times brighter.
        return settled * lamps * (0.22f + roads * 1.2f);
    }

    /// <summary>The height of bowls with raised rims, at most one to each cell of a grid.</summary>
    private float Craters(Vector3 p, float cells)
    {
        var q = p * cells;
        // Picks the two cells on each axis that can matter. At q = 2.3 these are 1 and 2: with
        // Cell between 0 and 1, a crater reaches at most 0.35 * 1.4 = 0.49 from its centre, so
        // cell 0 ends by 1.49 and cell 3 starts at 2.51.
        var first = Vector3.Round(q) - Vector3.One;
        float height = 0;
        for (int corner = 0; corner < 8; corner++)
        {
            // The three bits of corner choose the steps in x, y and z: 5 means one step in x and
            // one in z.
            var cell = first + new Vector3(corner & 1, (corner >> 1) & 1, corner >> 2);
            // Folds y and z into one number. On the finest grid y spans fewer than 30 cells, so a
            // stride of 97 never gives two cells the same key.
            int x = (int)cell.X, y = (int)cell.Y + 97 * (int)cell.Z;
            if (Noise.Cell(x, y, seed) < planet.Craters * 0.8f)
            {
                var centre = cell + new Vector3(Noise.Cell(x, y, seed + 1), Noise.Cell(x, y, seed + 2), Noise.Cell(x, y, seed + 3));
                float radius = 0.14f + 0.21f * Noise.Cell(x, y, seed + 4), d = Vector3.Distance(q, centre) / radius;
                // The rim rises before the bowl sinks, leaving the middle about 0.8 of a radius
                // deep.
                height += d > 1.4f ? 0 : radius * (0.4f * Tint.Ramp(1.4f, 0.95f, d) - 1.2f * Tint.Ramp(1, 0.45f, d));
            }
        }

        // Returns from grid units to those of the sphere, so finer grids make shallower craters.
        return height / cells;
    }
}
