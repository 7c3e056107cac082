/*
 * Builds a page that holds a single gauge, sets its value and reads back what the pictures and
 * labels show after some game time. The widgets are created first and get their pictures through
 * Keep when the page is built, so a test touches those pictures only after Showing has returned.
 * The sprite-name test needs no page, as it only computes a name.
 */
using com.quillmoor;
using static Kelvarrin.Scenes.Kit;

namespace Kelvarrin.Tests;

/// <summary>The bars and counting numbers, each alone on a page.</summary>
public sealed class GaugeTests
{
    [Fact]
    public void A_low_bar_blinks_while_it_falls_and_never_comes_to_rest_unseen()
    {
        var bar = new UIFillProgressBar { Current = 100, effectSmoothChange = true, effectBlink = true, effectBlinkRatePerSecond = 4 };
        using var game = Showing(() => Block().Keep(out bar.bar).Having(bar));
        bar.IntializeValue();

        // Each fall takes a different time, so that they end in both halves of a blink.
        foreach (var low in (int[])[19, 15, 10, 5, 1])
        {
            // Refilling without the smooth change gives each round the same start, a full bar.
            bar.Current = 100;
            bar.IntializeValue();
            bar.Current = low;
            // Seeing the bar fully transparent once proves that it did blink, or the final alpha
            // of 1 would say nothing.
            game.WaitUntil(() => bar.bar.Alpha == 0, seconds: 2);
            game.Wait(2);
            Assert.Equal((low / 100f, 1f), (bar.bar.FillAmount, bar.bar.Alpha));
        }
    }

    /// <summary>
    /// Half of five icons is 2.5, so the third is half done. Without an effect it stays hidden,
    /// hence 0.
    /// </summary>
    [Theory]
    [InlineData(UIRepeatProgressBar.Effect.None, 0)]
    [InlineData(UIRepeatProgressBar.Effect.GrowIn, 0.5f)]
    [InlineData(UIRepeatProgressBar.Effect.FadeOut, 0.5f)]
    [InlineData(UIRepeatProgressBar.Effect.Cut, 0.5f)]
    public void Half_a_row_of_five_icons_is_two_whole_ones_and_one_in_the_making(UIRepeatProgressBar.Effect effect, float third)
    {
        var row = new UIRepeatProgressBar { Current = 50, effect = effect, icons = [new(), new(), new(), new(), new()] };
        using var game = Showing(() => Group("Row", row.icons.Select(icon => Block().Keep(out icon.icon))).Having(row));
        game.Step(3);

        // The effects act on transparency, fill or size, and the product catches whichever one is
        // in use: 1 * 0.5 * 1 gives 0.5 for the third icon.
        var shown = row.icons.Select(icon => icon.icon).Select(image => image.Alpha * image.FillAmount * image.Owner.LocalScale.X);
        Assert.Equal([1, 1, third, 0, 0], shown);
    }

    /// <summary>
    /// The last case starts at 123 and expects 23, so the name has room for the last two digits
    /// only.
    /// </summary>
    [Theory]
    [InlineData(0, 1, "sprite_01")]
    [InlineData(45, 1, "sprite_05")]
    [InlineData(100, 1, "sprite_10")]
    [InlineData(0, 123, "sprite_23")]
    public void A_run_of_ten_sprites_is_named_by_the_value(int percent, int first, string expected)
    {
        var run = new UISequenceProgressBar { Current = percent, spriteNameNumberStart = first, spriteNameNumberEnd = first + 9 };

        Assert.Equal(expected, UISequenceProgressBar.GetSpriteName(run.GetSpriteNumber, run.spriteNameTemplate));
    }

    [Fact]
    public void A_stats_table_counts_up_to_its_numbers_and_its_times()
    {
        var box = new UIStatsBox { statsTable = new Grid(), statPrefab = new Template("Stat", StatLine) };
        using var game = Showing(() => Group("Table").Having(box.statsTable).Having(box));
        box.GenerateStatDisplay([
            new() { StatName = "Kills", StatValue = 1234 },
            new() { StatName = "Time", StatValue = 3725, StatFormat = "time" },
        ]);
        box.RefreshStatsDisplay(2);
        game.Wait(1);
        // After one of the two seconds, 1234 should be near its half, 617. The range allows 117
        // either way. Index 1 is the first value, as names and values alternate.
        Assert.InRange(int.Parse(Texts()[1], System.Globalization.CultureInfo.InvariantCulture), 500, 734);

        game.Wait(1.1);
        // 3725 seconds are 1 hour (3600), 2 minutes (120) and 5 seconds.
        Assert.Equal(["Kills", "1234", "Time", "01:02:05"], Texts());

        string[] Texts() => [.. box.Owner.GetAllInChildren<Label>().Select(label => label.Text)];
    }

    private static SceneObject Block() => Picture(Scenes.KitArt.Disc, 40, 40);

    /// <summary>
    /// Makes a new widget and new labels at each call, so that rows built from the template do not
    /// share them.
    /// </summary>
    private static SceneObject StatLine()
    {
        var line = new UIStatDisplay { valueLabel = new UITextStepper() };
        return Group("Stat", Body("").Keep(out line.nameLabel), Body("").Having(line.valueLabel)).Having(line);
    }

    /// <summary>
    /// Starts a game whose only scene is the given piece under a HUD-sized root. The piece is a
    /// function because its objects have to be made while the scene is being built.
    /// </summary>
    private static Playthrough Showing(Func<SceneObject> piece) => Playthrough.Start(new PlaythroughOptions
    {
        Game = new([new SceneDefinition("Page", scene => UiRoot.Create(scene, "Root", UiRoot.HudHeight).Owner.With(piece()))]),
    });
}
