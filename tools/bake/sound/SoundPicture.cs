/*
 * Draws a recording as a picture, one column to each equal slice of its frames. The upper rows
 * show the peaks of the left channel, and each row below shows the energy in one frequency band.
 * Both parts use the same slices, so a peak stands above its own spectrum.
 */
namespace Kelvarrin.Bake;

/// <summary>A sound for the eye: its waveform above a spectrogram with a musical scale of height.</summary>
public static class SoundPicture
{
    private const int WaveHeight = 50;
    private const float LowestHz = 35f, HighestHz = 14000f, RangeDecibels = 65f;

    private static readonly Vector4[] Heat = [.. new[] { "#000008", "#28105c", "#a82c6c", "#f88c30", "#fffcd0" }.Select(Tint.Rgba)];

    public static Picture Of(Recording sound, int width, int bands)
    {
        var picture = new Picture(width, WaveHeight + bands);
        int column = sound.Frames.Length / width;
        for (int x = 0; x < width; x++)
        {
            float peak = sound.Frames[(x * column)..((x + 1) * column)].Max(frame => MathF.Abs(frame.X));
            for (int y = 0; y < WaveHeight; y++)
            {
                picture[x, y] = MathF.Abs(2f * y / WaveHeight - 1f) <= peak ? Heat[3] : Heat[0];
            }
        }

        Parallel.For(0, bands, band =>
        {
            const float Sharpness = 20f;
            // Band 0 is the highest and the steps are equal ratios, so halfway down lies 700 Hz.
            // Each band needs its own filter, whose memory runs on through the columns.
            var filter = new StereoFilter(sound.Rate, Sharpness).TunedTo(HighestHz * MathF.Pow(LowestHz / HighestHz, (float)band / bands));
            for (int x = 0; x < width; x++)
            {
                float energy = 0f;
                foreach (var frame in sound.Frames.AsSpan(x * column, column))
                {
                    energy += (filter.Next(frame).Band / Sharpness).LengthSquared();
                }

                float decibels = 10f * MathF.Log10(energy / column + 1e-12f);
                // The limit of 0.999 keeps the index at 3 or less, so the next colour exists.
                float heat = Math.Clamp(1.15f + decibels / RangeDecibels, 0f, 0.999f) * (Heat.Length - 1);
                picture[x, WaveHeight + band] = Vector4.Lerp(Heat[(int)heat], Heat[(int)heat + 1], heat % 1f);
            }
        });
        return picture;
    }
}
