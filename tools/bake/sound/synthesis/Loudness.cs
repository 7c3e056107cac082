namespace Kelvarrin.Bake;

/// <summary>Levels in decibels below full scale, weighted as the ear hears them: deep bass counts less and treble more.</summary>
public static class Loudness
{
    private const float WindowSeconds = 0.2f;
    private const float Ceiling = 0.89f;

    public static float Gain(float decibels) => MathF.Pow(10f, decibels / 20f);

    /// <summary>The loudest moment, which is how an effect is judged.</summary>
    public static float Loudest(Recording sound) => Decibels(Powers(sound).Max());

    /// <summary>The average while it sounds, which is how music is judged.</summary>
    public static float Typical(Recording sound)
    {
        var powers = Powers(sound);
        float gate = powers.Max() / 100f;
        return Decibels(powers.Where(power => power >= gate).Average());
    }

    /// <summary>Takes out the rumble, brings the sound to its level, and ducks smoothly around any peak that would clip.</summary>
    public static Recording Master(Recording sound, float level)
    {
        var rumble = new StereoFilter(sound.Rate).TunedTo(28);
        var result = sound.Through(frame => rumble.Next(frame).High);
        float gain = Gain(MathF.Min(level - (sound.Loops ? Typical(result) : Loudest(result)), 60f));
        float[] gains = [.. result.Frames.Select(frame => MathF.Min(gain, Ceiling / MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y))))];
        Ease(gains, gain / (0.08f * sound.Rate), sound.Loops);
        Array.Reverse(gains);
        Ease(gains, gain / (0.004f * sound.Rate), sound.Loops);
        for (int i = 0; i < gains.Length; i++)
        {
            result.Frames[i] *= gains[^(i + 1)];
        }

        return result;
    }

    private static void Ease(float[] gains, float risePerFrame, bool loops)
    {
        float last = float.MaxValue;
        for (int lap = 0; lap < (loops ? 2 : 1); lap++)
        {
            foreach (ref float gain in gains.AsSpan())
            {
                last = gain = MathF.Min(gain, last + risePerFrame);
            }
        }
    }

    private static float Decibels(float power) => 10f * MathF.Log10(power + 1e-12f);

    private static List<float> Powers(Recording sound)
    {
        const float TrebleLift = 0.58f;
        StereoFilter bass = new StereoFilter(sound.Rate, 0.5f).TunedTo(50), treble = new StereoFilter(sound.Rate, 0.5f).TunedTo(1500);
        int window = (int)(WindowSeconds * sound.Rate);
        var powers = new List<float>();
        for (int start = 0; start < sound.Frames.Length; start += window)
        {
            float energy = 0f;
            foreach (var frame in sound.Frames.AsSpan(start, Math.Min(window, sound.Frames.Length - start)))
            {
                var heard = bass.Next(frame).High;
                var (_, middle, high) = treble.Next(heard);
                energy += (heard + TrebleLift * (high + middle)).LengthSquared();
            }

            powers.Add(energy / window);
        }

        return powers;
    }
}
