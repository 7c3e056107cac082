namespace Kelvarrin.Platform;

/// <summary>One playing of a sound or a piece of music.</summary>
public sealed class Voice
{
    // Stopping ramps down for a moment, since a cut would click.
    private const float StopSeconds = 0.02f;

    private readonly SoundGroup group;
    private readonly float pitch;
    private double mixedFrames;
    private double playedSeconds;
    private float fade = 1f;
    private float fadeOutSeconds;
    private float silentFor;

    internal Voice(SoundGroup group, float pitch) => (this.group, this.pitch) = (group, pitch);

    public string Name => group.Name;

    public bool IsPlaying => fadeOutSeconds == 0f && (group.Loops || playedSeconds * pitch < group.Seconds);

    internal bool IsPaused { get; set; }

    internal double Age => playedSeconds;

    /// <summary>Allows for the output running a little behind the game's clock.</summary>
    internal bool IsOver { get; private set; }

    public void Stop() => FadeOut(StopSeconds);

    internal void FadeOut(float seconds)
    {
        fadeOutSeconds = fadeOutSeconds == 0f ? seconds : fadeOutSeconds;
        fade = IsPaused ? 0f : fade;
        IsPaused = false;
    }

    /// <summary>Follows the game's clock, so that a voice also ends where nobody listens.</summary>
    internal void Pass(float seconds)
    {
        playedSeconds += IsPaused ? 0f : seconds;
        silentFor += IsPlaying ? 0f : seconds;
        IsOver = silentFor > fadeOutSeconds + 0.25f;
    }

    internal void LoadClip() => _ = group.Clip;

    /// <summary>Lets the samples go; a piece of music is too large to keep once it has ended.</summary>
    internal void ReleaseClip() => group.Unload();

    internal void MixInto(Span<float> stereo, float volume)
    {
        if (IsPaused || group.Clip is not { } clip)
        {
            return;
        }

        var step = (double)pitch * clip.Rate / Sound.SampleRate;
        var fadeStep = fadeOutSeconds > 0f ? 1f / (fadeOutSeconds * Sound.SampleRate) : 0f;
        for (var i = 0; i + 1 < stereo.Length && mixedFrames < clip.Frames && fade > 0f; i += 2)
        {
            var sample = clip.Sample(mixedFrames) * (volume * group.Volume * fade);
            stereo[i] += sample.X;
            stereo[i + 1] += sample.Y;
            mixedFrames += step;
            mixedFrames -= group.Loops && mixedFrames >= clip.Frames ? clip.Frames : 0;
            fade -= fadeStep;
        }
    }
}
