/*
 * Paints the anti-matter canon over its beam, with all timing taken from the shot's Progress and
 * Power. Paint lays down the ray and two braid strands, then the hole at the target, then the
 * burst, and later sprites cover earlier ones. CanonShow.Draw calls it only when the two ends
 * differ, which Braid needs to normalize the direction.
 */
namespace Kelvarrin.Scenes;

/// <summary>A black ray in a violet braid. It opens a hole that drinks the light round it, falls shut and bursts.</summary>
internal sealed class AntiMatterShow : CanonShow
{
    public static readonly Color Violet = Color.Hex(0x9a3cff);
    public static readonly Color Rose = Color.Hex(0xff5ad2);

    private const int BraidSteps = 96;

    private readonly Sprite vortex = EffectArt.Get("vortex");
    private readonly Sprite disc = EffectArt.Get("disc");

    protected override void Paint(Brush brush, Vector2 from, Vector2 to)
    {
        brush.Line(Core, from, to, 2.6f * Power, Color.Black, Blend.Normal);
        Braid(brush, from, to, 0, Rose);
        Braid(brush, from, to, MathF.PI, Violet.Paled(0.4f));

        var closing = Share(0.62f, 0.76f);
        // Opens fast, then shuts with gathering speed: 0.5 at Progress 0.16, 1 from 0.4 to 0.62,
        // 0.75 at 0.69 and 0 from 0.76.
        var hole = MathF.Sqrt(Share(0.08f, 0.4f)) * (1 - closing * closing);
        brush.Spot(Glow, to, 64 * hole, Color.Black, blend: Blend.Normal);
        brush.Spot(vortex, to, 44 * hole, Violet, Progress * 7);
        brush.Spot(vortex, to, 30 * hole, Rose, Progress * 12 + 2);
        brush.Oval(Streak, to, Brush.Towards(0.3f), new Vector2(56, 6) * hole, Rose.Paled(0.4f));
        brush.Spot(disc, to, 9.6f * hole, Color.Black, blend: Blend.Normal);
        brush.Spot(Halo, to, 11.6f * hole, Rose.Paled(0.8f));

        var burst = Share(0.74f, 1);
        // Without the test, light would be 1 before the burst begins, and the glow and flare would
        // show throughout the shot.
        var light = burst > 0 ? 1 - burst : 0;
        brush.Spot(Glow, to, 60, Violet.WithAlpha(light));
        brush.Spot(Shockwave, to, 58 * MathF.Sqrt(burst), Rose.Paled(0.3f).WithAlpha(light));
        brush.Spot(Flare, to, 70 * light, Color.White);
    }

    private void Braid(Brush brush, Vector2 from, Vector2 to, float phase, Color color)
    {
        var side = Brush.Beside(Vector2.Normalize(to - from));
        // In radians, 0.4 for each unit of length, so a full twist takes about 15.7 units however
        // long the ray is.
        var turns = Vector2.Distance(from, to) * 0.4f;
        var last = from;
        for (var step = 1; step <= BraidSteps; step++)
        {
            var along = step / (float)BraidSteps;
            var (sin, cos) = MathF.SinCos(along * turns - Progress * 34 + phase);
            var next = Vector2.Lerp(from, to, along) + side * sin * (3.2f - 1.6f * along) * Power;
            brush.Line(Haze, last, next, 1.1f, color.WithAlpha(Power * (0.65f + 0.35f * cos)));
            last = next;
        }
    }
}
