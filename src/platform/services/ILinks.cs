namespace Kelvarrin.Platform.Services;

/// <summary>Opens pages outside the game.</summary>
public interface ILinks
{
    /// <summary>A store page's address is this, followed by the application identifier.</summary>
    const string StorePagePrefix = "market://details?id=";

    /// <summary>Takes a web address, a store page's address, or an empty one for a page that is not set.</summary>
    void Open(string address);
}
