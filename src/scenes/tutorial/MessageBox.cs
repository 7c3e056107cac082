/*
 * Lays out the instructor's box and stores the parts that change in the tutorial frame's fields:
 * the text label, the Next button and the group as a whole. The text starts empty and the group
 * fully faded, so nothing is seen until the frame's fields are used to fill and show it. Places
 * are measured from the middle of the box, with y upwards.
 */
using static Kelvarrin.Scenes.Kit;

namespace Kelvarrin.Scenes;

/// <summary>The instructor and what he says. Only its button takes clicks, for the battle goes on beneath it.</summary>
internal static class MessageBox
{
    private const float Width = 1120;
    private const float Height = 152;
    private const float PortraitX = -Width / 2 + 108;
    private const float TextLeft = -Width / 2 + 216;
    /// <summary>
    /// The text runs from -344 to -344 + 872 = 528, which leaves 32 before the box's right edge at
    /// 560.
    /// </summary>
    private const float TextWidth = Width - 248;

    /// <summary>As high as the pointers under the top bar allow.</summary>
    private const float Lift = 16;

    private static readonly TextLook Speech = TextLook.Body with { Size = 27, Color = Palette.Bright };
    private static readonly ButtonLook NextLook = ButtonLook.Primary with { Width = 184, Height = 56, Icon = "next" };

    public static SceneObject Build(UIBaseTutorial frame)
    {
        // The lower edge is at -76. The portrait stands 4 above it, at -72, while the button is
        // placed 6 below it, at -82, and so hangs over the edge.
        var box = Picture(KitArt.CardLit, Width, Height).With(
            Glow(280, 200, Palette.Cyan.WithAlpha(0.25f)).At(PortraitX, 0),
            Fitted("tutor", 184, 184).At(Pivots.Bottom, PortraitX, 4 - Height / 2),
            Line("Fleet instructor", TextLook.Title with { Size = 24 }).At(Pivots.Left, TextLeft, 48),
            Text("", Speech, TextWidth, 80, Pivots.TopLeft).Keep(out frame.msgBoxText).At(TextLeft + TextWidth / 2, -12),
            Button("Next", NextLook, frame.NextTut).Keep(out frame.NextTutButtonContainer)
                .At(Pivots.Right, Width / 2 - 32, -Height / 2 - 6));
        return frame.LevelMessageContainer = Group("Message", box.At(0, Lift)).Faded(0);
    }
}
