namespace Kelvarrin.Scenes;

public static partial class Kit
{
    /// <summary>Up to this size an icon's small painting is the sharper one.</summary>
    private const float SmallIcon = 52;

    /// <summary>More than any root shows, however its content is shifted.</summary>
    private static readonly Vector2 BeyondTheScreen = new(6000, 4000);

    /// <summary>An atlas sprite, stretched or nine-sliced to a size; without one, as large as it was painted.</summary>
    public static SceneObject Picture(string sprite, float width = 0, float height = 0) =>
        Holding(sprite, new Image { SpriteName = sprite, Size = new Vector2(width, height) });

    /// <summary>An atlas sprite in its own proportions, as large as fits.</summary>
    public static SceneObject Fitted(string sprite, float width, float height) =>
        Holding(sprite, new Image { SpriteName = sprite, Size = new Vector2(width, height), KeepAspect = true });

    /// <summary>A picture with a file of its own, such as "logo", in its own proportions.</summary>
    public static SceneObject LargePicture(string name, float width, float height) =>
        Holding(name, new Image { Sprite = Sprites.Picture(name), Size = new Vector2(width, height), KeepAspect = true });

    /// <summary>The sprite <c>icon.NAME</c>: white ones from <c>glyphs.json</c>, coloured ones from <c>emblems.json</c>.</summary>
    public static SceneObject Icon(string name, float size = 48) =>
        Fitted(size <= SmallIcon ? $"icon.{name}.small" : $"icon.{name}", size, size);

    public static SceneObject Icon(BoostType boost, float size = 48) => Icon($"boost.{boost}", size);

    /// <summary>A rectangle of plain colour.</summary>
    public static SceneObject Block(float width, float height, Color color) =>
        Holding("Block", new Image { Solid = true, Size = new Vector2(width, height), Color = color });

    /// <summary>A soft pool of light.</summary>
    public static SceneObject Glow(float width, float height, Color color) =>
        Holding("Glow", new Image { SpriteName = KitArt.Glow, Size = new(width, height), Color = color, Blend = Blend.Additive });

    public static SceneObject Divider(float width) => Picture(KitArt.Divider, width, 8).Tinted(Palette.Cyan.WithAlpha(0.6f));

    /// <summary>Darkens the corners of a root of the given height.</summary>
    public static SceneObject Vignette(float height = UiRoot.MenuHeight) => Picture(KitArt.Vignette, height * Screen.Aspect, height);

    /// <summary>Dims the whole screen and takes every click.</summary>
    public static SceneObject Shade(float alpha = 0.66f) =>
        Block(BeyondTheScreen.X, BeyondTheScreen.Y, Palette.Night.WithAlpha(alpha)).Named("Shade").Blocking();

    /// <summary>Clicks on the piece reach nothing beneath it, the battle included.</summary>
    public static SceneObject Blocking(this SceneObject piece) => piece.Having(new HitArea());

    /// <summary>A pane of dark glass.</summary>
    public static SceneObject Glass(float width, float height, params IEnumerable<SceneObject> content) =>
        Picture(KitArt.Glass, width, height).With(content);

    /// <summary>A raised tile on a pane: a list's row, an offer.</summary>
    public static SceneObject Card(float width, float height, params IEnumerable<SceneObject> content) =>
        Picture(KitArt.Card, width, height).With(content);

    /// <summary>A dark well in a pane, for a picture or a block of figures.</summary>
    public static SceneObject Inset(float width, float height, params IEnumerable<SceneObject> content) =>
        Picture(KitArt.Inset, width, height).With(content);

    /// <summary>A nine-sliced sprite just large enough for its content.</summary>
    public static SceneObject Framed(string sprite, float padding, SceneObject content)
    {
        var size = RoomOf(content).Size + new Vector2(2 * padding);
        return Picture(sprite, size.X, size.Y).With(content.At(Pivots.Center, 0, 0));
    }

    /// <summary>An amount beside its icon. <c>Keep</c> its label to change it.</summary>
    public static SceneObject Chip(string icon, string amount, float width = 176) => Picture(KitArt.Chip, width, 48).Named(icon).With(
        Icon(icon, 44).At(30 - width / 2, 0),
        Line(amount, TextLook.Number with { Size = 28 }, width - 72, Pivots.Right).At(20, 0));
}
