using System.Buffers;
using System.Globalization;

namespace Kelvarrin.Platform.Widgets;

/// <summary>A label's inline codes: "[RRGGBB]" begins a colour, "[-]" ends it and "[AA]" sets the opacity.</summary>
public static class Markup
{
    internal const int EndLength = 3;
    internal const int AlphaLength = 4;
    internal const int ColorLength = 8;

    private static readonly SearchValues<char> hexDigits = SearchValues.Create("0123456789abcdefABCDEF");

    /// <summary>The length of the code that begins at <paramref name="offset"/>, or 0 where plain text does.</summary>
    public static int LengthAt(ReadOnlySpan<char> text, int offset)
    {
        if (offset >= text.Length || text[offset] != '[')
        {
            return 0;
        }

        var rest = text[offset..];
        if (rest.StartsWith("[-]"))
        {
            return EndLength;
        }

        if (IsHexCode(rest, AlphaLength))
        {
            return AlphaLength;
        }

        return IsHexCode(rest, ColorLength) ? ColorLength : 0;
    }

    /// <summary>The text as it is read, without its codes.</summary>
    public static string Strip(string text)
    {
        var plain = new System.Text.StringBuilder(text.Length);
        for (var i = 0; i < text.Length;)
        {
            var length = LengthAt(text, i);
            if (length == 0)
            {
                plain.Append(text[i]);
            }

            i += Math.Max(length, 1);
        }

        return plain.ToString();
    }

    /// <summary>The code that sets the opacity of the text after it.</summary>
    public static string Alpha(float alpha) => $"[{ToByte(alpha):X2}]";

    internal static int ValueOf(ReadOnlySpan<char> code) =>
        int.Parse(code[1..^1], NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture);

    private static bool IsHexCode(ReadOnlySpan<char> text, int length) =>
        text.Length >= length && text[length - 1] == ']' && !text[1..(length - 1)].ContainsAnyExcept(hexDigits);

    private static int ToByte(float share) => (int)MathF.Round(Math.Clamp(share, 0, 1) * 255);
}
