namespace Kelvarrin.Platform.Services;

/// <summary>The social apps that a picture can go to.</summary>
public enum SocialApp
{
    Facebook,
    Twitter,
}

/// <summary>Hands a picture and a text to a social app.</summary>
public interface ISharing
{
    bool IsInstalled(SocialApp app);

    /// <summary>Calls back when the player is with the game again, whatever came of it.</summary>
    void Share(SocialApp app, Texture? picture, string text, Action finished);
}
