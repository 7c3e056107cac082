/*
 * Checks the typing effect on a page that holds nothing but one text box. `Typing` builds that
 * page with its panel just short of opaque, and a test starts the typing by setting the panel's
 * alpha to 1. Text, finish count and audible voice are then compared.
 */
using com.quillmoor;
using static Kelvarrin.Scenes.Kit;

namespace Kelvarrin.Tests;

public sealed class TypewriterTests
{
    private readonly TypewriterEffect typing = new() { charsPerSecond = 10, delayOnPeriod = 1 };
    private int finishes;

    private static bool IsAudible => Sound.Voices.Any(voice => voice is { Name: "Processing", IsPlaying: true });

    /// <summary>
    /// At ten characters a second the first appears at once, so "Hold" shows three after 0.25
    /// seconds (at 0, 0.1 and 0.2). The point in "3.5" is followed by no space and causes no rest.
    /// </summary>
    [Theory]
    [InlineData("", 0.5, "")]
    [InlineData("Hold", 0.25, "Hol")]
    [InlineData("Go. Now", 1.25, "Go.")]
    [InlineData("3.5 km", 0.45, "3.5 k")]
    [InlineData("a[ff0000]bc[-]", 0.15, "a[ff0000]b")]
    public void It_types_in_real_time_rests_after_a_sentence_and_gives_markup_no_time(string text, double seconds, string expected)
    {
        using var game = Typing(text);
        // Game time all but stands still, so only an effect that counts real seconds can reach the
        // expected text.
        Time.Scale = 0.0001f;
        typing.ParentPanel!.Alpha = 1;
        game.Wait(seconds);

        Assert.Equal(expected, typing.mLabel.Text);
        Assert.InRange(typing.scroll_Ratio, 0, 1);
    }

    [Fact]
    public void It_waits_for_its_panel_and_shows_everything_when_cut_short()
    {
        using var game = Typing("Surrender your fleet");
        game.Wait(1);
        Assert.Equal("", typing.mLabel.Text);

        typing.ParentPanel!.Alpha = 1;
        game.Wait(0.3);
        Assert.True(IsAudible);

        // Deactivating the object in mid-text must reveal the rest, call `onFinished` once and
        // silence the voice.
        typing.Owner.SetActive(false);
        Assert.Equal(("Surrender your fleet", 1, false), (typing.mLabel.Text, finishes, IsAudible));
    }

    [Fact]
    public void A_text_that_ends_in_its_first_frame_leaves_no_sound_behind()
    {
        using var game = Typing("!");
        typing.ParentPanel!.Alpha = 1;
        game.Step(3);

        Assert.Equal(("!", 1, false), (typing.mLabel.Text, finishes, IsAudible));
    }

    private Playthrough Typing(string text)
    {
        typing.onFinished = [() => finishes++];
        // An alpha of 0.99 holds the effect back until the test raises it.
        return Playthrough.Start(new PlaythroughOptions
        {
            Game = new([new SceneDefinition("Page", scene => UiRoot.Create(scene, "Root", UiRoot.HudHeight).Owner
                .With(Group("Box", Body(text).Having(typing)).Faded(0.99f)))]),
        });
    }
}
