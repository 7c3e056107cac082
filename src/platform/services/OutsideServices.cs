namespace Kelvarrin.Platform.Services;

/// <summary>Everything beyond this machine that the game talks to. Each answers on the main thread, in a later frame.</summary>
public sealed record OutsideServices
{
    public IConnectivity Connectivity { get; init; } = new LocalConnectivity();

    public IAdvertisingId AdvertisingId { get; init; } = new NoAdvertisingId();

    public ISpreadsheetClient Spreadsheet { get; init; } = new HttpSpreadsheetClient();

    public IAnalytics Analytics { get; init; } = new LocalAnalytics();

    public IGamesService Games { get; init; } = new LocalGamesService();

    public ISnapshots Snapshots { get; init; } = new LocalSnapshots();

    public IAds Ads { get; init; } = new LocalAds();

    public IBilling Billing { get; init; } = new LocalBilling();

    public IWorldClock WorldClock { get; init; } = new LocalWorldClock();

    public ISharing Sharing { get; init; } = new LocalSharing();

    public ILinks Links { get; init; } = new LocalLinks();

    public Notices Notices { get; init; } = new();
}
