namespace Kelvarrin.Platform;

/// <summary>The screen that the game sees, whatever the window's size: origin at the bottom left, y up.</summary>
public static class Screen
{
    public const int Width = 1920;
    public const int Height = 1080;
    public const float Aspect = (float)Width / Height;

    /// <summary>Window pixels to one of the screen's. The host sets it before it draws, and text is painted to match.</summary>
    public static float PixelDensity { get; set; } = 1;

    /// <summary>Which way round the device is held. A window never turns.</summary>
    public static ScreenOrientation Orientation => ScreenOrientation.LandscapeLeft;
}

/// <summary>The two ways of holding a device sideways.</summary>
public enum ScreenOrientation
{
    LandscapeLeft,
    LandscapeRight,
}
