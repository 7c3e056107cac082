/*
 * Makes echo and reverberation by running a recording through delay lines whose output is fed back
 * into them. Each call builds its own lines and filters, which the function given to Through keeps
 * as its memory, so frames must arrive in order. A line is read before it is pushed, because Push
 * overwrites the oldest frame.
 */
namespace Kelvarrin.Bake;

/// <summary>What surrounds a dry sound. Both give the wet signal alone.</summary>
public static class Ambience
{
    private static readonly float[] WallSeconds = [0.0297f, 0.0371f, 0.0411f, 0.0473f, 0.0599f, 0.0677f, 0.0797f, 0.0971f];
    private static readonly float[] DiffuserSeconds = [0.0047f, 0.0083f, 0.0127f];

    /// <summary>Repeats that bounce from side to side and grow duller.</summary>
    public static Recording Echo(Recording dry, float seconds)
    {
        const float Feedback = 0.45f;
        var line = new DelayLine(seconds, dry.Rate);
        var dulling = new StereoFilter(dry.Rate).TunedTo(3200);
        return dry.Through(input =>
        {
            var heard = dulling.Next(line.Oldest).Low;
            // The input enters on the left only and the feedback changes sides, so the first
            // repeat is on the left and the second on the right, at 0.45 of it or less.
            line.Push(new Vector2((input.X + input.Y) / 2f + heard.Y * Feedback, heard.X * Feedback));
            return heard;
        });
    }

    /// <summary>Eight delay lines that feed one another, falling by 60 dB in the given time. The bass stays dry.</summary>
    public static Recording Reverb(Recording dry, float seconds)
    {
        const float Brightness = 0.6f, Diffusion = 0.6f;
        var walls = WallSeconds.Select(delay => new DelayLine(delay, dry.Rate)).ToArray();
        // The share kept on one trip, set so that trips adding up to the given time leave 0.001,
        // which is -60 dB. For 2.4 s, the wall of 0.0599 s keeps about 0.84.
        float[] losses = [.. WallSeconds.Select(delay => MathF.Pow(0.001f, delay / seconds))];
        var diffusers = DiffuserSeconds.Select(delay => new DelayLine(delay, dry.Rate)).ToArray();
        var bassCut = new StereoFilter(dry.Rate).TunedTo(180);
        var returns = new Vector2[walls.Length];
        return dry.Through(input =>
        {
            // The tiny constant keeps the feedback away from numbers that are slow to compute. It
            // is added after the bass cut, which would remove it.
            input = bassCut.Next(input).High + new Vector2(1e-12f);
            foreach (var diffuser in diffusers)
            {
                var fed = input + Diffusion * diffuser.Oldest;
                input = diffuser.Oldest - Diffusion * fed;
                diffuser.Push(fed);
            }

            Vector2 sum = default, wet = default;
            for (int i = 0; i < walls.Length; i++)
            {
                returns[i] += Brightness * (walls[i].Oldest * losses[i] - returns[i]);
                sum += returns[i];
                wet += returns[i] * new Vector2(1 - (i & 2), 1 - 2 * (i & 1));
            }

            for (int i = 0; i < walls.Length; i++)
            {
                // Taking away a quarter of the sum mixes the walls without changing their total
                // energy, so the decay is set by the losses and the dulling. The sum must cover
                // all eight walls first, hence a second loop.
                walls[i].Push(input + returns[(i + 3) % walls.Length] - sum * (2f / walls.Length));
            }

            return wet * 0.3f;
        });
    }

    private sealed class DelayLine(float seconds, int rate)
    {
        private readonly Vector2[] frames = new Vector2[(int)(seconds * rate)];
        private int head;

        public Vector2 Oldest => frames[head];

        public void Push(Vector2 frame)
        {
            frames[head] = frame;
            head = head + 1 == frames.Length ? 0 : head + 1;
        }
    }
}
