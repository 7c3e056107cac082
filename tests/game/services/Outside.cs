using com.quillmoor;
using Kelvarrin.Scenes;

namespace Kelvarrin.Tests;

/// <summary>What the tests of the outside services share: ways to break them, and a look at what they and the player hold.</summary>
internal static class Outside
{
    public static GameDataManager Hub => GameDataManager.GData_Manager;

    public static GameCenterData_Handler Games => GameCenterData_Handler.GCD_Handler;

    public static Goods Stock => new(
        Hub.game_PlayerHyperFuelCells, Hub.game_PlayerEnergyModules, Hub.game_PlayerRsrcAmmoModules, Hub.game_PlayerRsrcMetalModules);

    public static int Modules => Stock.Energy + Stock.Ammo + Stock.Metal;

    public static InjectedFailures FailuresOf(object service) => ((LocalService)service).Failures;

    public static TheoryData<string, bool> FailingAndThrowing(params string[] calls)
    {
        var cases = new TheoryData<string, bool>();
        foreach (var call in calls)
        {
            cases.Add(call, false);
            cases.Add(call, true);
        }

        return cases;
    }

    /// <summary>Services with one call that goes wrong every time.</summary>
    public static OutsideServices Breaking(Func<OutsideServices, object> service, string call, bool throws)
    {
        var services = new OutsideServices();
        var failures = FailuresOf(service(services));
        (throws ? (Action<string, int>)failures.Throw : failures.Fail)(call, int.MaxValue);
        return services;
    }

    /// <summary>For a game with a prepared save: its first run has these services, and a restart brings sound ones.</summary>
    public static PlaythroughOptions FirstRunWith(OutsideServices services)
    {
        // The very first launch only writes the prepared save.
        var launches = 0;
        return new PlaythroughOptions { AdjustHost = host => ++launches == 2 ? host with { Services = services } : host };
    }

    public static PlaythroughOptions EveryRunWith(OutsideServices services) =>
        new() { AdjustHost = host => host with { Services = services } };

    public static void ComeBackToMap(this Playthrough game, TimeSpan away = default)
    {
        game.CloseWindowAndRestart(away);
        game.WaitForMap();
    }

    public static bool ClickIfOffered(this Playthrough game, string name)
    {
        var offered = game.TryWaitUntil(() => game.CanClick(name), seconds: 3);
        if (offered)
        {
            game.Click(name);
        }

        return offered;
    }

    /// <summary>From the map: opens a dialog, does something in it, and closes it again.</summary>
    public static void Visit(this Playthrough game, string dialog, Action inside)
    {
        game.Click(dialog);
        game.Wait(2);
        inside();
        game.WaitForMap();
    }

    /// <summary>From the map to the offerwall, if there is one: it is offered to a player who lacks modules.</summary>
    public static bool OpenOfferwall(this Playthrough game)
    {
        game.OpenUpgrades();
        game.SelectBoost(ShipID.PS_6_1, BoostType.Hull);
        return game.ClickIfOffered("Earn more");
    }

    public static T Ask<T>(this Playthrough game, Action<Action<ServiceResult<T>>> question) where T : class
    {
        T? answer = null;
        question(result => answer = result.Value);
        game.WaitUntil(() => answer is not null, seconds: 1);
        return answer!;
    }

    public static Achievement AchievementAtService(this Playthrough game, int index) =>
        game.Ask<IReadOnlyList<Achievement>>(App.Services.Games.LoadAchievements)[index];

    public static long ScoreAtService(this Playthrough game, int board) =>
        game.Ask<IReadOnlyList<Board>>(App.Services.Games.LoadBoards)[board].Variants[0].PlayerScore;
}
