namespace Kelvarrin.Platform;

/// <summary>Throws particles of one style. Layer several, on one object or its children, for a whole effect.</summary>
public sealed class ParticleEmitter(ParticleStyle style) : Drawable
{
    // An object that was put somewhere else, and did not fly there, must not leave a line of particles behind.
    private const float LongestStride = 12;

    private readonly Queue<Particle> particles = new();
    private double clock;
    private double beginsAt;
    private bool burstIsDue;
    private float owed;
    private Vector2? lastPosition;

    /// <summary>Particles a second; at first the style's.</summary>
    public float Rate { get; set; } = style.Rate;

    /// <summary>A factor on the style's size for the particles born from now on.</summary>
    public float StartSize { get; set; } = 1;

    public Color Tint { get; set; } = Color.White;

    /// <summary>Starts afresh whenever it is enabled, and so with every spawn from the pool.</summary>
    public bool PlaysOnEnable { get; set; } = true;

    public bool IsEmitting { get; private set; }

    /// <summary>Begins this emitter's delay, burst and duration anew.</summary>
    public void Play()
    {
        IsEmitting = true;
        beginsAt = clock + style.Delay;
        burstIsDue = true;
        owed = 0;
        lastPosition = null;
    }

    /// <summary>Plays every emitter on its object and below it.</summary>
    public void PlayWithChildren() => PlayAll(Owner);

    /// <summary>Emits no more; the particles in flight live on.</summary>
    public void Stop() => IsEmitting = false;

    public void Clear() => particles.Clear();

    protected internal override void Draw(QuadBatch batch)
    {
        if (particles.Count == 0)
        {
            return;
        }

        var pose = EmitterPose.Of(Owner, style.Direction);
        foreach (var particle in particles)
        {
            particle.Draw(batch, style, pose, clock, Tint);
        }
    }

    protected override void OnEnabled()
    {
        if (PlaysOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisabled()
    {
        Stop();
        Clear();
    }

    protected override void OnLateUpdate()
    {
        var seconds = Time.Delta;
        clock += seconds;
        while (particles.TryPeek(out var oldest) && clock - oldest.Born >= style.Life.Max)
        {
            particles.Dequeue();
        }

        if (IsEmitting && clock >= beginsAt)
        {
            Emit(seconds);
        }
    }

    private static void PlayAll(SceneObject root)
    {
        for (var i = 0; i < root.Components.Count; i++)
        {
            (root.Components[i] as ParticleEmitter)?.Play();
        }

        for (var i = 0; i < root.Children.Count; i++)
        {
            PlayAll(root.Children[i]);
        }
    }

    private void Emit(float seconds)
    {
        if (burstIsDue)
        {
            burstIsDue = false;
            EmitBurst();
        }

        if (clock - beginsAt > style.Duration)
        {
            Stop();
        }
        else if (Rate > 0 || style.RatePerUnit > 0)
        {
            EmitAlongTheWay(seconds);
        }
        else
        {
            lastPosition = null;
        }
    }

    private void EmitBurst()
    {
        var pose = EmitterPose.Of(Owner, style.Direction);
        for (var i = 0; i < style.Burst; i++)
        {
            Add(clock, pose.Position, pose.Heading);
        }
    }

    // Births are spread over the frame's time and way, or a fast missile would leave its smoke in lumps.
    private void EmitAlongTheWay(float seconds)
    {
        var pose = EmitterPose.Of(Owner, style.Direction);
        var from = lastPosition is { } last && Vector2.Distance(last, pose.Position) < LongestStride ? last : pose.Position;
        lastPosition = pose.Position;
        var due = Rate * seconds + style.RatePerUnit * Vector2.Distance(from, pose.Position);
        for (owed += due; owed >= 1; owed--)
        {
            var earlier = (owed - 1) / due;
            Add(clock - seconds * earlier, Vector2.Lerp(pose.Position, from, earlier), pose.Heading);
        }
    }

    private void Add(double born, Vector2 origin, float heading) =>
        particles.Enqueue(new Particle(born, origin, heading, StartSize, (uint)Rng.Decor.Next(0, int.MaxValue)));
}
