/*
 * Checks whose progress a profile holds and which records the game accepts: those of a guest, an
 * account, another player, another version, the cloud or a corrupt installation. The tests play a
 * session on a Disk, alter its files or the game's records, and read the result from the Hub or
 * the Ledger, often after reopening. The settings file remembers who is signed in, so keeping or
 * deleting it decides whose save the next start opens.
 */
using System.Text.Json;
using com.quillmoor;
using static Kelvarrin.Tests.Saves;

namespace Kelvarrin.Tests;

public sealed class ProfileTests
{
    /// <summary>
    /// xUnit creates the class anew for each test and each row, so no files carry over.
    /// </summary>
    private readonly Disk disk = new();

    [Fact]
    public void Guest_and_account_each_keep_their_own_progress_across_a_sign_in()
    {
        using (Open(disk))
        {
            WinWithoutSaving(mission: 2);
            SignIn(Account);
            // The account starts fresh at -1, although the guest has just won mission 2.
            Assert.Equal(-1, Hub.cur_Mission_Level);
            WinWithoutSaving(mission: 5);
        }

        Assert.Equal(5, Reopen(disk, () => Hub.cur_Mission_Level));
        // With the settings gone nobody is signed in, and the next start opens the guest's save
        // again.
        disk.Content.Delete("settings_GDF.bytes");
        Assert.Equal(2, Reopen(disk, () => Hub.cur_Mission_Level));
    }

    [Fact]
    public void The_save_alone_carries_a_campaign_to_another_machine()
    {
        var other = new Disk();
        using (Playthrough.SignedIn(new PlaythroughOptions { Save = new PreparedSave(NextMission: 9) }.On(disk)))
        {
            // Only the save is carried over, without the settings, so the other machine has to
            // sign in before it can open it.
            other.Content.Write(SaveName, disk.Content.Read(SaveName)!);
        }

        using var game = Playthrough.SignedIn(new PlaythroughOptions().On(other));

        Assert.Equal(8, Hub.cur_Mission_Level);
    }

    [Fact]
    public void Another_players_file_does_not_open_but_is_kept()
    {
        var (played, name, _) = Played();
        var foreign = played.Content.Read(name)!;
        // The session that signs in player two is closed before the foreign bytes are written, so
        // its closing write cannot replace them. The settings now name player two, whose file the
        // next start opens.
        played.Content.Write(Reopen(played, () => Switched("player two")), foreign);

        Assert.Equal(-1, Reopen(played, () => Hub.cur_Mission_Level));
        Assert.Contains(foreign, played.KeptCopies);

        static string Switched(string player)
        {
            SignIn(player);
            return SaveName;
        }
    }

    /// <summary>
    /// Version 1.0 wrote the record, so a game that is also 1.0 refuses it and starts afresh at -1,
    /// while version 99 takes it as older and opens mission 30.
    /// </summary>
    [Theory]
    [InlineData(1.0f, -1)]
    [InlineData(99f, 30)]
    public void A_game_record_that_fails_its_checksum_is_trusted_only_if_an_older_version_wrote_it(float runningVersion, int mission)
    {
        string name;
        using (Open(disk, BuildWith("gameVersion", 1.0f)))
        {
            Hub.cur_Mission_Level = 30;
            Profile.save_PlayerProfile_GOObj();
            KeyStoreUtility.setPlayerSavedGameCheckSum("42");
            name = SaveName;
        }

        // Else the previous copy, which has the right checksum, would be opened instead.
        disk.Content.Write(name + ".previous", disk.Content.Read(name)!);

        Assert.Equal(mission, Reopen(disk, () => Hub.cur_Mission_Level, BuildWith("gameVersion", runningVersion)));
    }

    [Fact]
    public void Resources_changed_behind_the_hubs_back_are_put_back_before_the_next_change()
    {
        using var game = Open(disk);
        Hub.Load_GameData();
        Hub.onInGameRsrcsPurchase("bundle", "first", 10, 0, 0, 0);
        // Set directly on the record, past the Hub's own methods. The next purchase must build on
        // the 10 bought before, giving 15 and not 10004.
        Hub._GameRsrcs_MasterInstance.inGame_Resources4E = 9999;

        Hub.onInGameRsrcsPurchase("bundle", "second", 5, 0, 0, 0);

        Assert.Equal((15, "first|second"), (Hub.game_PlayerEnergyModules, Hub._GameRsrcs_MasterInstance.inGame_PurchaseOrders["bundle"]));
    }

    [Fact]
    public void A_cloud_record_brings_its_resources_and_is_the_one_played_on()
    {
        var (played, _, ledger) = Played();
        var cloud = Reopen(played, () => Profile.playerSavedGameRawData);
        using (Open(disk))
        {
            Hub.updateInGameRsrcs(500, 500, 500);
            Hub.game_XP = 77;
            Profile.save_CloudPlayerProfile_2GOObj((PlayerGameDataMaster)cloud.ByteArrayToObject()!);
            WinWithoutSaving(mission: 8);
        }

        // The 500s and the 77 XP from before the cloud record are gone. Only the win of mission 8,
        // made after it, is added to the cloud's figures.
        Assert.Equal(ledger with { Mission = 8, AchievementSteps = 0 }, Reopen(disk, Ledger.Read));
    }

    [Fact]
    public void Cloud_bytes_become_a_whole_game_record_or_nothing()
    {
        var whole = Reopen(Played().Disk, () => Profile.playerSavedGameRawData)!;
        var otherType = new RecordWriter();
        otherType.Write(nameof(MasterGameSettings));
        otherType.Write(new MasterGameSettings());
        // A well-formed record of another type, a whole one with a byte too many, and a whole one
        // cut at each length from 1 up; empty input is not among them.
        byte[][] bad =
            [otherType.Written.ToArray(), [.. whole, 0], .. Enumerable.Range(1, whole.Length - 1).Select(length => whole[..length])];

        Assert.All(bad, bytes => Assert.Throws<InvalidDataException>(() => bytes.ByteArrayToObject()));
    }

    [Theory]
    [InlineData(ConfigFiles.Root)]
    [InlineData(ConfigFiles.Game)]
    [InlineData(ConfigFiles.DataTables)]
    public void A_corrupt_installation_is_fatal_and_spares_the_save(string file)
    {
        var (played, _, ledger) = Played();

        Assert.True(Reopen(played, () => Game_Controller.GC_Script.isGameSanityFailed, new PlaythroughOptions().WithChangedByte(file)));
        // Reopened with an unchanged installation, the save must still hold the same ledger.
        Assert.Equal(ledger, Reopen(played, Ledger.Read));
    }

    [Fact]
    public void A_configuration_that_has_the_right_digest_but_does_not_open_leads_to_the_exit_screen()
    {
        // Only the boot values are replaced; other assets still come from the host passed in.
        using var game = Playthrough.Start(new PlaythroughOptions
        {
            AdjustHost = host => host with
            {
                ReadAsset = name => name == BootValues.AssetName ? WithWrongPassword(host) : host.ReadAsset(name),
            },
        });

        game.WaitForScene(SceneNames.Exit, seconds: 2);

        static byte[] WithWrongPassword(Host host) => (JsonSerializer.Deserialize<BootValues>(
            host.ReadAsset(BootValues.AssetName), JsonSerializerOptions.Web)! with
        { RootPassKey = "wrong" }).ToBytes();
    }

    /// <summary>
    /// Records a win through the level manager and does not itself ask the profile to save.
    /// </summary>
    private static void WinWithoutSaving(int mission)
    {
        GameLevelDataManager.GLvlData_Manager.cur_Game_Lvl = mission;
        GameLevelDataManager.GLvlData_Manager.save_GameProgress(true, 0);
    }
}
