namespace Kelvarrin.Scenes;

public static partial class Kit
{
    public const float HeaderHeight = 88;
    public const float DialogPadding = 40;

    /// <summary>Windows lie over the menus and the HUD, wherever they stand in the tree.</summary>
    public const int WindowDepth = 10;

    private static readonly Vector2 FromBelow = new(0, -96);

    /// <summary>A titled pane as tall as its rows, which stand in a column.</summary>
    public static SceneObject Dialog(string title, float width, params IEnumerable<SceneObject> rows)
    {
        var body = Column(24, rows);
        return DialogFrame(title, width, HeaderHeight + RoomOf(body).Size.Y + 2 * DialogPadding, body);
    }

    /// <summary>A titled pane of a set size. Its content is placed from the middle of the room under the header.</summary>
    public static SceneObject DialogFrame(string title, float width, float height, params IEnumerable<SceneObject> content)
    {
        var headerY = (height - HeaderHeight) / 2;
        var rule = headerY - HeaderHeight / 2;
        return Picture(KitArt.Dialog, width, height).Named("Dialog").With(
            Picture(KitArt.Header, width - 12, HeaderHeight - 6).At(0, headerY - 3),
            Glow(width * 0.8f, 72, Palette.Cyan.WithAlpha(0.16f)).At(0, rule + 8),
            Picture(KitArt.Divider, width - 48, 8).Tinted(Palette.Cyan).At(0, rule),
            Heading(title, width - 2 * HeaderHeight).Named("Heading").At(0, headerY - 2),
            Group("Content", content).At(0, -HeaderHeight / 2));
    }

    /// <summary>Puts a button named "Close" in a dialog's header.</summary>
    public static SceneObject Closable(this SceneObject dialog, params Action[] close)
    {
        var corner = dialog.Require<Widget>().Bounds.Max;
        return dialog.With(IconButton("Close", "cross", 56, close).At(corner.X - 50, corner.Y - HeaderHeight / 2 - 2));
    }

    /// <summary>Wires one of the game's slide-in windows around its content, closed. Build the content's buttons first.</summary>
    /// <param name="from">Where the box comes from, as an offset from where it stands when open.</param>
    /// <param name="shade">Whether the rest of the screen is dimmed and takes no clicks meanwhile.</param>
    public static SceneObject Window(string name, SlideWindow window, SceneObject content, Vector2? from = null, bool shade = true)
    {
        var parts = WindowParts(name, window, content, from, shade);
        (window.dialogBox, window.openPoint, window.closePoint) = (parts.Box, parts.OpenPoint, parts.ClosePoint);
        return parts.Window;
    }

    /// <summary>The same for a screen that has names of its own for its box and two points.</summary>
    public static DialogSlide WindowParts(string name, Component screen, SceneObject content, Vector2? from = null, bool shade = true)
    {
        var offset = from ?? FromBelow;
        var window = Group(name, shade ? [Shade()] : []).Faded(0, WindowDepth).Having(screen);
        var parts = new DialogSlide(window, Group("Box", content), Group("Close point").At(offset.X, offset.Y), Group("Open point"));
        window.With(parts.Box, parts.ClosePoint, parts.OpenPoint);
        (screen as UIManager)?.buttonsInterface = ButtonsOf(content);
        parts.Rest();
        return parts;
    }
}
