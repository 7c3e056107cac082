/*
 * Paints the logo from back to front: sunrise, blue glow, the letters' dark sides, their steel
 * faces, then the lamps. Mask places every path on the canvas, so outlines and line widths are in
 * letter units, while blurs, offsets and the sunrise count in pixels. DrawLetters serves both the
 * plain masks and the height map from which Faces takes its light.
 */
using SkiaSharp;

namespace Kelvarrin.Bake.ScreenKit;

/// <summary>The game's name in chiselled steel, before the lit rim of a planet. Letters are 100 high.</summary>
internal sealed record Logo(Logo.Letter[] Letters, string Lamps, float Length)
{
    private const int Width = 1600;
    private const int Height = 480;
    private const int Top = 190;
    private const int Margin = 70;
    private const int Depth = 10;
    private const int BevelSteps = 14;
    private const float Bevel = 4.2f;

    private static readonly Vector4 Blue = Tint.Rgba("#38b8ff");
    private static readonly Vector4[] Steel = Ink.Colors("#ffffff #eef6fc #d2e2f0 #b0c8de #93b0cc #41597c #56749a #84a8cc #bfe6fa");

    /// <summary>
    /// Fits the word between the margins: 1460 pixels over its length, so a Length of 730 would
    /// give 2 pixels to a unit.
    /// </summary>
    private float Scale => (Width - 2 * Margin) / Length;

    public Picture Paint()
    {
        var face = Mask(canvas => DrawLetters(canvas, 0, 1));
        var rim = Mask(canvas => DrawLetters(canvas, 3.5f, 1));
        var picture = Picture.Shaded(Width, Height, Sunrise);
        picture.Draw(face.Blurred(22).Colored(Blue.Faded(0.55f)));
        // The lowest copy comes first and is the darkest, 70% of the way to black; each later one
        // lies 2 pixels higher and covers it, up to the unshaded one at 0.
        for (int step = Depth; step >= 0; step -= 2)
        {
            picture.Draw(rim.Colored(Tint.Rgba("#16294a").Lit(-0.07f * step)), 0, step);
        }

        picture.Draw(Faces(face));
        var lamps = Mask(canvas => canvas.Draw(Lamps));
        picture.Add(lamps.Blurred(9).Colored(Blue));
        picture.Draw(lamps.Colored(Tint.Rgba("#a8f0ff")));
        return picture;
    }

    /// <summary>The edge of a world with its sun just coming over it.</summary>
    private static Vector4 Sunrise(int x, int y)
    {
        const float Radius = 1750, Crest = 112;
        var fromSun = new Vector2(x - Width / 2, y - Crest);
        // The planet's centre lies one Radius straight below the sun, so this is the distance to
        // its edge in pixels: 0 at the sun, positive in the sky and negative over the ground.
        float above = (fromSun - new Vector2(0, Radius)).Length() - Radius;
        float along = Tint.Ramp(720, 0, Math.Abs(fromSun.X));
        float rim = 1.3f * MathF.Exp(-Math.Abs(above) / (1 + 3 * along));
        float air = 0.5f * MathF.Exp(above > 0 ? -above / 14 : above / 44);
        float flare = MathF.Exp(-Math.Abs(fromSun.Y) / 2.2f - Math.Abs(fromSun.X) / 300);
        float sun = 1.8f * MathF.Exp(-fromSun.Length() / 24);
        float light = (along * (rim + air + flare) + sun) * Tint.Ramp(0, 50, y);
        // The light both whitens the blue and sets its alpha, so the dark parts of the picture
        // stay transparent.
        return Blue.Lit(Tint.Ramp(0.6f, 1.6f, light)).Faded(light);
    }

    private Picture Faces(Field face)
    {
        // Ever finer lines along the outline, each lower than the last, leave a flat chamfer with sharp mitres.
        var height = Mask(canvas =>
        {
            DrawLetters(canvas, 0, 1);
            for (int step = BevelSteps; step > 0; step--)
            {
                // A line reaches inwards by half its width: the first is 8.4 wide, reaches 4.2 in
                // and has level 13/14, and the last is 0.6 wide at level 0. Widest must come
                // first, or it would cover the finer ones.
                DrawLetters(canvas, 2 * Bevel * step / BevelSteps, (step - 1f) / BevelSteps);
            }
        }).Blurred(0.8f);
        return Picture.Shaded(Width, Height, (x, y) =>
        {
            if (face[x, y] == 0)
            {
                return default;
            }

            // Noise that changes slowly along x and quickly along y gives level streaks, as of
            // brushed metal; the fixed seed repeats them at every bake.
            float brushed = 0.07f * Noise.Fractal(new Vector2(x / 90f, y / 1.3f), 2, seed: 7);
            // The chamfer climbs from 0 to 1 over Bevel * Scale pixels, so multiplying by that
            // makes the light independent of the logo's size.
            float facing = height.Facing(x, y) * Bevel * Scale;
            var flat = Steel.At((y - Top) / (100 * Scale) + 0.04f * MathF.Sin(x / 130f)).Lit(brushed);
            var chamfer = Tint.Rgba("#5f8cba").Lit(facing > 0 ? facing * 1.25f : facing * 0.6f);
            return Vector4.Lerp(chamfer, flat, Tint.Ramp(0.88f, 0.99f, height[x, y])).Faded(face[x, y]);
        });
    }

    private void DrawLetters(SKCanvas canvas, float line, float level)
    {
        // Src replaces what lies beneath. With SrcOver a fainter line could not lower the height
        // already drawn there.
        using var brush = Ink.Brush(line, SKBlendMode.Src);
        brush.Color = SKColors.White.WithAlpha((byte)(255 * level));
        foreach (var letter in Letters)
        {
            using var path = Ink.Path(letter.Outline);
            canvas.Translate(letter.X, 0);
            canvas.DrawPath(path, brush);
            // Each X counts from the start of the word, so the shift is undone before the next
            // letter.
            canvas.Translate(-letter.X, 0);
        }
    }

    private Field Mask(Action<SKCanvas> draw) => Field.Drawn(Width, Height, canvas =>
    {
        canvas.Translate(Margin, Top);
        canvas.Scale(Scale);
        draw(canvas);
    });

    /// <summary>An outline, and how far along the word it stands.</summary>
    public sealed record Letter(float X, string Outline);
}
