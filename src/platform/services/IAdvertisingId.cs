namespace Kelvarrin.Platform.Services;

/// <summary>The identifier by which advertisers know this device.</summary>
public interface IAdvertisingId
{
    /// <summary>The identifier, or null if the device has none.</summary>
    string? Read();
}

/// <summary>A desktop has no advertising identifier, and we do not invent one.</summary>
public sealed class NoAdvertisingId : IAdvertisingId
{
    public string? Read() => null;
}
