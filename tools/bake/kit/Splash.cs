/*
 * Draws the maker's name letter by letter as a mask, tints it, and lays the "maker" emblem centred
 * above it. That emblem must exist in the painter, and the font file is opened anew on each call.
 */
using SkiaSharp;

namespace Kelvarrin.Bake.ScreenKit;

/// <summary>The maker's mark over the maker's name, on a clear ground.</summary>
internal static class Splash
{
    private const string Maker = "QUILLMOOR";
    private const int Width = 1024;
    private const int Height = 640;
    private const int MarkSize = 420;
    private const float Tracking = 30;

    public static Picture Paint(EmblemPainter painter)
    {
        using var typeface = SKTypeface.FromFile(Sources.Font("semibold"));
        using var font = new SKFont(typeface, 104);
        using var brush = Ink.Brush();
        var picture = Field.Drawn(Width, Height, canvas =>
        {
            string[] letters = [.. Maker.Select(char.ToString)];
            // The sum counts a gap after every letter, the last included, so one Tracking is given
            // back to centre the word by its visible width.
            float x = (Width - letters.Sum(letter => font.MeasureText(letter) + Tracking) + Tracking) / 2;
            foreach (string letter in letters)
            {
                canvas.DrawText(letter, x, Height - 64, SKTextAlign.Left, font, brush);
                x += font.MeasureText(letter) + Tracking;
            }
        }).Colored(Tint.Rgba("#eef4fa"));
        picture.Draw(painter.Paint(painter.Emblems["maker"], MarkSize), (Width - MarkSize) / 2, 24);
        return picture;
    }
}
