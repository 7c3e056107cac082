/*
 * Paints a planet pixel by pixel, measuring positions in planet radii from its centre. Paint first
 * asks Terrain for ground and clouds over the whole picture, then lays the halo, the shaded globe
 * and the ring over one another. Light is worked out in view space, where z points at the viewer;
 * only the questions to Terrain are turned by toGlobe. Ring and RingShadow share RingDensity, so
 * the shadow on the globe matches the ring that casts it.
 */
namespace Kelvarrin.Bake;

/// <summary>Shades a planet as a sphere of radius 1, seen along -z with y down.</summary>
internal sealed class PlanetPainter(Planet planet, int seed, Vector3 sun)
{
    /// <summary>From the upper left, like the light on the ships.</summary>
    public static readonly Vector3 UsualSun = Vector3.Normalize(new Vector3(-0.72f, -0.46f, 0.44f));

    /// <summary>
    /// In planet radii, like the ring limits, so Portrait can use them to fit the planet into its
    /// square.
    /// </summary>
    private const float AirDepth = 0.075f;
    private const float InnerRing = 1.2f;
    private const float OuterRing = 1.78f;

    private static readonly Vector3 Lamplight = new(1, 0.72f, 0.34f);

    private readonly Terrain terrain = new(planet, seed);
    private readonly Vector3 air = Tint.Rgb(planet.Air);
    private readonly Vector3 cloudColor = Tint.Rgb(planet.Cloud);
    private readonly Vector3 ringColor = Tint.Rgb(planet.Rings ?? "#000000");
    /// <summary>
    /// A world with neither clouds nor bands gets half the haze and halo.
    /// </summary>
    private readonly float airiness = planet.Clouds + planet.Bands > 0 ? 1 : 0.5f;

    private readonly Matrix4x4 toGlobe =
        Matrix4x4.CreateRotationZ(float.DegreesToRadians(-planet.Tilt)) * Matrix4x4.CreateRotationX(0.33f);

    /// <summary>
    /// The globe's y axis in view space, read from the matrix column that yields globe y. Its z is
    /// -sin(0.33), about -0.32, whatever the tilt, so Ring can divide by it.
    /// </summary>
    private Vector3 Axis => new(toGlobe.M12, toGlobe.M22, toGlobe.M32);

    /// <summary>The whole planet, with its air and rings, filling a square.</summary>
    public Picture Portrait(int size) =>
        Paint(size, size, new Vector2(size / 2f), size / 2f / (planet.Rings is null ? 1 + AirDepth : OuterRing + 0.01f));

    public Picture Paint(int width, int height, Vector2 centre, float radius)
    {
        // Filled as a side effect while heights is built, so heights must be complete before the
        // picture reads ground.
        var ground = new Ground[width * height];
        // Heights are scaled to pixels, which makes the difference between neighbouring pixels a
        // true slope.
        var heights = Field.Shaded(width, height, (x, y) =>
            IsNear(x, y) ? (ground[y * width + x] = terrain.At(OnGlobe(x, y))).Height * radius : 0);
        var clouds = Field.Shaded(width, height, (x, y) => IsNear(x, y) ? terrain.CloudAt(OnGlobe(x, y)) : 0);
        return Picture.Shaded(width, height, (x, y) =>
        {
            var p = PointAt(x, y);
            var color = Halo(p);
            // Softens the edge over one pixel: cover is 1 half a pixel inside the rim, 0.5 on it
            // and 0 half a pixel outside.
            float cover = Math.Clamp((1 - p.Length()) * radius + 0.5f, 0, 1);
            if (cover > 0)
            {
                // Left minus right, so the normal leans away from rising ground. The difference
                // spans two pixels and is halved when passed on.
                var slope = new Vector2(heights.Near(x - 1, y) - heights.Near(x + 1, y), heights.Near(x, y - 1) - heights.Near(x, y + 1));
                // Looks a little towards the sun, since a cloud there throws its shadow here.
                float shadow = clouds.Sample(x + sun.X * radius * 0.012f, y + sun.Y * radius * 0.012f);
                color = Tint.Over(new Vector4(Shade(NormalAt(p), ground[y * width + x], slope / 2, clouds[x, y], shadow), cover), color);
            }

            return planet.Rings is null ? color : Tint.Over(Ring(p, cover), color);
        });

        Vector2 PointAt(int x, int y) => (new Vector2(x + 0.5f, y + 0.5f) - centre) / radius;

        // Reaches three pixels past the rim so that slopes at the edge compare real heights
        // instead of a drop to 0.
        bool IsNear(int x, int y) => PointAt(x, y).Length() < 1 + 3 / radius;

        Vector3 OnGlobe(int x, int y) => Vector3.Transform(NormalAt(PointAt(x, y)), toGlobe);
    }

    /// <summary>
    /// Points outside the disc get z 0 and so take the normal of the rim; Halo and the margin of
    /// IsNear depend on this.
    /// </summary>
    private static Vector3 NormalAt(Vector2 p) => Vector3.Normalize(new Vector3(p, MathF.Sqrt(MathF.Max(0, 1 - p.LengthSquared()))));

    private static float Daylight(float facing) => MathF.Pow(Math.Clamp(facing + 0.06f, 0, 1), 0.72f) * Tint.Ramp(-0.08f, 0.25f, facing);

    private Vector3 Shade(Vector3 normal, Ground ground, Vector2 slope, float cloud, float cloudShadow)
    {
        float facing = Vector3.Dot(normal, sun), night = Tint.Ramp(0.22f, -0.05f, facing), unshaded = 1 - 0.75f * RingShadow(normal);
        // Relief fades with normal.Z, vanishing at the rim, where one pixel spans a long stretch
        // of ground.
        float relief = Daylight(Vector3.Dot(Vector3.Normalize(normal + new Vector3(slope * normal.Z * 1.3f, 0)), sun));
        // Compares the normal with the direction midway between sun and viewer, which peaks where
        // water would mirror the sun.
        float mirror = MathF.Max(0, Vector3.Dot(normal, Vector3.Normalize(sun + Vector3.UnitZ)));
        var starlight = air * 0.035f + new Vector3(0.025f);

        // Relief uses the tilted normal; the ramp on the untilted one stops slopes deep in the
        // night from catching sunlight.
        float sunlight = relief * Tint.Ramp(-0.15f, 0.05f, facing) * (1 - 0.5f * cloudShadow) * unshaded * 1.1f;
        var color = ground.Color * (new Vector3(sunlight) + starlight);
        color += new Vector3(1, 0.95f, 0.82f) * ground.Wet * (0.3f * MathF.Pow(mirror, 90) + 0.08f * MathF.Pow(mirror, 14));
        color += ground.Glow + Lamplight * ground.Lamps * night;

        var dusk = Vector3.Lerp(new Vector3(1, 0.72f, 0.55f), Vector3.One, Tint.Ramp(0, 0.35f, facing));
        var onClouds = dusk * Daylight(facing + 0.03f) * (1.1f - 0.16f * cloudShadow) * unshaded;
        // Clouds come after glow and lamps so that they cover them.
        color = Vector3.Lerp(color, cloudColor * (onClouds + starlight), cloud);

        // Air looks thicker at a slant: before the last two factors this is 0.06 at the centre and
        // 1.06 at the rim.
        float haze = (0.06f + 0.5f * MathF.Pow(1 - normal.Z, 2) + 0.5f * MathF.Pow(1 - normal.Z, 6)) * airiness * AirLight(facing);
        return color * (1 - 0.6f * haze) + air * haze * 1.15f;
    }

    private static float AirLight(float facing) => 0.1f + 0.9f * Tint.Ramp(-0.35f, 0.45f, facing);

    private Vector4 Halo(Vector2 p)
    {
        // Altitude is 0 across the disc, so the soft edge of the globe blends into full air, not
        // into empty background.
        float altitude = MathF.Max(0, p.Length() - 1) / AirDepth;
        if (altitude >= 1)
        {
            return default;
        }

        float density = (0.62f * MathF.Exp(-altitude * 9) + 0.36f * MathF.Exp(-altitude * 2)) * (1 - altitude);
        return new Vector4(air, density * airiness * AirLight(Vector3.Dot(NormalAt(p), sun)));
    }

    private Vector4 Ring(Vector2 p, float planetCover)
    {
        // Finds the z at which the line of sight through p meets the ring's plane, where the dot
        // product with Axis is 0.
        var point = new Vector3(p, -(p.X * Axis.X + p.Y * Axis.Y) / Axis.Z);
        float r = point.Length(), towardsSun = Vector3.Dot(point, sun);
        // Beyond the planet as seen from the sun, points within about one radius of the shadow's
        // centre line keep a tenth of their light.
        float lit = towardsSun > 0 ? 1 : 0.1f + 0.9f * Tint.Ramp(0.96f, 1.04f, (point - sun * towardsSun).Length());
        float density = RingDensity(r);
        // The far half is hidden by the planet's cover; the near half is drawn across it.
        return density <= 0 ? default : new Vector4(
            ringColor * lit * (0.85f + 0.5f * Noise.Fractal(new Vector2(r * 9, 0.3f), 3, seed + 70)),
            density * (point.Z < 0 ? 1 - planetCover : 1));
    }

    private float RingShadow(Vector3 point)
    {
        // The distance to walk towards the sun before crossing the ring's plane. A negative one
        // means the ring lies on the other side and casts nothing here.
        float way = -Vector3.Dot(point, Axis) / Vector3.Dot(sun, Axis);
        return planet.Rings is null || way < 0 ? 0 : RingDensity((point + sun * way).Length());
    }

    /// <summary>
    /// Fades in at the inner edge and more sharply at the outer, with a narrow gap from 1.5
    /// outwards whose place depends on the seed.
    /// </summary>
    private float RingDensity(float r) => r is < InnerRing or > OuterRing ? 0
        : Tint.Ramp(InnerRing, InnerRing + 0.14f, r) * Tint.Ramp(OuterRing, OuterRing - 0.04f, r)
          * Tint.Ramp(0.008f, 0.026f, MathF.Abs(r - 1.5f - 0.16f * Noise.Cell(0, 0, seed)))
          * Math.Clamp(0.68f + 1.1f * Noise.Fractal(new Vector2(r * 13, 0.6f), 3, seed + 75, 0.75f), 0.1f, 0.95f);
}
