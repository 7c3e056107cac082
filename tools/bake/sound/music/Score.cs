namespace Kelvarrin.Bake;

/// <summary>A piece of music, as written in <c>content/sound/music/</c>. It is in four-four time and loops.</summary>
/// <param name="Name">What the game asks for.</param>
public sealed record Score(
    string Name, float Tempo, Dictionary<string, ScoreTrack> Tracks, Dictionary<string, string[]> Phrases, ScoreSection[] Sections,
    float Level = -20f, float Room = 2.4f, int Rate = 32000)
{
    /// <summary>A sixteenth.</summary>
    public float StepSeconds() => 15f / Tempo;

    public float Seconds() => Sections.Sum(section => Notation.Words(section.Chords).Length) * Notation.StepsPerBar * StepSeconds();
}

/// <summary>One player and their place in the mix.</summary>
/// <param name="Level">Decibels against the other tracks, as measured while it plays, whatever the instrument.</param>
/// <param name="Floor">The lowest note that a chord or its root may take.</param>
/// <param name="Pump">How far the track dips on every beat to make room for the kick drum.</param>
public sealed record ScoreTrack(
    string Instrument, float Level, string Floor = "C3", int Transpose = 0,
    float Pan = 0f, float Reverb = 0f, float Echo = 0f, float Pump = 0f);

/// <summary>Some bars, with one chord to each.</summary>
/// <param name="Play">The phrase of each track that plays. Short phrases repeat.</param>
public sealed record ScoreSection(string Chords, Dictionary<string, string> Play);
