namespace Kelvarrin.Playtest;

/// <summary>A walk through some of the game's screens, with a picture of each. The screens verb takes every tour there is.</summary>
internal abstract class Tour
{
    /// <summary>Start each game with these options, or a variation of them.</summary>
    public abstract void Walk(PlaythroughOptions options, Album album);
}
