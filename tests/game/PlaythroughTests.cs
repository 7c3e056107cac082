/*
 * Tests the playthrough harness itself: starting, picturing, clicking, restarting and reporting
 * errors. Two tests run the real game, while the others use the With helpers to build a game of
 * one scene around a small probe component. Disposing a playthrough ends its game, so whatever is
 * read from App has to be read before that.
 */
namespace Kelvarrin.Tests;

public sealed class PlaythroughTests
{
    [Fact]
    public void The_game_starts_and_can_be_pictured_without_a_display()
    {
        using var game = Playthrough.Start();
        var picture = Path.Combine(game.DataFolder, "start.png");

        game.Wait(seconds: 5);
        game.Screenshot(picture, 640, 360);

        var taken = Texture.FromPng(File.ReadAllBytes(picture));
        Assert.Equal((640, 360), (taken.Width, taken.Height));
        Assert.Empty(Sprites.Missing);
    }

    [Fact]
    public void A_mission_loads_no_other_world_than_its_own()
    {
        // A concurrent bag, so that assets may be noted from whichever thread reads them.
        var read = new System.Collections.Concurrent.ConcurrentBag<string>();
        using var game = Playthrough.InBattle(14, options: new() { AdjustHost = Noting });
        game.Wait(seconds: 20);
        game.Screenshot(Path.Combine(game.DataFolder, "battle.png"), 320, 180);

        var own = Scenes.Worlds.OfMission(14);
        // The files of every mission's world; intersecting with them drops shared assets and
        // repeated reads.
        var ofWorlds = Scenes.Missions.Numbers.SelectMany(number => Scenes.MissionPictures.Rows(number).Cast<string>());
        Assert.Equal(
            [$"atlases/{own.Faction.ToLowerInvariant()}.png", "pictures/planet14.png", $"pictures/world{own.Number:00}.png"],
            read.Intersect(ofWorlds).Order());

        // The copy gets a wrapped reader, while the lambda still calls the reader of the host
        // passed in, so it does not call itself.
        Host Noting(Host host) => host with
        {
            ReadAsset = name =>
            {
                read.Add(name);
                return host.ReadAsset(name);
            },
        };
    }

    [Fact]
    public void An_error_that_escapes_in_the_game_fails_the_run_and_its_report()
    {
        var report = new Report();
        // The report is judged only after the playthrough has been disposed.
        using (var game = Playthrough.Start(With<BreaksOnBack>() with { Report = report }))
        {
            // The message has to name the object whose component threw, which With calls "Probe".
            Assert.Contains("Probe", Assert.Throws<PlaytestFailure>(game.PressBack).Message);
        }

        Assert.False(report.Passed);
    }

    [Fact]
    public void A_restart_lets_the_game_save_and_keeps_its_folder_and_calendar()
    {
        using var game = Playthrough.Start(With<SavesOnShutdown>());
        var before = App.Clock.GetUtcNow();

        game.CloseWindowAndRestart(away: TimeSpan.FromDays(2));

        // Only the probe's OnShutdown writes this file, so finding it proves both that shutdown
        // ran and that the folder outlived the restart.
        Assert.NotNull(App.Files.Read("save"));
        // Days drops the fraction, so the moments spent on restarting itself do not matter.
        Assert.Equal(2, (App.Clock.GetUtcNow() - before).Days);
    }

    [Fact]
    public void A_widget_is_clicked_by_name_but_not_through_what_covers_it()
    {
        var counter = new CountsClicks();
        // Large enough to lie over the button, but disabled so that the first click gets through.
        var cover = new HitArea { Size = new Vector2(4000), Enabled = false };
        using var game = Playthrough.Start(With(scene =>
        {
            var menu = UiRoot.Create(scene, "Menu", UiRoot.MenuHeight).Owner;
            var play = menu.AddChild("Row").AddChild("Play", new Vector3(500, -300, 0));
            play.Add(new HitArea { Size = new Vector2(100) });
            play.Add(counter);
            menu.AddChild("Cover").Add(cover);
        }));

        // The path leaves out "Row": parents in between need not be named.
        game.Click("Menu/Play");
        cover.Enabled = true;

        Assert.Throws<PlaytestFailure>(() => game.Click("Play", seconds: 1));
        // Still one, so the refused click did not reach the button either.
        Assert.Equal(1, counter.Clicks);
    }

    private static PlaythroughOptions With<T>() where T : Component, new() => With(scene => scene.Add("Probe").Add<T>());

    private static PlaythroughOptions With(Action<Scene> build) => new() { Game = new GameDefinition([new("Only", build)]) };

    private sealed class CountsClicks : Component, IClickHandler
    {
        public int Clicks { get; private set; }

        public void OnClick() => Clicks++;
    }

    /// <summary>
    /// Throws from inside the game's own update, not from the test's call, which is the case the
    /// harness has to notice.
    /// </summary>
    private sealed class BreaksOnBack : Component
    {
        protected override void OnUpdate()
        {
            if (Input.BackPressed)
            {
                throw new InvalidOperationException("broken on purpose");
            }
        }
    }

    private sealed class SavesOnShutdown : Component
    {
        protected override void OnShutdown() => App.Files.Replace("save", [1]);
    }
}
