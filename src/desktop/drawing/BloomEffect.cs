namespace Kelvarrin.Desktop;

/// <summary>Glow without a shader: draws a camera's quads again, small, keeps the bright, shrinks that in steps and adds it back.</summary>
internal sealed class BloomEffect(Canvas canvas)
{
    private const int NarrowSteps = 3;
    private const float ShareOfWiderGlow = 0.85f;

    private readonly Texture source = Texture.RenderTarget(640, 360);

    private readonly Texture[] steps =
    [
        Texture.RenderTarget(320, 180),
        Texture.RenderTarget(160, 90),
        Texture.RenderTarget(80, 45),
        Texture.RenderTarget(40, 22),
    ];

    public void Apply(DrawList list, in DrawPass pass)
    {
        canvas.DrawInto(source, pass.PixelSize);
        canvas.Clear(Color.Black);
        canvas.Draw(list, pass, onlyGlowing: true);
        KeepTheBright();
        Spread(pass.WideBloom ? steps.Length : NarrowSteps);

        canvas.DrawInto(pass.Target);
        canvas.Cover(steps[0], Canvas.Add, brightness: MathF.Min(pass.BloomStrength, 1));
    }

    // Multiplied by itself, white stays white while a hull's grey all but vanishes.
    private void KeepTheBright()
    {
        canvas.DrawInto(steps[0]);
        canvas.Cover(source, Canvas.Replace);
        canvas.Cover(source, Canvas.Multiply);
        canvas.Cover(source, Canvas.Multiply);
    }

    private void Spread(int stepCount)
    {
        for (var i = 1; i < stepCount; i++)
        {
            canvas.DrawInto(steps[i]);
            canvas.Cover(steps[i - 1], Canvas.Replace);
        }

        for (var i = stepCount - 2; i >= 0; i--)
        {
            canvas.DrawInto(steps[i]);
            canvas.Cover(steps[i + 1], i == 0 ? Canvas.Replace : Canvas.Add, ShareOfWiderGlow);
        }
    }
}
