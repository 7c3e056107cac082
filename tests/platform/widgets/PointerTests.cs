/*
 * Follows pointer input from the queue to the widget that must answer it, for buttons, toggles,
 * sliders and scrolling lists. Each test builds its widgets on a MenuBench, and the callbacks
 * write to the shared log, whose order is then compared. Since a click runs one frame, its effects
 * are there when the call returns.
 */
namespace Kelvarrin.Tests;

public sealed class PointerTests : IDisposable
{
    private readonly MenuBench menu = new();
    private readonly List<string> log = [];

    public void Dispose() => menu.Dispose();

    [Fact]
    public void A_click_goes_to_the_topmost_visible_area_and_only_then_to_the_battlefield()
    {
        var dialog = menu.Root.Owner.AddChild("Dialog").Add(new Panel { Depth = 1 });
        menu.Button(() => log.Add("dialog"), dialog.Owner);
        var first = menu.Button(() => log.Add("first"));
        var second = menu.Button(() => log.Add("second"));
        var overlay = UiRoot.Create(Stage.Active, "Overlay", UiRoot.HudHeight, order: 1);
        menu.Button(() => log.Add("overlay"), overlay.Owner);
        // Each entry takes the topmost area away by a different means: destroying it, hiding its
        // panel, disabling its hit area, hiding its own widget. They must stay in the order from
        // top to bottom, as each click is meant for the next one down.
        Action[] removals =
        [
            overlay.Owner.Destroy,
            () => dialog.Alpha = 0,
            () => second.Owner.Require<HitArea>().Enabled = false,
            () => first.Owner.Require<Widget>().Alpha = 0,
        ];

        foreach (var remove in removals)
        {
            Assert.Single(HitTest.Reachable());
            menu.Click();
            // A click that a widget has taken must not show up as a gesture too, or it would also
            // act on the battlefield.
            Assert.Equal(default, Gestures.Current);
            remove();
        }

        // Nothing is left to hit, so this fifth click becomes a tap and the log stays at four
        // entries.
        menu.Click();
        Assert.Equal(GestureKind.Tap, Gestures.Current.Kind);
        Assert.Equal(["overlay", "dialog", "second", "first"], log);
    }

    [Fact]
    public void A_disabled_button_keeps_its_look_and_its_list_quiet_while_its_neighbours_hear_the_click()
    {
        var button = menu.Button(() => log.Add("list"));
        var neighbour = button.Owner.Add<Toggle>();
        button.Enabled = false;
        button.SetState(ButtonState.Pressed);

        menu.Click();
        Assert.True(neighbour.Value);
        // The box ends at 100, so this click lands beside it and would reset the look of a button
        // that still followed the pointer.
        menu.Click(x: 500);

        Assert.Empty(log);
        Assert.Equal(ButtonState.Pressed, button.State);
    }

    [Fact]
    public void Grouped_toggles_report_once_at_the_start_and_then_only_real_changes()
    {
        var group = new ToggleGroup();
        for (var i = 0; i < 2; i++)
        {
            // The callback runs after the loop has ended, when i is 2 for both, so each needs its
            // own copy of the number.
            var (box, name) = (menu.Box(x: i * 300), i);
            box.Add<HitArea>();
            box.Add(new Toggle { Group = group, Value = i == 0, onChange = [() => log.Add($"{name} {Toggle.Current!.Value}")] });
        }

        menu.Step(2);
        // Toggle 0 is already on, so this click adds nothing to the log. The next one turns 0 off
        // before it reports 1 as on.
        menu.Click();
        menu.Click(x: 300);

        Assert.Equal(["0 True", "1 False", "0 False", "1 True"], log);
    }

    /// <summary>
    /// The box runs from -100 to 100, so x = 50 gives 150 / 200 = 0.75, and 900 is held at 1. Four
    /// steps lie at 0, 1/3, 2/3 and 1, and x = 30 gives 0.65, which is nearest to 2/3.
    /// </summary>
    [Theory]
    [InlineData(0, 50, 0.75f)]
    [InlineData(0, 900, 1)]
    [InlineData(4, 30, 2 / 3f)]
    public void A_slider_follows_the_pointer_to_its_nearest_step(int steps, float x, float expected)
    {
        var box = menu.Box();
        box.Add<HitArea>();
        var slider = box.Add(new Slider { Foreground = box.Get<Image>(), Thumb = box.AddChild("Thumb"), Steps = steps });

        menu.Drag(Vector2.Zero, new Vector2(x, 0));

        Assert.Equal(expected, slider.Value, 1e-4f);
        Assert.Equal(200 * expected - 100, slider.Thumb!.Position.X, 0.01f);
    }

    [Fact]
    public void A_list_scrolls_instead_of_clicking_and_its_clipped_rows_take_no_clicks()
    {
        var window = new SceneObject("List");
        var view = window.Add(new ScrollView { Size = new Vector2(200, 300), Content = window.AddChild("Rows") });
        view.Content.Add<Grid>();
        foreach (var row in Enumerable.Range(0, 10))
        {
            menu.Button(() => log.Add($"row {row}"), view.Content);
        }

        menu.Root.Owner.Attach(window);
        menu.Step();

        // The window shows y from 150 down to -150, which is rows 0 to 2 at 100, 0 and -100. Row 3
        // lies at -200, outside it, so this click must do nothing and the next hits row 2.
        menu.Click(y: -200);
        menu.Click(y: -100);
        menu.Drag(new Vector2(0, -100), new Vector2(0, 100));
        // Ten rows of 100 in a window of 300 leave 700 to scroll, and the drag covers 200 of them.
        Assert.True(view.Progress >= 200 / 700f);
        Input.QueueWheel(-20);
        // The frames give the scrolling time to reach the end, where row 9 lies at -100.
        menu.Step(60);
        menu.Click(y: -100);

        Assert.Equal(["row 2", "row 9"], log);
    }
}
