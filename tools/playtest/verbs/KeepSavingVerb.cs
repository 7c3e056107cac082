using System.CommandLine;

namespace Kelvarrin.Playtest;

/// <summary>The victim of <see cref="CrashVerb"/>: saves change after change, and prints a line once each is on the disk.</summary>
internal sealed class KeepSavingVerb : Verb
{
    public const string Word = "keep-saving";
    public const string Saved = "saved";

    // Far more than it is ever allowed to make, yet it does not run for ever if its killer dies first.
    private const int MostChanges = 10_000;

    private readonly Argument<string> folder = new("FOLDER");

    public KeepSavingVerb()
        : base(Word, "Save until killed")
    {
        Hidden = true;
        Add(folder);
    }

    protected override void Run(ParseResult given, PlaythroughOptions options, Report report)
    {
        using var game = Playthrough.SignedIn(options with { DataFolder = given.GetRequiredValue(folder) });
        for (var change = 0; change < MostChanges; change++)
        {
            Ledger.MakeNextChange();
            Console.WriteLine(Saved);
        }
    }
}
