namespace Kelvarrin.Scenes;

/// <summary>Cyan is for the player and actions, amber gold and warnings, red the enemy, green what is done.</summary>
public static class Palette
{
    public static readonly Color Cyan = Color.Hex(0x4fd8ff);
    public static readonly Color Amber = Color.Hex(0xffc04a);
    public static readonly Color Red = Color.Hex(0xff5c54);
    public static readonly Color Green = Color.Hex(0x62e896);
    public static readonly Color Violet = Color.Hex(0xbb8cff);

    public static readonly Color Bright = Color.Hex(0xf2faff);
    public static readonly Color Ink = Color.Hex(0xcfe0f0);
    public static readonly Color Muted = Color.Hex(0x8fabc6);
    public static readonly Color Dim = Color.Hex(0x4a6079);
    public static readonly Color Night = Color.Hex(0x03070f);
}
