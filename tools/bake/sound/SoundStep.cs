/*
 * Turns the score and effect files into jobs that each write one wave file, plus an index of the
 * sounds. Effects and Pieces read the content into Source records, whose Render is called only
 * when Make runs inside a job. Make checks the result before encoding it. Sheets reads the same
 * sources again and draws the finished files. Bad notation, unknown names and failed checks are
 * thrown as ContentException, with the file and the entry to blame.
 */
using System.Text.Json;

namespace Kelvarrin.Bake;

/// <summary>Synthesises the music and the effects, measures them, and lists them for the game.</summary>
public sealed class SoundStep() : Step("sound")
{
    private const string InstrumentsFile = "content/sound/instruments.json";

    public override IEnumerable<Job> Jobs(Sources sources)
    {
        // Gathering the list reads all the content, so an unknown name or a duplicate stops the
        // step before it returns a job. Pieces come first, so when a piece and an effect share a
        // name, the effect's file is blamed.
        List<Source> all = [.. Pieces(sources), .. Effects(sources)];
        if (all.GroupBy(source => source.Group.Name).FirstOrDefault(named => named.Count() > 1) is { } twins)
        {
            throw new ContentException(twins.Last().Path, twins.Key, $"{twins.First().Path} has a sound of this name too.");
        }

        string index = JsonSerializer.Serialize(all.Select(source => source.Group), JsonSerializerOptions.Web);
        return
        [
            .. all.Select(source => new Job(source.Group.Name, source.Input, output => output.File(source.Group.File, Make(source)))),
            new Job("index", index, output => output.Text(SoundGroup.IndexFile, index)),
        ];
    }

    public override IEnumerable<(string Name, Picture Sheet)> Sheets(Sources sources, Output made)
    {
        (string, Picture) Show(Source source, int width, int bands)
        {
            var sound = Recording.FromWave(made.Files[source.Group.File]);
            string label = $"{source.Group.Name}  {source.Group.Seconds:0.0} s  {Loudness.Loudest(sound):0} dB";
            return (label, SoundPicture.Of(sound, width, bands));
        }

        yield return ("effects", ContactSheet.Of(Effects(sources).Select(effect => Show(effect, 224, 110))));
        yield return ("music", ContactSheet.Of(Pieces(sources).Select(piece => Show(piece, 1890, 200))));
    }

    /// <summary>
    /// Seconds works out the notes of an effect that does not loop, so a bad note there is caught
    /// while listing. For a loop it gives LoopSeconds alone, and a bad note comes to light only in
    /// Make.
    /// </summary>
    private static IEnumerable<Source> Effects(Sources sources) =>
        from path in sources.Files("content/sound/effects")
        from entry in sources.Json<Dictionary<string, EffectRecipe>>(path)
        let recipe = entry.Value
        let seconds = Blaming(path, entry.Key, recipe.Seconds)
        let file = $"sounds/{entry.Key}.wav"
        let listed = new SoundGroup(entry.Key, file, seconds, Volume: 1f, recipe.Voices, recipe.PitchSpread, recipe.Loops())
        select new Source(path, listed, recipe, recipe.Render);

    private static IEnumerable<Source> Pieces(Sources sources)
    {
        foreach (string path in sources.Files("content/sound/music"))
        {
            var score = sources.Json<Score>(path);
            var instruments = sources.Json<Dictionary<string, Layer[]>>(InstrumentsFile);
            string[] wanted = [.. score.Tracks.Values.Select(track => track.Instrument)];
            RequireKnown(path, "instrument", wanted, instruments);
            RequireKnown(path, "track", score.Sections.SelectMany(section => section.Play.Keys), score.Tracks);
            RequireKnown(path, "phrase", score.Sections.SelectMany(section => section.Play.Values), score.Phrases);

            // Only the instruments that this piece names go into its input, so editing another one
            // leaves that input unchanged.
            var used = instruments.Where(instrument => wanted.Contains(instrument.Key)).ToDictionary();
            string file = $"sounds/music/{Path.GetFileNameWithoutExtension(path)}.wav";
            var group = new SoundGroup(score.Name, file, score.Seconds(), Voices: 1, Loops: true);
            yield return new Source(path, group, new { score, used }, () => new Performance(score, used).Render());
        }
    }

    private static void RequireKnown<T>(string path, string kind, IEnumerable<string> names, Dictionary<string, T> known)
    {
        if (names.FirstOrDefault(name => !known.ContainsKey(name)) is { } unknown)
        {
            throw new ContentException(path, unknown, $"There is no such {kind}.");
        }
    }

    private static byte[] Make(Source source)
    {
        var sound = Blaming(source.Path, source.Group.Name, source.Render);
        return SoundChecks.FaultOf(sound) is { } fault ? throw new ContentException(source.Path, source.Group.Name, fault) : sound.ToWave();
    }

    /// <summary>
    /// Only a FormatException, which Notation throws for text it cannot read, gains the file and
    /// entry. Other exceptions pass through unchanged.
    /// </summary>
    private static T Blaming<T>(string path, string key, Func<T> read)
    {
        try
        {
            return read();
        }
        catch (FormatException e)
        {
            throw new ContentException(path, key, e.Message);
        }
    }

    private sealed record Source(string Path, SoundGroup Group, object Input, Func<Recording> Render);
}
