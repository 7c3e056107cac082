using System.Runtime.InteropServices;

namespace Kelvarrin.Bake;

/// <summary>Stereo samples. In a loop, whatever runs past the end comes round to the start.</summary>
public sealed record Recording(Vector2[] Frames, int Rate, bool Loops = false)
{
    private const int HeaderLength = 44;

    /// <summary>Longer than any echo or reverberation rings.</summary>
    private const int RunUpSeconds = 8;

    public static Recording Silence(float seconds, int rate, bool loops = false) => new(new Vector2[(int)(seconds * rate)], rate, loops);

    /// <summary>The gains of left and right for a place from -1 to 1, at constant power.</summary>
    public static Vector2 Sides(float pan) => new(MathF.Sqrt(1f - pan), MathF.Sqrt(1f + pan));

    public static Recording FromWave(byte[] file)
    {
        int channels = BitConverter.ToInt16(file, 22);
        var samples = MemoryMarshal.Cast<byte, short>(file.AsSpan(HeaderLength));
        var frames = new Vector2[samples.Length / channels];
        for (int i = 0; i < frames.Length; i++)
        {
            frames[i] = new Vector2(samples[i * channels], samples[(i + 1) * channels - 1]) / short.MaxValue;
        }

        return new Recording(frames, BitConverter.ToInt32(file, 24));
    }

    public Recording Blank() => this with { Frames = new Vector2[Frames.Length] };

    public void Add(Recording other, float gain = 1f, float at = 0f, float pan = 0f)
    {
        var gains = gain * Sides(pan);
        int start = (int)(at * Rate);
        int count = Loops ? other.Frames.Length : Math.Min(other.Frames.Length, Frames.Length - start);
        for (int from = 0, to = start % Frames.Length; from < count; from++, to = to + 1 == Frames.Length ? 0 : to + 1)
        {
            Frames[to] += other.Frames[from] * gains;
        }
    }

    /// <summary>Runs every frame through a processor with memory. A loop first feeds it its own ending, so that tails wrap round.</summary>
    public Recording Through(Func<Vector2, Vector2> processor)
    {
        for (int i = Loops ? -RunUpSeconds * Rate : 0; i < 0; i++)
        {
            processor(Frames[(i % Frames.Length + Frames.Length) % Frames.Length]);
        }

        var result = Blank();
        for (int i = 0; i < Frames.Length; i++)
        {
            result.Frames[i] = processor(Frames[i]);
        }

        return result;
    }

    /// <summary>16-bit PCM; mono if the two sides are the same.</summary>
    public byte[] ToWave()
    {
        int channels = Frames.All(frame => frame.X == frame.Y) ? 1 : 2;
        short[] samples = new short[Frames.Length * channels];
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] = (short)MathF.Round(Math.Clamp(Frames[i / channels][i % channels], -1f, 1f) * short.MaxValue);
        }

        const int FormatLength = 16, Pcm = 1, Bits = 16;
        int length = samples.Length * 2;
        int[] format = [FormatLength, Pcm | channels << 16, Rate, Rate * channels * 2, channels * 2 | Bits << 16];
        return
        [
            .. "RIFF"u8, .. BitConverter.GetBytes(HeaderLength - 8 + length), .. "WAVEfmt "u8, .. MemoryMarshal.AsBytes(format.AsSpan()),
            .. "data"u8, .. BitConverter.GetBytes(length), .. MemoryMarshal.AsBytes(samples.AsSpan()),
        ];
    }
}
