using System.Runtime.InteropServices;
using System.Text;

namespace Kelvarrin.Platform.Widgets;

/// <summary>Breaks marked-up text into lines and places its characters. Reused, so that laying out allocates nothing.</summary>
internal sealed class TextLayout
{
    public const int NoColor = -1;

    /// <summary>Keeps a line that was measured to fit exactly from wrapping on a rounding error.</summary>
    private const float Slack = 0.01f;

    private readonly List<Letter> letters = [];
    private readonly List<Line> lines = [];
    private readonly Stack<int> colors = [];
    private string source = "";
    private TextStyle look;
    private float alpha;

    /// <summary>A visible character, <paramref name="X"/> from the start of its line.</summary>
    public readonly record struct Letter(char Character, float X, int Rgb, float Alpha);

    /// <summary>A stretch of the text and of the letters.</summary>
    public readonly record struct Line(int Start, int End, int FirstLetter, int LetterCount, float Width);

    public ReadOnlySpan<Line> Lines => CollectionsMarshal.AsSpan(lines);

    public TextStyle Style => look;

    public Vector2 Size { get; private set; }

    /// <summary>Whether text was left out for want of lines.</summary>
    public bool IsCut { get; private set; }

    /// <summary>Whether a word was wider than a whole line.</summary>
    public bool SplitsAWord { get; private set; }

    public ReadOnlySpan<Letter> LettersOf(in Line line) =>
        CollectionsMarshal.AsSpan(letters).Slice(line.FirstLetter, line.LetterCount);

    public void Arrange(string text, in TextStyle style, float maxWidth, int maxLines)
    {
        (source, look, alpha) = (text, style, 1);
        IsCut = SplitsAWord = false;
        letters.Clear();
        lines.Clear();
        colors.Clear();

        var widest = 0f;
        for (var start = 0; start <= text.Length && text.Length > 0;)
        {
            if (lines.Count == maxLines)
            {
                IsCut = start < text.Length;
                break;
            }

            var (end, next) = FindBreak(start, maxWidth);
            widest = Math.Max(widest, PlaceLine(start, end));
            start = next;
        }

        Size = new Vector2(widest, style.HeightOf(lines.Count));
    }

    /// <summary>The text with its markup, a line break at each wrap and nothing of what was cut off.</summary>
    public string ToText()
    {
        var text = new StringBuilder(source.Length + lines.Count);
        for (var i = 0; i < lines.Count; i++)
        {
            text.Append(i > 0 ? "\n" : "").Append(source, lines[i].Start, lines[i].End - lines[i].Start);
        }

        return text.ToString();
    }

    /// <summary>Where the line that begins at <paramref name="start"/> ends, and where the next begins.</summary>
    private (int End, int Next) FindBreak(int start, float maxWidth)
    {
        var (pen, previous) = (0f, '\0');
        var lastGap = (End: -1, Next: -1);
        for (var i = start; i < source.Length; i++)
        {
            if (Markup.LengthAt(source, i) is > 0 and var code)
            {
                i += code - 1;
                continue;
            }

            if (source[i] == '\n')
            {
                return (i, i + 1);
            }

            var character = look.Shown(source[i]);
            pen += look.GapBetween(previous, character) + look.WidthOf(character);
            if (character == ' ')
            {
                lastGap = (lastGap.Next == i ? lastGap.End : i, i + 1);
            }
            else if (pen > maxWidth + Slack && previous != '\0')
            {
                SplitsAWord |= lastGap.End <= start;
                return lastGap.End > start ? lastGap : (i, i);
            }

            previous = character;
        }

        return (source.Length, source.Length + 1);
    }

    private float PlaceLine(int start, int end)
    {
        var (pen, width, previous, first) = (0f, 0f, '\0', letters.Count);
        for (var i = start; i < end; i++)
        {
            if (Markup.LengthAt(source, i) is > 0 and var code)
            {
                Obey(source.AsSpan(i, code));
                i += code - 1;
                continue;
            }

            var character = look.Shown(source[i]);
            pen += look.GapBetween(previous, character);
            if (character != ' ')
            {
                letters.Add(new Letter(character, pen, colors.TryPeek(out var rgb) ? rgb : NoColor, alpha));
                width = pen + look.WidthOf(character);
            }

            pen += look.WidthOf(character);
            previous = character;
        }

        lines.Add(new Line(start, end, first, letters.Count - first, width));
        return width;
    }

    private void Obey(ReadOnlySpan<char> code)
    {
        if (code.Length == Markup.ColorLength)
        {
            colors.Push(Markup.ValueOf(code));
        }
        else if (code.Length == Markup.AlphaLength)
        {
            alpha = Markup.ValueOf(code) / 255f;
        }
        else
        {
            colors.TryPop(out _);
        }
    }
}
