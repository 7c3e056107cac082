namespace Kelvarrin.Scenes;

/// <summary>
/// Twinkling stars at every distance that fill the view of the camera that they hang on. The nearer a star, the faster it slides by,
/// both by itself and as the camera travels.
/// </summary>
public sealed class Starfield : Drawable
{
    private const int Count = 320;
    private const int BrightOneIn = 22;

    // A little more than the view, in halves of its height, so that a star has left before it comes round again.
    private const float HalfSpan = 1.9f;

    /// <summary>The share of the camera's travel by which the nearest stars fall behind.</summary>
    private const float Parallax = 0.3f;

    private readonly Sprite point = Sprites.Get("star.point");
    private readonly Sprite bright = Sprites.Get("star.bright");
    private readonly Star[] stars;

    public Starfield(int seed)
    {
        var random = new Random(seed);
        stars = [.. Enumerable.Range(0, Count).Select(i => new Star(
            new Vector2(random.Range(-HalfSpan, HalfSpan), random.Range(-1, 1)),
            Nearness: 0.15f + 0.85f * MathF.Pow(random.NextSingle(), 3),
            Color.Lerp(Color.Hex(0x9cc4ff), Color.Hex(0xffe8cc), random.NextSingle()),
            Twinkle: random.Range(0.6f, 2.4f),
            IsBright: i % BrightOneIn == 0))];
    }

    /// <summary>How fast the nearest stars drift, in halves of the view's height a real second.</summary>
    public float Drift { get; init; } = 0.012f;

    protected override void Draw(QuadBatch batch)
    {
        if (batch.Camera != Owner.GetInParents<Camera>())
        {
            return;
        }

        var (eye, unit) = (batch.Camera.Owner.Position with { Z = Owner.Position.Z }, batch.Camera.Size);
        var travelled = Time.RealNow * Drift + eye.X / unit * Parallax;
        foreach (var star in stars)
        {
            var x = (float)Math.IEEERemainder(star.Place.X - travelled * star.Nearness, 2 * HalfSpan);
            var size = unit * (star.IsBright ? 0.05f + 0.06f * star.Nearness : 0.008f + 0.009f * star.Nearness);
            var light = 0.42f + 0.3f * star.Nearness + 0.2f * (float)Math.Sin(Time.RealNow * star.Twinkle + star.Place.X * 40);
            var quad = Quad.Around(eye + new Vector3(x, star.Place.Y, 0) * unit, Vector3.UnitX * size, Vector3.UnitY * size);
            batch.Add(star.IsBright ? bright : point, quad, star.Color.WithAlpha(light), Blend.Additive);
        }
    }

    private readonly record struct Star(Vector2 Place, float Nearness, Color Color, float Twinkle, bool IsBright);
}
