using com.quillmoor;

namespace Kelvarrin.Playtest;

/// <summary>The circumstances in which the menus show more than a newcomer sees.</summary>
public static class MenuSituations
{
    /// <summary>Has won eleven missions, and with them the experience that makes a save worth a copy in the cloud.</summary>
    public static PreparedSave Veteran(bool advanced = false) =>
        new(NextMission: 12, Advanced: advanced) { Adjust = hub => hub.gameHeader_PlayerTotalXp_Points = hub.game_XP };

    /// <summary>The options mark the save as changed, the next loading screen uploads it, and the next start finds it.</summary>
    public static void ReachMenuWithCloudSave(this Playthrough game)
    {
        game.PassTitle();
        game.Click("Options");
        game.Click("Done");
        game.Click("Back");
        game.WaitForScene(SceneNames.Title);
        game.CloseWindowAndRestart();
        game.PassTitle();
    }

    public static PlaythroughOptions WithChangedByte(this PlaythroughOptions options, string asset) => options with
    {
        AdjustHost = host => options.AdjustHost(host) with
        {
            ReadAsset = name => name == asset ? Changed(host.ReadAsset(name)!) : host.ReadAsset(name),
        },
    };

    private static byte[] Changed(byte[] bytes)
    {
        bytes[bytes.Length / 2] ^= 1;
        return bytes;
    }
}
