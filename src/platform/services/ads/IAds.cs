namespace Kelvarrin.Platform.Services;

/// <summary>The kinds of ad.</summary>
public enum AdUnit
{
    Interstitial,
    RewardedVideo,
    Offerwall,
}

/// <summary>A named place in the game where an ad can appear, and what it pays.</summary>
public sealed record AdPlacement(string Name, string RewardName, int RewardAmount);

/// <summary>Finds and shows ads. Every show ends in <see cref="AdEvent.Closed"/> or <see cref="AdEvent.ShowFailed"/>.</summary>
public interface IAds
{
    /// <summary>The key under which a credit report holds all that the player has ever earned on the offerwall.</summary>
    const string TotalCreditsKey = "totalCredits";

    event Action<AdReport>? Reported;

    /// <summary>The ad on screen, when it is the game that has to draw it.</summary>
    AdShowing? Showing { get; }

    string NetworkName { get; }

    void Configure(string userId, bool debugOutput);

    void Start(string appKey, AdUnit unit);

    AdPlacement? FindPlacement(string name);

    bool IsAvailable(AdUnit unit);

    bool IsCapped(string placement);

    void LoadInterstitial();

    void Show(AdUnit unit, string placement);

    void RequestOfferwallCredits();
}
