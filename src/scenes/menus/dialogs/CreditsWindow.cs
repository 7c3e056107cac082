/*
 * Lays out the credits, read from the menu texts when the window is built, as tiles in two
 * columns. The Done button, the close control and the back key run the same steps: close the
 * window, then the caller's afterwards.
 */
using static Kelvarrin.Scenes.Kit;

namespace Kelvarrin.Scenes;

/// <summary>Who and what made the game.</summary>
public static class CreditsWindow
{
    private const float ColumnWidth = 400;

    public static SceneObject Build(out UICredits window, Action afterwards)
    {
        window = new UICredits();
        Action[] leave = [window.CloseUI, afterwards];
        var dialog = Dialog(
            "Credits",
            2 * ColumnWidth + 160,
            LargePicture("logo", 640, 180),
            Tiles(2, 32, MenuTexts.Load().Credits.Select(Entry)),
            Divider(2 * ColumnWidth),
            Body("Thank you for playing, Commander."),
            PrimaryButton("Done", leave));
        return MenuDialogs.MenuWindow("CreditsWindow", window, dialog.Closable(leave), leave);
    }

    private static SceneObject Entry(MenuTexts.Credit credit)
    {
        var entry = new UICreditsEntry();
        var lines = Column(
            0,
            Tag("", ColumnWidth).Tinted(Palette.Cyan).Keep(out entry.titleLabel),
            Body("", ColumnWidth).Keep(out entry.nameLabel));
        // The labels are built empty and stored in the entry first; only then can UpdateEntry
        // write the title and name into them.
        entry.UpdateEntry(credit.Title, credit.Name);
        return lines.Having(entry);
    }
}
