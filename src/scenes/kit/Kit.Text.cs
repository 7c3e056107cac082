namespace Kelvarrin.Scenes;

// Given a width, text wraps; given a height as well, it shrinks to fit. It is centred unless aligned to one of the pivots.
public static partial class Kit
{
    public static SceneObject Text(string text, TextLook look, float width = 0, float height = 0, Vector2? align = null) =>
        Holding("Text", new Label
        {
            Text = text,
            Font = look.Font,
            FontSize = look.Size,
            Color = look.Color,
            Tracking = look.Tracking,
            Capitals = look.Capitals,
            Size = new Vector2(width, height),
            Alignment = align,
            ShadowOffset = look.Font == Font.Heading ? new Vector2(0, -2) : default,
            GradientBottom = look.Size >= TextLook.Heading.Size ? Color.Hex(0xb4d2ea) : Color.White,
        });

    /// <summary>The one word that a whole screen is about, such as "Victory".</summary>
    public static SceneObject Banner(string text) => Text(text, TextLook.Banner);

    public static SceneObject Heading(string text, float width = 0, Vector2? align = null) =>
        Line(text, TextLook.Heading, width, align);

    public static SceneObject Title(string text, float width = 0, Vector2? align = null) => Line(text, TextLook.Title, width, align);

    /// <summary>Small capitals that name a figure or a button.</summary>
    public static SceneObject Tag(string text, float width = 0, Vector2? align = null) => Line(text, TextLook.Tag, width, align);

    public static SceneObject Number(string text, float width = 0, Vector2? align = null) => Line(text, TextLook.Number, width, align);

    public static SceneObject Body(string text, float width = 0, Vector2? align = null) => Text(text, TextLook.Body, width, 0, align);

    public static SceneObject Caption(string text, float width = 0, Vector2? align = null) =>
        Text(text, TextLook.Caption, width, 0, align);

    /// <summary>Text that shrinks rather than wrap.</summary>
    public static SceneObject Line(string text, TextLook look, float width = 0, Vector2? align = null)
    {
        var line = Text(text, look, width, 0, align).Keep(out Label label);
        label.MaxLines = 1;
        return line;
    }

    /// <summary>A dark rim, for text that stands over the battle or a picture.</summary>
    public static SceneObject Outlined(this SceneObject text)
    {
        var label = text.Require<Label>();
        (label.OutlineWidth, label.OutlineColor) = (2, Palette.Night.WithAlpha(0.85f));
        return text;
    }

    /// <summary>A title with a rule that runs on to the given width.</summary>
    public static SceneObject Section(string text, float width)
    {
        var title = Title(text);
        return Row(title, Picture(KitArt.FadeRight, width - Gap - RoomOf(title).Size.X, 2).Tinted(Palette.Cyan.WithAlpha(0.5f)));
    }
}
