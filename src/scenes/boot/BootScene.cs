/*
 * Fills the boot scene with four lasting holders, for data, presentation, fleet and services, and
 * then with its own camera, splash and hop. The holders' managers are added as components in a
 * fixed sequence. Once the Hop object starts, it runs the warm-up routine while the splash is up.
 */
namespace Kelvarrin.Scenes;

/// <summary>The first scene: makes the managers that last for the whole run, then hops on to the intro.</summary>
public static class BootScene
{
    public static void Build(Scene scene)
    {
        AddData(Lasting(scene, "Data"));
        AddPresentation(Lasting(scene, "Presentation"));
        AddFleet(Lasting(scene, "Fleet"));
        AddServices(Lasting(scene, "Services"));
        AdOverlay.AddTo(scene);
        Toast.AddTo(scene);

        var camera = scene.Add("Camera").Add(new Camera { Background = Color.Black });
        camera.Owner.Add(new CameraAspectManager { toCheckCamera = camera });
        new MenuStage(scene).InFront(IntroScene.Splash());
        var hop = scene.Add("Hop").Add<LoadNxtScene>();
        // Calling WarmUpTheMenus only creates the iterator; none of its body runs until Run steps
        // it.
        hop.Owner.WhenStarted(_ => hop.Run(WarmUpTheMenus()));
    }

    // Unpacked while the splash shows, so that neither the title nor the map has to wait for them.
    private static IEnumerator<Wait> WarmUpTheMenus()
    {
        // Gives the splash a frame to appear before the heavy work. Everything after this yield
        // runs in a single step, so each name added to the lists below lengthens one pause.
        yield return Wait.Frame;
        foreach (var atlas in (string[])["kit", "effects", "poster", "fleet", "stars", "planets"])
        {
            // A name without an atlas is passed over silently.
            Sprites.FindAtlas(atlas)?.Texture.WarmUp();
        }

        foreach (var picture in (string[])["menu", "menu-foreground", "logo", "loading"])
        {
            // The result is dropped, as the call is made only for the loading it causes.
            Sprites.Picture(picture);
        }
    }

    /// <summary>
    /// The marker goes on the holder and not on each manager: they are components of this one
    /// object and share its life.
    /// </summary>
    private static SceneObject Lasting(Scene scene, string name)
    {
        var holder = scene.Add(name);
        holder.Add<Keep_Object>();
        return holder;
    }

    /// <summary>The order matters: the controller loads the tables and the configuration binds the profile before the rest start.</summary>
    public static void AddData(SceneObject data)
    {
        var baked = BootValues.Load();
        // The values are set in the initialiser, so they are in place before Add attaches the
        // manager.
        data.Add(new Game_Controller { gameVersion = BuildSettings.Current.GameVersion, versionConfigHash = baked.VersionConfigHash });
        data.Add(new GameConfigManager { passKey = baked.GameConfigPassKey });
        data.Add(new GameRationaleManager { passKey = baked.RootPassKey });
        data.Add<GameScenesHandler>();
        data.Add<Settings>();
        data.Add<GameSaveProfileManager>();
        data.Add<GameDataManager>();
        data.Add<GameLevelDataManager>();
        data.Add<GameGoDocManager>();
        data.Add<DataUpgradeManager>();
    }

    private static void AddPresentation(SceneObject presentation)
    {
        // Cuts the nine letters of the type's name off the front of each cue's name, so SoundTypeX
        // would become X. Every cue's name must carry that prefix; one shorter than nine letters
        // throws.
        var cueSounds = Sound_SetUpHandler.Cues.Select(cue => $"{cue}"[nameof(SoundType).Length..]);
        presentation.Add(new Sound_SetUpHandler { soundString = [.. cueSounds] });
        TextLook[] looks = [TextLook.Body, TextLook.Title, TextLook.Number, TextLook.Heading, TextLook.Caption, TextLook.Tag];
        // The cast drops any fraction, so a look of size 22.5 would be cached at 22.
        presentation.Add(new DynamicFontLoader { Fonts2LoadList = [.. looks.Select(look => new CachedFont(look.Font, (int)look.Size))] });
        presentation.Add(new GameTexManager
        {
            UITexData =
            [
                new collectionInfoDetails { aName = "Background", path2TabTexture = "pictures/menu.png" },
                new collectionInfoDetails { aName = "Foreground", path2TabTexture = "pictures/menu-foreground.png" },
            ],
        });
    }

    private static void AddFleet(SceneObject fleet)
    {
        fleet.Add<GamePShipsManager>();
        fleet.Add(PlayerShips.Production());
        fleet.Add(TechTrees.Manager());
    }

    private static void AddServices(SceneObject services)
    {
        // Loaded once, so that the games service and the store are built from the same content.
        var content = ServiceContent.Load();
        services.Add<AnalyticsManager>();
        services.Add<LocationService>();
        services.Add(content.GamesService());
        services.Add(new CloudGameSaves_Handler { snapCoverIcon = Texture.Load("pictures/logo.png") });
        services.Add(content.Store());
        services.Add<WorldClockManager>();
        services.Add<ISAdsManager>();
        services.Add<Offerwall_AdsHandler>();
        services.Add<Interstitial_AdsHandler>();
        services.Add<RewardedVideo_AdsHandler>();
    }
}
