namespace Kelvarrin.Bake;

/// <summary>The faults that can be measured in a finished sound.</summary>
public static class SoundChecks
{
    private const float QuietestLevel = -40f;
    private const float SeamSeconds = 0.02f;

    /// <summary>What is wrong with the sound, or null.</summary>
    public static string? FaultOf(Recording sound) =>
        !sound.Frames.All(frame => MathF.Abs(frame.X) < 1f && MathF.Abs(frame.Y) < 1f) ? "The sound is clipped."
        : Loudness.Loudest(sound) < QuietestLevel ? "The sound is inaudible."
        : sound.Loops && HasSeam(sound) ? "The loop has a seam."
        : !sound.Loops && sound.Frames[^1].Length() > 0.002f ? "The sound is cut off."
        : null;

    /// <summary>A seam is a kink sharper than any near it, or a tail that breaks off.</summary>
    private static bool HasSeam(Recording loop)
    {
        const float Unheard = 0.002f, GreatestDrop = 8f;
        int reach = (int)(SeamSeconds * loop.Rate);
        Vector2[] before = loop.Frames[^reach..], after = loop.Frames[..reach];
        float usual = MathF.Max(SharpestKink(before), SharpestKink(after));
        return SharpestKink([.. before[^2..], .. after[..2]]) > 1.5f * usual + Unheard
            || before.Average(frame => frame.Length()) > GreatestDrop * after.Average(frame => frame.Length()) + Unheard;
    }

    private static float SharpestKink(Vector2[] frames) =>
        Enumerable.Range(1, frames.Length - 2).Max(i => (frames[i - 1] - 2f * frames[i] + frames[i + 1]).Length());
}
