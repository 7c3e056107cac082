using System.Text.RegularExpressions;
using com.quillmoor;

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

    [Fact]
    public void Every_sound_that_the_game_plays_is_baked()
    {
        const string PlayedOrNamed = @"(?:(?:Sound|Music)\.Play\(|string(?:\[\])? \w*(?:Sounds?|Music) =)[^;]*";
        var sources = Sources.Find();
        var named = sources.Files("src", "*.cs")
            .SelectMany(path => Regex.Matches(sources.Text(path), PlayedOrNamed))
            .SelectMany(statement => Regex.Matches(statement.Value, "\"([^\"{]*[^\"{/])\""))
            .Select(literal => literal.Groups[1].Value)
            .ToList();
        var table = Enum.GetNames<SoundType>().Where(cue => cue.StartsWith("SoundType") && !cue.Contains("ConstructLoop"));
        var tracks = Enum.GetNames<AudioTrack>().Select(track => $"Sounds/AudioTracks/{track}");
        var baked = new SoundStep().Jobs(sources).Select(job => job.Name);

        Assert.Superset(new HashSet<string> { "7", "Warp2", "LaserCharge" }, named.ToHashSet());
        Assert.Empty(named.Concat(tracks).Concat(table.Select(cue => cue["SoundType".Length..])).Except(baked));
    }
}
