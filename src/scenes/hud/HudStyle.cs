using static Kelvarrin.Scenes.Kit;

namespace Kelvarrin.Scenes;

/// <summary>What sets the HUD apart from the menus: it is smaller, and the battle shows through it.</summary>
public static class HudStyle
{
    /// <summary>From the edge of the screen.</summary>
    public const float Margin = 12;

    public static readonly TextLook Small = TextLook.Tag with { Tracking = 0.5f, Color = Palette.Ink };
    public static readonly TextLook Prose = TextLook.Caption with { Color = Palette.Ink };
    public static readonly TextLook Figure = TextLook.Number with { Size = 26 };

    public static float HalfWidth => UiRoot.HudHeight * Screen.Aspect / 2 - Margin;

    /// <summary>Thin glass. Only the glass is faint: a widget's alpha would fade its content too.</summary>
    public static SceneObject Pane(string name, float width, float height, params IEnumerable<SceneObject> content) =>
        Space(width, height).Named(name).With([Glass(width, height).Tinted(Color.White.WithAlpha(0.8f)), .. content]);

    /// <summary>Shows the piece only while something is so.</summary>
    public static SceneObject ShownWhile(this SceneObject piece, Func<bool> condition) => piece.Faded(0).Having(new Lamp(condition));

    public static SceneObject GivingWay(this SceneObject piece) => piece.Faded(1).Having(new GivesWay(RoomOf(piece)));

    /// <summary>The player's level on its badge. <c>Keep</c> its label.</summary>
    public static SceneObject LevelBadge(float size) => Picture(KitArt.Hexagon, size, size).Tinted(Color.Hex(0x10395c)).With(
        Picture(KitArt.HexagonFrame, size, size).Tinted(Palette.Cyan),
        Line("", TextLook.Number with { Size = size * 0.48f, Tracking = 0 }, size * 0.72f));

    private sealed class Lamp(Func<bool> condition) : Component
    {
        private Panel Panel => field ??= Owner.Require<Panel>();

        protected override void OnLateUpdate() => Panel.Alpha = condition() ? 1 : 0;
    }
}
