using com.quillmoor;

namespace Kelvarrin.Playtest;

/// <summary>The ways that every story takes: to the map, into a mission, and out of it again.</summary>
public sealed partial class Playthrough
{
    private const double LoadingPatience = 60;

    public GameState State => Game_Controller.GC_Script.cur_Game_State;

    /// <summary>On the open planet map, without the menus before it. A restart comes back here too.</summary>
    public static Playthrough AtPlanetMap(PreparedSave? save = null, PlaythroughOptions? options = null) =>
        StartBy(game => Shortcut.ToMap(game), save ?? new PreparedSave(), options, game => game.WaitForMap());

    /// <summary>In the map's scene as it opens, before any greeting.</summary>
    public static Playthrough ArrivingAtMap(PreparedSave save, PlaythroughOptions? options = null, bool afterLastVictory = false) =>
        StartBy(game => Shortcut.ToMap(game, afterLastVictory), save, options,
            game => game.WaitForScene(SceneNames.LevelMenu, LoadingPatience));

    /// <summary>In a mission's scene as it opens, without the menus before it; <see cref="BeginBattle"/> goes on from there.</summary>
    public static Playthrough AtMission(int mission, PreparedSave? save = null, PlaythroughOptions? options = null) => StartBy(
        game => Shortcut.ToMission(game, mission), save ?? new PreparedSave(mission), options,
        game => game.WaitForScene(SceneNames.Mission(mission)));

    /// <summary>In a mission whose battle has just begun.</summary>
    public static Playthrough InBattle(int mission, PreparedSave? save = null, PlaythroughOptions? options = null) => StartBy(
        game => Shortcut.ToMission(game, mission), save ?? new PreparedSave(mission), options, game => game.BeginBattle(mission));

    /// <summary>Started and signed in, and going no further: for those who only care about the save.</summary>
    public static Playthrough SignedIn(PlaythroughOptions? options = null)
    {
        options ??= new PlaythroughOptions();
        return Start(options with { Game = Shortcut.ToNowhere(options.Game) }, game => game.WaitForSignIn());
    }

    public void WaitForSignIn() => WaitUntil(() => GameBoostManager.boostMasterScript.isInitialized);

    /// <summary>From the start of the game to the main menu.</summary>
    public void PassTitle()
    {
        WaitForScene(SceneNames.Title);
        Click("Start");
        WaitForMenu(SceneNames.PlayMenu);
    }

    /// <summary>From the start of the game to the map of the saved campaign.</summary>
    public void ContinueCampaign()
    {
        PassTitle();
        Click("Continue");
        WaitForMap();
    }

    /// <summary>Sits through the loading screen, and closes any advertisement or greeting that comes before the map.</summary>
    public void WaitForMap() => GetPastPrompts(() => IsOpen(SceneNames.LevelMenu), "the planet map");

    public bool CanStart(int mission) => PlanetOf(mission).planet_LvlButtonObj.Enabled;

    /// <summary>From the map, through the briefing, to the start of the battle.</summary>
    public void StartMission(int mission)
    {
        Click(PlanetOf(mission).Owner);
        RefuelIfEmpty();
        ClickWhenEnabled(UIController4Missions.Instance.uimissionStartBtn);
        BeginBattle(mission);
    }

    /// <summary>Waits for the mission's scene, takes the officer who is offered, and waits for the fleet to jump in.</summary>
    public void BeginBattle(int mission)
    {
        GetPastPrompts(() => SceneName == SceneNames.Mission(mission), $"mission {mission}");
        Step(2);
        if (Stage.FindAll<UIFOSelection>().Any())
        {
            Click("Confirm");
        }

        WaitUntil(() => State == GameState.GamePlaying);
    }

    /// <summary>Plays the battle that is under way to its end.</summary>
    public BattleResult Fight(Player player) => new Battle(this, player).PlayOut();

    /// <summary>From the map to the mission's victory screen.</summary>
    public void Win(int mission)
    {
        StartMission(mission);
        if (Fight(new SkilledPlayer()) is { Outcome: not Outcome.Won } result)
        {
            throw Failure($"Mission {mission} was {result.Outcome}\n{result.StallReport}");
        }

        WaitUntil(() => CanClick("Continue"));
    }

    /// <summary>From an end screen or the pause window.</summary>
    public void ReturnToMap()
    {
        Click(State == GameState.GameWon ? "Continue" : "Quit");
        WaitForMap();
    }

    /// <summary>From the last mission's victory screen, through the finale, to the map.</summary>
    public void GoOnToFinale()
    {
        Click("Continue");
        GetPastPrompts(() => CanClick("Finale/Continue"), "the finale");
        Click("Finale/Continue");
        WaitForMap();
    }

    /// <summary>From an end screen or the pause window, to the start of the same battle.</summary>
    public void Replay()
    {
        var mission = CurrentLevel_Handler.instance.levelIndex;
        Click(State == GameState.GamePlaying ? "Restart" : "Replay");
        GetPastPrompts(() => SceneName == SceneNames.Loading, "the loading screen");
        BeginBattle(mission);
    }

    private static Playthrough StartBy(
        Func<GameDefinition, GameDefinition> shortcut, PreparedSave save, PlaythroughOptions? options, Action<Playthrough> arrive)
    {
        options ??= new PlaythroughOptions();
        return Start(options with { Game = shortcut(options.Game), Save = save }, arrive);
    }

    private static UIPlanet_LvlHandler PlanetOf(int mission) =>
        Stage.FindAll<UIPlanet_LvlHandler>().First(planet => planet.lvl_Num == mission);

    private void WritePreparedSave()
    {
        if (options.Save is { } save)
        {
            Launch(Shortcut.ToNowhere(options.Game));
            WaitForSignIn();
            save.Write();
            Close();
        }
    }

    private bool IsOpen(string menu) => SceneName == menu && Stage.FindAll<MenuScreen>().First().controlsEnabled;

    private void WaitForMenu(string menu) => WaitUntil(() => IsOpen(menu), LoadingPatience, menu);

    private void GetPastPrompts(Func<bool> hasArrived, string goal)
    {
        for (var deadline = Seconds + LoadingPatience; !TryWaitUntil(hasArrived, seconds: 1);)
        {
            if (Seconds > deadline)
            {
                var offered = string.Join(", ", Clickable.Select(target => target.Area.Owner.Path));
                throw Failure($"Never came to {goal}; could click [{offered}]");
            }

            string[] waysOn = SceneName == SceneNames.LevelMenu ? ["Later", "Close", "Continue"] : [];
            if (waysOn.Prepend("CloseAd").Select(Find).FirstOrDefault(button => button is not null) is { } way)
            {
                Click(way.Point);
            }
        }
    }

    private void ClickWhenEnabled(Button button)
    {
        WaitUntil(() => button.Enabled, WidgetPatience, button.Owner.Path);
        Click(button.Owner);
    }
}
