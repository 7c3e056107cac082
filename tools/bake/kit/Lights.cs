/*
 * Computes glows, rings, dials and fades from formulas, without any content file. Paint lists the
 * sprites; most go through Shape, which asks a function for the cover at each point from -1 to 1,
 * and Round first turns that point into a radius and a share of a turn. The cover then becomes the
 * alpha of a single colour. The box glow differs in starting from a drawn path, and the vignette
 * in being shaded directly.
 */
namespace Kelvarrin.Bake.ScreenKit;

/// <summary>The kit's soft and round sprites, which are easier to reckon than to draw.</summary>
internal static class Lights
{
    private const int BoxGlowSide = 176;
    /// <summary>
    /// Must reach past the cut corners, which end 72 pixels in. With 84 on each side, 8 of the 176
    /// pixels are left to stretch, where the box's edges run straight.
    /// </summary>
    private const int BoxGlowSlice = 84;

    public static void Paint(Output output)
    {
        Add("ui.glow", White(256, 256, Pool));
        Add("ui.divider", White(512, 16, p => Tint.Ramp(1, 0.3f, Math.Abs(p.X)) * (Band(p.Y, -0.25f, 0.25f, 8) + 0.2f * Bell(p.Y))));
        Add("ui.fade.right", White(256, 4, p => Tint.Ramp(1, -1, p.X)));
        Add("ui.fade.down", White(4, 256, p => Tint.Ramp(1, -1, p.Y)));
        // The last number is half the side, the pixels to one unit of radius, and must change with
        // it to keep edges one pixel soft. A disc has no inner edge, so its band starts below any
        // radius.
        Add("ui.disc", Round(256, (radius, _) => Band(radius, -1, 0.985f, 128)));
        Add("ui.ring", Round(256, (radius, _) => Band(radius, 0.85f, 0.985f, 128)));
        Add("ui.ring.thin", Round(384, (radius, _) => Band(radius, 0.96f, 0.99f, 192)));
        Add("ui.ring.chart", Round(512, (radius, _) => Band(radius, 0.68f, 0.99f, 256) * (radius > 0.93f ? 1 : 0.85f)));
        Add("ui.dial", Round(768, Dial));
        Add("ui.arcs", Round(768, Arcs));
        // Dividing by 159.5 and 89.5 puts the outermost pixels at exactly -1 and 1. A corner lies
        // 1.41 from the middle, short of the ramp's end at 1.5.
        Add("ui.vignette", Picture.Shaded(320, 180, (x, y) =>
            new Vector4(0, 0.01f, 0.03f, 0.85f * Tint.Ramp(0.55f, 1.5f, new Vector2(x / 159.5f - 1, y / 89.5f - 1).Length()))));
        Add("UI-SPR_GlowGreen", Shape(256, 256, Pool).Colored(Tint.Rgba("#50f090")));
        Add("UI-SPR_GlowOrange", Shape(256, 256, Pool).Colored(Tint.Rgba("#ffa030")));
        output.Sprite(KitStep.Atlas, "ui.glow.box", BoxGlow(), KitStep.Density, [.. Enumerable.Repeat(BoxGlowSlice, 4)]);

        void Add(string name, Picture picture) => output.Sprite(KitStep.Atlas, name, picture, KitStep.Density);
    }

    private static float Pool(Vector2 point) => Bell(point.Length());

    /// <summary>
    /// Falls from 1 at the middle through 0.42 at 0.5 to 0 at 1. Without the Max, points beyond 1
    /// would turn negative.
    /// </summary>
    private static float Bell(float distance) => MathF.Pow(Math.Max(0, 1 - distance * distance), 3);

    /// <summary>1 between two values, with edges one pixel soft at so many pixels to the unit.</summary>
    private static float Band(float value, float from, float to, float pixels) =>
        Math.Clamp(Math.Min(value - from, to - value) * pixels + 0.5f, 0, 1);

    /// <summary>1 for a share of each of so many equal steps around the circle.</summary>
    private static float Dashes(float turn, int count, float share) =>
        Band(turn * count % 1, 0.5f - share / 2, 0.5f + share / 2, 2000f / count);

    /// <summary>
    /// Nine short marks go to each long one, and both sit mid-step, so a long mark always falls on
    /// a short one. Their sum passes 1 there, which Faded clamps.
    /// </summary>
    private static float Dial(float radius, float turn) =>
        0.6f * Band(radius, 0.984f, 0.992f, 384)
        + 0.6f * Band(radius, 0.94f, 0.968f, 384) * Dashes(turn, 108, 0.16f)
        + Band(radius, 0.9f, 0.968f, 384) * Dashes(turn, 12, 0.03f);

    /// <summary>
    /// An offset turn may pass 1, but Dashes wraps it, and whole counts keep the seam hidden. In
    /// the last row the three windows of 0.3 let through about 9 of every 30 dashes.
    /// </summary>
    private static float Arcs(float radius, float turn) =>
        Band(radius, 0.965f, 0.99f, 384) * Dashes(turn, 3, 0.55f)
        + 0.5f * Band(radius, 0.932f, 0.94f, 384) * Dashes(turn + 0.1f, 2, 0.85f)
        + 0.35f * Band(radius, 0.87f, 0.91f, 384) * Dashes(turn, 90, 0.55f) * Dashes(turn + 0.17f, 3, 0.3f);

    private static Picture BoxGlow()
    {
        var box = Field.Drawn(BoxGlowSide, BoxGlowSide, canvas => canvas.Draw("M48 72L72 48H128V104L104 128H48Z"));
        var light = box.Blurred(15);
        // Taking out the box itself leaves only the light around it, so the middle stays clear.
        return Field.Shaded(BoxGlowSide, BoxGlowSide, (x, y) => 1.3f * light[x, y] * (1 - box[x, y])).Colored(Vector4.One);
    }

    /// <param name="cover">By radius, and by the share of a turn.</param>
    private static Picture Round(int side, Func<float, float, float> cover) =>
        White(side, side, p => cover(p.Length(), MathF.Atan2(p.Y, p.X) / MathF.Tau + 0.5f));

    private static Picture White(int width, int height, Func<Vector2, float> cover) => Shape(width, height, cover).Colored(Vector4.One);

    /// <param name="cover">By a point from -1 to 1 each way.</param>
    private static Field Shape(int width, int height, Func<Vector2, float> cover) =>
        Field.Shaded(width, height, (x, y) => cover(new Vector2((2f * x + 1) / width - 1, (2f * y + 1) / height - 1)));
}
