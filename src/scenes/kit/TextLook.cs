/*
 * Pairs a font with its size, colour, tracking and capitals, in presets that Kit.Text copies onto
 * each label it makes.
 */
namespace Kelvarrin.Scenes;

/// <summary>One of the few ways in which the screens set text. Vary one with <c>with</c>.</summary>
public sealed record TextLook(Font Font, float Size, Color Color, float Tracking = 0, bool Capitals = false)
{
    public static readonly TextLook Banner = new(Font.Heading, 88, Palette.Bright, 12, Capitals: true);
    /// <summary>
    /// Kit.Text also uses this size as a threshold: looks of 44 or more get its coloured lower
    /// gradient, smaller ones plain white.
    /// </summary>
    public static readonly TextLook Heading = new(Font.Heading, 44, Palette.Bright, 5, Capitals: true);
    public static readonly TextLook Title = new(Font.Heading, 30, Palette.Cyan, 2.5f, Capitals: true);
    public static readonly TextLook Body = new(Font.Regular, 26, Palette.Ink);
    public static readonly TextLook Caption = new(Font.SemiBold, 22, Palette.Muted);
    public static readonly TextLook Tag = new(Font.Heading, 22, Palette.Muted, 2, Capitals: true);
    public static readonly TextLook Number = new(Font.Heading, 32, Palette.Bright, 1);
}
