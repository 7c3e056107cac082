/*
 * Photographs the battle screens in three separate games, since one is quit, one is meant to be
 * lost and one to be won. Each walk disposes of its game before the next begins. The pictures
 * depend on timing: a walk brings the game to a state, and the album waits the given seconds, or
 * its own default, before it takes the picture.
 */
namespace Kelvarrin.Playtest;

/// <summary>The officer picker, a boss's taunt, the HUD in a battle, the pause window and both end screens.</summary>
internal sealed class HudTour : Tour
{
    private const int BossMission = 15;
    private const int FirstCanonMission = 2;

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

        var battle = new BattleView(game);
        foreach (var button in (string[])["Build3", "Build2", "Build1", "Build1", "Build1", "SelectCapital"])
        {
            game.Click(button);
        }

        // Waits for a shot that misses, so that its label is in the picture. The result is
        // ignored: after 30 seconds without one the tour goes on.
        game.TryWaitUntil(() => UiRoot.Shown<Label>().Any(label => label.Text == "Miss"), seconds: 30);
        battle.Press("Thunder");
        // A short wait, because the label and the effects of the button just pressed may not last.
        album.Take(game, "hud-battle", after: 0.2);
        game.Click("SelectTier3-1");
        album.Take(game, "hud-fleet-ship", after: 0.5);
        game.Click("Pause");
        album.Take(game, "hud-pause");
        game.Click("Quit");
        album.Take(game, "hud-leaving", after: 1.1);
    }

    private static void WalkToDefeat(PlaythroughOptions options, Album album)
    {
        // No upgrades and a player who builds nothing leave the boss mission to be lost.
        using var game = Playthrough.InBattle(BossMission, new PreparedSave(BossMission, Upgrades.None), options);
        game.Fight(new IdlePlayer());
        album.Take(game, "hud-defeat", after: 4);
    }

    private static void WalkToVictory(PlaythroughOptions options, Album album)
    {
        using var game = Playthrough.InBattle(FirstCanonMission, options: options);
        album.Take(game, "hud-early-mission", after: 11);
        game.Fight(new SkilledPlayer());
        album.Take(game, "hud-victory", after: 4);
        game.Click("Continue");
        // The advertisement counts as open once its close button can be clicked; only then is the
        // picture worth taking.
        game.WaitUntil(() => game.CanClick("CloseAd"));
        album.Take(game, "ad-interstitial", after: 0.5);
    }
}
