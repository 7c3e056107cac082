namespace Kelvarrin.Platform.Widgets;

/// <summary>How a tween spreads its movement over its time.</summary>
public enum Ease
{
    Linear,
    EaseIn,
    EaseOut,
    EaseInOut,
}

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class EaseCurves
{
    /// <summary>The share of the way covered when the share <paramref name="t"/> of the time has passed.</summary>
    public static float At(this Ease ease, float t) => ease switch
    {
        _ when t <= 0 => 0,
        _ when t >= 1 => 1,
        Ease.EaseIn => t * t,
        Ease.EaseOut => t * (2 - t),
        Ease.EaseInOut => t * t * (3 - 2 * t),
        _ => t,
    };
}
