using com.quillmoor;

namespace Kelvarrin.Playtest;

/// <summary>The title, the loading screen, the main menu with its dialogs, and the exit screen.</summary>
internal sealed class MenuTour : Tour
{
    public override void Walk(PlaythroughOptions options, Album album)
    {
        using var game = Playthrough.Start(options);
        game.WaitUntil(() => game.CanClick("Twitter"));
        album.Take(game, "title");
        game.PressBack();
        album.Take(game, "title-exit", after: 3);
        game.Click("Stay");
        game.Click("Start");
        game.WaitForScene(SceneNames.Loading);
        album.Take(game, "loading", after: 5);
        game.WaitForScene(SceneNames.PlayMenu);
        album.Take(game, "menu", after: 3);
        foreach (var dialog in (string[])["Options", "Credits"])
        {
            game.Click(dialog);
            album.Take(game, $"menu-{dialog.ToLowerInvariant()}");
            game.Click("Done");
        }

        game.Click("Rate");
        album.Take(game, "menu-notice");
    }
}
