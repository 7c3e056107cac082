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
    private int ofTrial;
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

    /// <summary>
    /// A line of the tool's own that matters only if the trial fails, such as how far a long one had come: it is shown among the
    /// game's lines of the trial, if they are shown, but not counted with them. Said at once when the game's lines are not kept.
    /// </summary>
    public static void Aside(string text)
    {
        if (installed is not { } lines)
        {
            Console.Error.WriteLine(text);
            return;
        }

        lock (lines.gate)
        {
            lines.Keep(text, ofTheGame: false);
        }
    }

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
                Keep(line.ToString(), ofTheGame: true);
                line.Clear();
            }

            if (failed && kept.Count > 0)
            {
                tool.WriteLine(ofTrial == kept.Count + dropped
                    ? $"The game wrote {ofTrial} lines in {trial}:"
                    : $"What was written in {trial}, {ofTrial} lines of it by the game:");
                kept.ForEach(tool.WriteLine);
                if (dropped > 0)
                {
                    tool.WriteLine($"... and {dropped} more.");
                }
            }

            kept.Clear();
            (ofTrial, dropped) = (0, 0);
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
            Keep(line.ToString().TrimEnd('\r'), ofTheGame: true);
            line.Clear();
        }
        else
        {
            line.Append(character);
        }
    }

    private void Keep(string text, bool ofTheGame)
    {
        if (ofTheGame)
        {
            Count++;
            ofTrial++;
        }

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
