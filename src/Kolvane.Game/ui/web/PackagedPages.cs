using Microsoft.Extensions.Logging;

namespace Kolvane.Game.Ui.Web;

/// <summary>Pages that ship with the game. The viewer shows them from copies in the game's writable folder.</summary>
public static class PackagedPages
{
    /// <summary>What a page brings with it: its picture and its script go along under the same name.</summary>
    private static readonly string[] Companions = [".jpg", ".js", ".html"];

    private static string Folder => Path.Combine(AppContext.BaseDirectory, "assets", "pages");

    /// <summary>
    /// Copies a packaged page and its companions, and gives the address of the copy; null for a name that would lead
    /// out of the pages' folder or for a page that is not there.
    /// </summary>
    public static string? Unpack(string address)
    {
        var cut = address.IndexOf('?');
        var (name, query) = cut < 0 ? (address, "") : (address[..cut], address[cut..]);
        if (!IsPageName(name))
        {
            World.Current.Log.LogWarning("Refused to open the packaged page {Name}", name);
            return null;
        }
        var target = Path.Combine(World.Current.Services.DataFolder, "pages");
        foreach (var extension in Companions)
        {
            var file = name.Replace(".html", extension, StringComparison.Ordinal);
            var source = Path.Combine(Folder, file);
            if (!File.Exists(source))
                continue;
            var copy = Path.Combine(target, file);
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(source, copy, overwrite: true);
        }
        var page = Path.Combine(target, name);
        return File.Exists(page)
            ? new Uri(page).AbsoluteUri + query.Replace(" ", "%20", StringComparison.Ordinal)
            : null;
    }

    /// <summary>Plain names in plain folders beneath the pages' folder, ending in ".html".</summary>
    public static bool IsPageName(string name) =>
        name.EndsWith(".html", StringComparison.Ordinal)
        && name.Split('/') is var parts
        && parts.All(part =>
            part.Length > 0
            && part[0] != '.'
            && part.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '-' or '_' or '.')
        );
}
