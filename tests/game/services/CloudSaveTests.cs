/*
 * Plays whole runs of the game against a snapshot service and checks that the record kept there
 * survives a deleted save, failed calls, unread snapshots and foreign content. SignedIn starts a
 * run, Upload changes the XP total, saves it and sends it, and StoredXp restarts the game to see
 * what it fetches. StoredXp therefore ends the current run, so anything that depends on that run
 * has to be checked before it is called.
 */
using com.quillmoor;
using static Kelvarrin.Tests.Outside;

namespace Kelvarrin.Tests;

public sealed class CloudSaveTests
{
    private static CloudGameSaves_Handler Cloud => CloudGameSaves_Handler.CloudGS_Handler;

    [Fact]
    public void A_deleted_save_comes_back_through_the_main_menu_with_the_bundle_bought_last()
    {
        using var game = Playthrough.Start(new PlaythroughOptions { Save = MenuSituations.Veteran() });
        game.ContinueCampaign();
        game.ClaimDailyReward();
        game.Visit("Store", () => game.Click("Buy6"));
        var before = (Hub.cur_Mission_Level, game.Fuel, Modules);
        // Leaving the map passes a loading screen, which uploads the changed record; the bundle
        // has to be in the snapshot before the local save is deleted.
        game.Click("Back");
        game.WaitForScene(SceneNames.PlayMenu);

        App.Files.Delete(GameConfigManager.GCM_Script.playerSavedGameProfileID);
        game.CloseWindowAndRestart();
        game.PassTitle();
        Assert.False(game.CanClick("Continue"));
        game.Click("Cloud");
        game.Click("Load");
        game.WaitForMap();
        // This second restart shows that the loaded record was also written to disk, because
        // Continue works from the local save.
        game.CloseWindowAndRestart();
        game.ContinueCampaign();

        Assert.Equal(before, (Hub.cur_Mission_Level, game.Fuel, Modules));
    }

    [Theory]
    [InlineData(nameof(ISnapshots.Open), false)]
    [InlineData(nameof(ISnapshots.Open), true)]
    [InlineData(nameof(ISnapshots.Write), true)]
    [InlineData(nameof(ISnapshots.CommitAndClose), false)]
    [InlineData(nameof(ISnapshots.CommitAndClose), true)]
    public void A_failed_upload_stays_due_and_the_next_one_succeeds(string call, bool throws)
    {
        using var game = SignedIn();
        // The count of 1 breaks the first call only, so the second upload below meets a working
        // service.
        var failures = FailuresOf(App.Services.Snapshots);
        (throws ? (Action<string, int>)failures.Throw : failures.Fail)(call, 1);

        Upload(game, totalXp: 500);
        Assert.Equal((true, false), (Cloud.saveGameData2Cloud, Cloud.canPlayerLoadCloudSavedGame));

        // Nothing is saved in between: the flag that stayed set is what makes this call upload.
        Cloud.SaveGameSnapShot2Cloud();
        game.Wait(1);
        Assert.Equal(500, StoredXp(game));
    }

    [Theory]
    [InlineData(nameof(ISnapshots.Open), 100, 500)]
    [InlineData(nameof(ISnapshots.Read), 100, 500)]
    [InlineData(nameof(ISnapshots.Open), 900, 900)]
    public void A_snapshot_that_could_not_be_read_is_read_again_before_it_is_replaced(string call, int localXp, int keptXp)
    {
        // All runs share these services, so the snapshot of 500 outlives the restart and the
        // failure set below hits the next run's fetch. A local 100 must then not replace the
        // unread 500, while a local 900 may.
        var services = new OutsideServices();
        using var game = SignedIn(EveryRunWith(services));
        Upload(game, totalXp: 500);

        FailuresOf(services.Snapshots).Fail(call);
        game.CloseWindowAndRestart();
        game.Wait(1);
        Assert.False(Cloud.canPlayerLoadCloudSavedGame);
        Upload(game, localXp);

        Assert.Equal(keptXp, StoredXp(game));
    }

    [Fact]
    public void A_snapshot_that_is_no_game_record_is_not_offered_and_is_replaced()
    {
        using var game = SignedIn();
        var (snapshots, config) = (App.Services.Snapshots, GameConfigManager.GCM_Script);
        var snapshot = game.Ask<Snapshot>(answer => snapshots.Open("KVC_CDATA", answer));
        // Encrypted with the game's own key and IV, so it is the content and not the encryption
        // that gives it away as foreign.
        var stranger = "Some other game's save"u8.ToArray();
        snapshots.Write(snapshot, AesEncryptor.EncryptKeyIV(stranger, config.game_AESKey, config.game_IVKey));
        snapshots.CommitAndClose(snapshot, new SnapshotDetails("", 0, 0, null), _ => { });

        Assert.Null(StoredXp(game));
        Upload(game, totalXp: 7);
        Assert.Equal(7, StoredXp(game));
    }

    /// <summary>
    /// The one-second wait lets the sign-in and the first fetch finish before a test acts on them.
    /// </summary>
    private static Playthrough SignedIn(PlaythroughOptions? options = null) => Playthrough.Start(options, game => game.Wait(1));

    /// <summary>What a loading screen does with a changed record.</summary>
    private static void Upload(Playthrough game, int totalXp)
    {
        Hub.gameHeader_PlayerTotalXp_Points = totalXp;
        GameSaveProfileManager.GSProfile_Manager.save_PlayerProfile_GOObj();
        Cloud.SaveGameSnapShot2Cloud();
        game.Wait(1);
    }

    /// <summary>
    /// The fetched record is filled in at a start, hence the restart; null means that no usable
    /// record was found.
    /// </summary>
    private static int? StoredXp(Playthrough game)
    {
        game.CloseWindowAndRestart();
        game.Wait(1);
        return Cloud.cloudFetchSavedGame?.tag_HeaderPlayerTotalGameXPPoints;
    }
}
