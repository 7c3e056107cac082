namespace Kelvarrin.Bake.Ships;

/// <summary>The one rig that lights every ship and bust: a warm sun, a cool rim from the far side, a sky to reflect, and lamps.</summary>
public static class Lighting
{
    /// <summary>Towards the sun: up and to the left.</summary>
    public static readonly Vector3 Sun = Vector3.Normalize(new Vector3(-0.42f, -0.66f, 0.62f));

    private static readonly Vector3 SunColour = new(1.85f, 1.77f, 1.66f);
    private static readonly Vector3 SkyColour = new(0.2f, 0.24f, 0.33f);
    private static readonly Vector3 RimColour = new(0.2f, 0.34f, 0.6f);

    /// <param name="backlight">How strongly the livery's glow catches the edges that face away from the sun.</param>
    public static Picture Light(Relief relief, float backlight, float soot)
    {
        var halo = Halo(relief);
        var rim = RimColour * 1.3f + relief.Glow * backlight;
        return Picture.Shaded(relief.Width, relief.Height, (x, y) =>
        {
            ref var spot = ref relief.Spots[y * relief.Width + x];
            var bloom = halo(x, y);

            // Seen from close by, so that a sheen crosses flat decks instead of lying evenly on them.
            var toEye = Vector3.Normalize(new Vector3(0.5f - (float)x / relief.Width, 0.5f - (float)y / relief.Height, 1.5f));
            var halfway = Vector3.Normalize(relief.Sun + toEye);
            var surface = spot.Lamp + bloom * 0.35f;
            if (spot.Cover > 0)
            {
                surface += Shade(spot, float.Lerp(1, Wear(new Vector2(x, y) / relief.Detail), soot), relief.Sun, halfway, rim, bloom);
            }

            int toBorder = Math.Min(Math.Min(x, relief.Width - 1 - x), Math.Min(y, relief.Height - 1 - y));
            bloom *= Tint.Ramp(0, 3 * relief.Detail, toBorder);
            float haze = MathF.Min(1, MathF.Max(bloom.X, MathF.Max(bloom.Y, bloom.Z)));
            var around = haze > 0.004f ? new Vector4(Vector3.SquareRoot(Vector3.Abs(bloom) / haze), haze) : default;
            return Tint.Over(new Vector4(Expose(surface), spot.Cover), around);
        });
    }

    private static Vector3 Shade(in Spot spot, float wear, Vector3 sun, Vector3 halfway, Vector3 rim, Vector3 lamps)
    {
        var normal = Vector3.Normalize(new Vector3(-spot.Slope - spot.GrainSlope, 1));
        var colour = spot.Colour * spot.Tone * float.Lerp(wear, 1, spot.Mirror);
        float open = 1 - spot.Occlusion, sunlit = (1 - 0.86f * spot.Shadow) * (0.45f + 0.55f * open);

        float facing = MathF.Max(0, Vector3.Dot(normal, sun));
        var diffuse = SunColour * (facing * MathF.Sqrt(facing) * sunlit)
            + SkyColour * (open * (0.4f + 0.6f * normal.Z)) + lamps * 2.2f;

        float aligned = MathF.Max(0, Vector3.Dot(normal, halfway));
        float highlight = 0.55f * MathF.Pow(aligned, 16) + 2.2f * MathF.Pow(aligned, 110);
        var shine = (colour * 0.9f + new Vector3(0.1f)) * (highlight * spot.Gloss * sunlit * wear * MathF.Min(1, spot.Tone));

        float away = Tint.Ramp(0.35f, 1, -(normal.X * sun.X + normal.Y * sun.Y) / 0.78f) * (1 - normal.Z);
        var edge = rim * (colour * 0.8f + new Vector3(0.2f)) * (away * open);
        var reflected = (colour + new Vector3(0.12f)) * (Sky(normal, sun) * spot.Mirror * open);
        return colour * diffuse * (1 - 0.35f * spot.Mirror) + shine + edge + reflected;
    }

    // A bright band overhead with a hard lower edge, and a dim one below, so that glass and chrome have something to show.
    private static float Sky(Vector3 normal, Vector3 sun)
    {
        float up = -normal.Y + 0.45f * normal.X * sun.X;
        return 1.5f * Tint.Ramp(0.2f, 0.26f, up) * Tint.Ramp(0.85f, 0.2f, up) + 0.35f * Tint.Ramp(-0.35f, -0.75f, up);
    }

    // Soot is drawn out along the direction of flight.
    private static float Wear(Vector2 p) =>
        0.94f + 0.24f * Noise.Smooth(p / 13, 1) + 0.17f * Noise.Smooth(p * new Vector2(0.12f, 0.7f), 2)
        + 0.05f * Noise.Smooth(p * 1.3f, 3);

    private static Func<int, int, Vector3> Halo(Relief relief)
    {
        const int Step = 3;
        var lamps = Picture.Shaded(relief.Width, relief.Height, (x, y) =>
            new Vector4(relief.Spots[y * relief.Width + x].Lamp * relief.Spots[y * relief.Width + x].Cover, 1))
            .Shrunk(relief.Width / Step, relief.Height / Step);
        var channels = Enumerable.Range(0, 3).Select(c =>
        {
            var lamp = Field.Shaded(lamps.Width, lamps.Height, (x, y) => lamps[x, y][c]);
            var (near, far) = (lamp.Blurred(0.8f * relief.Detail / Step), lamp.Blurred(2.6f * relief.Detail / Step));
            return Field.Shaded(lamp.Width, lamp.Height, (x, y) => 0.35f * near[x, y] + 0.45f * far[x, y]);
        }).ToArray();
        var scale = new Vector2((float)lamps.Width / relief.Width, (float)lamps.Height / relief.Height);
        return (x, y) =>
        {
            float u = (x + 0.5f) * scale.X - 0.5f, v = (y + 0.5f) * scale.Y - 0.5f;
            return new Vector3(channels[0].Sample(u, v), channels[1].Sample(u, v), channels[2].Sample(u, v));
        };
    }

    // Highlights roll off instead of clipping.
    private static Vector3 Expose(Vector3 light)
    {
        light = Vector3.Max(light, Vector3.Zero);
        return Vector3.SquareRoot(light / Vector3.SquareRoot(Vector3.One + light * light * 0.8f));
    }
}
