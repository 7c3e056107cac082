using static Kelvarrin.Scenes.Kit;

namespace Kelvarrin.Scenes;

/// <summary>The shape that the menus' dialogs share.</summary>
public static class MenuDialogs
{
    private const float QuestionWidth = 840;

    /// <summary>A window for a menu's root that the back key leaves too.</summary>
    public static SceneObject MenuWindow(string name, SlideWindow window, SceneObject dialog, params Action[] leave) =>
        Window(name, window, dialog.MenuSized()).Having(new BackKey(window, leave));

    public static SceneObject Question(string title, string icon, Color color, string text, SceneObject no, SceneObject yes) => Dialog(
        title,
        QuestionWidth,
        Row(32, Icon(icon, 96).Tinted(color), Body(text, QuestionWidth - 232, Pivots.Left)),
        Space(0, 0),
        Row(32, no, yes));
}
