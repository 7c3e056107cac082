using System.Text.Json;

namespace Kelvarrin.Platform;

/// <summary>A named sound or piece of music, as the bake lists it in "sounds/index.json".</summary>
/// <param name="Voices">How many may play at once.</param>
/// <param name="PitchSpread">Each playing is detuned by up to this share, so that repeats don't drone.</param>
public sealed record SoundGroup(
    string Name, string File, float Seconds, float Volume = 1f, int Voices = 3, float PitchSpread = 0f, bool Loops = false)
{
    public const string IndexFile = "sounds/index.json";

    private SoundClip? clip;

    /// <summary>Read when it is first mixed: an unheard game loads no samples.</summary>
    internal SoundClip? Clip => clip ??= Assets.Read(File) is { } bytes ? new SoundClip(bytes) : null;

    internal static Dictionary<string, SoundGroup> ReadIndex() => Assets.Read(IndexFile) is { } json
        ? JsonSerializer.Deserialize<SoundGroup[]>(json, JsonSerializerOptions.Web)!.ToDictionary(group => group.Name)
        : [];

    internal void Unload() => clip = null;
}
