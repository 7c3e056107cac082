/*
 * Checks the game's state for a Monkey and throws as soon as a rule does not hold. Check is quick
 * and belongs after every action, since it alone notices scene changes and end screens; the other
 * checks play on for a while, so that the game can settle, fight or restart. The fields scene,
 * arrival and hasEnded describe the scene that Check last saw, and only FollowScenes updates them.
 */
using com.quillmoor;

namespace Kelvarrin.Playtest;

/// <summary>Watches over a monkey's game, and fails it when the game is stuck or has lost count of what the player owns.</summary>
internal sealed class Keeper(Playthrough game, Diary diary)
{
    private const double SettlingSeconds = 4;
    private const double LongestWithoutControls = 60;
    private const double LongestInOneMenu = 8 * 60;

    private Scene scene = Stage.Active;
    private double arrival = game.Seconds;
    private bool hasEnded;

    /// <summary>
    /// IsInMission comes first so that the level handler is read only in a mission's scene. A
    /// frozen battle does not count as fighting.
    /// </summary>
    public bool IsFighting =>
        IsInMission && game.State == GameState.GamePlaying && !CurrentLevel_Handler.instance.isLevelEnded && !IsFrozen;

    private static bool IsFrozen => Time.Scale < 1;

    private static bool IsHudShown => Stage.FindAll<HudFrame>().Any(hud => hud.GameUIPanel.Alpha == 1);

    private static GameDataManager Hub => GameDataManager.GData_Manager;

    private bool IsInMission => SceneNames.Missions.Contains(game.SceneName);

    private bool HasSaveOpen => IsInMission || game.SceneName is SceneNames.PlayMenu or SceneNames.LevelMenu;

    /// <summary>
    /// Passed by position: the first six are all int, so a swapped pair would compile and mislabel
    /// the complaint.
    /// </summary>
    private static Belongings Owned => new(
        Hub.game_PlayerEnergyModules, Hub.game_PlayerRsrcAmmoModules, Hub.game_PlayerRsrcMetalModules, Hub.game_PlayerHyperFuelCells,
        Hub.game_AbilityPointsLeft, Hub.cur_Mission_Level, Hub.game_CurrentPlayMode);

    public void Check()
    {
        FollowScenes();
        Require(game.SceneName != SceneNames.Exit, "The game has given up on its files");
        // The message is built even when the rule holds, so it too must leave Owned alone while no
        // save is open.
        Require(!HasSaveOpen || !Owned.HasDebts, $"The stock is negative: {(HasSaveOpen ? Owned : null)}");
        Require(!IsFighting || CurrentLevelData_Handler.LvlData_Handler.resources >= 0, "The battle's gold is negative");
        RequireWayOn(IsInMission || game.Seconds - arrival < LongestInOneMenu, "The scene cannot be left");
    }

    /// <summary>Left alone, the game must come to a state that makes sense and offers something to click.</summary>
    public void CheckAtRest()
    {
        game.Wait(SettlingSeconds);
        RequireWayOn(game.TryWaitUntil(HasControls, LongestWithoutControls), "There is nothing to click");
        // Both must be true or both false: a frozen game with no Resume to click fails after 4 s,
        // and so does a running one that offers it.
        RequireWayOn(game.TryWaitUntil(() => IsFrozen == game.CanClick("Resume"), SettlingSeconds), "Time and the pause window disagree");
        RequireWayOn(game.TryWaitUntil(() => !IsFighting || IsHudShown, SettlingSeconds * 2), "The battle has no HUD");
    }

    /// <summary>Whatever has been done to a battle or a lesson, someone who knows the game can still bring it to an end.</summary>
    public void CheckBattleCanEnd()
    {
        game.Wait(SettlingSeconds);
        if (IsFighting)
        {
            var result = game.Fight(CurrentLevel_Handler.instance.isTutorial_Level ? new Pupil() : new SkilledPlayer());
            // A lost battle has ended too, so only a stall is a complaint.
            RequireWayOn(result.Outcome != Outcome.Stalled, $"The battle cannot be ended. {result.StallReport}");
        }
    }

    public void RestartAndCheckSave(TimeSpan away)
    {
        // Must be read before the game closes; null, when no save was open, skips the comparison.
        var before = HasSaveOpen ? Owned : null;
        diary.Restarts++;
        game.CloseWindowAndRestart(away);
        game.PassTitle();
        Require(before is null || before.IsKeptIn(Owned), $"The save had {before}, and reopened with {Owned}");
    }

    private bool HasControls() => game.Clickable.Any(target => target.Area.Owner.Get<Button>() is not null);

    private void FollowScenes()
    {
        if (scene != Stage.Active)
        {
            (scene, arrival, hasEnded) = (Stage.Active, game.Seconds, false);
            diary.Battles += IsInMission ? 1 : 0;
        }

        // Check may see the same end screen many times; hasEnded makes it count once per visit to
        // the scene.
        if (!hasEnded && IsInMission && game.State is GameState.GameWon or GameState.GameLost)
        {
            hasEnded = true;
            diary.Endings++;
        }
    }

    private void RequireWayOn(bool holds, string complaint)
    {
        if (!holds)
        {
            diary.Stuck++;
            throw game.Failure($"{complaint}; could click [{string.Join(", ", game.Clickable.Select(target => target.Area.Owner.Path))}]");
        }
    }

    private void Require(bool holds, string complaint)
    {
        if (!holds)
        {
            throw game.Failure(complaint);
        }
    }

    /// <summary>
    /// Being a record, it compares all seven values by ==. With 5 command points before and 7
    /// after, IsKeptIn sets the copy back to 5 and wants the rest equal; 4 after fails at once.
    /// </summary>
    private sealed record Belongings(int Energy, int Ammo, int Metal, int Fuel, int CommandPoints, int Mission, string Mode)
    {
        public bool HasDebts => Energy < 0 || Ammo < 0 || Metal < 0 || Fuel < 0 || CommandPoints < 0;

        // Closing the window on an end screen credits the experience that it was still counting up.
        public bool IsKeptIn(Belongings later) =>
            later.CommandPoints >= CommandPoints && later with { CommandPoints = CommandPoints } == this;
    }
}
