/*
 * Builds missiles, shells, debris and supply boxes out of flat SVG outlines that are shaded to
 * look solid. Each painter lists its plates from bottom to top and hands them to Lit, which draws
 * them in that order. Cover turns an outline into a mask, a blurred copy of the mask serves as a
 * height map, and Shade lights its slopes from Sun. Plates that glow skip the shading and add a
 * haze instead. Outlines are written about the picture's middle, with y running down.
 */
using SkiaSharp;

namespace Kelvarrin.Bake;

/// <summary>Small solid things, built of bevelled plates and lit from the upper left like the ships.</summary>
internal static class Hardware
{
    /// <summary>
    /// Y runs down the picture, so the negative x and y point to the upper left; z points out
    /// towards the viewer.
    /// </summary>
    private static readonly Vector3 Sun = Vector3.Normalize(new Vector3(-0.5f, -0.65f, 0.6f));

    public static Picture Missile() => Lit(96, 40,
        new("M-42-17H-33L-20-5V5L-33 17H-42L-38 0Z M10-6 13-12H17L22-5V5L17 12H13L10 6Z", "#59616e", 1),
        new("M-44-5H-36V5H-44Z", "#30343c", 2),
        new("M-38-7H24Q38-6 45 0 38 6 24 7H-38Z", "#d9dee6", 3),
        new("M26-6.8Q38-6 45 0 38 6 26 6.8Z M-16-7H-10V7H-16Z", "#e0562e", 1.5f));

    public static Picture Shell() => Lit(56, 28,
        new("M-24-9H6Q20-8 26 0 20 8 6 9H-24Z", "#f4f0e6", 3.5f),
        new("M-19-10H-13V10H-19Z M-7-10H-3V10H-7Z", "#8a8478", 1));

    public static Picture Debris(int variant)
    {
        // The seed ties a shape to its variant. Both Jagged calls draw from this one sequence, so
        // changing the first outline also changes the second.
        var random = new Random(variant + 7);
        string Jagged(float reach) => "M" + string.Join(' ', Enumerable.Range(0, 7).Select(i =>
        {
            // A corner strays by at most 0.7 of a step, so the seven stay in order round the
            // middle and the outline does not cross itself.
            var (sin, cos) = MathF.SinCos((i + random.NextSingle() * 0.7f) * MathF.Tau / 7);
            float r = reach * (0.45f + 0.55f * random.NextSingle());
            // SVG needs a point as the decimal mark, whatever the culture of the machine.
            return FormattableString.Invariant($"{cos * r:0.0},{sin * r * 0.7f:0.0}");
        })) + "Z";

        return Lit(48, 48, new(Jagged(22), "#7b8089", 1.5f), new(Jagged(12), variant % 2 == 0 ? "#b4b9c2" : "#43464e", 1));
    }

    public static Picture EnergyBox() => Crate("#39e6ff", new Plate("M8-29-17 5H-3L-8 29 17-6H3Z", "#c8f8ff", 1, Glows: true));

    public static Picture AmmoBox() => Crate("#ff7a38", new Plate(string.Concat(new[] { -22, -6, 10 }.Select(x =>
        $"M{x} 15V-8q0-10 6-17 6 7 6 17V15Z M{x} 18h12v6h-12Z ")), "#ffd9ae", 1, Glows: true));

    public static Picture MetalBox() => Crate("#8dff7a", new Plate(
        "M-27 19-22 2H-6L-1.5 19Z M1.5 19 6 2H22L27 19Z M-13-2-8-19H8L13-2Z", "#e2ffd8", 1, Glows: true));

    private static Picture Crate(string trim, Plate emblem) => Lit(128, 128,
        new("M-38-54H38L54-38V38L38 54H-38L-54 38V-38Z", "#7d8796", 3),
        new("M-58-36-36-58H-20V-47H-32L-47-32V-20H-58Z M58-36 36-58H20V-47H32L47-32V-20H58Z"
            + "M-58 36-36 58H-20V47H-32L-47 32V20H-58Z M58 36 36 58H20V47H32L47 32V20H58Z", "#cfd6e0", 1.8f),
        new("M-13-51H13V-46H-13Z M-13 46H13V51H-13Z M-51-13H-46V13H-51Z M46-13H51V13H46Z", trim, 1, Glows: true),
        new("M-28-40H28L40-28V28L28 40H-28L-40 28V-28Z", trim, 1, Glows: true),
        new("M-27-37H27L37-27V27L27 37H-27L-37 27V-27Z", "#101722", 1),
        emblem);

    private static Picture Lit(int width, int height, params Plate[] plates)
    {
        var picture = new Picture(width, height);
        foreach (var plate in plates)
        {
            var cover = Cover(plate.Outline, width, height);
            var slope = cover.Blurred(plate.Bevel);
            var color = Tint.Rgb(plate.Color);
            picture.Draw(Picture.Shaded(width, height, (x, y) =>
                new Vector4(plate.Glows ? color : Shade(color, slope, plate.Bevel, x, y), cover[x, y])));
            if (plate.Glows)
            {
                // The haze is added before the next plate is drawn, so later plates hide it where
                // they overlap. Squaring the colour deepens it, as its weaker channels shrink
                // most.
                var haze = cover.Blurred(4);
                picture.Add(Picture.Shaded(width, height, (x, y) => new Vector4(color * color, haze[x, y] * 0.35f)));
            }
        }

        return picture;
    }

    private static Vector3 Shade(Vector3 color, Field slope, float bevel, int x, int y)
    {
        // The blurred mask falls away towards an edge, so the difference between neighbours leans
        // the surface outwards there. A wider blur gives gentler differences, which the factor of
        // bevel makes up for. On flat ground the tilt is 0 and the light about 0.59, giving 0.84
        // of the colour, before wear, and next to no highlight.
        var tilt = new Vector2(slope.Near(x - 1, y) - slope.Near(x + 1, y), slope.Near(x, y - 1) - slope.Near(x, y + 1));
        float light = MathF.Max(0, Vector3.Dot(Vector3.Normalize(new Vector3(tilt * bevel * 2, 1)), Sun));
        float wear = 1 + 0.2f * Noise.Fractal(new Vector2(x, y) / 7, 3, 1);
        return color * (0.25f + light) * wear + new Vector3(0.3f * MathF.Pow(light, 14));
    }

    private static Field Cover(string outline, int width, int height) => Field.Drawn(width, height, canvas =>
    {
        using var path = SKPath.ParseSvgPathData(outline);
        using var fill = new SKPaint { IsAntialias = true };
        canvas.Translate(width / 2f, height / 2f);
        canvas.DrawPath(path, fill);
    });

    private sealed record Plate(string Outline, string Color, float Bevel, bool Glows = false);
}
