namespace Kelvarrin.Platform.Services;

/// <summary>Everything beyond this machine that the game talks to. Each answers on the main thread, in a later frame.</summary>
public sealed record OutsideServices
{
    public IConnectivity Connectivity { get; init; } = new LocalConnectivity();

    public IAdvertisingId AdvertisingId { get; init; } = new NoAdvertisingId();

    public ISpreadsheetClient Spreadsheet { get; init; } = new HttpSpreadsheetClient();
}
