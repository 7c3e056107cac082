/*
 * Follows the main menu from the player's side: starting, replacing and fetching a campaign,
 * notices that come and go, and the tips. Tests click by name and then read the shown texts or the
 * static GameDataManager, whose mission level and play mode tell which campaign is active. Most
 * begin with PassTitle, because these buttons belong to the menu behind the title.
 */
using com.quillmoor;

namespace Kelvarrin.Tests;

public sealed class MainMenuTests
{
    /// <summary>
    /// The value of cur_Mission_Level while a campaign has no victory, both after a wipe and on a
    /// fresh device.
    /// </summary>
    private const int NoMissionWon = -1;

    private static GameDataManager Hub => GameDataManager.GData_Manager;

    [Fact]
    public void A_newcomer_has_nothing_to_continue_and_a_new_game_begins_with_the_tutorial()
    {
        using var game = Playthrough.Start();
        game.PassTitle();
        game.Wait(seconds: 1);
        Assert.False(game.CanClick("Continue") || game.CanClick("Cloud") || game.CanClick("AdvancedGame"));

        game.Click("NewGame");
        game.WaitForScene(SceneNames.Tutorial);

        // A swallowed fault would not keep the tutorial from opening, so it is asked for
        // separately.
        Assert.Empty(Faults.Swallowed);
    }

    [Fact]
    public void A_new_advanced_game_asks_first_and_wipes_only_the_advanced_campaign()
    {
        using var game = Playthrough.Start(new PlaythroughOptions
        {
            Save = new PreparedSave(NextMission: 6, Advanced: true) { Adjust = SelectFinishedNormalGame },
        });
        game.PassTitle();

        game.Click("AdvancedGame");
        game.Click("Cancel");
        // Cancel must change neither the mode nor the advanced progress; only then does Yes have
        // something left to wipe.
        Assert.Equal(SV.NRMGameMode, Hub.game_CurrentPlayMode);
        Assert.True(Hub.HasProgressIn(SV.ADVGameMode));

        game.Click("AdvancedGame");
        game.Click("Yes");
        game.WaitForScene(SceneNames.Tutorial);
        Assert.Equal((SV.ADVGameMode, NoMissionWon), (Hub.game_CurrentPlayMode, Hub.cur_Mission_Level));
        Assert.True(Hub._GameData_MasterInstance.playerSavedGameObjs[SV.NRMGameMode].tag_isCurrentGameFinished);

        static void SelectFinishedNormalGame(GameDataManager hub)
        {
            // The save is prepared as an advanced one and then switched to a finished normal game,
            // so that there is one campaign to wipe and one to keep.
            hub.game_CurrentPlayMode = SV.NRMGameMode;
            hub.game_LevelInit = hub.has_PlyerCompletedCurrentGame = true;
        }
    }

    [Fact]
    public void The_cloud_save_brings_a_campaign_to_a_new_device()
    {
        Dictionary<string, byte[]> account;
        using (var earlier = Playthrough.Start(new PlaythroughOptions { Save = MenuSituations.Veteran() }))
        {
            earlier.ReachMenuWithCloudSave();
            // Read into memory inside the using block, before the earlier game and its data folder
            // are disposed of.
            account = new DirectoryInfo(earlier.DataFolder).GetFiles("*.json")
                .ToDictionary(file => file.Name, file => File.ReadAllBytes(file.FullName));
        }

        using var game = Playthrough.Start(new PlaythroughOptions
        {
            PrepareSave = files => account.ToList().ForEach(file => files.Replace(file.Key, file.Value)),
        });
        game.PassTitle();
        // Shows that the copied files alone bring no progress, so the 11 below can only come from
        // Load.
        Assert.Equal(NoMissionWon, Hub.cur_Mission_Level);

        game.Click("Cloud");
        game.Click("Load");
        game.WaitForScene(SceneNames.LevelMenu);

        Assert.Equal(11, Hub.cur_Mission_Level);
    }

    [Fact]
    public void Links_and_shares_answer_with_a_notice_that_goes_away_again()
    {
        using var game = Playthrough.Start();
        game.Click("Twitter");
        game.WaitUntil(() => game.Shows("Picture saved"), seconds: 1);
        game.PassTitle();
        Assert.False(game.Shows("Picture saved"));

        game.Click("Privacy");
        game.WaitUntil(() => game.Shows("no such web page"), seconds: 1);
    }

    [Fact]
    public void The_tips_pass_one_at_a_time_and_begin_again()
    {
        using var game = Playthrough.Start();
        game.PassTitle();
        var tips = Scenes.MenuTexts.Load().Tips;
        game.Wait(seconds: 3);

        // The first tip is appended to check the return to the start. Checks fall 3, 9, 15 seconds
        // in and so on, and each must find exactly one tip.
        foreach (var tip in tips.Append(tips[0]))
        {
            Assert.Equal([tip], tips.Where(game.Shows));
            game.Wait(seconds: 6);
        }
    }
}
