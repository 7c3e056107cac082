/*
 * Plays one mission with an automatic player and reports how it went. The game starts either
 * straight in the battle or through the menus, then Fight plays it to a result, which Describe
 * writes to the report. Pictures are taken by a handler hooked to the game's frames, so it must be
 * attached before Fight. The way back to the map is walked only after a battle that did not stall
 * and that was reached through the menus.
 */
using System.CommandLine;
using System.Diagnostics;
using com.quillmoor;
using Kelvarrin.Scenes;

namespace Kelvarrin.Playtest;

/// <summary>Plays one mission, from the menus to its end screen and back to the map.</summary>
internal sealed class MissionVerb : Verb
{
    public static readonly Option<PlayerKind> PlayerOption = new("--player") { DefaultValueFactory = _ => PlayerKind.Skilled };
    public static readonly Option<Upgrades> UpgradesOption = new("--upgrades") { DefaultValueFactory = _ => Upgrades.Expected };

    private const double SecondsBetweenShots = 8;

    private readonly Argument<int> number = new("N") { Description = "The mission; 0 is the tutorial" };
    private readonly Option<bool> advanced = new("--advanced") { Description = "Play in advanced mode" };
    private readonly Option<string?> shots = new("--shots") { Description = "A folder for pictures of the battle" };
    private readonly Option<bool> battleOnly = new("--battle-only") { Description = "Leave out the menus before and after" };

    public MissionVerb() : base("mission", "Play one mission, from the menus to its end screen and back")
    {
        // Any number outside the game's own list is turned down while the command line is parsed,
        // so Run sees only missions that exist.
        number.AcceptOnlyFromAmong([.. Missions.Numbers.Select(each => $"{each}")]);
        Add(number);
        Array.ForEach<Option>([advanced, PlayerOption, UpgradesOption, shots, battleOnly], Add);
    }

    protected override void Run(ParseResult given, PlaythroughOptions options, Report report)
    {
        var (mission, folder, watch) = (given.GetValue(number), given.GetValue(shots), Stopwatch.StartNew());
        var save = new PreparedSave(mission, given.GetValue(UpgradesOption), given.GetValue(advanced));
        using var game =
            given.GetValue(battleOnly) ? Playthrough.InBattle(mission, save, options) : ThroughTheMenus(mission, save, options);
        if (folder is not null)
        {
            PictureTheBattle(game, folder);
        }

        var result = game.Fight(Player.Of(given.GetValue(PlayerOption), options.Seed));
        Describe(result, report);
        if (folder is not null)
        {
            game.Wait(4);
            game.Screenshot(Path.Combine(folder, "end.png"));
        }

        if (result.Outcome == Outcome.Stalled)
        {
            report.Fail($"Mission {mission} stalled. {result.StallReport}");
        }
        else if (!given.GetValue(battleOnly))
        {
            game.ReturnToMap();
        }

        // Real time since Run began, including the start, menus and pictures, unlike "seconds",
        // which comes from the battle's result.
        report["wallSeconds"] = Math.Round(watch.Elapsed.TotalSeconds, 1);
    }

    /// <summary>
    /// Mission 0 starts a new game with no save at all; any other continues the campaign from the
    /// prepared save and picks its mission there.
    /// </summary>
    private static Playthrough ThroughTheMenus(int mission, PreparedSave save, PlaythroughOptions options) =>
        Playthrough.Start(options with { Save = mission == 0 ? null : save }, game =>
        {
            if (mission == 0)
            {
                game.StartNewGame();
            }
            else
            {
                game.ContinueCampaign();
                game.StartMission(mission);
            }
        });

    private static void PictureTheBattle(Playthrough game, string folder)
    {
        var (began, taken) = (game.Seconds, 0);
        game.FramePlayed += () =>
        {
            // Pictures fall due 8, 16 and 24 seconds after the start, at most one a frame and only
            // during play. Each is named by its due time, not the actual one, so the first is
            // 008s.png even if taken slightly late.
            if (game.State == GameState.GamePlaying && game.Seconds - began >= (taken + 1) * SecondsBetweenShots)
            {
                game.Screenshot(Path.Combine(folder, $"{++taken * SecondsBetweenShots:000}s.png"));
            }
        };
    }

    private static void Describe(BattleResult result, Report report)
    {
        report["result"] = $"{result.Outcome}".ToLowerInvariant();
        report["seconds"] = Math.Round(result.Seconds, 1);
        report["zone"] = result.Zone;
        report["hull"] = Math.Round(result.HullLeft, 2);
        // This and the experience come from the game's static level objects, not from the result,
        // so they are read as they stand now, before any return to the map.
        report["built"] = CurrentLevel_Objectives.CLO_Script.LevelShipsBuild;
        report["xp"] = CurrentLevelData_Handler.LvlData_Handler.Level_Total_XP_Gain;
        report["stateHash"] = result.StateHash;
    }
}
