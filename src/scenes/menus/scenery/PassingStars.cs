/*
 * Fills a wide band with glowing streaks when created, then moves them left every frame and sends
 * those that leave back to the right. One random nearness sets each streak's size, opacity and
 * pace together.
 */
namespace Kelvarrin.Scenes;

/// <summary>Streaks of light that pass from right to left, the nearer the faster and brighter.</summary>
public sealed class PassingStars(float speed) : Component
{
    private const int Count = 90;
    private const float Span = Screen.Width * 1.4f;
    private const float StreakSeconds = 0.22f;

    private readonly (SceneObject Star, float Speed)[] stars = new (SceneObject, float)[Count];

    protected override void OnCreated()
    {
        for (var i = 0; i < Count; i++)
        {
            // Cubing turns 0.4 to 1 into 0.064 to 1 and crowds the low end, so about two streaks
            // in three fall below 0.5.
            var nearness = MathF.Pow(Rng.Decor.Range(0.4f, 1), 3);
            var size = 3 + 5 * nearness;
            var color = Color.Lerp(Palette.Cyan, Color.White, Rng.Decor.Range(0.4f, 1)).WithAlpha(0.25f + 0.6f * nearness);
            var star = Kit.Glow(size + speed * nearness * StreakSeconds, size, color);
            star.At(Rng.Decor.Range(-0.5f, 0.5f) * Span, Rng.Decor.Range(-0.6f, 0.6f) * Screen.Height);
            stars[i] = (Owner.Attach(star), speed * nearness);
        }
    }

    protected override void OnUpdate()
    {
        foreach (var (star, pace) in stars)
        {
            var place = star.LocalPosition;
            place.X -= pace * Time.RealDelta;
            // Adding the whole span, rather than placing the star at the right edge, keeps its
            // overshoot, so the spacing between streaks of equal pace survives.
            star.LocalPosition = place.X < -Span / 2 ? place with { X = place.X + Span } : place;
        }
    }
}
