namespace Kelvarrin.Platform.Widgets;

public partial class Image
{
    private const int Octants = 8;

    internal override void Paint(UiPainter painter, Color color)
    {
        var rect = KeepAspect && sprite is not null ? Fitted(Bounds, sprite.Size) : Bounds;
        if (rect.IsEmpty || FillAmount <= 0 || (sprite is null ? !Solid : sprite.Texture is null))
        {
            return;
        }

        if (FillAmount < 1 && Fill is ImageFill.Radial or ImageFill.RadialClockwise)
        {
            PaintSector(painter, rect, color);
        }
        else if (Border != default)
        {
            PaintSlices(painter, rect, color);
        }
        else
        {
            rect = sprite is null ? Snapped(painter, rect) : rect;
            PaintPatch(painter, rect, new UiRect(Vector2.Zero, Vector2.One), FilledPart(rect), color);
        }
    }

    private static UiRect Fitted(UiRect room, Vector2 shape)
    {
        var half = shape * Math.Min(room.Size.X / shape.X, room.Size.Y / shape.Y) / 2;
        return new UiRect(room.Center - half, room.Center + half);
    }

    /// <summary>On whole pixels, so that thin edges are crisp, and never thinner than one.</summary>
    private static UiRect Snapped(UiPainter painter, UiRect rect)
    {
        if (!painter.IsUpright)
        {
            return rect;
        }

        var min = painter.Snap(rect.Min);
        return new UiRect(min, Vector2.Max(painter.Snap(rect.Max), min + new Vector2(1 / painter.PixelsPerUnit)));
    }

    private UiRect FilledPart(UiRect rect) => Fill switch
    {
        ImageFill.RightToLeft => rect with { Min = rect.At(new Vector2(1 - FillAmount, 0)) },
        ImageFill.BottomToTop => rect with { Max = rect.At(new Vector2(1, FillAmount)) },
        ImageFill.TopToBottom => rect with { Min = rect.At(new Vector2(0, 1 - FillAmount)) },
        _ => rect with { Max = rect.At(new Vector2(FillAmount, 1)) },
    };

    private void PaintSlices(UiPainter painter, UiRect rect, Color color)
    {
        var outer = Snapped(painter, rect);
        var inner = Inside(outer);
        var filled = FilledPart(outer);
        ReadOnlySpan<Vector2> cuts = [outer.Min, inner.Min, inner.Max, outer.Max];
        ReadOnlySpan<Vector2> shares =
            [Vector2.Zero, Border.Low / sprite!.PixelSize, Vector2.One - Border.High / sprite.PixelSize, Vector2.One];
        for (var y = 0; y < 3; y++)
        {
            for (var x = 0; x < 3; x++)
            {
                PaintPatch(painter, Cell(cuts, x, y), Cell(shares, x, y), filled, color);
            }
        }

        static UiRect Cell(ReadOnlySpan<Vector2> lines, int x, int y) =>
            new(new Vector2(lines[x].X, lines[y].Y), new Vector2(lines[x + 1].X, lines[y + 1].Y));
    }

    /// <summary>Stretches a share of the sprite over a rectangle, and shows what lies in the filled part.</summary>
    private void PaintPatch(UiPainter painter, UiRect rect, UiRect share, UiRect filled, Color color)
    {
        var shown = rect.Intersect(filled);
        if (!shown.IsEmpty)
        {
            var low = UvAt(share.At((shown.Min - rect.Min) / rect.Size));
            var high = UvAt(share.At((shown.Max - rect.Min) / rect.Size));
            painter.Fill(Texture, shown, new UvRect(low.X, high.Y, high.X, low.Y), color, color, Blend);
        }
    }

    /// <summary>A fan with one triangle for each half of a side.</summary>
    private void PaintSector(UiPainter painter, UiRect rect, Color color)
    {
        var swept = FillAmount * Octants;
        for (var octant = 0; octant < swept; octant++)
        {
            painter.Triangle(Texture, At(Pivots.Center), At(Rim(octant)), At(Rim(Math.Min(octant + 1, swept))), Blend);
        }

        Corner At(Vector2 share) => painter.CornerAt(rect.At(share), UvAt(share), color);
    }

    private Vector2 Rim(float octants)
    {
        var (sin, cos) = MathF.SinCos(octants * MathF.Tau / Octants);
        return Pivots.Center + new Vector2(Fill == ImageFill.Radial ? -sin : sin, cos) / (2 * Math.Max(Math.Abs(sin), Math.Abs(cos)));
    }

    private Vector2 UvAt(Vector2 share) =>
        (sprite?.Uv ?? UvRect.Whole).At(FlipX ? 1 - share.X : share.X, FlipY ? 1 - share.Y : share.Y);
}
