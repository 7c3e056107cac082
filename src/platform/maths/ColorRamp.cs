namespace Kelvarrin.Platform;

/// <summary>A colour that changes with a value, blending between stops that are given in rising order.</summary>
public sealed class ColorRamp(params (float Value, Color Color)[] stops)
{
    public Color At(float value)
    {
        for (var i = 1; i < stops.Length; i++)
        {
            if (value <= stops[i].Value)
            {
                return Color.Lerp(stops[i - 1].Color, stops[i].Color, Maths.InverseLerp(stops[i - 1].Value, stops[i].Value, value));
            }
        }

        return stops[^1].Color;
    }
}
