namespace Kelvarrin.Bake;

/// <summary>The raw material of a layer. Crackle is sparse noise, with as many grains a second as its pitch says.</summary>
public enum Waveform { Sine, Triangle, Saw, Square, Noise, Crackle }

/// <summary>A slow swing of pitch (in semitones) or of level (as a share).</summary>
public sealed record Wobble(float Hz, float Depth);

/// <summary>A second oscillator that bends the first one's phase: bells, metal, growls.</summary>
public sealed record Modulator(float Ratio, float Depth, float Decay = 100f);

/// <summary>
/// One oscillator with its filters and envelope; effects and instruments are both stacks of these.
/// Frequencies are sweeps: <c>[hz]</c>, <c>[from, to]</c> over the whole note, or <c>[from, to, seconds]</c>.
/// </summary>
public sealed record Layer(Waveform Wave)
{
    /// <summary>Without it, the layer follows the note that is played, times <see cref="Ratio"/>.</summary>
    public float[]? Pitch { get; init; }

    public float Ratio { get; init; } = 1f;

    public int Unison { get; init; } = 1;

    /// <summary>Cents between the middle of the unison and its edges, which are also spread from left to right.</summary>
    public float Detune { get; init; } = 10f;

    public Modulator? Fm { get; init; }

    public Wobble? Vibrato { get; init; }

    public Wobble? Tremolo { get; init; }

    public float Drive { get; init; }

    public float[]? LowPass { get; init; }

    public float[]? BandPass { get; init; }

    public float[]? HighPass { get; init; }

    public float Resonance { get; init; } = 0.7f;

    public float Attack { get; init; } = 0.002f;

    public float Decay { get; init; } = 0.2f;

    /// <summary>The level that is held after the decay. Without one the layer is struck, and rings out however short the note.</summary>
    public float Sustain { get; init; }

    public float Release { get; init; } = 0.05f;

    public float Gain { get; init; } = 1f;

    /// <summary>Seconds after the start of the sound or note.</summary>
    public float At { get; init; }

    /// <summary>In an effect: how long a sustained layer is held.</summary>
    public float Hold { get; init; } = 0.1f;

    /// <summary>In an effect: a little tune, one word to a <see cref="Step"/>. "C5+E5" is a chord and "-" a rest.</summary>
    public string Notes { get; init; } = "A4";

    public float Step { get; init; } = 0.1f;

    public float SecondsFor(float held) => Sustain > 0f ? held + Release : Attack + Decay;
}
