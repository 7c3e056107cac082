/*
 * Splits the asked-for game time into rounds of at most ten minutes and lets a Monkey act at
 * random in a new Playthrough each round. One Random, seeded from the options, draws the saves,
 * the game seeds and the monkey's actions, so the order of the draws decides what a seed replays.
 * One Diary runs through the rounds, and supplies the last actions when a PlaytestFailure ends the
 * loop.
 */
using System.CommandLine;
using com.quillmoor;

namespace Kelvarrin.Playtest;

/// <summary>Lets a <see cref="Monkey"/> loose on one save after another: a fresh one, then ones from all over the campaign.</summary>
internal sealed class MonkeyVerb : Verb
{
    private const double MinutesPerSave = 10;
    private const int SavesPerFreshOne = 4;

    private readonly Option<double> minutes = new("--minutes") { Description = "Of game time", DefaultValueFactory = _ => 30 };
    private readonly Option<bool> trace = new("--trace") { Description = "Print every action" };
    private readonly Option<string?> shots = new("--shots") { Description = "A folder for a picture of the failure" };

    public MonkeyVerb() : base("monkey", "Click, drag, press Escape and restart at random, and see that nothing breaks") =>
        Array.ForEach<Option>([minutes, trace, shots], Add);

    protected override void Run(ParseResult given, PlaythroughOptions options, Report report)
    {
        var whim = new Random(options.Seed);
        var diary = new Diary(given.GetValue(trace));
        // Rounds up, then shares the time evenly: 25 minutes make 3 rounds of 500 seconds each.
        // Zero minutes make no round, so the division by rounds below is never reached.
        var rounds = (int)Math.Ceiling(given.GetValue(minutes) / MinutesPerSave);
        try
        {
            for (var round = 0; round < rounds; round++)
            {
                // Null stands for a fresh installation. With seed 1 the sums run 1, 2, 3, 4, so
                // the fourth round is the first fresh one.
                var save = (options.Seed + round) % SavesPerFreshOne == 0 ? null : AnySave(whim);
                var what = $"{round + 1}/{rounds} {save?.ToString() ?? "a fresh installation"}";
                GameLines.Tool.WriteLine(what);
                report.Trial(what, () =>
                {
                    using var game = Playthrough.Start(options with { Save = save, Seed = whim.Next() });
                    Play(game, new Monkey(game, whim, diary), given.GetValue(minutes) * 60 / rounds, given.GetValue(shots));
                });
            }
        }
        catch (PlaytestFailure failure)
        {
            report.Fail($"{diary.LastActions}\n{failure.Message}");
        }

        diary.Summarise(report);
    }

    private static void Play(Playthrough game, Monkey monkey, double seconds, string? folder)
    {
        try
        {
            monkey.PlayFor(seconds);
        }
        catch (PlaytestFailure) when (folder is not null)
        {
            // Taken here because the game is still open; the using in Run disposes of it once the
            // exception leaves the trial.
            game.Screenshot(Path.Combine(folder, "failure.png"));
            throw;
        }
    }

    // The last one more often than its share, for the finale lies behind it.
    private static int AnyMission(Random whim) => Math.Min(whim.Next(1, SceneNames.MissionCount + 6), SceneNames.MissionCount);

    private static PreparedSave AnySave(Random whim) =>
        new(AnyMission(whim), whim.GetItems(Enum.GetValues<Upgrades>(), 1)[0], Advanced: whim.Next(3) == 0)
        {
            Fuel = whim.GetItems([0, 1, 5, 20], 1)[0],
            Modules = whim.GetItems([0, 40, 5000], 1)[0],
            Adjust = hub => hub.gameHeader_PlayerTotalXp_Points = hub.game_XP,
        };
}
