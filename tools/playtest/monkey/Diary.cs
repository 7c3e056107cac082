/*
 * Turns each noted action into a line, holds only the latest in a queue, and prints it too when
 * aloud is set. Clicks are counted by widget path, and Monkey reads those counts back to favour
 * what it has seldom touched. Keeper raises the counts of battles, endings, restarts and stuck
 * games, and Summarise copies the totals into a report.
 */
namespace Kelvarrin.Playtest;

/// <summary>What a monkey has done and where it has been.</summary>
internal sealed class Diary(bool aloud)
{
    private const int LinesKept = 25;

    private readonly Queue<string> latest = [];
    private readonly Dictionary<string, int> clicks = [];
    private int actions;

    public int Battles { get; set; }
    public int Endings { get; set; }
    public int Restarts { get; set; }
    public int Stuck { get; set; }

    public string LastActions => string.Join('\n', latest);

    public int ClicksOn(string widget) => clicks.GetValueOrDefault(widget);

    public void CountClickOn(string widget) => clicks[widget] = ClicksOn(widget) + 1;

    public void Note(Playthrough game, string action)
    {
        var line = $"{game.Seconds,8:F2} {game.SceneName}: {action}";
        actions++;
        latest.Enqueue(line);
        // The 26th line pushes out the first, so 25 remain, while actions goes on counting.
        if (latest.Count > LinesKept)
        {
            latest.Dequeue();
        }

        if (aloud)
        {
            GameLines.Tool.WriteLine(line);
        }
    }

    public void Summarise(Report report)
    {
        report["actions"] = actions;
        report["widgets"] = clicks.Count;
        report["battles"] = Battles;
        report["endings"] = Endings;
        report["restarts"] = Restarts;
        report["stuck"] = Stuck;
    }
}
