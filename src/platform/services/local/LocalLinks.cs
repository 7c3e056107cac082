/*
 * Opens web pages in the browser and turns each address that it cannot open into a notice, since
 * the call gives its caller no result.
 */
namespace Kelvarrin.Platform.Services;

/// <summary>Sends web addresses to the browser. For anything else the player gets a notice.</summary>
public sealed class LocalLinks : LocalService, ILinks
{
    public void Open(string address)
    {
        ThrowIfFailing(nameof(Open));
        // Tested before the address is parsed, so a store address gets its own notice whatever its
        // scheme.
        if (address.StartsWith(ILinks.StorePagePrefix, StringComparison.Ordinal))
        {
            App.Services.Notices.Raise("Thank you, Commander. This edition has no store page to rate it on.");
        }
        else if (!Uri.TryCreate(address, UriKind.Absolute, out var page) || page.Scheme is not ("http" or "https"))
        {
            App.Services.Notices.Raise("This edition has no such web page.");
        }
        else if (!App.Host.OpenLink(page))
        {
            App.Services.Notices.Raise($"No browser could be opened for {page.AbsoluteUri}");
        }
    }
}
