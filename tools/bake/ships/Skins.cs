/*
 * Gives the height, tone and glow of a surface pattern at any point, from the position and a seed
 * alone. At picks the pattern. Plates and Machinery are built on Tile, which splits bricks at
 * random, and Honeycomb, Facets and Veins on Cell, which finds the nearest lattice point. Both
 * return a luck value that stays the same across one tile or cell, so each gets a look of its own.
 */
namespace Kelvarrin.Bake.Ships;

/// <summary>The fine pattern on a surface.</summary>
public enum Skin { Smooth, Plates, Machinery, Ribs, Scales, Honeycomb, Facets, Veins, Weave, Plasma }

/// <summary>A skin at one point: how high it stands, how light it is and how much it glows.</summary>
public readonly record struct Grain(float Height, float Tone, float Lamp = 0);

/// <summary>The skins, measured in details: a seam is a third of a detail wide and a plate about eight.</summary>
public static class Skins
{
    public static Grain At(Skin skin, Vector2 p, int seed) => skin switch
    {
        Skin.Plates => Plates(p, seed),
        Skin.Machinery => Machinery(p, seed),
        Skin.Ribs => Ribs(p, seed),
        Skin.Scales => Scales(p, seed),
        Skin.Honeycomb => Honeycomb(p, seed),
        Skin.Facets => Facets(p, seed),
        Skin.Veins => Veins(p, seed),
        Skin.Weave => new Grain(0.5f * Noise.Smooth(p * new Vector2(0.3f, 0.1f), seed), 1),
        Skin.Plasma => new Grain(0, 1 + 0.75f * Noise.Fractal(p / 3.5f, 3, seed)),
        _ => new Grain(0, 1),
    };

    private static Grain Plates(Vector2 p, int seed)
    {
        var (inside, size, luck) = Tile(p, new Vector2(17, 7), seed);
        // Multiplying luck and keeping the fraction gives a second random number, so a plate's
        // shade is not tied to the kind chosen below: 0.95 becomes 0.65.
        float edge = Edge(inside, size), tone = Seam(edge) * (0.84f + 0.22f * (luck * 7 % 1));
        float height = 0.5f * MathF.Min(edge, 0.3f);
        // Small plates with high luck are grooved inside their border and those with low luck get
        // a raised middle with a second seam. A narrow band is darker, and the rest are plain.
        return luck switch
        {
            > 0.9f when edge > 0.7f && size.X < 9 =>
                new Grain(0.12f * MathF.Sin(inside.X * 6), 0.3f + 0.22f * MathF.Sin(inside.X * 6)),
            < 0.12f when size.X < 9 => new Grain(height + Math.Clamp(edge - 0.6f, 0, 0.35f), tone * Seam(MathF.Abs(edge - 0.6f))),
            > 0.4f and < 0.5f => new Grain(height, tone * 0.72f),
            _ => new Grain(height, tone),
        };
    }

    private static Grain Machinery(Vector2 p, int seed)
    {
        var (inside, size, luck) = Tile(p, new Vector2(7, 3), seed);
        float edge = Edge(inside, size);
        // Low luck gives rows of rounded ridges and the highest a round lamp in the middle.
        // Between them, blocks grow taller and lighter with luck.
        return luck switch
        {
            < 0.3f => new Grain(0.35f * MathF.Abs(MathF.Sin(inside.Y * 4)), 0.4f + 1.3f * MathF.Abs(MathF.Sin(inside.Y * 4))),
            > 0.91f => new Grain(0, 0.4f, Tint.Ramp(0.55f, 0.3f, Vector2.Distance(inside, size / 2))),
            _ => new Grain(MathF.Min(edge, 0.4f) * luck * 1.4f, Seam(edge * 0.6f) * (0.3f + 2.2f * luck * luck)),
        };
    }

    private static Grain Ribs(Vector2 p, int seed)
    {
        // Far from the centre line the root is close to the distance from it, so the ribs sweep
        // back at a slant; the 6 rounds off the point where they meet.
        float along = (p.X + 0.5f * MathF.Sqrt(p.Y * p.Y + 6)) / 5.5f, t = along - MathF.Floor(along);
        float tone = float.Lerp(1.1f, 0.55f, t * t) * (0.9f + 0.15f * Noise.Cell((int)MathF.Floor(along), 0, seed));
        // Rises steeply and falls gently, with the peak at t = 1/8, so each rib seems to overlap
        // the next.
        return new Grain(MathF.Min(t * 7, 1 - t) * 0.9f, tone * Seam(MathF.Min(t, 1 - t) * 4));
    }

    private static Grain Scales(Vector2 p, int seed)
    {
        p /= new Vector2(2.6f, 4.4f);
        // Searches from right to left and takes the first scale that holds the point, so scales on
        // the right lie over those on the left. It starts two columns on because a scale reaches
        // 1.5 columns from its centre.
        for (int column = (int)MathF.Floor(p.X) + 2; ; column--)
        {
            // Odd columns are shifted by half a row to stagger the scales.
            float shift = (column & 1) * 0.5f, row = MathF.Round(p.Y - shift);
            float reach = new Vector2((p.X - column) / 1.5f, (p.Y - row - shift) / 0.6f).Length();
            if (reach < 1 || column < p.X - 1)
            {
                float tone = (0.6f + 0.5f * reach) * (0.85f + 0.3f * Noise.Cell(column, (int)row, seed));
                // Climbs towards the rim and drops sharply after reach = 6/7, which gives each
                // scale a raised lip.
                return new Grain(0.4f * MathF.Min(reach, (1 - reach) * 6), tone * Seam((1 - reach) * 2.5f));
            }
        }
    }

    private static Grain Honeycomb(Vector2 p, int seed)
    {
        var (edge, _, luck) = Cell(p, 4, jitter: 0, seed);
        return new Grain(0.55f * MathF.Min(edge, 0.45f), Seam(edge) * (0.8f + 0.28f * luck));
    }

    private static Grain Facets(Vector2 p, int seed)
    {
        var (edge, offset, luck) = Cell(p * new Vector2(0.45f, 1), 6, jitter: 0.8f, seed);
        // Luck picks a direction, and each facet becomes a flat plane leaning that way.
        var tilt = new Vector2(MathF.Cos(luck * 40), MathF.Sin(luck * 40)) * 0.22f;
        return new Grain(Vector2.Dot(offset, tilt) * Tint.Ramp(0, 0.2f, edge), 0.7f + 0.5f * luck + 0.5f * Tint.Ramp(0.25f, 0, edge));
    }

    private static Grain Veins(Vector2 p, int seed)
    {
        // The noise bends the cell borders so that the veins wander instead of running straight.
        var (edge, _, luck) = Cell(p * new Vector2(0.6f, 1) + new Vector2(0.7f * Noise.Smooth(p / 3, seed)), 6, jitter: 0.8f, seed);
        // A second, much broader noise decides where the veins glow, so the light comes in
        // patches.
        float heat = Tint.Ramp(-0.15f, 0.45f, Noise.Smooth(p / 15, seed + 1));
        return new Grain(0.45f * MathF.Min(edge, 1), Seam(edge) * (0.75f + 0.5f * luck), 0.8f * heat * Tint.Ramp(0.34f, 0.05f, edge));
    }

    private static float Seam(float edge) => 0.42f + 0.58f * Tint.Ramp(0.03f, 0.26f, edge);

    private static float Edge(Vector2 inside, Vector2 size) =>
        MathF.Max(0, MathF.Min(MathF.Min(inside.X, size.X - inside.X), MathF.Min(inside.Y, size.Y - inside.Y)));

    // Staggered bricks, each split again a few times by chance.
    private static (Vector2 Inside, Vector2 Size, float Luck) Tile(Vector2 p, Vector2 size, int seed)
    {
        // Half a row's shift puts y = 0, where a ship's two halves meet, in the middle of a row
        // and not on a seam.
        p.Y += size.Y / 2;
        int row = (int)MathF.Floor(p.Y / size.Y);
        p.X += Noise.Cell(row, 0, seed) * size.X;
        int column = (int)MathF.Floor(p.X / size.X), branch = 1;
        p -= new Vector2(column, row) * size;
        for (int split = 0; split < 3; split++)
        {
            // The chance to stop grows with each split, from 0.16 to 0.32 to 0.48, so sizes vary.
            float luck = Noise.Cell(column, row, seed + branch);
            if (luck < 0.16f * (split + 1))
            {
                break;
            }

            // Cuts across the longer way: at 17 by 7, 17 is more than 11.9, so the cut divides X.
            // It falls between 35% and 65% of the side. The halves are numbered 2n and 2n + 1, so
            // each piece has its own branch and its own luck.
            int axis = size.X > size.Y * 1.7f ? 0 : 1;
            float cut = size[axis] * (0.35f + 0.3f * (luck * 13 % 1));
            (p[axis], size[axis], branch) = p[axis] < cut
                ? (p[axis], cut, branch * 2)
                : (p[axis] - cut, size[axis] - cut, branch * 2 + 1);
        }

        return (p, size, Noise.Cell(column, row, seed + 100 + branch));
    }

    // The nearest of points on a six-sided lattice, and the distance to the border with the next nearest.
    private static (float Edge, Vector2 Offset, float Luck) Cell(Vector2 p, float size, float jitter, int seed)
    {
        const float RowHeight = 0.866f;
        p /= size;
        // 9 is farther than any lattice point tried below, so the first two found replace it.
        var (first, second, luck) = (new Vector2(9), new Vector2(9), 0f);
        int middleRow = (int)MathF.Round(p.Y / RowHeight);
        for (int row = middleRow - 1; row <= middleRow + 1; row++)
        {
            float shift = (row & 1) * 0.5f;
            int middle = (int)MathF.Round(p.X - shift);
            for (int column = middle - 1; column <= middle + 1; column++)
            {
                float chance = Noise.Cell(column, row, seed);
                var offset = p - new Vector2(column + shift, row * RowHeight)
                    - jitter * new Vector2(chance - 0.5f, chance * 61 % 1 - 0.5f);
                if (offset.LengthSquared() < first.LengthSquared())
                {
                    (first, second, luck) = (offset, first, chance);
                }
                else if (offset.LengthSquared() < second.LengthSquared())
                {
                    second = offset;
                }
            }
        }

        // Distance to the line midway between the two nearest points. With offsets of 0.2 and -0.8
        // along X it is (0.64 - 0.04) / 2 = 0.3, then scaled back by size.
        return (size * (second.LengthSquared() - first.LengthSquared()) / (2 * Vector2.Distance(first, second)), first * size, luck);
    }
}
