namespace Kelvarrin.Platform.Widgets;

/// <summary>The way in which an image fills up. The radial ones begin at the top.</summary>
public enum ImageFill
{
    LeftToRight,
    RightToLeft,
    BottomToTop,
    TopToBottom,
    Radial,
    RadialClockwise,
}

/// <summary>A picture. It is nine-sliced if its sprite has a border, and as large as its sprite until it is given a size.</summary>
public partial class Image : Widget
{
    private string spriteName = "";
    private Sprite? sprite;

    /// <summary>The name of an atlas sprite; empty for none.</summary>
    public string SpriteName
    {
        get => spriteName;
        set
        {
            if (value != spriteName)
            {
                (spriteName, sprite) = (value, string.IsNullOrEmpty(value) ? null : Sprites.Get(value));
            }
        }
    }

    public Sprite? Sprite
    {
        get => sprite;
        set => (spriteName, sprite) = (value?.Name ?? "", value);
    }

    /// <summary>Setting it shows the whole of a texture.</summary>
    public Texture? Texture
    {
        get => sprite?.Texture;
        set => Sprite = value is null ? null : new Sprite(value);
    }

    /// <summary>Without a sprite, fills its rectangle with plain colour instead of showing nothing.</summary>
    public bool Solid { get; set; }

    /// <summary>Fits the sprite inside the rectangle instead of stretching it.</summary>
    public bool KeepAspect { get; set; }

    /// <summary>Keeps only the left and right borders: three quads instead of nine, for a thin bar that is shown by the dozen.</summary>
    public bool SlicesEndsOnly { get; set; }

    public ImageFill Fill { get; set; }

    public float FillAmount { get; set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1); } = 1;

    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    public Blend Blend { get; set; }

    public override UiRect Bounds => UiRect.Around(Pivot, Size == Vector2.Zero && sprite is not null ? sprite.Size : Size);

    /// <summary>The rectangle inside the border.</summary>
    public UiRect InnerBounds => Inside(Bounds);

    /// <summary>Takes the size at which the sprite was painted.</summary>
    public void ResetToPixelSize() => Size = sprite?.Size ?? Size;

    /// <summary>The border's widths at the bottom left and the top right, in the sprite's pixels, as flipped.</summary>
    private (Vector2 Low, Vector2 High) Border
    {
        get
        {
            var (left, top, right, bottom) = sprite?.Border ?? default;
            (top, bottom) = SlicesEndsOnly ? (0, 0) : (top, bottom);
            return (new(FlipX ? right : left, FlipY ? top : bottom), new(FlipX ? left : right, FlipY ? bottom : top));
        }
    }

    private UiRect Inside(UiRect outer)
    {
        var (low, high) = Border;

        // Borders that would overlap shrink together, so that corners keep their shape.
        var room = outer.Size / Vector2.Max(low + high, Vector2.One);
        var scale = Math.Min(1 / (sprite?.PixelsPerUnit ?? 1), Math.Min(room.X, room.Y));
        return new UiRect(outer.Min + low * scale, outer.Max - high * scale);
    }
}
