/*
 * Draws a shield's skin and a flare turned towards the latest hit. OnTriggerEnter stores only the
 * time and side of the hit, and Draw works out the fading heat from them.
 */
namespace Kelvarrin.Scenes;

/// <summary>A faint bubble along its ship's forward that flares where a shot meets the collider on its own object.</summary>
public sealed class ShieldBubble(Vector2 size, Color glow, int hostileShotLayer) : Drawable
{
    private const float FlareSeconds = 0.8f;

    private readonly Sprite skin = EffectArt.Get("shield");
    private readonly Sprite flare = EffectArt.Get("shield.flare");
    /// <summary>
    /// Negative infinity keeps heat at 0 until the first hit.
    /// </summary>
    private double struckAt = double.NegativeInfinity;
    private Vector2 struckFrom = Vector2.UnitX;

    private SceneObject Ship => Owner.Parent ?? Owner;

    protected override void OnTriggerEnter(Collider other)
    {
        var offset = other.Owner.Position - Owner.Position;
        // Dividing by size turns the ellipse into a unit circle, and Draw stretches the direction
        // back. A zero result has no direction to normalize.
        var onBubble = new Vector2(Vector3.Dot(offset, Ship.Forward), Vector3.Dot(offset, Ship.Up)) / size;
        if (other.Owner.Layer == hostileShotLayer && onBubble != Vector2.Zero)
        {
            (struckAt, struckFrom) = (Time.Now, Vector2.Normalize(onBubble));
        }
    }

    protected override void Draw(QuadBatch batch)
    {
        var heat = (float)Math.Max(0, 1 - (Time.Now - struckAt) / FlareSeconds);
        var (across, up) = (Ship.Forward * size.X, Ship.Up * size.Y);
        var shimmer = 0.3f + 0.05f * (float)Math.Sin(Time.Now * 1.7 + size.X);
        batch.Add(skin, Quad.Around(Owner.Position, across, up), glow.WithAlpha(shimmer + 0.35f * heat), Blend.Additive);

        // Rotates before stretching: a hit from above, (0, 1), makes the flare's x axis up and its
        // y axis -across.
        var struck = Quad.Around(Owner.Position, across * struckFrom.X + up * struckFrom.Y, up * struckFrom.X - across * struckFrom.Y);
        batch.Add(flare, struck, glow.Paled(0.6f * heat).WithAlpha(heat), Blend.Additive);
    }
}
