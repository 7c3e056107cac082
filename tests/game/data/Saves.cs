using System.Text.Json;
using System.Text.Json.Nodes;
using com.quillmoor;
using Kelvarrin.Scenes;

namespace Kelvarrin.Tests;

/// <summary>The boot scene's data managers with no game around them, quick enough to start hundreds of times in a test.</summary>
internal static class Saves
{
    public const string Account = "player one";

    private static readonly GameDefinition DataOnly =
        KelvarrinGame.Definition with { Scenes = [new(SceneNames.Boot, scene => BootScene.AddData(scene.Add("Data")))] };

    public static GameDataManager Hub => GameDataManager.GData_Manager;

    public static GameSaveProfileManager Profile => GameSaveProfileManager.GSProfile_Manager;

    public static Settings Choices => Settings.setting_Instance;

    public static string SaveName => GameConfigManager.GCM_Script.playerSavedGameProfileID;

    public static PlaythroughOptions On(this PlaythroughOptions options, Disk disk) =>
        options with { AdjustHost = host => options.AdjustHost(host) with { Files = disk } };

    public static Playthrough Open(Disk disk, PlaythroughOptions? options = null) =>
        Playthrough.Start((options ?? new()).On(disk) with { Game = DataOnly }, game => game.Step(5));

    /// <summary>Starts again, does something and closes.</summary>
    public static void Reopen(Disk disk, Action action)
    {
        using var game = Open(disk);
        action();
    }

    /// <summary>What the next start finds.</summary>
    public static T Reopen<T>(Disk disk, Func<T> look, PlaythroughOptions? options = null)
    {
        using var game = Open(disk, options);
        return look();
    }

    public static void SignIn(string player)
    {
        Choices.playerGMSLoginId = player;
        GameConfigManager.GCM_Script.player_GCAthunticationDone(player);
    }

    /// <summary>The folder of a signed-in player with progress in all three records.</summary>
    public static (Disk Disk, string Name, Ledger Ledger) Played()
    {
        var disk = new Disk();
        using var game = Open(disk);
        SignIn(Account);
        Hub.cur_Mission_Level = 7;
        for (var change = 0; change < 6; change++)
        {
            Ledger.MakeNextChange();
        }

        return (disk, SaveName, Ledger.Read());
    }

    /// <summary>Another build of the game: one that differs in a line of its settings.</summary>
    public static PlaythroughOptions BuildWith(string setting, JsonNode value) => new()
    {
        AdjustHost = host =>
        {
            var settings = JsonNode.Parse(host.ReadAsset(BuildSettings.AssetName),
                documentOptions: new() { CommentHandling = JsonCommentHandling.Skip })!;
            settings[setting] = value.DeepClone();
            var changed = JsonSerializer.SerializeToUtf8Bytes(settings);
            return host with { ReadAsset = name => name == BuildSettings.AssetName ? changed : host.ReadAsset(name) };
        },
    };
}
