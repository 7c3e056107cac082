namespace Kelvarrin.Tests;

public class SoundSourceTests
{
    [Fact]
    public void The_same_sources_give_the_same_bytes()
    {
        using SoundCheckout one = new(), other = new();
        Assert.Equal(one.Bake(), other.Bake());
    }

    [Fact]
    public void One_changed_recipe_redoes_only_its_own_job()
    {
        using var checkout = new SoundCheckout();
        checkout.Bake();
        int jobs = checkout.FinishedJobs;

        checkout.Edit(SoundCheckout.Effects, "-30", "-25");

        Assert.Equal(-25f, Loudness.Loudest(Recording.FromWave(checkout.Bake()["Tick.wav"])), tolerance: 0.2f);
        Assert.Equal(jobs + 1, checkout.FinishedJobs);
    }

    [Theory]
    [InlineData(SoundCheckout.Effects, "\"sine\"", "\"sine\", \"decai\": 1", "$.Thump.layers[0].decai", "decai")]
    [InlineData(SoundCheckout.Effects, "-30", "-70", "Tick", "inaudible")]
    [InlineData(SoundCheckout.Tune, "\"pad\"", "\"kazoo\"", "kazoo", "no such instrument")]
    [InlineData(SoundCheckout.Tune, "*:8 *", "*:8 *:7", "Tune", "15 sixteenths")]
    public void A_mistake_fails_the_bake_with_its_file_and_key(string file, string right, string wrong, string key, string problem)
    {
        using var checkout = new SoundCheckout();
        checkout.Edit(file, right, wrong);

        var mistake = Assert.IsType<ContentException>(Assert.ThrowsAny<Exception>(checkout.Bake).GetBaseException());

        Assert.Equal((file, key), (mistake.File, mistake.Key));
        Assert.Contains(problem, mistake.Problem);
    }
}
