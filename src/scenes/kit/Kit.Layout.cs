namespace Kelvarrin.Scenes;

/// <summary>
/// The pieces that every screen is made of; bring them in with <c>using static</c>. Each returns an object that is centred on
/// its position and lifeless until it joins a scene. Sizes are pixels of the 1080-high screen: under a 1440-high menu root,
/// finish a piece or a whole group with <see cref="MenuSized"/>.
/// </summary>
public static partial class Kit
{
    public const float Gap = 16;
    public const float MenuScale = UiRoot.MenuHeight / UiRoot.HudHeight;

    /// <summary>Children where they already stand, the later ones on top.</summary>
    public static SceneObject Group(string name, params IEnumerable<SceneObject> children) => new SceneObject(name).With(children);

    /// <summary>Empty room in a row or column.</summary>
    public static SceneObject Space(float width, float height) => Holding("Space", new Widget { Size = new(width, height) });

    public static SceneObject Row(params IEnumerable<SceneObject> items) => Row(Gap, items);

    public static SceneObject Row(float gap, params IEnumerable<SceneObject> items) => Row(gap, Pivots.Center, items);

    /// <param name="align">One of the <see cref="Pivots"/>: where the lower items sit beside the tallest.</param>
    public static SceneObject Row(float gap, Vector2 align, params IEnumerable<SceneObject> items) =>
        Table("Row", int.MaxValue, gap, align, [.. items]);

    public static SceneObject Column(params IEnumerable<SceneObject> items) => Column(Gap, items);

    public static SceneObject Column(float gap, params IEnumerable<SceneObject> items) => Column(gap, Pivots.Center, items);

    /// <param name="align">One of the <see cref="Pivots"/>: where the narrower items sit under the widest.</param>
    public static SceneObject Column(float gap, Vector2 align, params IEnumerable<SceneObject> items) =>
        Table("Column", 1, gap, align, [.. items]);

    /// <summary>Rows of so many items each.</summary>
    public static SceneObject Tiles(int columns, float gap, params IEnumerable<SceneObject> items) =>
        Table("Tiles", columns, gap, Pivots.Center, [.. items]);

    /// <summary>A row of a given width with one item at each end.</summary>
    public static SceneObject Spread(float width, SceneObject left, SceneObject right) =>
        Row(width - RoomOf(left).Size.X - RoomOf(right).Size.X, left, right);

    /// <summary>The room that a piece takes in a layout, around its position. A glow around it takes none.</summary>
    public static UiRect RoomOf(SceneObject piece)
    {
        var room = piece.Get<Widget>() switch
        {
            // A label that the game fills in later still needs its line.
            Label { Text: "", Height: 0 } label => UiRect.Around(label.Pivot, new(label.Width, label.Measure("0").Y)),
            { } widget => widget.Bounds,
            null => Widget.BoundsOf(piece) ?? default,
        };
        return room.Transformed(Matrix3x2.CreateScale(piece.LocalScale.XY()));
    }

    private static SceneObject Holding(string name, Component component) => new SceneObject(name).Having(component);

    private static SceneObject Table(string name, int columns, float gap, Vector2 align, SceneObject[] items)
    {
        var rows = items.Chunk(Math.Clamp(items.Length, 1, columns)).ToArray();
        var heights = rows.Select(row => row.Max(item => RoomOf(item).Size.Y)).ToArray();
        var widths = rows.SelectMany(row => row.Index()).GroupBy(cell => cell.Index, cell => RoomOf(cell.Item).Size.X)
            .Select(column => column.Max()).ToArray();
        var size = new Vector2(Length(widths), Length(heights));
        var top = size.Y / 2;
        foreach (var (row, height) in rows.Zip(heights))
        {
            var left = -size.X / 2;
            foreach (var (item, width) in row.Zip(widths))
            {
                var place = new Vector2(left, top - height) + new Vector2(width, height) * align - RoomOf(item).At(align);
                item.At(place.X, place.Y);
                left += width + gap;
            }

            top -= height + gap;
        }

        return Space(size.X, size.Y).Named(name).With(items);

        float Length(float[] cells) => cells.Sum() + gap * Math.Max(0, cells.Length - 1);
    }
}
