namespace Kelvarrin.Scenes;

/// <summary>Dims the battle behind a canon's shot, as an eye would be dazzled.</summary>
internal sealed class CanonShade(CanonShow show) : Drawable
{
    private const float Darkness = 0.35f;

    protected override void Draw(QuadBatch batch)
    {
        var (camera, height) = (batch.Camera, batch.Camera.Size * 2);
        var view = Quad.Around(camera.Owner.Position, Vector3.UnitX * height * camera.Aspect, Vector3.UnitY * height);
        batch.Add(null, view, UvRect.Whole, Color.Black.WithAlpha(Darkness * show.Power));
    }
}
