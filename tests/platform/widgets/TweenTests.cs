/*
 * Checks when tweens end, which callbacks they still run after a restart or a cancel, and which
 * way they turn. Tweens are started on a box of the MenuBench and moved on by stepping frames, 60
 * to a second, so durations turn into frame counts.
 */
namespace Kelvarrin.Tests;

public sealed class TweenTests : IDisposable
{
    private readonly MenuBench menu = new();
    private readonly List<string> log = [];

    public void Dispose() => menu.Dispose();

    [Fact]
    public void A_fade_that_is_already_there_runs_its_delay_and_full_time_even_in_pause()
    {
        Time.Scale = 0.0001f;
        Tween.Alpha(menu.Box(), 0.5f, 1).After(0.5f).Then(() => log.Add("done"));

        // Delay and fade make one second, or 60 frames. After 58 nothing may have ended, although
        // the box is already at the target value.
        menu.Step(58);
        Assert.Empty(log);
        menu.Step(60);
        Assert.Equal(["done"], log);
    }

    [Fact]
    public void A_restart_drops_only_its_own_kinds_callbacks_and_a_callback_may_restart_its_tween()
    {
        var box = menu.Box();
        var panel = box.Add<Panel>();
        Tween.Position(box, 0.1f, Vector3.One).Then(() => log.Add("slid"));
        Tween.Scale(box, 0.1f, Vector3.Zero).Then(() => log.Add("cancelled")).Cancel();
        Tween.Alpha(box, 0.2f, 0.5f).Then(() => log.Add("dropped"));
        menu.Step(3);

        // The first callback restarts the tween that is just ending, yet the second must still run
        // and find the alpha at 0. The R format shows a value that only comes close to 0 or 1.
        Tween.Alpha(box, 0.33f, 0, Ease.EaseOut)
            .Then(() => Tween.Alpha(box, 0.33f, 1, Ease.EaseIn).Then(() => log.Add($"in {panel.Alpha:R}")))
            .Then(() => log.Add($"out {panel.Alpha:R}"));
        menu.Step(120);

        Assert.Equal(["slid", "out 0", "in 1"], log);
    }

    /// <summary>
    /// Angles read back from 0 to 360, so halfway from -90 to -1 is -45.5, read as 314.5. The turns
    /// of 179 degrees are the hard ones, as the other way round is only 2 degrees longer.
    /// </summary>
    [Theory]
    [InlineData(-90, -1, 314.5f)]
    [InlineData(90, 1, 45.5f)]
    [InlineData(-1, -180, 269.5f)]
    [InlineData(1, 180, 90.5f)]
    public void A_door_never_swings_the_other_way_round(float from, float to, float halfway)
    {
        var door = menu.Box();
        door.LocalEulerAngles = new Vector3(0, from, 0);

        Tween.Rotation(door, 1, new Vector3(0, to, 0));
        menu.Step(30);

        Assert.Equal(halfway, door.LocalEulerAngles.Y, 0.1f);
    }
}
