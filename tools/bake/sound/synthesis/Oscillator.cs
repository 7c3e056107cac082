namespace Kelvarrin.Bake;

/// <summary>A waveform whose jumps are rounded off over two samples, which keeps high notes from aliasing.</summary>
public sealed class Oscillator(Waveform wave, float phase, Random noise)
{
    /// <param name="step">Cycles per sample.</param>
    /// <param name="bend">Cycles by which a modulator shifts a sine.</param>
    public float Next(float step, float bend)
    {
        phase += step;
        phase -= MathF.Floor(phase);
        return wave switch
        {
            Waveform.Sine => MathF.Sin(MathF.Tau * (phase + bend)),
            Waveform.Triangle => 1f - 4f * MathF.Abs(phase - 0.5f),
            Waveform.Saw => Ramp(phase, step),
            Waveform.Square => Ramp(phase, step) - Ramp(phase < 0.5f ? phase + 0.5f : phase - 0.5f, step),
            Waveform.Noise => 3.4f * (noise.NextSingle() - 0.5f),
            _ => noise.NextSingle() < step ? 16f * (noise.NextSingle() - 0.5f) : 0f,
        };
    }

    private static float Ramp(float phase, float step)
    {
        float after = MathF.Max(0f, 1f - phase / step), before = MathF.Max(0f, 1f - (1f - phase) / step);
        return 2f * phase - 1f + after * after - before * before;
    }
}
