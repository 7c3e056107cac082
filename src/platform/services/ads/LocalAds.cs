/*
 * Stands in for an ad network with timed placeholders. Show leads to Open, which sets Showing for
 * the game to draw; a video or interstitial is then polled by CloseWhenOver, while an offerwall
 * waits for the player's buttons. Once opened, an ad ends in Close, which clears Showing, settles
 * what the ad pays and reports Closed. Events go out through App.Post, so listeners hear them
 * after the call that caused them. Offerwall earnings are kept in a state file as a running total.
 */
using System.Text.Json;

namespace Kelvarrin.Platform.Services;

/// <summary>Brief placeholders in place of ads: always available, never capped, and they really pay.</summary>
public sealed class LocalAds : LocalService, IAds
{
    public const string PlacementsAsset = "content/ads.json";

    private const float AdSeconds = 3f;

    /// <summary>
    /// The web defaults match property names whatever their case, and skipping comments lets the
    /// asset hold them.
    /// </summary>
    private static readonly JsonSerializerOptions Json =
        new(JsonSerializerDefaults.Web) { ReadCommentHandling = JsonCommentHandling.Skip };

    private bool isInterstitialLoaded;

    public event Action<AdReport>? Reported;

    public AdShowing? Showing { get; private set; }

    public string NetworkName => "local";

    public IReadOnlyList<AdPlacement> Placements
    {
        // Read at first use and then kept, unless an initializer supplied the list. An asset that
        // holds only null gives no placements.
        get => field ??= JsonSerializer.Deserialize<AdPlacement[]>(Assets.Require(PlacementsAsset), Json) ?? [];
        init;
    }

    private static StateFile<Earnings> Stored => StateFile<Earnings>.OfAccount("offerwall");

    // A placeholder is the same for everybody, and has nothing to debug.
    public void Configure(string userId, bool debugOutput) => ThrowIfFailing(nameof(Configure));

    public void Start(string appKey, AdUnit unit)
    {
        var works = Failures.Take(nameof(Start)) is null;
        // An interstitial gets no report here, since it becomes available only through
        // LoadInterstitial.
        if (unit != AdUnit.Interstitial)
        {
            Report(new(unit, works ? AdEvent.BecameAvailable : AdEvent.BecameUnavailable));
        }
    }

    public AdPlacement? FindPlacement(string name) => Failures.Take(nameof(FindPlacement)) is null ? Named(name) : null;

    public bool IsAvailable(AdUnit unit) => Failures.Take(nameof(IsAvailable)) is null && IsReady(unit);

    public bool IsCapped(string placement) => Failures.Take(nameof(IsCapped)) is not null;

    public void LoadInterstitial()
    {
        var error = Attempt(nameof(LoadInterstitial), () => isInterstitialLoaded = true);
        Report(new(AdUnit.Interstitial, error is null ? AdEvent.BecameAvailable : AdEvent.LoadFailed) { Error = error });
    }

    public void Show(AdUnit unit, string placement)
    {
        if (Attempt(nameof(Show), () => Open(unit, placement)) is { } error)
        {
            Report(new(unit, AdEvent.ShowFailed) { Error = error });
        }
    }

    public void RequestOfferwallCredits()
    {
        var total = 0;
        var error = Attempt(nameof(RequestOfferwallCredits), () => total = Stored.Read().TotalCredits);
        Report(error is null
            ? new(AdUnit.Offerwall, AdEvent.Credited) { Credits = new Dictionary<string, object> { [IAds.TotalCreditsKey] = total } }
            : new(AdUnit.Offerwall, AdEvent.CreditsFailed) { Error = error });
    }

    internal void FinishOffer(AdShowing wall)
    {
        // A wall that is no longer showing earns nothing, so a second press cannot add the reward
        // twice.
        if (wall != Showing || wall.Unit != AdUnit.Offerwall)
        {
            return;
        }

        // The total is stored before Close reads it back: 40 earned and a reward of 10 are
        // reported as 50. After a failure the wall still closes.
        var error = Attempt(nameof(FinishOffer), () => Stored.Change(earned => earned.TotalCredits += wall.Placement.RewardAmount));
        if (error is not null)
        {
            Report(new(AdUnit.Offerwall, AdEvent.CreditsFailed) { Error = error });
        }

        Close(wall);
    }

    internal void Close(AdShowing ad)
    {
        // Both the player and the timer can get here; the later one finds another Showing or none,
        // so Closed is reported once for each ad.
        if (ad != Showing)
        {
            return;
        }

        Showing = null;
        try
        {
            if (ad.Unit == AdUnit.Offerwall)
            {
                RequestOfferwallCredits();
            }
            else if (ad is { Unit: AdUnit.RewardedVideo, SecondsLeft: 0 })
            {
                // SecondsLeft is clamped at 0, so the pattern matches exactly: after 3.2 seconds
                // it is 0 and the video pays, after 2.9 it is about 0.1 and it does not.
                Report(new(ad.Unit, AdEvent.Ended));
                Report(new(ad.Unit, AdEvent.Rewarded) { Placement = ad.Placement });
            }
        }
        catch (ServiceException e)
        {
            Report(new(ad.Unit, AdEvent.CreditsFailed) { Error = new ServiceError(GeneralErrorCode, e.Message) });
        }

        Report(new(ad.Unit, AdEvent.Closed));
    }

    private AdPlacement? Named(string name) => Placements.FirstOrDefault(placement => placement.Name == name);

    private bool IsReady(AdUnit unit) => unit != AdUnit.Interstitial || isInterstitialLoaded;

    private void Open(AdUnit unit, string placementName)
    {
        // Asks IsReady and Named rather than IsAvailable and FindPlacement, which would take
        // failures set for those calls.
        if (Showing is not null || !IsReady(unit) || Named(placementName) is not { } placement)
        {
            throw new ServiceException($"No ad can be shown on {placementName} now.");
        }

        Showing = new AdShowing(this, unit, placement, unit == AdUnit.Offerwall ? null : AdSeconds);
        Report(new(unit, AdEvent.Opened));
        if (unit != AdUnit.Offerwall)
        {
            // Showing an interstitial uses up its load, so another needs LoadInterstitial first; a
            // video leaves the flag as it was.
            isInterstitialLoaded &= unit != AdUnit.Interstitial;
            Report(new(unit, unit == AdUnit.Interstitial ? AdEvent.ShowSucceeded : AdEvent.Started));
            CloseWhenOver(Showing);
        }
    }

    // The ad keeps its own time, so that it ends whatever becomes of the scene beneath it.
    private void CloseWhenOver(AdShowing ad)
    {
        App.Post(Watch);

        void Watch()
        {
            // Posts itself again until the time is up. If the player closed the ad first, Close
            // returns at once and the polling stops.
            if (ad == Showing && ad.SecondsLeft > 0)
            {
                App.Post(Watch);
            }
            else
            {
                Close(ad);
            }
        }
    }

    private void Report(AdReport report) => App.Post(() => Reported?.Invoke(report));

    private sealed class Earnings
    {
        public int TotalCredits { get; set; }
    }
}
