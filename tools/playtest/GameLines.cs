using System.Text;

namespace Kelvarrin.Playtest;

/// <summary>
/// Stands in for standard error while the tool plays, and keeps what the game writes there. The lines of a trial are shown only
/// if the trial fails; the others are counted and dropped. The tool's own lines go to <see cref="Tool"/>, which is always heard.
/// </summary>
public sealed class GameLines : TextWriter
{
    // A trial that writes a line every frame must not fill the memory or the terminal.
    private const int MostKept = 500;

    private static GameLines? installed;

    private readonly TextWriter tool;
    private readonly List<string> kept = [];
    private readonly StringBuilder line = new();
    private readonly Lock gate = new();
    private int dropped;

    private GameLines(TextWriter tool) => this.tool = tool;

    /// <summary>Standard error as it was before the game's lines were taken from it.</summary>
    public static TextWriter Tool => installed?.tool ?? Console.Error;

    /// <summary>How many lines the game has written since these were installed, in trials that passed or not.</summary>
    public int Count { get; private set; }

    public override Encoding Encoding => tool.Encoding;

    /// <summary>Takes standard error until <see cref="Dispose(bool)"/>.</summary>
    public static GameLines Install()
    {
        if (installed is not null)
        {
            throw new InvalidOperationException("The game's lines are already being kept.");
        }

        installed = new GameLines(Console.Error);
        Console.SetError(installed);
        return installed;
    }

    /// <summary>The lines installed now, if any.</summary>
    public static GameLines? Current => installed;

    public override void Write(char value)
    {
        lock (gate)
        {
            Take(value);
        }
    }

    public override void Write(string? value)
    {
        lock (gate)
        {
            foreach (var character in value ?? "")
            {
                Take(character);
            }
        }
    }

    public override void Write(char[] buffer, int index, int count) => Write(new string(buffer, index, count));

    /// <summary>Ends a trial: its lines are shown if it failed, and forgotten either way.</summary>
    public void EndTrial(string trial, bool failed)
    {
        lock (gate)
        {
            if (line.Length > 0)
            {
                Keep(line.ToString());
                line.Clear();
            }

            var all = kept.Count + dropped;
            if (failed && all > 0)
            {
                tool.WriteLine($"The game wrote {all} lines in {trial}:");
                kept.ForEach(tool.WriteLine);
                if (dropped > 0)
                {
                    tool.WriteLine($"... and {dropped} more.");
                }
            }

            kept.Clear();
            dropped = 0;
        }
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing && installed == this)
        {
            Console.SetError(tool);
            installed = null;
        }

        base.Dispose(disposing);
    }

    private void Take(char character)
    {
        if (character == '\n')
        {
            Keep(line.ToString().TrimEnd('\r'));
            line.Clear();
        }
        else
        {
            line.Append(character);
        }
    }

    private void Keep(string text)
    {
        Count++;
        if (kept.Count < MostKept)
        {
            kept.Add(text);
        }
        else
        {
            dropped++;
        }
    }
}
