using static Kelvarrin.Scenes.Kit;

namespace Kelvarrin.Scenes;

/// <summary>What the back key leads to on the title, the main menu and the planet map.</summary>
public static class ExitWindow
{
    /// <summary>Wires the window to a menu. Put it beside the menu's panel, under the same root.</summary>
    public static SceneObject For(MenuScreen menu)
    {
        var window = new UIStaticWindow();
        Action[] stay = [window.CloseUI, menu.ResumeGame];
        var question = MenuDialogs.Question(
            "Leave Kelvarrin?", "quit", Palette.Cyan, "Your progress is saved. The fleet will hold its position until you return.",
            PrimaryButton("Stay", stay),
            DangerButton("Exit game", window.CloseUI, menu.ExitGame).Named("Quit"));
        menu.GameExitEvents.Add(window.OpenUI);
        return MenuDialogs.MenuWindow("ExitWindow", window, question, stay).Keep(out menu.gameExitWindowPanel);
    }
}
