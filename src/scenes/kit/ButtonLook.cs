namespace Kelvarrin.Scenes;

/// <summary>A button's plate, the light around it under the pointer, and its size. Without a width it fits its text.</summary>
public sealed record ButtonLook(string Sprite, Color Glow, float? Width = null, float Height = Kit.ButtonHeight, string? Icon = null)
{
    public static readonly ButtonLook Primary = new(KitArt.PrimaryButton, Palette.Cyan);
    public static readonly ButtonLook Secondary = new(KitArt.SecondaryButton, Palette.Cyan.WithAlpha(0.6f));
    public static readonly ButtonLook Danger = new(KitArt.DangerButton, Palette.Red);
    public static readonly ButtonLook Gold = new(KitArt.GoldButton, Palette.Amber);
    public static readonly ButtonLook Square = new(KitArt.SquareButton, Palette.Cyan.WithAlpha(0.6f));
    public static readonly ButtonLook Round = new(KitArt.RoundButton, Palette.Cyan);
}
