using SkiaSharp;

namespace Kelvarrin.Bake.Ships;

/// <summary>Paints one ship at any scale and measures it for the battle.</summary>
/// <param name="mirrored">Will be shown flying left, so its sun is put on the other side.</param>
public sealed class ShipPainter(Layout layout, Vector2 size, Livery livery, bool mirrored)
{
    /// <summary>Clear space round the hull for the lamps' glow, in world units.</summary>
    private const float Margin = 0.45f;

    /// <summary>Homing shots circle about this close to a ship's centre, and must still touch it.</summary>
    private const float Core = 0.88f;

    /// <summary>Hit outlines have a side facing each of this many directions, at most.</summary>
    private const int OutlineSides = 16;

    public Picture Paint(float pixelsPerUnit, float oversampling)
    {
        int width = Even((size.X + 2 * Margin) * pixelsPerUnit), height = Even((size.Y + 2 * Margin) * pixelsPerUnit);
        var middle = new Vector2(width, height) * oversampling / 2;
        float scale = pixelsPerUnit * oversampling;

        // Details grow more slowly than ships do, which is what makes a large ship look large.
        float detail = 0.1f * MathF.Pow(size.X / 10, 0.45f) * scale;
        var sun = mirrored ? Lighting.Sun with { X = -Lighting.Sun.X } : Lighting.Sun;
        var relief = new Relief((int)(middle.X * 2), (int)(middle.Y * 2), detail, livery, sun,
            pixel => new Vector2(pixel.X, MathF.Abs(pixel.Y - middle.Y)));
        relief.Build(layout, ToWorld().PostConcat(SKMatrix.CreateScaleTranslation(scale, -scale, middle.X, middle.Y)));
        return Lighting.Light(relief, backlight: mirrored ? 0.55f : 0.15f, soot: 1).Shrunk(width, height);
    }

    public HullShape Measure(Picture painted, float pixelsPerUnit)
    {
        var toWorld = ToWorld();
        var mounts = layout.Mounts.ToLookup(mount => mount.Name, mount => new HullShape.Nozzle(
            Rounded(new Vector2(toWorld.MapPoint(mount.Point).X, toWorld.MapPoint(mount.Point).Y)),
            MathF.Round(mount.Width * toWorld.ScaleY, 2)));
        var nose = new Vector2(size.X * 0.45f, 0);
        Vector2[] PointsOf(string name) =>
            [.. mounts[name].Select(mount => mount.Position).Distinct().OrderByDescending(p => p.X).DefaultIfEmpty(nose)];

        var weapons = new[] { HullShape.Primary, HullShape.Secondary, HullShape.Beam }.ToDictionary(name => name, PointsOf);
        var outline = Outline(painted, pixelsPerUnit);
        return new HullShape(size.X, size.Y, outline, weapons, [.. mounts[Layout.Engine]], PointsOf(Layout.Bay)[0], livery.Glow);
    }

    private SKMatrix ToWorld()
    {
        var bounds = layout.Bounds;
        return SKMatrix.CreateScale(size.X / bounds.Width, size.Y / bounds.Height)
            .PreConcat(SKMatrix.CreateTranslation(-bounds.MidX, -bounds.MidY));
    }

    // The silhouette's farthest point in each direction; in that order they are convex.
    private Vector2[] Outline(Picture painted, float pixelsPerUnit)
    {
        var directions = Enumerable.Range(0, OutlineSides).Select(i => float.SinCos(i * MathF.Tau / OutlineSides))
            .Select(turn => new Vector2(turn.Cos, turn.Sin)).ToList();
        var silhouette = directions.ConvertAll(direction => direction * Core);
        for (int x = 0; x < painted.Width; x++)
        {
            int top = Enumerable.Range(0, painted.Height / 2).FirstOrDefault(y => painted[x, y].W > 0.9f, -1);
            if (top >= 0)
            {
                var fromCentre = new Vector2(x + 0.5f - painted.Width / 2f, painted.Height / 2f - top);
                var point = Vector2.Clamp(fromCentre / pixelsPerUnit, -size / 2, size / 2);
                silhouette.AddRange(point, point with { Y = -point.Y });
            }
        }

        return [.. directions.Select(direction => silhouette.MaxBy(point => Vector2.Dot(point, direction / size))).Distinct()];
    }

    private static Vector2 Rounded(Vector2 point) => Vector2.Round(point * 100) / 100;

    private static int Even(float pixels) => (int)MathF.Ceiling(pixels / 4) * 4;
}
