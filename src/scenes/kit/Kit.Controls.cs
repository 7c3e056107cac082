/*
 * Makes check boxes, tabs, sliders, gauges and scroll lists out of pictures and components.
 * CheckBox and Tab each lay a lit picture over an unlit one and leave the switching to Toggling,
 * while Slider is a Bar with a thumb and a hit area added. Components are tied to the pictures
 * they work on while the piece is built, and callers fetch them from the finished piece with Keep.
 */
namespace Kelvarrin.Scenes;

public static partial class Kit
{
    public const float ScrollBarRoom = 24;

    private const float BoxSize = 40;

    public static SceneObject CheckBox(string text, bool on, params Action[] changed)
    {
        var lit = Picture(KitArt.CheckBox + ".on", BoxSize, BoxSize);
        var box = Picture(KitArt.CheckBox, BoxSize, BoxSize).With(lit);
        // SkinnedWhole comes last because it needs the GameButton that Toggling adds through
        // Pressable.
        return Row(12, box, Body(text).Tinted(Palette.Bright)).Named(text).Toggling(lit, null, on, changed).SkinnedWhole();
    }

    public static SceneObject Tab(string text, ToggleGroup group, bool on, float width, params Action[] changed)
    {
        const float Height = 64;
        var lit = Picture(KitArt.Tab + ".on", width, Height);
        var label = Line(text, ButtonText with { Size = 26 }, width - 32);
        return Picture(KitArt.Tab, width, Height).Named(text).With(lit, label).Toggling(lit, group, on, changed);
    }

    /// <summary>Makes any piece a toggle that shows <paramref name="lit"/> while on. Screens switch it like a button.</summary>
    public static SceneObject Toggling(this SceneObject piece, SceneObject lit, ToggleGroup? group, bool on, params Action[] changed)
    {
        var toggle = piece.Pressable().Add(new GameToggle { Group = group, onChange = [.. changed], ShownWhenOn = { lit } });
        // Sets the first state without running the changed actions. The lit picture is then
        // matched to it separately.
        toggle.SetSilently(on);
        lit.SetActive(on);
        return piece;
    }

    /// <summary>A slider that the player sets.</summary>
    public static SceneObject Slider(string name, float width, float value = 0, int steps = 0)
    {
        var bar = Bar(width, 20, Palette.Cyan, value).Keep(out Slider shown);
        var thumb = Picture(KitArt.SliderThumb);
        (shown.Thumb, shown.Steps) = (thumb, steps);
        // The hit area is 16 units longer than the bar at each end, and 56 high against the bar's
        // 20.
        return bar.Named(name).With(thumb).Having(new HitArea { Size = new Vector2(width + 32, 56) });
    }

    /// <summary>A gauge. <c>Keep</c> its slider to move it; the picture that fills is that slider's foreground.</summary>
    public static SceneObject Bar(float width, float height, Color color, float value = 1)
    {
        // The rim counts both sides together: a bar 10 high gets a fill of 8, and one 20 high a
        // fill of 14.
        var rim = height < 16 ? 2 : 6;
        var track = Picture(KitArt.BarTrack, width, height).Named("Bar");
        var fill = Picture(KitArt.BarFill, width - rim, height - rim).Named("Fill").Tinted(color);
        track.Add(new Slider { Background = track.Require<Image>(), Foreground = fill.Require<Image>() }).SetSilently(value);
        return track.With(fill);
    }

    /// <summary>A white sprite, such as a ring, that fills clockwise from the top.</summary>
    public static SceneObject RadialFill(string sprite, float size, Color color, float amount = 1)
    {
        var piece = Picture(sprite, size, size).Tinted(color).Keep(out Image image);
        (image.Fill, image.FillAmount) = (ImageFill.RadialClockwise, amount);
        return piece;
    }

    /// <summary>A window onto tall content. Its scroll bar takes the last 24 units of the width.</summary>
    public static SceneObject ScrollList(float width, float height, SceneObject content)
    {
        // The view gives up 24 units on the right, so it is shifted left by 12 below: at a width
        // of 500 it runs from -250 to 226. The panel's clip is taken from the view's size, which
        // keeps the two equal.
        var view = new ScrollView { Size = new Vector2(width - ScrollBarRoom, height), Content = content };
        var thumb = Picture(KitArt.Pill, 8, 48).Tinted(Palette.Cyan);
        var track = Picture(KitArt.BarTrack, 10, height).Named("Scroll bar").With(thumb);
        // Wider than the 10 units drawn, so a press just beside the bar counts too.
        track.Add(new HitArea { Size = new Vector2(ScrollBarRoom, height) });
        track.Add(new ScrollBar { View = view, Track = track.Require<Image>(), Thumb = thumb.Require<Image>() });
        return Space(width, height).Named("List").With(
            Group("View", content).Having(new Panel { Clip = UiRect.Centered(view.Size) }).Having(view).At(-ScrollBarRoom / 2, 0),
            track.At(Pivots.Right, width / 2, 0));
    }
}
