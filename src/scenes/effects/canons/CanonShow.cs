namespace Kelvarrin.Scenes;

/// <summary>Paints a canon's shot round its beam, and lets all of it die away before the shot is taken off the screen.</summary>
internal abstract class CanonShow : Drawable
{
    private const float FadesFrom = 0.78f;

    private ParticleEmitter[] emitters = [];

    public Canon_LaserFire Beam { get; set; } = null!;

    protected Sprite Glow { get; } = EffectArt.Get("glow");

    protected Sprite Flare { get; } = EffectArt.Get("flare");

    protected Sprite Streak { get; } = EffectArt.Get("streak");

    protected Sprite Halo { get; } = EffectArt.Get("halo");

    protected Sprite Shockwave { get; } = EffectArt.Get("shockwave");

    protected Sprite Core { get; } = EffectArt.Get("beam.core");

    protected Sprite Haze { get; } = EffectArt.Get("beam.glow");

    /// <summary>From 0 to 1 over the shot.</summary>
    protected float Progress { get; private set; }

    /// <summary>Rises quickly to 1, and sinks to 0 at the end.</summary>
    public float Power => MathF.Min(Share(0, 0.1f), 1 - Share(FadesFrom, 1));

    protected abstract void Paint(Brush brush, Vector2 from, Vector2 to);

    /// <summary>How far the shot is through one of its stretches, from 0 to 1.</summary>
    protected float Share(float begins, float ends) => Math.Clamp((Progress - begins) / (ends - begins), 0, 1);

    protected override void OnCreated() => emitters = [.. Owner.GetAllInChildren<ParticleEmitter>()];

    protected override void OnEnabled() => Progress = 0;

    protected override void OnLateUpdate()
    {
        Progress += Beam.LaserBeamActive ? MathF.Min(Time.RealDelta, Time.MaxDelta) / Beam.LaserFireTime : 0;
        Beam.HRezLaserLineRender.WidthMultiplier = Power;
        foreach (var emitter in emitters)
        {
            emitter.Tint = Color.White.WithAlpha(Power);
        }
    }

    protected sealed override void Draw(QuadBatch batch)
    {
        var (from, to) = (Beam.HRezLaserLineRender.Start, Beam.HRezLaserLineRender.End);
        if (Beam.HRezLaserLineRender.Enabled && from.AsVector2() != to.AsVector2())
        {
            Paint(new Brush(batch, to.Z), from.AsVector2(), to.AsVector2());
        }
    }
}
