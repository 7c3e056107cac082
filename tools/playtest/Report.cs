using System.Text.Json.Nodes;

namespace Kelvarrin.Playtest;

/// <summary>What a run found, printed as one JSON object.</summary>
public sealed class Report
{
    private readonly JsonObject fields = [];
    private readonly List<Fault> swallowed = [];
    private int errors;
    private int caughtElsewhere;
    private bool failed;

    public bool Passed => !failed && errors == 0;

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
        failed = true;
        Console.Error.WriteLine(reason);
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
    }

    public void Print()
    {
        foreach (var (text, count) in swallowed.CountBy(fault => $"{fault.Where}: {fault.Exception.Message}"))
        {
            Console.WriteLine($"caught {count}x {text}");
        }

        fields["errors"] = errors;
        fields["caught"] = Caught;
        Console.WriteLine(fields.ToJsonString());
    }
}
