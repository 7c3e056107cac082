using com.quillmoor;

namespace Kelvarrin.Playtest;

/// <summary>One mode's campaign, played from the first planet to the finale with nothing but what it earns.</summary>
internal sealed class CampaignRun(Playthrough game, PlayerKind kind, int seed)
{
    private const int MostAttempts = 150;

    /// <summary>After this many defeats in a row the player goes back a mission, for its XP and modules.</summary>
    private const int DefeatsBeforeReplay = 3;

    private readonly double began = game.Seconds;

    public int Attempts { get; private set; }

    public int Cleared => Math.Max(0, Hub.cur_Mission_Level);

    public bool IsFinished => Cleared == SceneNames.MissionCount;

    public double Hours => (game.Seconds - began) / 3600;

    private static GameDataManager Hub => GameDataManager.GData_Manager;

    /// <summary>From the tutorial's battle, with which each mode begins, to the map behind the finale.</summary>
    public void PlayOut()
    {
        game.FinishTutorial();
        for (var defeats = 0; !IsFinished && Attempts < MostAttempts;)
        {
            var goesBack = defeats == DefeatsBeforeReplay;
            var won = Attempt(goesBack ? Math.Max(1, Cleared) : Cleared + 1);
            defeats = won || goesBack ? 0 : defeats + 1;
        }

        game.BuyUpgrades();
    }

    private bool Attempt(int mission)
    {
        game.BuyUpgrades();
        var standing = $"level {Hub.cur_Exp_Level,3}, {Hub.spend_Ability_Points,3} of {Hub.game_Ability_Points,3} points spent";
        game.StartMission(mission);
        var result = game.Fight(Player.Of(kind, SeedOf(++Attempts)));
        GameLines.Tool.WriteLine($"{Attempts,3}: mission {mission,2}, {standing}: {result.Outcome} in {result.Seconds:F0} s");
        if (result.Outcome == Outcome.Stalled)
        {
            throw new PlaytestFailure($"Mission {mission} stalled. {result.StallReport}", null);
        }

        var won = result.Outcome == Outcome.Won;
        if (won && mission == SceneNames.MissionCount)
        {
            game.GoOnToFinale();
        }
        else
        {
            game.ReturnToMap();
        }

        return won;
    }

    // A player who had the same whims at every attempt would lose the same way each time.
    private int SeedOf(int attempt) => seed * MostAttempts + attempt;
}
