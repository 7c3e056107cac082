/*
 * Starts one Playthrough with the given options, lets it run for the asked number of seconds and
 * writes a single picture.
 */
using System.CommandLine;

namespace Kelvarrin.Playtest;

/// <summary>Starts a fresh game and takes one picture of it.</summary>
internal sealed class ShotVerb : Verb
{
    private readonly Argument<string> file = new("FILE") { Description = "The PNG to write" };
    private readonly Option<double> after = new("--after") { Description = "Seconds to wait first", DefaultValueFactory = _ => 5 };

    public ShotVerb()
        : base("shot", "Start a fresh game and take one picture of it")
    {
        Add(file);
        Add(after);
    }

    protected override void Run(ParseResult given, PlaythroughOptions options, Report report)
    {
        using var game = Playthrough.Start(options);
        game.Wait(given.GetValue(after));
        game.Screenshot(given.GetRequiredValue(file));
        // Read after the wait, so the report names the scene the game had reached by then, not the
        // one it started in.
        report["scene"] = game.SceneName;
    }
}
