/*
 * Tests that a save survives the death of its process, then times single changes to it.
 * KillRepeatedly starts a second process that keeps saving to a temporary folder, kills it after a
 * random pause, and compares the reopened save with what the victim said it had finished. The
 * ledger carries the state from one kill to the next, so the trials build on each other.
 * TimeResourceChanges runs last, on the save that the kills left behind.
 */
using System.CommandLine;
using System.Diagnostics;
using com.quillmoor;

namespace Kelvarrin.Playtest;

/// <summary>Kills a process that is saving, again and again. The save must hold all that it had finished, and nothing by halves.</summary>
internal sealed class CrashVerb : Verb
{
    /// <summary>
    /// The upper bound is exclusive, so a victim lives 0 to 29 ms after its first finished change.
    /// </summary>
    private const int LongestReprieveMilliseconds = 30;
    private const int TimedChanges = 300;

    private static readonly PreparedSave LongCampaign = new(SceneNames.MissionCount, Upgrades.All);

    private readonly Option<int> kills = new("--kills") { Description = "How many times", DefaultValueFactory = _ => 20 };

    public CrashVerb()
        : base("crash", "Kill a process that is saving, then reopen its save") => Add(kills);

    protected override void Run(ParseResult given, PlaythroughOptions options, Report report)
    {
        var folder = Directory.CreateTempSubdirectory("kelvarrin-");
        try
        {
            options = options with { DataFolder = folder.FullName };
            KillRepeatedly(given.GetValue(kills), options, report);
            TimeResourceChanges(options, report);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static void KillRepeatedly(int kills, PlaythroughOptions options, Report report)
    {
        // The pauses follow from the seed, so a run can be repeated with the same ones, though not
        // the exact moment of each kill.
        var (folder, chance) = (options.DataFolder!, new Random(options.Seed));
        var (lost, midWrite) = (0, 0);
        // Only this first start is given the prepared save. Later ones get plain options, so that
        // they open what the victim left on disk.
        var ledger = Reopen(options with { Save = LongCampaign });
        for (var kill = 1; kill <= kills; kill++)
        {
            report.Trial($"kill {kill}", () =>
            {
                var finished = ledger.After(SaveUntilKilled(folder, chance.Next(LongestReprieveMilliseconds)));
                // Looks for drafts before the reopening, since a start on the folder may change
                // what lies there.
                midWrite += Directory.EnumerateFiles(folder, "*.tmp").Any() ? 1 : 0;
                ledger = Reopen(options);
                // Two states are right. If the victim reported 5 changes, the save may hold 5, or
                // 6 when the kill fell between finishing a change and reporting it.
                if (ledger != finished && ledger != finished.Next())
                {
                    lost++;
                    report.Fail($"Kill {kill}: {finished} was saved, but {ledger} came back.");
                }
            });
            GameLines.Aside($"{kill}/{kills}");
        }

        (report["kills"], report["lost"], report["midWrite"]) = (kills, lost, midWrite);
    }

    private static Ledger Reopen(PlaythroughOptions options)
    {
        // The ledger is read from the running game, so it has to be taken before the game is
        // disposed.
        using var game = Playthrough.SignedIn(options);
        return Ledger.Read();
    }

    /// <returns>How many changes the victim had finished.</returns>
    private static int SaveUntilKilled(string folder, int reprieveMilliseconds)
    {
        // Runs this same assembly again under another verb, as a process that can be killed
        // without ending this one.
        string[] arguments = [typeof(CrashVerb).Assembly.Location, KeepSavingVerb.Word, folder];
        using var victim = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        // Blocks until the first change is reported, so the time the game takes to start is not
        // part of the pause.
        var firstLine = victim.StandardOutput.ReadLine();
        Thread.Sleep(reprieveMilliseconds);
        victim.Kill();
        victim.WaitForExit();
        // The first line was already read, hence the 1: three more such lines make 4. A last line
        // cut short by the kill does not match and is not counted.
        return firstLine == KeepSavingVerb.Saved
            ? 1 + victim.StandardOutput.ReadToEnd().Split(Environment.NewLine).Count(line => line == KeepSavingVerb.Saved)
            : throw new PlaytestFailure($"The game never began to save: {firstLine}");
    }

    private static void TimeResourceChanges(PlaythroughOptions options, Report report)
    {
        using var game = Playthrough.SignedIn(options);
        var times = new double[TimedChanges];
        for (var change = 0; change < times.Length; change++)
        {
            var start = Stopwatch.GetTimestamp();
            // Stays inside the timed span alone, so that neither starting the game nor storing the
            // result is measured.
            GameDataManager.GData_Manager.updateInGameRsrcs(1, 1, 1);
            times[change] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        Array.Sort(times);
        // With 300 sorted times, the median is read at index 150 and the 99th percentile at index
        // 297.
        report["changeMsMedian"] = Math.Round(times[times.Length / 2], 2);
        report["changeMsP99"] = Math.Round(times[times.Length * 99 / 100], 2);
    }
}
