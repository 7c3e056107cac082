namespace Kelvarrin.Platform;

/// <summary>The range from which each particle draws a value; a single number stands for itself.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);

    public float At(float fraction) => Min + (Max - Min) * fraction;
}

/// <summary>How one kind of particle is born, moves and looks. Lengths are in world units, angles in degrees.</summary>
public sealed record ParticleStyle
{
    /// <summary>Each particle picks one, or with <see cref="Animated"/> runs through them all in its life.</summary>
    public required Sprite[] Sprites { get; init; }

    public bool Animated { get; init; }

    public Blend Blend { get; init; } = Blend.Additive;

    /// <summary>Seconds between being played and the first particle.</summary>
    public float Delay { get; init; }

    /// <summary>Particles thrown at once at the beginning.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; init; }

    /// <summary>Particles for each unit travelled, which keeps a trail even at any speed.</summary>
    public float RatePerUnit { get; init; }

    /// <summary>Seconds for which the rates hold.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    public Between Life { get; init; } = 1;

    /// <summary>Particles move and turn with the emitter, as a flame does, instead of staying behind, as smoke does.</summary>
    public bool FollowsEmitter { get; init; }

    /// <summary>Where they are thrown, in the object's own space.</summary>
    public Vector3 Direction { get; init; } = Vector3.UnitX;

    /// <summary>The full width of the fan about <see cref="Direction"/>.</summary>
    public float Spread { get; init; } = 360;

    /// <summary>How far out along its way a particle starts.</summary>
    public Between Radius { get; init; }

    /// <summary>The radius of a disc over which the starts are scattered, whatever their way.</summary>
    public float Scatter { get; init; }

    public Between Speed { get; init; }

    /// <summary>Speed falls to about a third in 1 / Drag seconds.</summary>
    public float Drag { get; init; }

    /// <summary>The width; the height follows from the sprite's shape.</summary>
    public Between Size { get; init; } = 1;

    /// <summary>Factors on the size, evenly spaced over a life.</summary>
    public float[] SizeOverLife { get; init; } = [1];

    /// <summary>Tints, evenly spaced over a life.</summary>
    public Color[] ColorOverLife { get; init; } = [Color.White, Color.White with { A = 0 }];

    /// <summary>The sprite's turn at birth, counted from the particle's way if it is <see cref="Aligned"/>.</summary>
    public Between Angle { get; init; }

    /// <summary>Degrees a second.</summary>
    public Between Spin { get; init; }

    /// <summary>The sprite's x points along the particle's way. Stretched particles always do.</summary>
    public bool Aligned { get; init; }

    /// <summary>Lengthens a particle by the way that it covers in this many seconds.</summary>
    public float Stretch { get; init; }
}
