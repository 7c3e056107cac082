/*
 * Renders a note as a sum of detuned oscillators that pass through drive and filters and are
 * scaled by an envelope. The static Render builds a Tone for each call because phases and filter
 * memory carry over from sample to sample. Within the loop, Tune refreshes pitch, modulation depth
 * and filters at control points, while Oscillate and Shape run on each frame.
 */
namespace Kelvarrin.Bake;

/// <summary>One note of one layer.</summary>
public sealed class Tone
{
    /// <summary>Sweeps and vibrato move on once in this many samples.</summary>
    private const int ControlInterval = 8;

    /// <summary>A decay is the time taken to fall to this share.</summary>
    private const float DecayFloor = 0.02f;

    /// <summary>
    /// Vibrato deepens linearly from nothing over this time, so at 0.15 s it has half its depth.
    /// </summary>
    private const float VibratoOnsetSeconds = 0.3f;

    private readonly Layer layer;
    private readonly int rate;
    private readonly float noteHz, seconds;
    private readonly (Oscillator Source, float Tuning, Vector2 Sides)[] unison;
    private readonly StereoFilter lowPass, bandPass, highPass;
    /// <summary>
    /// Phases count in cycles, not radians: 440 Hz at a rate of 44100 gives a step of about 0.01.
    /// </summary>
    private float step, modulatorPhase, modulatorDepth;

    private Tone(Layer layer, float noteHz, float held, int rate, Random noise)
    {
        (this.layer, this.noteHz, this.rate, seconds) = (layer, noteHz, rate, layer.SecondsFor(held));
        (lowPass, bandPass, highPass) = (new(rate, layer.Resonance), new(rate, layer.Resonance), new(rate));
        unison = [.. Enumerable.Range(0, layer.Unison).Select(index =>
        {
            // Spreads voices evenly from -1 to 1: three sit at -1, 0 and 1. A lone voice is set to
            // 0, as the formula would divide by zero.
            float place = layer.Unison == 1 ? 0f : 2f * index / (layer.Unison - 1) - 1f;
            var source = new Oscillator(layer.Wave, layer.Unison == 1 ? 0f : noise.NextSingle(), noise);
            // Detune is in cents, 1200 to the octave. Dividing by the root of the count keeps
            // loudness about level as voices are added.
            return (source, MathF.Pow(2f, place * layer.Detune / 1200f), Recording.Sides(0.7f * place) / MathF.Sqrt(layer.Unison));
        })];
    }

    public static Recording Render(Layer layer, float noteHz, float held, int rate, Random noise) =>
        new Tone(layer, noteHz, held, rate, noise).Render();

    private Recording Render()
    {
        var result = Recording.Silence(seconds, rate);
        float level = 0f, levelStep = 0f;
        for (int i = 0; i < result.Frames.Length; i++)
        {
            if (i % ControlInterval == 0)
            {
                // Also runs at frame 0, before which step is still zero.
                Tune((float)i / rate);
                // Aims from the level actually reached at the envelope eight samples on, so
                // rounding errors do not build up and gain moves without jumps.
                levelStep = (Envelope((float)(i + ControlInterval) / rate) - level) / ControlInterval;
            }

            result.Frames[i] = Shape(Oscillate()) * level;
            level += levelStep;
        }

        return result;
    }

    private void Tune(float time)
    {
        // A pitch sweep replaces the note: noteHz and Ratio then have no effect.
        float hz = layer.Pitch is { } pitch ? Sweep(pitch, time) : noteHz * layer.Ratio;
        if (layer.Vibrato is { } vibrato)
        {
            float depth = vibrato.Depth * MathF.Min(1f, time / VibratoOnsetSeconds);
            hz *= MathF.Pow(2f, depth * MathF.Sin(MathF.Tau * vibrato.Hz * time) / 12f);
        }

        step = hz / rate;
        // Dividing by a full turn changes the depth from radians to cycles.
        modulatorDepth = layer.Fm is { } fm ? fm.Depth / MathF.Tau * MathF.Pow(DecayFloor, time / fm.Decay) : 0f;
        Tune(lowPass, layer.LowPass, time);
        Tune(bandPass, layer.BandPass, time);
        Tune(highPass, layer.HighPass, time);
    }

    private void Tune(StereoFilter filter, float[]? sweep, float time)
    {
        if (sweep is not null)
        {
            filter.TunedTo(Sweep(sweep, time));
        }
    }

    /// <summary>
    /// Sweeps move by equal ratios: [200, 800] passes 400 halfway. Two values last the whole tone;
    /// with three, the end value holds once the span is over. Both ends must be above zero.
    /// </summary>
    private float Sweep(float[] sweep, float time) => sweep switch
    {
        [var hz] => hz,
        [var from, var to] => from * MathF.Pow(to / from, time / seconds),
        [var from, var to, var span] => from * MathF.Pow(to / from, MathF.Min(1f, time / span)),
        _ => throw new FormatException("A sweep is [hz], [from, to] or [from, to, seconds]."),
    };

    private float Envelope(float time)
    {
        // Subtracting the floor and rescaling makes the fall run from exactly 1 to exactly 0.
        // Halfway through the decay it is (0.141 - 0.02) / 0.98, about 0.12.
        float fallen = MathF.Max(0f, MathF.Pow(DecayFloor, (time - layer.Attack) / layer.Decay) - DecayFloor) / (1f - DecayFloor);
        float level = time < layer.Attack ? time / layer.Attack : float.Lerp(layer.Sustain, 1f, fallen);
        // Release counts back from the end of the tone. A layer without sustain skips it and
        // relies on its decay.
        float released = layer.Sustain > 0f ? Math.Clamp((seconds - time) / layer.Release, 0f, 1f) : 1f;
        float dip = layer.Tremolo is { } tremolo ? tremolo.Depth * (0.5f - 0.5f * MathF.Cos(MathF.Tau * tremolo.Hz * time)) : 0f;
        return layer.Gain * level * released * released * (1f - dip);
    }

    private Vector2 Oscillate()
    {
        float bend = 0f;
        if (layer.Fm is { } fm)
        {
            // Uses the untuned step, so all voices share one modulator. Wrapping to below 1 keeps
            // the phase precise in long tones.
            modulatorPhase += step * fm.Ratio;
            modulatorPhase -= MathF.Floor(modulatorPhase);
            bend = modulatorDepth * MathF.Sin(MathF.Tau * modulatorPhase);
        }

        var sum = Vector2.Zero;
        foreach (var (source, tuning, sides) in unison)
        {
            sum += source.Next(step * tuning, bend) * sides;
        }

        return sum;
    }

    private Vector2 Shape(Vector2 sample)
    {
        if (layer.Drive > 0f)
        {
            sample *= layer.Drive;
            // Bends each side smoothly to stay within 1: a driven value of 3 becomes 0.95. Coming
            // before the filters, it lets them trim the overtones it adds.
            sample /= Vector2.SquareRoot(Vector2.One + sample * sample);
        }

        sample = layer.LowPass is null ? sample : lowPass.Next(sample).Low;
        sample = layer.BandPass is null ? sample : bandPass.Next(sample).Band;
        return layer.HighPass is null ? sample : highPass.Next(sample).High;
    }
}
