namespace Kelvarrin.Scenes;

/// <summary>Keeps a piece of scenery alive: it drifts about its place, turns, or flickers in length.</summary>
public sealed class Sway : Component
{
    private const float FlickerPace = 31;

    private readonly float phase = Rng.Decor.Range(0, MathF.Tau);
    private Vector3 home;

    public Vector2 Reach { get; init; }

    /// <summary>Degrees a second.</summary>
    public float Spin { get; init; }

    /// <summary>The share by which its length wavers.</summary>
    public float Flicker { get; init; }

    protected override void OnCreated() => home = Owner.LocalPosition;

    protected override void OnUpdate()
    {
        var now = Time.RealNow;
        Owner.LocalPosition = home + new Vector3(Reach.X * Wave(now * 0.31), Reach.Y * Wave(now * 0.53), 0);
        if (Spin != 0)
        {
            Owner.LocalEulerAngles = new Vector3(0, 0, (float)(now * Spin % 360));
        }

        if (Flicker > 0)
        {
            Owner.LocalScale = new Vector3(1 + Flicker * Wave(now * FlickerPace) * Wave(now * FlickerPace * 0.37), 1, 1);
        }
    }

    private float Wave(double angle) => (float)Math.Sin(angle + phase);
}
