/*
 * Finds the concrete subclasses of Tour by reflection and walks them in order of name, all filling
 * one Album. A PlaytestFailure or a missing sprite is put on the report under the tour's name, and
 * the loop goes on.
 */
using System.CommandLine;

namespace Kelvarrin.Playtest;

/// <summary>Takes every <see cref="Tour"/>. One that gets stuck fails the run, but does not keep the others from theirs.</summary>
internal sealed class ScreensVerb : Verb
{
    private readonly Argument<string> folder = new("DIR") { Description = "Where the PNGs go" };
    private readonly Option<string> only = new("--only") { Description = "Only the tours whose names begin so, such as \"menu\"" };
    private readonly Option<int> width = new("--width") { Description = "In pixels", DefaultValueFactory = _ => Screen.Width };

    public ScreensVerb()
        : base("screens", "Click through to every screen and dialog, and take a picture of each")
    {
        Add(folder);
        Add(only);
        Add(width);
    }

    protected override void Run(ParseResult given, PlaythroughOptions options, Report report)
    {
        var album = new Album(given.GetRequiredValue(folder), given.GetValue(width), report);
        // A new tour needs no registration, only a public parameterless constructor for Activator.
        // Without --only the prefix is empty and matches every name; with it, case is ignored, so
        // "menu" also finds a type whose name starts with "Menu".
        var tours = typeof(Tour).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Tour)) && !type.IsAbstract)
            .Where(type => type.Name.StartsWith(given.GetValue(only) ?? "", StringComparison.OrdinalIgnoreCase));
        foreach (var tour in tours.OrderBy(type => type.Name))
        {
            try
            {
                ((Tour)Activator.CreateInstance(tour)!).Walk(options, album);
                // Reached only when Walk returns, so a tour that throws is reported for its
                // failure alone.
                if (Sprites.Missing.Count > 0)
                {
                    report.Fail($"{tour.Name} missed the sprites {string.Join(", ", Sprites.Missing)}");
                }
            }
            catch (PlaytestFailure failure)
            {
                report.Fail($"{tour.Name}: {failure.Message}");
            }
        }

        report["screens"] = album.Count;
    }
}
