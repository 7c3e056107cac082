/*
 * Renders each track of a score into a shared stem, sets its level by measurement, and adds it to
 * the mix and to two sends, one for echo and one for reverberation. The sends are processed once,
 * after the last track, and the sum is mastered. NotesOf turns the sections into timed notes, Play
 * places them, and Sound keeps each distinct note in a cache. One seeded random generator serves
 * all the notes, so the order in which they are first played shapes the noise.
 */
namespace Kelvarrin.Bake;

/// <summary>Plays a score track by track and mixes it into a loop.</summary>
public sealed class Performance(Score score, Dictionary<string, Layer[]> instruments)
{
    /// <summary>The share of its written length for which a note is held.</summary>
    private const float Articulation = 0.92f;

    /// <summary>A dotted eighth.</summary>
    private const int EchoSteps = 3;

    /// <summary>Drums are recorded several times over, since one sample repeated sounds like a machine.</summary>
    private const int DrumTakes = 3;

    private readonly Dictionary<(string Instrument, int Key, int Length, int Take), Recording> played = [];
    private readonly Random noise = new(1);

    public Recording Render()
    {
        var mix = Recording.Silence(score.Seconds(), score.Rate, loops: true);
        Recording toEcho = mix.Blank(), toRoom = mix.Blank(), stem = mix.Blank();
        foreach (var (name, track) in score.Tracks)
        {
            // The stem is reused, so it must be emptied first. Pump comes before the measurement,
            // so that the track's level counts its dips.
            Array.Clear(stem.Frames);
            Play(name, track, stem);
            Pump(stem, track.Pump);
            float gain = Loudness.Gain(track.Level - Loudness.Typical(stem));
            mix.Add(stem, gain, pan: track.Pan);
            toEcho.Add(stem, gain * track.Echo);
            toRoom.Add(stem, gain * track.Reverb);
        }

        var echoes = Ambience.Echo(toEcho, EchoSteps * score.StepSeconds());
        mix.Add(echoes);
        // The echoes sound in the room as well, so they must be made before the reverberation.
        toRoom.Add(echoes, 0.4f);
        mix.Add(Ambience.Reverb(toRoom, score.Room));
        return Loudness.Master(mix, score.Level);
    }

    private void Play(string name, ScoreTrack track, Recording stem)
    {
        int floor = Notation.Key(track.Floor), count = 0;
        bool isDrum = instruments[track.Instrument].Any(layer => layer.Wave == Waveform.Noise);
        foreach (var (bar, chord, note) in NotesOf(name))
        {
            float at = (bar * Notation.StepsPerBar + note.Start) * score.StepSeconds();
            foreach (int key in Notation.Keys(note.Word, chord, floor))
            {
                // A drum is pitched at the floor, whatever its word says, and successive hits go
                // round the takes.
                var sound = isDrum
                    ? Sound(track.Instrument, floor, note.Length, count++ % DrumTakes)
                    : Sound(track.Instrument, key + track.Transpose, note.Length, 0);
                stem.Add(sound, note.Force, at);
            }
        }
    }

    private IEnumerable<(int Bar, string Chord, WrittenNote Note)> NotesOf(string track)
    {
        int firstBar = 0;
        foreach (var section in score.Sections)
        {
            string[] chords = Notation.Words(section.Chords);
            // A track that the section leaves out gets one bar of rest. A phrase starts afresh in
            // each section: two bars under five chords play as 1, 2, 1, 2, 1.
            string[] lines = section.Play.TryGetValue(track, out string? phrase) ? score.Phrases[phrase] : [Notation.Rest];
            var bars = Notation.Bars(string.Join('|', lines));
            foreach (var (bar, chord) in chords.Index())
            {
                foreach (var note in bars[bar % bars.Length])
                {
                    yield return (firstBar + bar, chord, note);
                }
            }

            firstBar += chords.Length;
        }
    }

    private Recording Sound(string instrument, int key, int length, int take)
    {
        if (!played.TryGetValue((instrument, key, length, take), out var sound))
        {
            float held = length * score.StepSeconds() * Articulation;
            var layers = instruments[instrument];
            // Long enough for the slowest layer to ring out past the note. The stem loops, so a
            // tail beyond its end lands at the start.
            played[(instrument, key, length, take)] = sound = Recording.Silence(layers.Max(l => l.At + l.SecondsFor(held)), score.Rate);
            foreach (var layer in layers)
            {
                sound.Add(Tone.Render(layer, Notation.Hertz(key), held, score.Rate, noise), at: layer.At);
            }
        }

        return sound;
    }

    private void Pump(Recording stem, float depth)
    {
        const float Onset = 0.03f;
        double beatsPerFrame = score.Tempo / 60.0 / stem.Rate;
        for (int i = 0; depth > 0f && i < stem.Frames.Length; i++)
        {
            float inBeat = (float)(i * beatsPerFrame - Math.Floor(i * beatsPerFrame));
            // The dip climbs over the first 3% of a beat and is back at 0 by its end, so beats
            // join without a jump. Halfway through, 0.5 cubed leaves an eighth of the depth.
            float dip = MathF.Min(inBeat / Onset, 1f - inBeat);
            stem.Frames[i] *= 1f - depth * dip * dip * dip;
        }
    }
}
