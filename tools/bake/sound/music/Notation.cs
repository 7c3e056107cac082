/*
 * Turns the text of scores and effects into numbers. Bars times the words of a phrase in
 * sixteenths, Keys or Key turns a word into semitone numbers, and Hertz gives their pitch.
 * Misspelt notes, unknown chords and bars of the wrong length raise FormatException, which carries
 * no file name, so callers add it.
 */
namespace Kelvarrin.Bake;

/// <summary>A word of a phrase, timed in sixteenths.</summary>
public sealed record WrittenNote(string Word, int Start, int Length, float Force);

/// <summary>Reads notes, chords and phrases. <c>content/sound/README.md</c> describes the notation.</summary>
public static class Notation
{
    public const int StepsPerBar = 16;
    public const string Rest = "-";

    private const string WholeChord = "*";
    /// <summary>
    /// A letter's position is its semitone above C, and the spaces stand for the black keys: E is
    /// 4, F is 5, A is 9.
    /// </summary>
    private const string Letters = "C D EF G A B";
    private const float SoftForce = 0.45f;

    private static readonly Dictionary<string, int[]> ChordKinds = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["sus"] = [0, 5, 7],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["add9"] = [0, 4, 7, 14],
    };

    private static readonly string[] Degrees = ["1", "3", "5", "8", "10", "12", "15"];

    public static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    public static float Hertz(int key) => 440f * MathF.Pow(2f, (key - 69) / 12f);

    /// <summary>Semitones, with "C4" at 60.</summary>
    public static int Key(string note) => ReadRoot(note) is var (root, rest) && int.TryParse(rest, out int octave)
        ? root + 12 * (octave + 1)
        : throw new FormatException($"\"{note}\" is no note.");

    /// <summary>The keys that a word means under a chord. Chords keep to one octave, so their voices move by small steps.</summary>
    public static int[] Keys(string word, string chord, int floor)
    {
        var (root, kind) = ReadRoot(chord);
        int[] tones = ChordKinds.GetValueOrDefault(kind) ?? throw new FormatException($"\"{chord}\" is no chord.");
        // The remainder is taken twice because in C# it can be negative. The result lies from
        // floor to floor + 11: "Am" over a floor of 48 gives 57, 48 and 52.
        int AboveFloor(int tone) => floor + ((root + tone - floor) % 12 + 12) % 12;
        // Degrees climb from the root and may leave that octave. With the root of "Am" at 57, "10"
        // has index 4, so it is 57 + tones[1] + 12 = 72.
        return word == WholeChord ? [.. tones.Select(AboveFloor)]
            : Array.IndexOf(Degrees, word) is >= 0 and var degree ? [AboveFloor(0) + tones[degree % 3] + 12 * (degree / 3)]
            : [Key(word)];
    }

    public static List<WrittenNote>[] Bars(string phrase) => [.. phrase.Split('|', StringSplitOptions.TrimEntries).Select(Bar)];

    private static List<WrittenNote> Bar(string bar)
    {
        if (bar.Length == StepsPerBar && bar.All("xo.".Contains))
        {
            var hits = bar.Index().Where(hit => hit.Item != '.');
            return [.. hits.Select(hit => new WrittenNote("1", hit.Index, 1, hit.Item == 'x' ? 1f : SoftForce))];
        }

        var notes = new List<WrittenNote>();
        int start = 0, length = StepsPerBar;
        foreach (string[] parts in Words(bar).Select(word => word.Split(':')))
        {
            // A word without a length takes that of the word before, so "C4:4 E4 G4:8" fills the
            // bar as 4 + 4 + 8. A first word without one takes the whole bar, which makes a lone
            // "-" a bar of rest.
            length = parts.Length > 1 ? int.Parse(parts[1]) : length;
            // A player leans on the beat.
            notes.Add(new WrittenNote(parts[0], start, length, start % 4 == 0 ? 1f : 0.85f));
            start += length;
        }

        // Rests are dropped only now, since they count towards the sixteen.
        return start == StepsPerBar
            ? notes.FindAll(note => note.Word != Rest)
            : throw new FormatException($"The bar \"{bar}\" has {start} sixteenths.");
    }

    /// <summary>
    /// The remainder is the octave of a note or the kind of a chord: "Bbm7" gives 10 and "m7".
    /// </summary>
    private static (int Root, string Remainder) ReadRoot(string name) => (Letters.IndexOf(name[0]), name[1..]) switch
    {
        ( < 0, _) => throw new FormatException($"\"{name}\" does not begin with a note."),
        (var letter, ['#', .. var rest]) => (letter + 1, rest),
        (var letter, ['b', .. var rest]) => (letter - 1, rest),
        var natural => natural,
    };
}
