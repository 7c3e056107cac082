namespace Kelvarrin.Scenes;

/// <summary>The main menu's tips and the lines of the credits.</summary>
public sealed record MenuTexts(string[] Tips, MenuTexts.Credit[] Credits)
{
    private const string File = "content/menus.json";

    public static MenuTexts Load() => ContentJson.Load<MenuTexts>(File);

    /// <summary>A piece of work, and who did it.</summary>
    public sealed record Credit(string Title, string Name);
}
