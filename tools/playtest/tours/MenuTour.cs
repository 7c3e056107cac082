/*
 * Photographs the title, loading, menu and exit screens from three starts: the options as given, a
 * veteran's save, and a root configuration file with one byte changed. Walk runs them one after
 * another, and each method owns its game until it returns. The clicks form a script in which a
 * dialog is closed before the next button is pressed.
 */
using com.quillmoor;

namespace Kelvarrin.Playtest;

/// <summary>The title, the loading screen, the main menu with its dialogs, and the exit screen.</summary>
internal sealed class MenuTour : Tour
{
    public override void Walk(PlaythroughOptions options, Album album)
    {
        AsNewcomer(options, album);
        AsVeteran(options, album);
        WithDamagedFiles(options, album);
    }

    private static void AsNewcomer(PlaythroughOptions options, Album album)
    {
        using var game = Playthrough.Start(options);
        // A clickable button is the sign that the title is ready, and the same button is clicked
        // next.
        game.WaitUntil(() => game.CanClick("Twitter"));
        album.Take(game, "title");
        game.Click("Twitter");
        album.Take(game, "title-shared");
        game.PressBack();
        album.Take(game, "title-exit", after: 3);
        // Stay dismisses the exit prompt, so the walk can go on from the title.
        game.Click("Stay");
        game.Click("Start");
        game.WaitForScene(SceneNames.Loading);
        album.Take(game, "loading", after: 5);
        game.WaitForScene(SceneNames.PlayMenu);
        album.Take(game, "menu", after: 3);
        // Each name serves twice: "Options" is the button to click and, in lower case, gives the
        // picture "menu-options".
        foreach (var dialog in (string[])["Options", "Credits"])
        {
            game.Click(dialog);
            album.Take(game, $"menu-{dialog.ToLowerInvariant()}");
            game.Click("Done");
        }

        game.Click("Rate");
        album.Take(game, "menu-notice");
    }

    private static void AsVeteran(PlaythroughOptions options, Album album)
    {
        using var game = Playthrough.Start(options with { Save = MenuSituations.Veteran(advanced: true) });
        game.ReachMenuWithCloudSave();
        album.Take(game, "menu-veteran");
        // Cancel backs out of each dialog, so one game serves all three.
        foreach (var (button, picture) in new[] { ("AdvancedGame", "overwrite"), ("Tutorial", "replay"), ("Cloud", "cloud") })
        {
            game.Click(button);
            album.Take(game, $"menu-{picture}");
            game.Click("Cancel");
        }
    }

    private static void WithDamagedFiles(PlaythroughOptions options, Album album)
    {
        // What the game catches here is the damage, and no fault of its own.
        using var game = Playthrough.Start(options.WithChangedByte(ConfigFiles.Root) with { Report = null });
        // This start ends at the exit scene and not at the menu, so waiting for the menu here
        // would fail.
        game.WaitForScene(SceneNames.Exit);
        album.Take(game, "exit-damaged");
    }
}
