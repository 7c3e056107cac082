/*
 * Measures processor time menu by menu in one real window that is opened and sized once and then
 * shared by the whole run. For each chosen menu, an entry of the table starts its own game with
 * nothing shown and brings it to that menu; Measure then plays it in the window, and the game is
 * disposed before the next one starts. Measure runs its phases in a fixed order on one meter, so
 * each phase is a slice of the same timeline. The window must be open before SizeTheWindow or Hand
 * runs, since both take the first window SDL lists.
 */
using System.CommandLine;
using com.quillmoor;
using Kelvarrin.Desktop;

namespace Kelvarrin.Playtest;

/// <summary>
/// Measures what each menu costs the processor in the window, played as the game plays it: the first 30 seconds untouched, at
/// rest, left alone, and with the pointer moving over its buttons. The game reaches each menu unseen, and the window takes over.
/// </summary>
internal sealed unsafe class MenusVerb : Verb
{
    private const double FirstSeconds = 30;
    /// <summary>
    /// The "rest" figures leave out this opening stretch, so they cover seconds 3 to 30 of the same
    /// play that "first30" covers in full.
    /// </summary>
    private const double SecondsUntilResting = 3;
    private const double LeftAloneSeconds = 10;
    private const double MovingSeconds = 10;
    private const double EngineSeconds = 5;

    // Screen pixels a second: a hand that glides from button to button.
    private const float PointerSpeed = 900;

    // The window measured, in pixels, whatever size the display would open it at.
    private const int WindowWidth = 1280;
    private const int WindowHeight = 720;

    /// <summary>
    /// Each entry pairs the name used by --only and in the report with a function that starts a
    /// game and leaves it at that menu. The functions run only when Run calls them, so a menu that
    /// is not chosen costs nothing.
    /// </summary>
    private static readonly (string Name, Func<PlaythroughOptions, Playthrough> Reach)[] Menus =
    [
        ("title", options => Started(options, game => game.WaitUntil(() => game.CanClick("Start")))),
        ("menu", options => Started(options, game => game.PassTitle())),
        ("menu-options", options => Started(options, game => Open(game, "Options", after: game.PassTitle))),
        ("menu-credits", options => Started(options, game => Open(game, "Credits", after: game.PassTitle))),
        ("map", options => Playthrough.AtPlanetMap(Campaign, options)),
        ("briefing", options => Opened(Playthrough.AtPlanetMap(Campaign, options), "NextMission")),
        ("statistics", options => Opened(Playthrough.AtPlanetMap(Campaign, options), "Statistics")),
        ("upgrades", options => Opened(Playthrough.AtPlanetMap(Campaign, options), game => game.OpenUpgrades())),
        ("store", options => Opened(Playthrough.AtPlanetMap(Campaign, options), "Store")),
        ("daily-rewards", options => Opened(Playthrough.AtPlanetMap(Campaign, options), "DailyRewards")),
        ("free-rewards", options => Opened(Playthrough.AtPlanetMap(Campaign, options), "FreeRewards")),
        ("achievements", options => Opened(Playthrough.AtPlanetMap(Campaign, options), "Achievements")),
        ("leaderboards", options => Opened(Playthrough.AtPlanetMap(Campaign, options), "Leaderboards")),
    ];

    private readonly Option<string> only = new("--only") { Description = "Only the menus whose names begin so, such as \"map\"" };

    private readonly Option<bool> firstOnly = new("--first-only") { Description = "Only the first 30 seconds of each" };

    private readonly Option<bool> whole = new("--whole") { Description = "Paint every picture whole, to compare" };

    public MenusVerb()
        : base("menus", "Measure each menu's processor time in the window, as a share of one core")
    {
        Add(only);
        Add(firstOnly);
        Add(whole);
    }

    /// <summary>
    /// A property, so each entry that reads it gets a newly built save rather than one shared
    /// between games.
    /// </summary>
    private static PreparedSave Campaign => new(NextMission: 18) { Modules = 1250 };

    protected override void Run(ParseResult given, PlaythroughOptions options, Report report)
    {
        var unseen = options with { Show = false };
        // Static, so it holds for every menu of the run; it has to be set before the first picture
        // is measured.
        KeptPicture.IsUsed = !given.GetValue(whole);
        using var window = GameWindow.Open();
        using var sound = new SoundOutput();
        var (width, height) = SizeTheWindow();
        report["window"] = $"{width}x{height}";
        report["painter"] = window.HasGraphicsCard ? "card" : "processor";
        if ((width, height) != (WindowWidth, WindowHeight))
        {
            report.Fail($"the window is {width}x{height} pixels, not {WindowWidth}x{WindowHeight}");
        }

        // Matches by prefix and by exact case: "menu" picks menu, menu-options and menu-credits,
        // while "map" picks one. A prefix that fits nothing leaves the loop with no work and
        // reports 0 menus.
        var chosen = Menus.Where(menu => menu.Name.StartsWith(given.GetValue(only) ?? "", StringComparison.Ordinal)).ToList();
        foreach (var (name, reach) in chosen)
        {
            using var game = reach(unseen);
            report[name] = System.Text.Json.JsonSerializer.SerializeToNode(Measure(game, window, given.GetValue(firstOnly)));
            GameLines.Tool.WriteLine($"{name}: {report[name]!.ToJsonString()}");
            // Looked at only after the menu's figures are reported and printed, so they can still
            // be read when a fault ends the run. The first fault alone is named, and the menus
            // after it are not measured.
            if (Faults.Escaped is [var first, ..])
            {
                throw game.Failure($"{first.Where} threw \"{first.Exception.Message}\"", first.Exception);
            }
        }

        report["menus"] = chosen.Count;
        // The first field of this file is the load average over one minute, which shows how busy
        // the machine was with other work; it is null where the file does not exist.
        report["load"] = File.Exists("/proc/loadavg") ? File.ReadAllText("/proc/loadavg").Split(' ')[0] : null;
    }

    /// <returns>The window's size in pixels, once the desktop has had its say.</returns>
    private static (int Width, int Height) SizeTheWindow()
    {
        int count;
        var windows = SDL_GetWindows(&count);
        var window = windows[0];
        // Frees only the array that SDL allocated for the list; the window itself lives on, so the
        // pointer copied out of it stays usable.
        SDL_free(windows);
        // SDL sizes windows in its own units, not pixels, and returns 0 for the density when it
        // fails, which falls back to 1. At a density of 2, 1280 by 720 pixels is asked for as 640
        // by 360.
        var density = SDL_GetWindowPixelDensity(window) is > 0 and var known ? known : 1;
        SDL_SetWindowSize(window, (int)MathF.Round(WindowWidth / density), (int)MathF.Round(WindowHeight / density));
        // A resize may be carried out later by the desktop, so this waits for it before the size
        // is read back.
        SDL_SyncWindow(window);
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        return (width, height);
    }

    private static Playthrough Started(PlaythroughOptions options, Action<Playthrough> arrive) => Playthrough.Start(options, arrive);

    /// <summary>
    /// Runs after first, despite its place at the end of the parameters: for menu-options the title
    /// is passed, and only then is the button clicked.
    /// </summary>
    private static void Open(Playthrough game, string button, Action after)
    {
        after();
        game.Click(button);
    }

    private static Playthrough Opened(Playthrough game, string button) => Opened(game, shown => shown.Click(button));

    /// <summary>
    /// The game already runs when this is called, but the caller does not hold it yet. If opening
    /// the menu throws, it must be disposed here, for nobody else could do so.
    /// </summary>
    private static Playthrough Opened(Playthrough game, Action<Playthrough> open)
    {
        try
        {
            open(game);
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    private static Dictionary<string, object> Measure(Playthrough game, GameWindow window, bool firstOnly)
    {
        var play = new WindowPlay(window);
        var meter = new ProcessorMeter();
        var repainted = 0.0;
        // The seconds are a point on the meter's timeline, not a length, so each later call passes
        // the end of its phase. The pictures and the repainted share are running totals.
        void PlayUntil(double seconds, Action? beforeEach = null)
        {
            while (meter.Seconds < seconds)
            {
                beforeEach?.Invoke();
                var pictures = play.Pictures;
                game.Clock.Advance(TimeSpan.FromSeconds(play.PlayFrame()));
                // A frame may bring no new picture, and the last share would then still be that of
                // an earlier one, so it counts only when the picture count has risen.
                repainted += play.Pictures > pictures ? KeptPicture.LastShareRepainted : 0;
                meter.Mark(play.Pictures, repainted);
            }
        }

        meter.Mark(0);
        PlayUntil(FirstSeconds);
        var figures = new Dictionary<string, object>
        {
            ["first30"] = meter.Between(0, FirstSeconds).ToReport(),
            ["rest"] = meter.Between(SecondsUntilResting, FirstSeconds).ToReport(),
        };
        if (firstOnly)
        {
            return figures;
        }

        PlayUntil(FirstSeconds + LeftAloneSeconds);
        figures["leftAlone"] = meter.Between(FirstSeconds, FirstSeconds + LeftAloneSeconds).ToReport();
        var hand = new Hand(game);
        // Taken from the meter rather than assumed to be 40, since the last frame of the phase
        // before may end a little past its mark.
        var moveFrom = meter.Seconds;
        PlayUntil(moveFrom + MovingSeconds, hand.Move);
        figures["moving"] = meter.Between(moveFrom, moveFrom + MovingSeconds).ToReport();
        figures["frameOnly"] = EngineShare(game);
        return figures;
    }

    /// <summary>The share of a core that the game's frames take alone, paced as in the window but never pictured.</summary>
    private static double EngineShare(Playthrough game)
    {
        var pacer = new FramePacer();
        var meter = new ProcessorMeter();
        meter.Mark(0);
        while (meter.Seconds < EngineSeconds)
        {
            var seconds = pacer.WaitForNextFrame();
            // No window play handles events in this loop, so they are taken off here before each
            // frame.
            WindowEvents.Discard();
            Engine.Frame(seconds);
            game.Clock.Advance(TimeSpan.FromSeconds(seconds));
            meter.Mark(0);
        }

        return Math.Round(meter.Between(0, EngineSeconds).Cores, 3);
    }

    /// <summary>Moves the window's real pointer once a frame, from one button of the screen to the next and round again.</summary>
    private sealed class Hand
    {
        private readonly SDL_Window* window;
        private readonly List<Vector2> stops;
        private readonly float scale;
        private readonly Vector2 windowSize;
        private Vector2 at;
        private int next;

        public Hand(Playthrough game)
        {
            int count;
            var windows = SDL_GetWindows(&count);
            window = windows[0];
            SDL_free(windows);
            int width, height;
            SDL_GetWindowSize(window, &width, &height);
            windowSize = new Vector2(width, height);
            scale = MathF.Min(windowSize.X / Screen.Width, windowSize.Y / Screen.Height);
            stops = [.. game.Clickable.Select(target => target.Point).Distinct()];
            // One stop would leave the pointer still, and none would make stops[0] throw, so the
            // hand then goes round a rectangle instead.
            if (stops.Count < 2)
            {
                stops = [new(400, 300), new(1500, 300), new(1500, 800), new(400, 800)];
            }

            at = stops[0];
        }

        /// <summary>
        /// The hand starts on stop 0 with next also 0, so the first call finds no distance left,
        /// takes the arriving branch and aims at stop 1. That branch also keeps a zero length away
        /// from Normalize. At 60 frames a second a step is 900 / 60 = 15.
        /// </summary>
        public void Move()
        {
            var step = PointerSpeed / App.TargetFrameRate;
            var toward = stops[next] - at;
            if (toward.Length() <= step)
            {
                (at, next) = (stops[next], (next + 1) % stops.Count);
            }
            else
            {
                at += Vector2.Normalize(toward) * step;
            }

            // Game points have y upwards from the bottom, window points downwards from the top, so
            // both are measured from the centre and y is turned over. With a 1920 by 1080 Screen
            // in a 1280 by 720 window the scale is 2/3, and (400, 300) lands near (267, 520).
            var onWindow = new Vector2(at.X - Screen.Width / 2f, Screen.Height / 2f - at.Y) * scale + windowSize / 2;
            SDL_WarpMouseInWindow(window, onWindow.X, onWindow.Y);
        }
    }
}
