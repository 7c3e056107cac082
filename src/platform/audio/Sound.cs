namespace Kelvarrin.Platform;

/// <summary>Sound effects by name, and the mix that the host plays. Sounds outlive scene changes and ignore the time scale.</summary>
public static class Sound
{
    public const int SampleRate = 44100;

    // The same sound begun twice at once would only be louder.
    private const float RetriggerSeconds = 0.04f;

    /// <summary>Held while mixing, and while the game changes which voices there are.</summary>
    internal static readonly Lock Mixing = new();

    private static readonly List<Voice> voices = [];
    private static readonly SortedSet<string> unknown = [];
    private static Dictionary<string, SoundGroup> groups = [];
    private static float limiterGain = 1f;

    /// <summary>The effects' volume, 0..1. Music has its own.</summary>
    public static float Volume { get; set; } = 1f;

    /// <summary>Names that were asked for but are not baked.</summary>
    public static IReadOnlyCollection<string> UnknownNames => unknown;

    public static IReadOnlyList<Voice> Voices => voices;

    public static bool Exists(string name) => groups.ContainsKey(name);

    /// <summary>The voice, or null if nothing played: an empty or unknown name is silent, and so is a sound at its cap.</summary>
    public static Voice? Play(string? name)
    {
        if (Find(name) is not { } group)
        {
            return null;
        }

        var playing = 0;
        foreach (var voice in voices)
        {
            // A held voice never ages, and would keep its sound silent for the whole pause.
            if (voice is { IsPlaying: true, IsPaused: false } && voice.Name == name
                && (++playing >= group.Voices || voice.Age < RetriggerSeconds))
            {
                return null;
            }
        }

        using var held = Mixing.EnterScope();
        voices.Add(new Voice(group, 1f + Rng.Decor.Range(-group.PitchSpread, group.PitchSpread)));
        return voices[^1];
    }

    /// <summary>Holds the effects and the music that are playing now. Whatever starts later is heard.</summary>
    public static void PauseAll() => SetPaused(true);

    public static void ResumeAll() => SetPaused(false);

    /// <summary>Stops the effects and the music.</summary>
    public static void StopAll()
    {
        voices.ForEach(voice => voice.Stop());
        Music.Stop();
    }

    /// <summary>Fills a block of interleaved stereo samples. The host may call it from a thread of its own.</summary>
    public static void Mix(Span<float> stereo)
    {
        Music.ReadAhead();
        using var held = Mixing.EnterScope();
        stereo.Clear();
        foreach (var voice in voices)
        {
            voice.MixInto(stereo, Volume);
        }

        Music.MixInto(stereo);
        Limit(stereo);
    }

    internal static SoundGroup? Find(string? name)
    {
        if (string.IsNullOrEmpty(name))
        {
            return null;
        }

        if (!groups.TryGetValue(name, out var group))
        {
            unknown.Add(name);
        }

        return group;
    }

    internal static void Pass(float seconds)
    {
        using var held = Mixing.EnterScope();
        foreach (var voice in voices)
        {
            voice.Pass(seconds);
        }

        voices.RemoveAll(static voice => voice.IsOver);
        Music.Pass(seconds);
    }

    internal static void Reset()
    {
        using var held = Mixing.EnterScope();
        voices.Clear();
        unknown.Clear();
        (groups, Volume, limiterGain) = (SoundGroup.ReadIndex(), 1f, 1f);
        Music.Reset();
    }

    private static void SetPaused(bool paused)
    {
        voices.ForEach(voice => voice.IsPaused = paused && voice.IsPlaying);
        Music.SetPaused(paused);
    }

    /// <summary>Ducks the whole mix at once where it would clip, and lets it come back over a quarter of a second.</summary>
    private static void Limit(Span<float> samples)
    {
        const float Ceiling = 0.95f;
        const float Recovery = 2f / SampleRate;
        foreach (ref var sample in samples)
        {
            limiterGain = MathF.Min(limiterGain + ((1f - limiterGain) * Recovery), Ceiling / MathF.Abs(sample));
            sample *= limiterGain;
        }
    }
}
