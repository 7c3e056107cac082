/*
 * Draws bolts by halving a line again and again and pushing each midpoint aside. Paint makes a
 * seed from Progress, and Bolt derives another for each half and branch, so a shape depends on its
 * seed and not on stored state.
 */
namespace Kelvarrin.Scenes;

/// <summary>A storm: forked bolts that never strike the same way twice, and arcs that crawl out from the target.</summary>
internal sealed class LightningShow : CanonShow
{
    public static readonly Color Blue = Color.Hex(0x4c8cff);

    private const int StrikesPerShot = 18;
    private const int GroundArcs = 8;

    private readonly Sprite plasma = EffectArt.Get("plasma");

    protected override void Paint(Brush brush, Vector2 from, Vector2 to)
    {
        // The cast holds the seed through a whole strike: at Progress 0.5 it is 9000, until 10/18
        // is reached. The factor of 1000 leaves room for the offsets added below, the largest
        // being 17.
        var strike = (int)(Progress * StrikesPerShot) * 1000;
        var power = Power * (0.7f + 0.3f * Brush.Roll(strike, 0));
        Bolt(brush, from, to, depth: 6, width: 1.15f * power, strike + 1);
        Bolt(brush, from, to, depth: 6, width: 0.5f * power, strike + 2);
        Bolt(brush, from, to, depth: 6, width: 0.3f * power, strike + 3);
        for (var i = 0; i < GroundArcs; i++)
        {
            var reach = Brush.Towards((i + Brush.Roll(strike, i + 1)) * MathF.Tau / GroundArcs) * (8 + 10 * Brush.Roll(strike + 1, i));
            Bolt(brush, to, to + reach * Share(0.1f, 0.25f), depth: 4, width: 0.4f * power, strike + 10 + i);
        }

        brush.Spot(Glow, to, 46 * power, Blue.WithAlpha(0.8f));
        brush.Spot(plasma, to, 15 * power, Blue.Paled(0.4f), strike);
        brush.Spot(Flare, to, 30 * power, Color.White, strike);
    }

    private void Bolt(Brush brush, Vector2 from, Vector2 to, int depth, float width, int seed)
    {
        var way = to - from;
        if (depth == 2)
        {
            brush.Spot(Glow, (from + to) / 2, way.Length() * 2.2f + width * 5, Blue.WithAlpha(width * 0.45f));
        }

        if (depth == 0)
        {
            brush.Line(Haze, from, to, width * 3, Blue);
            // Each end reaches 6% too far, so that neighbouring segments overlap at their bends.
            brush.Line(Haze, from - way * 0.06f, to + way * 0.06f, width * 1.3f, Color.White);
            return;
        }

        // The sideways factor grows as the pieces shorten, from 0.21 at depth 6 to 0.585 at depth
        // 1.
        var bend = from + way / 2 + Brush.Beside(way) * (Brush.Roll(seed, 1) - 0.5f) * (0.66f - 0.075f * depth);
        Bolt(brush, from, bend, depth - 1, width, seed * 31 + 1);
        Bolt(brush, bend, to, depth - 1, width, seed * 31 + 2);
        if (depth is 3 or 4 && Brush.Roll(seed, 2) < 0.4f)
        {
            var branch = way * 0.55f + Brush.Beside(way) * (Brush.Roll(seed, 3) - 0.5f) * 1.3f;
            Bolt(brush, bend, bend + branch, depth - 1, width * 0.45f, seed * 31 + 3);
        }
    }
}
