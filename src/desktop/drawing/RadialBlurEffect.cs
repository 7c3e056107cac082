namespace Kelvarrin.Desktop;

/// <summary>Streaks the picture so far by mixing it with ever more slightly enlarged copies; each round doubles the samples.</summary>
internal sealed class RadialBlurEffect(Canvas canvas)
{
    private const int FewestRounds = 2;

    // The streaks are made at a lower resolution, so a faint blur fades in over the sharp picture instead of replacing it.
    private const float FullyBlurredAt = 0.03f;

    private Texture picture = Texture.RenderTarget(640, 360);
    private Texture spare = Texture.RenderTarget(640, 360);

    public void Apply(DrawList list, int passIndex)
    {
        var blurred = list.Passes[passIndex];
        Redraw(list, passIndex);
        for (var round = 1; round <= FewestRounds + blurred.BlurQuality; round++)
        {
            canvas.DrawInto(spare);
            canvas.Cover(picture, Canvas.Replace);
            canvas.Cover(picture, Canvas.Mix, alpha: 0.5f, zoom: 1 + blurred.BlurAmount / (1 << round));
            (picture, spare) = (spare, picture);
        }

        canvas.DrawInto(blurred.Target);
        canvas.Cover(picture, Canvas.Mix, alpha: MathF.Min(blurred.BlurAmount / FullyBlurredAt, 1));
    }

    private void Redraw(DrawList list, int lastPass)
    {
        var blurred = list.Passes[lastPass];
        canvas.DrawInto(picture, blurred.PixelSize);
        canvas.Clear(Color.Black);
        foreach (ref readonly var pass in list.Passes[..(lastPass + 1)])
        {
            if (pass.Target != blurred.Target)
            {
                continue;
            }

            if (pass.Background is { } background)
            {
                canvas.Clear(background.WithAlpha(1));
            }

            canvas.Draw(list, pass);
        }
    }
}
