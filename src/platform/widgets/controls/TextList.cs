namespace Kelvarrin.Platform.Widgets;

/// <summary>A log of marked-up paragraphs, oldest first. Its label, if it has one, shows as many of the newest as fit its height.</summary>
public sealed class TextList : Component
{
    private readonly List<string> paragraphs = [];

    public event Action<string>? Added;

    public Label? Label { get; init; }

    public int HistoryLimit { get; set; } = 50;

    public IReadOnlyList<string> Paragraphs => paragraphs;

    public void Add(string paragraph)
    {
        paragraphs.Add(paragraph);
        paragraphs.RemoveRange(0, Math.Max(0, paragraphs.Count - HistoryLimit));
        Label?.Text = NewestThatFit(Label);
        Added?.Invoke(paragraph);
    }

    public void Clear()
    {
        paragraphs.Clear();
        Label?.Text = "";
    }

    private string NewestThatFit(Label label)
    {
        var shown = paragraphs.Count > 0 ? paragraphs[^1] : "";
        for (var i = paragraphs.Count - 2; i >= 0; i--)
        {
            var longer = $"{paragraphs[i]}\n{shown}";
            if (label.Height > 0 && label.Measure(longer).Y > label.Height)
            {
                break;
            }

            shown = longer;
        }

        return shown;
    }
}
