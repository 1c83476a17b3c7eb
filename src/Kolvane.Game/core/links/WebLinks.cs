namespace Kolvane.Game.Core.Links;

/// <summary>Opens pages in the system browser. Stores and messengers are reached at their https addresses.</summary>
public static class WebLinks
{
    private static readonly Dictionary<Store, string> StorePages = new()
    {
        [Store.baz] = "https://cafebazaar.ir/app/",
        [Store.myk] = "https://myket.ir/app/",
        [Store.gog] = "https://play.google.com/store/apps/details?id=",
    };

    /// <summary>Anything but an http or https address opens nothing.</summary>
    public static void Open(string? address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var page) && page.Scheme is "http" or "https")
            World.Current.Services.Shell.OpenInBrowser(page.AbsoluteUri);
    }

    public static void OpenStorePage(Store store, string appId) =>
        Open(StorePages[store] + Uri.EscapeDataString(appId));

    public static void OpenTelegram(string channel) => Open("https://t.me/" + Uri.EscapeDataString(channel));
}
