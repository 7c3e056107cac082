using com.quillmoor;
using static Kelvarrin.Tests.Saves;

namespace Kelvarrin.Tests;

/// <summary>
/// The files in sample/ were written by version 1.0. If this fails, a change would wipe the players' saves: a frozen setting,
/// a checksum, an adapter or a stored name. Undo the change; never renew the sample.
/// </summary>
public sealed class SampleSaveTests
{
    [Fact]
    public void A_save_of_the_first_version_still_opens()
    {
        var disk = new Disk();
        foreach (var file in new DirectoryInfo(Path.Combine(AppContext.BaseDirectory, "data", "sample")).GetFiles())
        {
            disk.Content.Write(file.Name, File.ReadAllBytes(file.FullName));
        }

        using var game = Playthrough.SignedIn(new PlaythroughOptions().On(disk));

        Assert.Empty(disk.KeptCopies);
        Assert.Equal((11, 345, 6), (Hub.cur_Mission_Level, Hub.game_PlayerEnergyModules, Hub.game_PlayerHyperFuelCells));
        Assert.True(Hub.fetch_LevelData("lvlData_N_" + SceneNames.Mission(11)).isLevelCleared);
        Assert.True(GameBoostManager.boostMasterScript.checkShipBoostStatus(ShipID.PS_1_1, BoostType.Hull));
        Assert.True(Profile.IsOrderRecorded("bundle", "order"));
        Assert.Equal((0.25f, 1234L), (Hub.fetch_LvlGDocObj(8).W3, Hub.fetchGC_LBObj4Ref("board").curLeaderBoardsLocalValue));
        Assert.Equal(SceneNames.Base, Hub.fetchGameBaseID());
        Assert.Equal((0.15f, 3), (Choices.vol_GameMusic, Choices.graphicsDetailLvl));
    }
}
