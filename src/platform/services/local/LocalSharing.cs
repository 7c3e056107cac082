/*
 * Saves a shared picture, and any text with it, under a name made from the app, so the next share
 * to that app replaces the picture.
 */
using System.Text;

namespace Kelvarrin.Platform.Services;

/// <summary>Leaves the picture and its text in the data folder, for the player to post.</summary>
public sealed class LocalSharing : LocalService, ISharing
{
    public bool IsInstalled(SocialApp app) => Failures.Take(nameof(IsInstalled)) is null;

    public void Share(SocialApp app, Texture? picture, string text, Action finished)
    {
        var name = $"share-{app.ToString().ToLowerInvariant()}";
        var error = Attempt(nameof(Share), () =>
        {
            // A missing picture throws before anything is written, and Attempt turns that into the
            // error behind the second notice.
            App.Files.Replace($"{name}.png", picture?.ReadPng() ?? throw new ServiceException("There is no picture to share."));
            if (text.Length > 0)
            {
                App.Files.Replace($"{name}.txt", Encoding.UTF8.GetBytes(text));
            }
        });
        App.Services.Notices.Raise(error is null
            ? $"Picture saved as {Path.Combine(App.DataFolder, name)}.png"
            : "The picture could not be saved.");
        // Posted after a failure too, so a caller that waits for it can go on.
        App.Post(finished);
    }
}
