/*
 * Paints one frame of a beam from one point to another, with sizes and opacities worked out from
 * Power and Progress, so nothing is stored between frames. The beam goes down first, then the
 * rings along it, then the star at the target.
 */
namespace Kelvarrin.Scenes;

/// <summary>A lance of sunlight: dead straight, with rings racing down it into a blinding star.</summary>
internal sealed class LaserShow : CanonShow
{
    public static readonly Color Gold = Color.Hex(0xffa028);

    private const int Rings = 6;

    private readonly Sprite burst = EffectArt.Get("burst");

    protected override void Paint(Brush brush, Vector2 from, Vector2 to)
    {
        var way = Vector2.Normalize(to - from);
        var throb = Power * (1 + 0.08f * MathF.Sin(Progress * 95));
        brush.Line(Haze, from, to, 20 * throb, Color.Hex(0xff4a10, 0.5f));
        brush.Line(Core, from, to, 2.9f * throb, Gold.Paled(0.85f));
        for (var i = 0; i < Rings; i++)
        {
            // Rings start a sixth apart and wrap round at the target: with Progress at 0.5, ring 3
            // is at 0.5 + 0.65 = 1.15, so 0.15 along.
            var along = (i / (float)Rings + Progress * 1.3f) % 1;
            var size = new Vector2(0.3f, 1) * float.Lerp(15, 7, along) * Power;
            brush.Oval(Halo, Vector2.Lerp(from, to, along), way, size, Gold.Paled(0.35f).WithAlpha(MathF.Sin(along * MathF.PI)));
        }

        var wave = Share(0.14f, 0.75f);
        brush.Spot(Shockwave, to, 46 * MathF.Sqrt(wave), Gold.WithAlpha(1 - wave));
        brush.Spot(Glow, to, 44 * throb, Color.Hex(0xff5a14, 0.8f));
        brush.Spot(burst, to, 34 * throb, Gold, Progress * 1.2f);
        brush.Spot(burst, to, 23 * throb, Color.White, -Progress * 2);
        brush.Spot(Flare, to, 40 * throb, Gold.Paled(0.7f));
        brush.Oval(Streak, to, Vector2.UnitY, new Vector2(70, 5) * throb, Gold.Paled(0.3f));
    }
}
