/*
 * Builds the draw list once a frame, then paints its passes in order, each over what earlier ones
 * left in the same target. Blur and bloom follow a pass's own quads.
 */
namespace Kelvarrin.Desktop;

/// <summary>Paints the game's present frame, camera by camera.</summary>
internal sealed class Painter(Canvas canvas)
{
    private readonly DrawList list = new();
    private readonly BloomEffect bloom = new(canvas);
    private readonly RadialBlurEffect blur = new(canvas);

    public void Paint()
    {
        Screen.PixelDensity = canvas.WindowDensity;
        list.Build();
        canvas.BeginFrame();
        canvas.DrawInto(null);
        canvas.Clear(Color.Black);
        for (var i = 0; i < list.Passes.Length; i++)
        {
            PaintPass(i);
        }

        // A pass may have left a texture as the target, so the canvas is pointed back at the
        // window.
        canvas.DrawInto(null);
    }

    private void PaintPass(int index)
    {
        var pass = list.Passes[index];
        canvas.DrawInto(pass.Target);
        // Without a background, a pass to the window keeps the picture beneath it, while a texture
        // is filled with Color.Clear. A black first pass to the window needs no fill, as Paint has
        // just cleared it to black.
        var isBlackAlready = index == 0 && pass.Target is null && pass.Background == Color.Black;
        if (!isBlackAlready && (pass.Background ?? (pass.Target is null ? null : Color.Clear)) is { } background)
        {
            canvas.Fill(background);
        }

        canvas.Draw(list, pass);
        if (pass.BlurAmount > 0)
        {
            blur.Apply(list, index);
        }

        if (pass.BloomStrength > 0 && pass.CallCount > 0)
        {
            bloom.Apply(list, pass);
        }
    }
}
