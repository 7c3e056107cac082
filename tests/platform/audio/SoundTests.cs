/*
 * Tests the mixer without a sound device by mixing blocks on request and measuring their peak. The
 * sandbox serves an index and one generated wave file of constant level, about 0.75, so the peak
 * tells whether none, one or several voices are heard.
 */
namespace Kelvarrin.Tests;

public sealed class SoundTests : IDisposable
{
    private readonly Sandbox box = new(name => name switch
    {
        SoundGroup.IndexFile => """
            [{ "name": "boom", "file": "loud.wav", "seconds": 1, "voices": 2 },
             { "name": "theme", "file": "loud.wav", "seconds": 1, "loops": true }]
            """u8.ToArray(),
        "loud.wav" => LoudSecond(),
        _ => null,
    });

    public void Dispose() => box.Dispose();

    [Fact]
    public void Voices_are_capped_never_clip_and_free_their_place_unheard()
    {
        var played = Enumerable.Range(0, 4).Count(_ =>
        {
            box.Step(5);
            return Sound.Play("boom") is not null;
        });
        Assert.Equal(2, played);
        // Two voices of 0.75 would add up to 1.5, so a peak below 0.951 shows that the mix is held
        // down.
        Assert.InRange(Peak(), 0.9f, 0.951f);
        // Sixty frames are one second, the length of the sound. Hardly anything was mixed
        // meanwhile, so the places must be freed by time.
        box.Step(60);
        Assert.NotNull(Sound.Play("boom"));
    }

    [Fact]
    public void A_pause_holds_only_what_was_playing()
    {
        Music.Play("theme");
        Sound.Play("boom");
        Sound.PauseAll();
        Assert.Equal(0f, Peak());
        Sound.StopAll();
        Music.Play("theme");
        Assert.InRange(Peak(), 0.7f, 0.8f);
    }

    [Fact]
    public void A_sound_is_heard_during_a_pause_that_holds_its_twin_and_right_after_a_hitch()
    {
        Sound.Play("boom");
        Sound.PauseAll();
        App.Post(() => Sound.Play("boom"));
        // The posted sound starts within a frame that is longer than the sound itself, and must
        // not be aged by those three seconds.
        Engine.Frame(realSeconds: 3);
        Assert.True(Peak() > 0);
    }

    private static float Peak()
    {
        var block = new float[512];
        Sound.Mix(block);
        return block.Max(MathF.Abs);
    }

    private static byte[] LoudSecond()
    {
        // One second of 16-bit mono after a 44-byte header. Each sample is 0x6060, or 24672 of
        // 32768. Of the header, only the channel count and the sample rate are filled in.
        var file = Enumerable.Repeat((byte)0x60, 44 + (2 * Sound.SampleRate)).ToArray();
        BitConverter.TryWriteBytes(file.AsSpan(22), (short)1);
        BitConverter.TryWriteBytes(file.AsSpan(24), Sound.SampleRate);
        return file;
    }
}
