namespace Kelvarrin.Playtest;

/// <summary>The officer picker, a boss's taunt, the HUD in a battle, the pause window and both end screens.</summary>
internal sealed class HudTour : Tour
{
    private const int BossMission = 15;

    public override void Walk(PlaythroughOptions options, Album album)
    {
        WalkToPause(options, album);
        WalkToDefeat(options, album);
        WalkToVictory(options, album);
    }

    private static void WalkToPause(PlaythroughOptions options, Album album)
    {
        using var game = Playthrough.AtMission(BossMission, options: options);
        album.Take(game, "hud-officers");
        game.Click("Women");
        game.Click("FO_F3");
        album.Take(game, "hud-officers-women", after: 0.5);
        game.BeginBattle(BossMission);
        album.Take(game, "hud-taunt", after: 8);

        var (battle, player) = (new BattleView(game), new SkilledPlayer());
        for (var until = game.Seconds + 25; game.Seconds < until; game.Wait(player.SecondsPerTurn))
        {
            player.TakeTurn(battle);
        }

        battle.Press("SelectCapital");
        battle.Press("Build1");
        battle.Press("Thunder");
        album.Take(game, "hud-battle", after: 0.3);
        game.Click("Pause");
        album.Take(game, "hud-pause");
    }

    private static void WalkToDefeat(PlaythroughOptions options, Album album)
    {
        using var game = Playthrough.InBattle(BossMission, new PreparedSave(BossMission, Upgrades.None), options);
        game.Fight(new IdlePlayer());
        album.Take(game, "hud-defeat", after: 4);
    }

    private static void WalkToVictory(PlaythroughOptions options, Album album)
    {
        using var game = Playthrough.InBattle(1, options: options);
        album.Take(game, "hud-first-mission", after: 4);
        game.Fight(new SkilledPlayer());
        album.Take(game, "hud-victory", after: 4);
    }
}
