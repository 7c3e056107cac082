using System.Text;
using com.quillmoor;

namespace Kelvarrin.Bake;

/// <summary>
/// Starts the real game unseen and builds its screens, a battle and every ship, so that it asks for their sprites and sounds
/// under the very names that it will use in play, however those are put together.
/// </summary>
public sealed class Rehearsal : IDisposable
{
    private const double FrameSeconds = 1 / 60.0;
    private const int FramesToSettle = 6;
    private const int MostFramesToWait = 600;

    private static readonly string[] Screens =
    [
        SceneNames.Intro, SceneNames.Title, SceneNames.PlayMenu, SceneNames.LevelMenu, SceneNames.Buffer, SceneNames.Exit,
        SceneNames.Loading,
    ];

    /// <param name="readAsset">Gives the baked files.</param>
    public Rehearsal(Func<string, byte[]?> readAsset)
    {
        var host = new Host { DataFolder = "", Files = new MemoryFiles(), Seed = 1, ReadAsset = WithoutAddresses(readAsset) };
        Engine.Start(host, KelvarrinGame.Definition);
    }

    public void Play()
    {
        SignIn();
        foreach (string screen in Screens)
        {
            Show(screen);
        }

        BuildLatePages();

        // The missions share one builder; what differs between them is their ships and their pictures.
        var fleet = GamePShipsUpgradeManager.GPSUpgrade_Manager;
        ShowMission(0, fleet.beginTutLoading);
        ShowMission(SceneNames.MissionCount, fleet.beginLevelLoading);
        StockEveryShip();
        BuildCanons();
    }

    public void Dispose() => Engine.Shutdown();

    /// <summary>A build never calls on anyone.</summary>
    private static Func<string, byte[]?> WithoutAddresses(Func<string, byte[]?> readAsset)
    {
        var settings = BuildSettings.Parse(readAsset(BuildSettings.AssetName)!) with { SpreadsheetEndpoint = "", WorldClockUrl = "" };
        return name => name == BuildSettings.AssetName ? Encoding.UTF8.GetBytes(ContentJson.Write(settings)) : readAsset(name);
    }

    private static void SignIn()
    {
        StepUntil(() => Stage.Active.Name == SceneNames.Intro, "reach the intro");
        GameCenterData_Handler.GCD_Handler.Force2InitializePlayServices();
        var boosts = GameBoostManager.boostMasterScript;
        boosts.Run(boosts.InitializeBoostManager());
        StepUntil(() => boosts.isInitialized, "load its saved game");
    }

    /// <summary>The map fills these only when they are first opened.</summary>
    private static void BuildLatePages()
    {
        foreach (bool advanced in new[] { false, true })
        {
            FinaleWindow.Page(advanced).Destroy();
            foreach (var mission in Missions.All.Where(mission => !mission.IsTutorial))
            {
                BriefingPage.Build(mission, advanced).Destroy();
            }
        }
    }

    private static void ShowMission(int number, Action readyTheFleet)
    {
        readyTheFleet();
        GameLevelDataManager.GLvlData_Manager.cur_Game_Lvl = number;
        Show(SceneNames.Mission(number));
    }

    /// <summary>Stocking a ship, which needs a mission's managers, also builds its shots and effects.</summary>
    private static void StockEveryShip()
    {
        var fleet = PlayerShips.All.Select(ship => PlayerShips.Template(ship.Id));
        foreach (var template in fleet.Concat(EnemyShips.All.Select(ship => EnemyShips.Template(ship.Name))))
        {
            Pool.Register(template, nameof(Rehearsal), count: 1);
        }
    }

    private static void BuildCanons() => _ = (Canons.Laser().Sample, Canons.Lightning().Sample, Canons.AntiMatter().Sample);

    private static void Show(string scene)
    {
        Stage.Load(scene);
        StepUntil(() => Stage.Active.Name == scene, $"open {scene}");
        for (int frame = 0; frame < FramesToSettle; frame++)
        {
            Engine.Frame(FrameSeconds);
        }

        // Nobody is here to point at the buttons or press them.
        var looks = Stage.FindAll<Button>().SelectMany(button => button.Skins)
            .SelectMany(skin => new[] { skin.HoverSprite, skin.PressedSprite, skin.DisabledSprite });
        foreach (string look in looks.OfType<string>().Where(look => look != ""))
        {
            Sprites.Get(look);
        }
    }

    private static void StepUntil(Func<bool> done, string what)
    {
        for (int frame = 0; !done(); frame++)
        {
            if (frame == MostFramesToWait)
            {
                throw new InvalidOperationException($"The game did not {what}.");
            }

            Engine.Frame(FrameSeconds);
        }
    }
}
