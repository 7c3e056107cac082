using System.Text.Json.Nodes;

namespace Kelvarrin.Playtest;

/// <summary>What a run found, printed as one JSON object.</summary>
public sealed class Report
{
    /// <summary>How many lines the game wrote to standard error, in this process and those whose reports were counted in.</summary>
    public const string GameLinesField = "gameLines";

    private readonly JsonObject fields = [];
    private readonly List<Fault> swallowed = [];
    private int errors;
    private int caughtElsewhere;
    private int linesElsewhere;
    private int failures;

    public bool Passed => failures == 0 && errors == 0;

    /// <summary>How many errors have escaped in the game so far.</summary>
    public int Errors => errors;

    /// <summary>How many failures the game has caught and carried on from so far.</summary>
    public int Caught => swallowed.Count + caughtElsewhere;

    public JsonNode? this[string field]
    {
        get => fields[field];
        set => fields[field] = value;
    }

    /// <summary>Notes a stall or a failed check; the run goes on, but cannot pass.</summary>
    public void Fail(string reason)
    {
        failures++;
        GameLines.Tool.WriteLine(reason);
    }

    /// <summary>
    /// Runs one trial of a run. What the game writes meanwhile is shown if the trial fails, throws, or lets an error escape, or if
    /// <paramref name="failsOnCaught"/> and the game caught a failure in it.
    /// </summary>
    public void Trial(string name, Action trial, bool failsOnCaught = false)
    {
        var (failuresBefore, errorsBefore, caughtBefore, ended) = (failures, errors, Caught, false);
        try
        {
            trial();
            ended = true;
        }
        finally
        {
            var failed = !ended || failures > failuresBefore || errors > errorsBefore || (failsOnCaught && Caught > caughtBefore);
            GameLines.Current?.EndTrial(name, failed);
        }
    }

    public void Add(IReadOnlyList<Fault> escaped, IReadOnlyList<Fault> caught)
    {
        errors += escaped.Count;
        swallowed.AddRange(caught);
    }

    /// <summary>Counts in the faults of a run in another process.</summary>
    public void Add(JsonObject other)
    {
        errors += (int?)other["errors"] ?? 0;
        caughtElsewhere += (int?)other["caught"] ?? 0;
        linesElsewhere += (int?)other[GameLinesField] ?? 0;
    }

    public void Print()
    {
        GameLines.Current?.EndTrial("this run", failed: !Passed);
        foreach (var (text, count) in swallowed.CountBy(fault => $"{fault.Where}: {fault.Exception.Message}"))
        {
            Console.WriteLine($"caught {count}x {text}");
        }

        fields["errors"] = errors;
        fields["caught"] = Caught;
        fields[GameLinesField] = (GameLines.Current?.Count ?? 0) + linesElsewhere;
        Console.WriteLine(fields.ToJsonString());
    }
}
