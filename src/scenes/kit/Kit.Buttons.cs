namespace Kelvarrin.Scenes;

// A button's object is named after its text, and runs its actions in the order given.
public static partial class Kit
{
    public const string ClickSound = "UI-Click1ButtonFX";
    public const float ButtonWidth = 272;
    public const float ButtonHeight = 72;

    private const float GlowReach = 24;
    private const float ButtonIcon = 36;

    private static readonly TextLook ButtonText = TextLook.Title with { Color = Palette.Bright };

    public static SceneObject Button(string text, params Action[] actions) => Button(text, ButtonLook.Secondary, actions);

    /// <summary>The one thing that the player most likely came to do.</summary>
    public static SceneObject PrimaryButton(string text, params Action[] actions) => Button(text, ButtonLook.Primary, actions);

    public static SceneObject DangerButton(string text, params Action[] actions) => Button(text, ButtonLook.Danger, actions);

    /// <summary>For another size or an icon: <c>ButtonLook.Primary with { Width = 400, Icon = "play" }</c>.</summary>
    public static SceneObject Button(string text, ButtonLook look, params Action[] actions)
    {
        var label = Line(text, ButtonText with { Size = Math.Max(TextLook.Tag.Size, MathF.Round(look.Height * 0.42f)) });
        var margins = look.Icon is null ? 48 : 56 + ButtonIcon;
        var width = look.Width ?? Math.Max(ButtonWidth, RoomOf(label).Size.X + margins);
        if (look.Icon is null || RoomOf(label).Size.X > width - margins)
        {
            label.Require<Label>().Width = width - margins;
        }

        var face = look.Icon is null ? label : Row(12, Icon(look.Icon, ButtonIcon), label);
        return Plate(text, look with { Width = width }, face, actions);
    }

    /// <summary>A square button that shows only an icon.</summary>
    public static SceneObject IconButton(string name, string icon, float size, params Action[] actions) =>
        Plate(name, ButtonLook.Square with { Width = size, Height = size }, Icon(icon, size * 0.58f), actions);

    /// <summary>A button with any face: a ship's picture, a price, a whole card.</summary>
    public static SceneObject Plate(string name, ButtonLook look, SceneObject face, params Action[] actions)
    {
        var size = new Vector2(look.Width ?? ButtonWidth, look.Height);
        var plate = Picture(look.Sprite, size.X, size.Y).Named(name).Pressable(actions).Keep(out GameButton button);
        var round = plate.Require<HitArea>().Round = look.Sprite == KitArt.RoundButton;
        button.Skins.Add(new ButtonSkin(plate.Require<Image>())
        {
            Normal = Color.White,
            Pressed = Color.White,
            Disabled = Color.White,
            HoverSprite = look.Sprite + ".hover",
            PressedSprite = look.Sprite + ".pressed",
            DisabledSprite = look.Sprite + ".disabled",
        });
        button.Skins.AddRange(face.GetAllInChildren<Widget>().Select(FaceSkin));
        return round ? plate.With(face) : plate.With(HoverGlow(button, size, look.Glow), face);
    }

    /// <summary>Makes any piece a button. Unless it is given skins, its own widget brightens and dims.</summary>
    public static SceneObject Pressable(this SceneObject piece, params Action[] actions) =>
        piece.Having(new HitArea()).Having(new GameButton { ClickSound = ClickSound, Clicked = [.. actions] });

    /// <summary>Has every widget of a pressable piece brighten and dim with it.</summary>
    public static SceneObject SkinnedWhole(this SceneObject piece)
    {
        piece.Require<GameButton>().Skins.AddRange(piece.GetAllInChildren<Widget>().Select(widget => new ButtonSkin(widget)));
        return piece;
    }

    /// <summary>Keeps the buttons on and under the piece out of their screen's on/off switch: they have a rule of their own.</summary>
    public static SceneObject SelfSwitched(this SceneObject piece) => piece.Having(new OwnSwitch());

    /// <summary>The buttons that a screen switches on and off, for its <c>buttonsInterface</c>.</summary>
    public static GameButton[] ButtonsOf(SceneObject tree) =>
        tree.Get<OwnSwitch>() is null ? [.. tree.GetAll<GameButton>(), .. tree.Children.SelectMany(ButtonsOf)] : [];

    private static ButtonSkin FaceSkin(Widget widget) => new(widget)
    {
        Normal = Color.White,
        Pressed = new Color(0.8f, 0.86f, 0.9f),
        Disabled = new Color(0.62f, 0.68f, 0.75f, 0.65f),
    };

    private static SceneObject HoverGlow(Button button, Vector2 size, Color color)
    {
        var glow = Picture(KitArt.BoxGlow, size.X + 2 * GlowReach, size.Y + 2 * GlowReach).Tinted(color).Keep(out Image image);
        var unlit = Color.White.WithAlpha(0);
        image.FadeTint(unlit, 0);
        button.Skins.Add(new ButtonSkin(image) { Normal = unlit, Pressed = Color.White.WithAlpha(0.4f), Disabled = unlit });
        return glow;
    }

    private sealed class OwnSwitch : Component;
}
