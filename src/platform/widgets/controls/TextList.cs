namespace Kelvarrin.Platform.Widgets;

/// <summary>A log of marked-up paragraphs, oldest first. Showing them is up to whoever listens.</summary>
public sealed class TextList : Component
{
    private readonly List<string> paragraphs = [];

    public event Action<string>? Added;

    public int HistoryLimit { get; set; } = 50;

    public IReadOnlyList<string> Paragraphs => paragraphs;

    public void Add(string paragraph)
    {
        paragraphs.Add(paragraph);
        paragraphs.RemoveRange(0, Math.Max(0, paragraphs.Count - HistoryLimit));
        Added?.Invoke(paragraph);
    }

    public void Clear() => paragraphs.Clear();
}
