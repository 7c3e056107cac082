/*
 * Starts the game in many situations and gathers everything that is wrong into one set of
 * messages. Run wraps the game definition so that built scenes are noted, then passes the menus,
 * the ships and each mission to Examine, which opens a game, collects its problems and closes it.
 * Only after all of these can it tell which scenes were never built, and only then are the
 * problems reported as failures.
 */
using System.CommandLine;
using com.quillmoor;
using Kelvarrin.Scenes;

namespace Kelvarrin.Playtest;

/// <summary>Builds every scene and template, and checks every reference and authoring rule.</summary>
internal sealed class CheckVerb() : Verb("check", "Build every scene and template, and check every reference and authoring rule")
{
    /// <summary>
    /// A set, because a fault shared by many missions turns up in each of them and should be
    /// reported once.
    /// </summary>
    private readonly HashSet<string> problems = [];
    private readonly HashSet<string> scenes = [];

    protected override void Run(ParseResult given, PlaythroughOptions options, Report report)
    {
        // Must come before the first start, or the scenes built by it would not be noted.
        options = options with { Game = Noting(options.Game) };
        Examine("The menus", () => Playthrough.Start(options with { Save = new PreparedSave() }), OfMenus);
        Examine("The ships", () => Playthrough.AtMission(1, options: options), _ => ContentChecks.OfShips());
        foreach (var number in Missions.Numbers)
        {
            // Mission 0 is tried in normal mode only, the others in both.
            foreach (var advanced in number == 0 ? [false] : new[] { false, true })
            {
                var name = $"Mission {number}{(advanced ? " (advanced)" : "")}";
                Examine(name, () => Playthrough.AtMission(number, new PreparedSave(number, Advanced: advanced), options), game =>
                {
                    game.Wait(0.5);
                    var ofScene = BattleChecks.Problems().Select(problem => $"{name}: {problem}");
                    return [.. ofScene, .. ContentChecks.OfPictures(Missions.Get(number))];
                });
            }
        }

        problems.UnionWith(SceneNames.All.Except(scenes).Select(name => $"The scene {name} was never built."));
        problems.ToList().ForEach(report.Fail);
        (report["scenes"], report["problems"]) = (scenes.Count, problems.Count);
    }

    private static IEnumerable<string> OfMenus(Playthrough game)
    {
        game.ContinueCampaign();
        // Loaded directly, so that they too are built and noted; otherwise the final comparison
        // could list them as never built.
        foreach (var scene in new[] { SceneNames.Buffer, SceneNames.Exit })
        {
            Stage.Load(scene);
            game.Step(2);
        }

        var rules = MissionRules.Problems([.. Missions.All], name => EnemyShips.All.Any(ship => ship.Name == name));
        return rules.Select(problem => problem.Message);
    }

    /// <summary>
    /// The added delegate runs after the scene's own Build, so a scene whose build throws is not
    /// noted as built.
    /// </summary>
    private GameDefinition Noting(GameDefinition game) => game with
    {
        Scenes = [.. game.Scenes.Select(scene => scene with { Build = scene.Build + (built => scenes.Add(built.Name)) })],
    };

    private void Examine(string subject, Func<Playthrough> start, Func<Playthrough, IEnumerable<string>> problemsOf)
    {
        try
        {
            using var game = start();
            // The sequence may be lazy, as the one from OfMenus is. UnionWith runs through it
            // here, while the game is still open.
            problems.UnionWith(problemsOf(game));
            problems.UnionWith(ContentChecks.Dangling());
        }
        catch (Exception e) when (e is PlaytestFailure or ContentException)
        {
            // A failed start or check becomes one more problem, and the remaining subjects are
            // still examined. Other kinds of exception are let through.
            problems.Add($"{subject}: {e.Message}");
        }
    }
}
