namespace Kelvarrin.Platform.Widgets;

/// <summary>Draws one root's widgets through that root's camera, turning their local rectangles into quads.</summary>
internal sealed class UiPainter(UiRoot root) : Drawable
{
    /// <summary>Outlines and shadows reach a little beyond a widget's bounds.</summary>
    private const float Overhang = 16;

    private static readonly VisibleSet<Widget> widgets = new();

    private QuadBatch batch = null!;
    private Matrix3x2 toWorld;
    private Matrix3x2 toPixels;

    /// <summary>Window pixels to one unit of the present widget's height.</summary>
    public float PixelsPerUnit => new Vector2(toPixels.M21, toPixels.M22).Length();

    /// <summary>Whether the present widget is neither turned, mirrored nor squeezed.</summary>
    public bool IsUpright => toPixels.M11 > 0
        && Math.Abs(toPixels.M12) + Math.Abs(toPixels.M21) + Math.Abs(toPixels.M11 - toPixels.M22) < toPixels.M11 * 1e-3f;

    /// <summary>The nearest local point that lies on a corner between window pixels. For upright widgets only.</summary>
    public Vector2 Snap(Vector2 point)
    {
        var pixels = Vector2.Transform(point, toPixels);

        // The nudge settles exact halves, which rounding errors would otherwise flip from frame to frame.
        return point + (Vector2.Round(pixels + new Vector2(0.01f)) - pixels) / toPixels.M11;
    }

    public void Fill(Texture? texture, UiRect rect, UvRect uv, Color bottom, Color top, Blend blend = Blend.Normal) => batch.Add(
        texture,
        CornerAt(rect.Min, new Vector2(uv.Left, uv.Bottom), bottom),
        CornerAt(new Vector2(rect.Min.X, rect.Max.Y), new Vector2(uv.Left, uv.Top), top),
        CornerAt(rect.Max, new Vector2(uv.Right, uv.Top), top),
        CornerAt(new Vector2(rect.Max.X, rect.Min.Y), new Vector2(uv.Right, uv.Bottom), bottom),
        blend);

    public void Triangle(Texture? texture, in Corner a, in Corner b, in Corner c, Blend blend) =>
        batch.Add(texture, a, b, c, c, blend);

    public Corner CornerAt(Vector2 point, Vector2 uv, Color color) =>
        new(new Vector3(Vector2.Transform(point, toWorld), 0), uv, color);

    protected internal override void Draw(QuadBatch batch)
    {
        if (batch.Camera != root.Camera || !root.Enabled)
        {
            return;
        }

        this.batch = batch;
        var clip = UiRoot.WholeScreen;
        foreach (ref readonly var placed in widgets.Under(root))
        {
            var widget = placed.Item;
            if (widget.Bounds.Grown(Overhang).Transformed(placed.ToScreen).Intersect(placed.Clip).IsEmpty)
            {
                continue;
            }

            if (placed.Clip != clip)
            {
                clip = placed.Clip;
                batch.Clip(clip == UiRoot.WholeScreen ? null : new ClipArea(root.FromScreen(clip.Min), root.FromScreen(clip.Max)));
            }

            toWorld = UiSpace.ToWorld(widget.Owner);
            toPixels = placed.ToScreen * Screen.PixelDensity;
            widget.Paint(this, widget.Color.WithAlpha(placed.Alpha) * widget.Tint);
        }
    }
}
