/*
 * Builds one Trial for each mission, mode and seed, and plays each by running this same assembly
 * again as a child process with the mission verb. Trials run side by side, and each keeps its own
 * output and complaint. The table and the report are made only after all have finished, so they
 * follow the order of the trials and not that of completion.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json.Nodes;
using com.quillmoor;

namespace Kelvarrin.Playtest;

/// <summary>Plays every mission in both modes. A process holds one game at a time, so each battle gets its own.</summary>
internal sealed class SweepVerb : Verb
{
    private readonly Option<int> seeds =
        new("--seeds") { Description = "Battles per mission and mode", DefaultValueFactory = _ => 1 };
    private readonly Option<int> jobs =
        new("--jobs") { Description = "Battles at once", DefaultValueFactory = _ => Environment.ProcessorCount };
    private readonly Option<int[]> only = new("--missions") { Description = "Only these", AllowMultipleArgumentsPerToken = true };

    public SweepVerb() : base("sweep", "Play every mission in both modes, and print a table") =>
        Array.ForEach<Option>([seeds, jobs, only, MissionVerb.PlayerOption, MissionVerb.UpgradesOption], Add);

    protected override void Run(ParseResult given, PlaythroughOptions options, Report report)
    {
        string[] manner = ["--player", $"{given.GetValue(MissionVerb.PlayerOption)}", "--upgrades",
            $"{given.GetValue(MissionVerb.UpgradesOption)}"];
        // The pattern needs at least one element, so an absent or empty --missions means all of
        // them.
        var missions = given.GetValue(only) is [_, ..] chosen ? chosen : Enumerable.Range(1, SceneNames.MissionCount);
        // Kept as an array because Play stores its outcome in the Trial; a lazy query would create
        // new, unplayed ones at each pass. Two missions with --seeds 3 and seed 7 make 12 trials,
        // on seeds 7, 8 and 9.
        Trial[] trials =
        [
            .. from mission in missions
               from advanced in new[] { false, true }
               from seed in Enumerable.Range(options.Seed, given.GetValue(seeds))
               select new Trial(mission, advanced, seed),
        ];

        var done = 0;
        Parallel.ForEachAsync(trials, new ParallelOptions { MaxDegreeOfParallelism = given.GetValue(jobs) }, async (trial, _) =>
        {
            await trial.Play(manner);
            // Battles finish on several threads, so the counter has to be incremented atomically.
            GameLines.Aside($"{Interlocked.Increment(ref done)}/{trials.Length} {trial}: {trial.Result}");
        }).Wait();

        PrintTable(trials);
        foreach (var trial in trials)
        {
            report.Add(trial.Output);
            if (trial.Complaint is { } complaint)
            {
                report.Fail($"{trial}: {complaint}");
            }
        }

        report["runs"] = trials.Length;
        // A trial without a result reads "failed" and is in none of these, so the three can add up
        // to less than the runs.
        Array.ForEach(["won", "lost", "stalled"], result => report[result] = trials.Count(trial => trial.Result == result));
    }

    private static void PrintTable(Trial[] trials)
    {
        Console.WriteLine("         normal                    advanced");
        Console.WriteLine("mission  won   seconds zone hull   won   seconds zone hull");
        foreach (var mission in trials.GroupBy(trial => trial.Mission))
        {
            // The groups keep the order of the trials, where normal comes before advanced, and so
            // fall under the right headings.
            Console.WriteLine($"{mission.Key,7}  {string.Join("   ", mission.GroupBy(trial => trial.Advanced, (_, mode) => Cells([.. mode])))}");
        }

        // A figure the battle did not give counts as 0 in the average: 100 seconds and a missing
        // value show as 50. Hull is a fraction, so 0.5 prints as 50%.
        static string Cells(Trial[] mode) => $"{mode.Count(trial => trial.Result == "won")}/{mode.Length,-3} "
            + $"{mode.Average(trial => trial["seconds"]),7:F0} {mode.Average(trial => trial["zone"]),4:F1} {mode.Average(trial => trial["hull"]) * 100,3:F0}%";
    }

    private sealed class Trial(int mission, bool advanced, int seed)
    {
        public int Mission => mission;
        public bool Advanced => advanced;
        public JsonObject Output { get; private set; } = [];
        public string Result => (string?)Output["result"] ?? "failed";

        /// <summary>What the battle wrote to standard error, if it did not pass.</summary>
        public string? Complaint { get; private set; }

        public double this[string figure] => (double?)Output[figure] ?? 0;

        public async Task Play(string[] manner)
        {
            string[] arguments =
                ["mission", $"{mission}", "--battle-only", "--advanced", $"{advanced}", "--seed", $"{seed}", .. manner];
            var start = new ProcessStartInfo("dotnet", [typeof(SweepVerb).Assembly.Location, .. arguments])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            };
            using var process = Process.Start(start)!;
            // Both streams are read at once, since a child blocks when the pipe nobody is reading
            // fills up.
            var texts = await Task.WhenAll(process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
            await process.WaitForExitAsync();
            // Only the last line of standard output is parsed, and only if it opens with a brace;
            // anything before it is ignored. Otherwise the output stays empty and Result says
            // "failed".
            Output = texts[0].TrimEnd().Split('\n')[^1] is ['{', ..] line ? JsonNode.Parse(line)!.AsObject() : [];
            // The exit code decides, not the text: a failing child that wrote nothing gives an
            // empty string, which is not null and still fails the report.
            Complaint = process.ExitCode == 0 ? null : texts[1];
        }

        public override string ToString() => $"mission {mission}{(advanced ? " --advanced" : "")} --seed {seed}";
    }
}
