namespace Kelvarrin.Tests;

public class NameCheckTests
{
    [Theory]
    [InlineData("""Sound.Play(big ? "Warp1" : "Warp2"); Say("Hello");""", "Sound Warp1, Sound Warp2")]
    [InlineData("""static readonly string[] Sounds = ["Zap", "Boom"]; const string MenuMusic = "7";""", "Sound Zap, Sound Boom, Sound 7")]
    [InlineData("""Texture.Load("pictures/logo.png");""", "Picture pictures/logo.png")]
    [InlineData("""Dress("UI-SPR_Glow", "Buy"); Icon("cross", 40); EffectArt.Get("disc");""",
        "Sprite UI-SPR_Glow, Sprite fx.disc, Sprite icon.cross")]
    [InlineData("""// Sound.Play("Gone");""", "")]
    [InlineData("""Sprites.Get($"fx.{name}"); string ClickSound = "";""", "")]
    public void Names_that_stand_in_full_in_the_code_are_found(string code, string expected) =>
        Assert.Equal(expected, string.Join(", ", WrittenNames.In("Code.cs", code).Select(wanted => $"{wanted.Kind} {wanted.Name}")));
}
