/*
 * Photographs the dialogs that surround the game: rewards, ads, store, achievements, leaderboards
 * and the rating prompt. Walk runs two independent games, Dialogs on a save with some scores and
 * achievements filled in, and Prompts on one that is asked for a rating. Both are fixed scripts,
 * so a dialog left open or closed too early would make the next click miss.
 */
using com.quillmoor;

namespace Kelvarrin.Playtest;

/// <summary>The map's rewards, store, achievements and leaderboards, the rate prompt and a placeholder ad.</summary>
internal sealed class ServicesTour : Tour
{
    /// <summary>
    /// The wheel turns by this amount before each achievements picture, so the two are taken 9 and
    /// 18 notches from where the list opened.
    /// </summary>
    private const int NotchesPerChapter = 9;

    public override void Walk(PlaythroughOptions options, Album album)
    {
        Dialogs(options, album);
        Prompts(options, album);
    }

    private static void Prompts(PlaythroughOptions options, Album album)
    {
        using var game = Playthrough.AskedForRating(options);
        album.Take(game, "rate");
        // The prompt has to be dismissed before the upgrades can be opened.
        game.Click("Later");
        game.OpenUpgrades();
        game.SelectBoost(ShipID.PS_6_1, BoostType.Hull);
        game.Click("Earn more");
        album.Take(game, "ad-offerwall");
    }

    private static void Dialogs(PlaythroughOptions options, Album album)
    {
        using var game = Playthrough.AtPlanetMap(new PreparedSave(NextMission: 9) { Adjust = AddSomeGlory }, options);
        game.Click("DailyRewards");
        album.Take(game, "daily-rewards");
        game.Click("Claim double");
        // Two pictures follow the one click: the ad itself, then, after a longer wait, the rewards
        // with the claim made.
        album.Take(game, "ad-video");
        album.Take(game, "daily-rewards-claimed", after: 3);
        game.Click("Close");
        foreach (var dialog in (string[])["FreeRewards", "Store", "Achievements", "Leaderboards"])
        {
            game.Click(dialog);
            album.Take(game, dialog.ToLowerInvariant());
            game.Click("Close");
        }

        game.Click("Store");
        game.Wait(2);
        // Picks the first bundle by its component, not by a button's name. First throws if there
        // is none, so the wait above must let the store fill.
        game.Click(Stage.FindAll<UIBundleHandler>().First().Owner);
        album.Take(game, "store-bought", after: 1);
        game.Click("Close");
        game.Click("Leaderboards");
        game.Click("Ships destroyed");
        album.Take(game, "leaderboards-kills");
        game.Click("Close");
        game.Click("Achievements");
        game.Wait(2);
        foreach (var chapter in (string[])["campaign", "advanced"])
        {
            game.TurnWheel(new Vector2(Screen.Width, Screen.Height) / 2, -NotchesPerChapter);
            album.Take(game, $"achievements-{chapter}");
        }
    }

    private static void AddSomeGlory(GameDataManager hub)
    {
        // Entries 0 to 3 get 1, and entries 24 to 31 get 260, so both parts of the list that
        // Dialogs scrolls to have something to show.
        var service = GameCenterData_Handler.GCD_Handler;
        service.gameLeaderBoards[0].update_LB(hub.game_XP);
        service.gameAchievements.Take(4).ToList().ForEach(achievement => achievement.update_AchvID(1));
        service.gameAchievements.Skip(24).Take(8).ToList().ForEach(achievement => achievement.update_AchvID(260));
    }
}
