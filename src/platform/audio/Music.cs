namespace Kelvarrin.Platform;

/// <summary>The playlist: one looping piece at a time, each replacing the last.</summary>
public static class Music
{
    private const float HandOverSeconds = 0.6f;

    private static Voice? current;
    private static Voice? leaving;
    private static float volume = 1f;
    private static float goal = 1f;
    private static float fadeRate;

    /// <summary>0..1. Setting it ends a fade.</summary>
    public static float Volume
    {
        get => volume;
        set => volume = goal = value;
    }

    /// <summary>The name of the piece that is playing, or null.</summary>
    public static string? Playing => current?.Name;

    /// <summary>A piece that is playing already just goes on. An unknown name changes nothing.</summary>
    public static void Play(string? name)
    {
        if (Sound.Find(name) is not { } next || (name == Playing && current is { IsPaused: false }))
        {
            return;
        }

        Stop();
        current = new Voice(next, pitch: 1f);
    }

    public static void Stop()
    {
        using var held = Sound.Mixing.EnterScope();
        if (current is not null)
        {
            current.FadeOut(HandOverSeconds);
            leaving?.ReleaseClip();
            (leaving, current) = (current, null);
        }
    }

    /// <summary>Fades from the current volume, in real seconds.</summary>
    public static void FadeTo(float target, float seconds) =>
        (goal, fadeRate) = (target, MathF.Abs(target - volume) / MathF.Max(seconds, 0.001f));

    internal static void SetPaused(bool paused) => current?.IsPaused = paused;

    internal static void Pass(float seconds)
    {
        volume = Maths.MoveTowards(volume, goal, fadeRate * seconds);
        leaving?.Pass(seconds);
        if (leaving is { IsOver: true })
        {
            leaving.ReleaseClip();
            leaving = null;
        }
    }

    /// <summary>Reads a new piece before the mixer takes its lock, so that no frame waits for the disk.</summary>
    internal static void ReadAhead() => current?.LoadClip();

    internal static void MixInto(Span<float> stereo)
    {
        current?.MixInto(stereo, volume);
        leaving?.MixInto(stereo, volume);
    }

    internal static void Reset() => (current, leaving, Volume) = (null, null, 1f);
}
