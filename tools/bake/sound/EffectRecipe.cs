namespace Kelvarrin.Bake;

/// <summary>A sound effect, as written in <c>content/sound/effects/</c>.</summary>
/// <param name="Level">Its loudest moment, in decibels. Music plays at about -20.</param>
/// <param name="Room">Seconds of reverberation.</param>
/// <param name="Wet">How much of the room is heard.</param>
public sealed record EffectRecipe(
    float Level, Layer[] Layers, int Voices = 1, float PitchSpread = 0f, float Room = 0f, float Wet = 0.3f, float LoopSeconds = 0f)
{
    /// <summary>Lets the filters come to rest.</summary>
    private const float SettlingSeconds = 0.03f;

    /// <summary>The rest of a room's tail is too faint to be worth its bytes.</summary>
    private const float HeardShareOfRoom = 0.35f;

    public bool Loops() => LoopSeconds > 0f;

    public float Seconds() => Loops()
        ? LoopSeconds
        : Strikes().Max(strike => strike.At + strike.Layer.SecondsFor(strike.Layer.Hold)) + HeardShareOfRoom * Room + SettlingSeconds;

    public Recording Render()
    {
        var sound = Recording.Silence(Seconds(), Sound.SampleRate, Loops());
        var noise = new Random(1);
        foreach (var (layer, at, hz) in Strikes())
        {
            sound.Add(Tone.Render(layer, hz, layer.Hold, sound.Rate, noise), at: at);
        }

        if (Room > 0f)
        {
            sound.Add(Ambience.Reverb(sound, Room), Wet);
        }

        sound = Loudness.Master(sound, Level);
        int fade = Loops() ? 0 : (int)(SettlingSeconds * sound.Rate);
        for (int i = 0; i < fade; i++)
        {
            sound.Frames[^(i + 1)] *= (float)i / fade;
        }

        return sound;
    }

    private IEnumerable<(Layer Layer, float At, float Hz)> Strikes() =>
        from layer in Layers
        from word in Notation.Words(layer.Notes).Index()
        where word.Item != Notation.Rest
        from note in word.Item.Split('+')
        select (layer, layer.At + word.Index * layer.Step, Notation.Hertz(Notation.Key(note)));
}
