/*
 * Shows a TextList's newest lines on a fixed set of slips that are used over and over. The list's
 * Added event calls Show, which picks a slip, moves it to the front, writes to it and has Stack
 * place them all from the bottom up. OnUpdate counts down each slip's time and fades it.
 */
using static Kelvarrin.Scenes.Kit;

namespace Kelvarrin.Scenes;

/// <summary>The log's newest messages, each on a slip of its own. Old news fades, which frees the corner where enemies come in.</summary>
internal sealed class MessageLog : Component
{
    public const float Width = 496;

    private const int MostSlips = 3;
    private const int History = 12;
    private const float Spacing = 4;
    private const float Padding = 3;
    private const float Indent = 16;
    private const float ShownSeconds = 7;
    private const float FadeSeconds = 0.6f;
    private const string Prompt = "->";

    /// <summary>Newest first.</summary>
    private readonly List<Slip> slips = [.. Enumerable.Range(0, MostSlips).Select(_ => new Slip())];

    public static SceneObject Build()
    {
        var (log, list) = (new MessageLog(), new TextList { HistoryLimit = History });
        list.Added += log.Show;
        return Space(Width, BottomBar.Height).Named("Log").GivingWay().With(log.slips.Select(slip => slip.Piece))
            .Having(list).Having(new InfoHandler()).Having(log);
    }

    protected override void OnUpdate()
    {
        foreach (var slip in slips)
        {
            slip.SecondsLeft -= Time.RealDelta;
            // Stays at 1 until the last 0.6 seconds; with 0.3 left it is 0.5. The time runs on
            // below zero, where the clamp holds 0.
            slip.Panel.Alpha = Maths.Clamp01(slip.SecondsLeft / FadeSeconds);
        }
    }

    private void Show(string line)
    {
        // An order given twice is answered once.
        var prompt = line.IndexOf(Prompt, StringComparison.Ordinal);
        // The line must hold the prompt after a colour in brackets: "[ffcc00]->Ready" becomes the
        // colour #ffcc00 and the message "Ready".
        var (colorTag, message) = (line[..prompt], line.Remove(prompt, Prompt.Length));
        // A faded slip keeps its words, so a repeat can revive it. Otherwise the last slip, the
        // oldest, is overwritten.
        var slip = slips.Find(each => each.Says(message)) ?? slips[^1];
        slips.Remove(slip);
        slips.Insert(0, slip);
        slip.Write(message, Color.Parse($"#{colorTag.Trim('[', ']')}"));
        // Comes after Write, because it needs the new height and may cut short the time just set.
        Stack();
    }

    private void Stack()
    {
        var used = 0f;
        foreach (var slip in slips)
        {
            slip.Piece.At(0, used + (slip.Height - BottomBar.Height) / 2);
            used += slip.Height + Spacing;
            // Slips that pile up beyond 120 + 16 = 136 are hidden. Three of 40 reach 132 and stay;
            // three of 44 reach 144, and the oldest goes.
            slip.SecondsLeft = used > BottomBar.Height + 4 * Spacing ? 0 : slip.SecondsLeft;
        }
    }

    private sealed class Slip
    {
        public readonly Panel Panel;

        private readonly Image paper;
        private readonly Image edge;
        private readonly Label words;

        public Slip()
        {
            Piece = Group(
                "Slip",
                Block(Width, 1, Palette.Night.WithAlpha(0.68f)).Keep(out paper),
                Block(4, 1, Color.White).Keep(out edge).At(2 - Width / 2, 0),
                Text("", HudStyle.Prose, Width - Indent - 8, 0, Pivots.Left).Keep(out words).At(Indent / 2 - 4, 1))
                .Faded(0).Keep(out Panel);
            words.LineSpacing = 1.18f;
        }

        public SceneObject Piece { get; }

        public float Height => paper.Size.Y;

        public float SecondsLeft { get; set; }

        public bool Says(string message) => words.Text == message;

        public void Write(string message, Color color)
        {
            var height = words.Measure(message).Y + 2 * Padding;
            (paper.Size, edge.Size) = (paper.Size with { Y = height }, edge.Size with { Y = height });
            (words.Text, edge.Color, SecondsLeft) = (message, color, ShownSeconds);
        }
    }
}
