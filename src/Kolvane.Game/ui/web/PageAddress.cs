using Microsoft.Extensions.Logging;

namespace Kolvane.Game.Ui.Web;

/// <summary>Where the viewer may go: pages of the web, and the files that the game wrote into its own folder.</summary>
internal static class PageAddress
{
    /// <summary>The absolute address of a link on a page, or null for one that the viewer does not open.</summary>
    public static string? Resolve(string page, string link)
    {
        var basis = Uri.TryCreate(page, UriKind.Absolute, out var known) ? known : null;
        var target = basis is null
            ? Uri.TryCreate(link, UriKind.Absolute, out var alone)
                ? alone
                : null
            : Uri.TryCreate(basis, link.Trim(), out var joined)
                ? joined
                : null;
        return target switch
        {
            { Scheme: "http" or "https" } => target.AbsoluteUri,
            { IsFile: true } when IsOwnFile(target.LocalPath) => target.AbsoluteUri,
            _ => null,
        };
    }

    /// <summary>The text of a page; null when it cannot be had.</summary>
    public static async Task<string?> Fetch(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var page))
            return null;
        if (page.IsFile)
            return IsOwnFile(page.LocalPath) && File.Exists(page.LocalPath)
                ? await File.ReadAllTextAsync(page.LocalPath)
                : null;
        if (page.Scheme is not ("http" or "https"))
            return null;
        var reply = await World.Current.Services.Network.Get(page.AbsoluteUri);
        return reply.Succeeded ? reply.Text : null;
    }

    public static IEnumerator<Wait> FetchPicture(string address, Action<Picture> show)
    {
        var uri = new Uri(address);
        if (uri.IsFile)
        {
            if (File.Exists(uri.LocalPath) && Picture.Decode(File.ReadAllBytes(uri.LocalPath)) is { } own)
                show(own);
            yield break;
        }
        var download = World.Current.Services.Network.Get(address);
        yield return Wait.For(download);
        if (download.Result.Succeeded && Picture.Decode(download.Result.Body) is { } picture)
            show(picture);
        else
            World.Current.Log.LogWarning("The page's picture {Address} did not load", address);
    }

    /// <summary>A file of the game's writable folder, and no other.</summary>
    public static bool IsOwnFile(string path)
    {
        var folder = Path.GetFullPath(World.Current.Services.DataFolder) + Path.DirectorySeparatorChar;
        return Path.GetFullPath(path).StartsWith(folder, StringComparison.Ordinal);
    }
}
