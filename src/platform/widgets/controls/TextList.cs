namespace Kelvarrin.Platform.Widgets;

/// <summary>A log of marked-up paragraphs, oldest first. Its label shows as many of the newest as fit its height.</summary>
public sealed class TextList : Component
{
    private readonly List<string> paragraphs = [];

    public required Label Label { get; init; }

    public int HistoryLimit { get; set; } = 50;

    public IReadOnlyList<string> Paragraphs => paragraphs;

    public void Add(string paragraph)
    {
        paragraphs.Add(paragraph);
        paragraphs.RemoveRange(0, Math.Max(0, paragraphs.Count - HistoryLimit));
        ShowNewest();
    }

    public void Clear()
    {
        paragraphs.Clear();
        Label.Text = "";
    }

    private void ShowNewest()
    {
        var shown = paragraphs.Count > 0 ? paragraphs[^1] : "";
        for (var i = paragraphs.Count - 2; i >= 0; i--)
        {
            var longer = $"{paragraphs[i]}\n{shown}";
            if (Label.Height > 0 && Label.Measure(longer).Y > Label.Height)
            {
                break;
            }

            shown = longer;
        }

        Label.Text = shown;
    }
}
