namespace Kelvarrin.Platform.Services;

/// <summary>What can happen to an ad unit.</summary>
public enum AdEvent
{
    BecameAvailable,
    BecameUnavailable,
    LoadFailed,
    Opened,
    ShowSucceeded,
    ShowFailed,
    Started,
    Ended,
    Rewarded,
    Clicked,
    Closed,
    Credited,
    CreditsFailed,
}

/// <summary>One event of an ad unit, with whatever that kind of event carries.</summary>
public sealed record AdReport(AdUnit Unit, AdEvent Event)
{
    public AdPlacement? Placement { get; init; }

    public ServiceError? Error { get; init; }

    public IReadOnlyDictionary<string, object>? Credits { get; init; }
}
