namespace Kelvarrin.Playtest;

/// <summary>The folder into which the tours put their pictures. Text in one that cannot be read fails the run.</summary>
internal sealed class Album(string folder, int width, Report report)
{
    /// <summary>Long enough for a window to slide in and for its buttons to light up.</summary>
    private const double SettleSeconds = 1.8;

    private const float SmallestText = 22;

    public int Count { get; private set; }

    public void Take(Playthrough game, string name, double after = SettleSeconds)
    {
        game.Wait(after);
        game.Screenshot(Path.Combine(folder, $"{name}.png"), width, width * Screen.Height / Screen.Width);
        GameLines.Tool.WriteLine(name);
        Count++;
        foreach (var label in UiRoot.Shown<Label>().Where(IsIllegible))
        {
            report.Fail($"{name}: \"{label.Text}\" is {(label.IsCut ? "cut off" : $"only {label.FittedFontSize} high")}");
        }
    }

    private static bool IsIllegible(Label label) => label.Text.Length > 0 && (label.IsCut || label.FittedFontSize < SmallestText);
}
