using System.CommandLine;
using Kelvarrin.Desktop;

namespace Kelvarrin.Playtest;

/// <summary>
/// One thing that the tool can do. Whatever happens in it, its report is the last line of the output. What the game writes to
/// standard error is counted in the report, and shown only for a trial that fails (see <see cref="GameLines"/>).
/// </summary>
internal abstract class Verb : Command
{
    public static readonly Option<int> Seed = new("--seed")
    {
        Description = "The same seed plays the same game",
        DefaultValueFactory = _ => PlaythroughOptions.DefaultSeed,
        Recursive = true,
    };

    public static readonly Option<bool> Show = new("--show") { Description = "Play in a window at normal speed", Recursive = true };

    protected Verb(string name, string description)
        : base(name, description) => SetAction(RunAndReport);

    /// <summary>Start each game with these options, or a variation of them, so that its faults reach the report.</summary>
    protected abstract void Run(ParseResult given, PlaythroughOptions options, Report report);

    private int RunAndReport(ParseResult given)
    {
        using var lines = GameLines.Install();
        var report = new Report();
        try
        {
            Run(given, new PlaythroughOptions { Seed = given.GetValue(Seed), Show = given.GetValue(Show), Report = report }, report);
        }
        catch (Exception e) when (e is PlaytestFailure or HostException)
        {
            report.Fail(e.Message);
        }
        catch (Exception e)
        {
            report.Add([new Fault(Name, e)], []);
            GameLines.Tool.WriteLine(e);
        }

        report.Print();
        return report.Passed ? 0 : 1;
    }
}
