namespace Kelvarrin.Platform.Widgets;

/// <summary>A rectangle of the interface. By itself it shows nothing, but it has a size and fades what is under it.</summary>
public class Widget : Component, ITranslucent
{
    private Color tintFrom = Color.White;
    private Color tintTo = Color.White;
    private double tintStart;
    private float tintSeconds;

    public Vector2 Size { get; set; }

    public float Width { get => Size.X; set => Size = Size with { X = value }; }

    public float Height { get => Size.Y; set => Size = Size with { Y = value }; }

    /// <summary>The point of the rectangle that lies on the object's position; see <see cref="Pivots"/>.</summary>
    public Vector2 Pivot { get; set; } = Pivots.Center;

    public Color Color { get; set; } = Color.White;

    /// <summary>The widget's own alpha, which multiplies into everything under its object.</summary>
    public float Alpha { get => Color.A; set => Color = Color with { A = Math.Clamp(value, 0, 1) }; }

    /// <summary>A button's look: it multiplies into this widget's picture alone and has no bearing on clicks.</summary>
    public Color Tint => Time.RealNow - tintStart >= tintSeconds
        ? tintTo
        : Color.Lerp(tintFrom, tintTo, (float)(Time.RealNow - tintStart) / tintSeconds);

    /// <summary>The rectangle that the widget covers, in its object's own space.</summary>
    public virtual UiRect Bounds => UiRect.Around(Pivot, Size);

    public void FadeTint(Color to, float seconds) =>
        (tintFrom, tintTo, tintStart, tintSeconds) = (Tint, to, Time.RealNow, seconds);

    /// <summary>The rectangle around all the active widgets on and under an object, in that object's own space.</summary>
    public static UiRect? BoundsOf(SceneObject tree) => BoundsOf(tree, Matrix3x2.Identity);

    internal virtual void Paint(UiPainter painter, Color color)
    {
    }

    private static UiRect? BoundsOf(SceneObject node, in Matrix3x2 toTree)
    {
        if (node.Get<Panel>()?.Clip is { } clip)
        {
            return clip.Transformed(toTree);
        }

        var bounds = node.Get<Widget>() is { Enabled: true } widget ? widget.Bounds.Transformed(toTree) : (UiRect?)null;
        for (var i = 0; i < node.Children.Count; i++)
        {
            var child = node.Children[i];
            if (child.ActiveSelf && BoundsOf(child, UiSpace.ToParent(child) * toTree) is { } inner)
            {
                bounds = bounds?.Union(inner) ?? inner;
            }
        }

        return bounds;
    }
}
