namespace Kelvarrin.Tests;

public class SoundBakeTests
{
    [Theory]
    [InlineData(0.5f, 200f, true, null)]
    [InlineData(1.2f, 200f, true, "The sound is clipped.")]
    [InlineData(float.NaN, 200f, true, "The sound is clipped.")]
    [InlineData(0.002f, 200f, true, "The sound is inaudible.")]
    [InlineData(0.5f, 200.25f, true, "The loop has a seam.")]
    [InlineData(0.5f, 200.25f, false, "The sound is cut off.")]
    public void The_checks_tell_a_bad_sound_from_a_good_one(float amplitude, float hz, bool loops, string? fault)
    {
        const int Rate = 8000;
        var second = Enumerable.Range(0, Rate).Select(i => new Vector2(amplitude * MathF.Sin(MathF.Tau * hz * i / Rate)));
        Assert.Equal(fault, SoundChecks.FaultOf(new Recording([.. second], Rate, loops)));
    }
}
