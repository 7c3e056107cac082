/*
 * Checks how labels read colour codes, wrap, shrink and cut their text, and how the letters reach
 * the draw list. The tests set a label's properties and read back its measured results, so most
 * need no frame to run. The last one builds a draw list from a label in the menu and looks at the
 * vertices themselves.
 */
namespace Kelvarrin.Tests;

public sealed class LabelTests : IDisposable
{
    /// <summary>
    /// The text mixes real codes with "[at any time]", which only looks like one and must stay
    /// visible.
    /// </summary>
    private const string Orders = "Commander, use [FFCC00]gold resources[-] to build assault ships [at any time] during battle!";

    private readonly MenuBench menu = new();

    public void Dispose() => menu.Dispose();

    /// <summary>
    /// The number is how many characters the code takes up, brackets included, and 0 means plain
    /// text. Six hex digits in either case, two hex digits and a dash count; three digits or a
    /// missing bracket do not.
    /// </summary>
    [Theory]
    [InlineData("[FFcc00]x", 8)]
    [InlineData("[-]", 3)]
    [InlineData("[00]", 4)]
    [InlineData("[OK]", 0)]
    [InlineData("[100]", 0)]
    [InlineData("[FFCC00", 0)]
    public void Only_the_three_codes_are_markup(string text, int length) => Assert.Equal(length, Markup.LengthAt(text, 0));

    [Fact]
    public void Processed_text_is_wrapped_and_keeps_its_shape_when_half_of_it_is_invisible()
    {
        var label = new Label { Text = Orders, Width = 300 };
        var (wrapped, size) = (label.ProcessedText, label.TextSize);
        // A line break takes the place of a space, so turning breaks back into spaces must give
        // the original text, with no character added or lost.
        Assert.Equal(Orders, wrapped.Replace('\n', ' '));
        Assert.InRange(size.X, 200, 300);

        // The code lands inside the first word, as "Comma[00]nder". Letters after it are hidden
        // but still take up room, so the size must not change.
        label.Text = wrapped.Insert(5, "[00]");
        Assert.Equal(size, label.TextSize);
    }

    [Fact]
    public void Text_shrinks_into_its_box_or_else_is_cut()
    {
        var label = new Label { Text = Orders, Size = new Vector2(400, 80) };
        Assert.False(label.IsCut);
        Assert.InRange(label.TextSize.Y, 40, 80);

        label.ShrinkToFit = false;
        Assert.True(label.IsCut);
        Assert.Equal(2, label.LineCount);
    }

    [Fact]
    public void Letters_lie_on_window_pixels_are_drawn_by_their_own_root_alone_and_allocate_nothing()
    {
        Screen.PixelDensity = 2 / 3f;
        UiRoot.Create(Stage.Active, "Other", UiRoot.HudHeight);
        // The position lies off the pixel grid at this density, so the letters come out on whole
        // pixels only if drawing rounds them.
        menu.Root.Owner.AddChild("Text", new Vector3(10.3f, 7.7f, 0)).Add(new Label { Text = "Go on[00]ward", OutlineWidth = 2 });
        var picture = new DrawList();
        picture.Build();

        // The first Build may allocate while it fills its buffers, so only the second is measured.
        var before = GC.GetAllocatedBytesForCurrentThread();
        picture.Build();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        // Four letters are visible, "Go on" without its space, in two layers with the outline and
        // with four corners each: 32. Drawing by the second root too would give more.
        Assert.Equal(4 * 2 * 4, picture.Vertices.Length);
        foreach (var vertex in picture.Vertices)
        {
            var pixels = vertex.Position * Screen.PixelDensity;
            Assert.InRange(Vector2.Distance(pixels, Vector2.Round(pixels)), 0, 0.01f);
        }
    }
}
