/*
 * Poses a ship on a fixed canvas by shading the engine plumes first and drawing the ship over
 * them, so the hull hides the start of each flame.
 */
namespace Kelvarrin.Bake.Ships;

/// <summary>A player's ship posed for the screens: engines lit, on a canvas of one size for all, larger ships filling more of it.</summary>
public static class Showcase
{
    public const int Width = 800;
    public const int Height = 400;

    private const float PlumeLength = 2.4f;

    public static Picture Paint(ShipPainter painter, HullShape hull)
    {
        // A ship 10 units long gets 0.9 of the room, and one of 20 or more gets all of it.
        float fill = 0.8f + 0.2f * MathF.Min(1, hull.Length / 20);
        float scale = fill * MathF.Min(Width * 0.82f / hull.Length, Height * 0.9f / hull.Height);
        var centre = new Vector2(Width * 0.54f, Height / 2f);
        var glow = Tint.Rgb(hull.Glow);
        var picture = Picture.Shaded(Width, Height, (x, y) =>
        {
            var point = (new Vector2(x, y) - centre) / scale;
            // Plumes add up where they overlap, and fade near the left edge so that the canvas
            // does not cut them off.
            float heat = hull.Engines.Sum(engine => Plume((point - engine.Position) / engine.Size)) * Tint.Ramp(0, 50, x);
            return new Vector4(Vector3.Lerp(glow * glow, Vector3.One, Tint.Ramp(0.5f, 1.5f, heat)), MathF.Min(1, heat));
        });
        var ship = painter.Paint(scale, oversampling: 2);
        picture.Draw(ship, (int)centre.X - ship.Width / 2, (int)centre.Y - ship.Height / 2);
        return picture;
    }

    private static float Plume(Vector2 fromNozzle)
    {
        // 0 at the nozzle and 1 at the tip, with the flame trailing to the left.
        float along = -fromNozzle.X / PlumeLength;
        if (along is < -0.2f or > 1)
        {
            return 0;
        }

        float across = fromNozzle.Y / (0.4f - 0.22f * along);
        return 1.8f * MathF.Exp(-across * across) * (1 - along) * (1 - along) * Tint.Ramp(-0.2f, 0, along);
    }
}
