using Kolvane.Game.Core.Links;
using Kolvane.Game.Ui.Web;
using Microsoft.Extensions.Logging;

namespace Kolvane.Game.Core.Network;

// What leads out of the game: sharing, store pages, support and help, and pictures from the web.
public sealed partial class ZelConnect
{
    private const string InGameViewer = "webv";

    private readonly Dictionary<string, Picture> OnlineImages = [];
    private ShareImage? invitation;

    public string InvitationLink => $"{BaseUrlold}i/invite.php?code={ZelPrefs.instace.GetString("invitecode")}";

    /// <summary>A routine that hands over the picture at an address, if it arrives and is one.</summary>
    public static IEnumerator<Wait> Download(string address, Action<Picture> show)
    {
        var download = Network.Get(address);
        yield return Wait.For(download);
        if (!download.Result.Succeeded)
            World.Log.LogWarning("Error while Receiving: {Address}", address);
        else if (Picture.Decode(download.Result.Body) is { } picture)
            show(picture);
    }

    /// <summary>A routine that puts the picture at an address into the image, downloading each address once.</summary>
    public IEnumerator<Wait> LoadImageFromUrl(string loadedURL, Image image)
    {
        if (OnlineImages.TryGetValue(loadedURL, out var known))
        {
            image.Picture = known;
            yield break;
        }
        var download = Download(loadedURL, picture => OnlineImages.TryAdd(loadedURL, image.Picture = picture));
        while (download.MoveNext())
            yield return download.Current;
    }

    public void shareTextANDROID(string text) => ShareSheet.Share(text);

    public void shareANDROIDfree() => shareANDROID();

    /// <summary>Shares the invitation to the game.</summary>
    public void shareANDROID()
    {
        invitation ??= Attach(new ShareImage());
        invitation.shareText = "من دارم Kolvane بازی می کنم.\nبا لینک زیر نصبش کن و تیم فوتبالت رو درست کن \n";
        invitation.gameLink = "\nلینک نصب از کافه بازار\n" + InvitationLink;
        invitation.shareImage();
    }

    /// <summary>Opens the game's page in the store of this build, where it can be rated.</summary>
    public void OpenStarBazaar() => WebLinks.OpenStorePage(store, GameSettings.Current.ApplicationId);

    /// <summary>No store's app is installed on a desktop, so updating always leads to the server's own page.</summary>
    public void OpenAppUpdate() => WebLinks.Open(ZelPrefs.instace.GetString("updurl"));

    public void OpenSupport() => OpenPage("suppurl", "suppact", "");

    public void OpenHelp(string? page = null) => OpenPage("helpurl", "helpact", page is null ? "" : "?pg=" + page);

    private static void OpenPage(string addressKey, string viewerKey, string query)
    {
        if (ZelPrefs.instace.GetString(addressKey) is not { } address)
            return;
        if (ZelPrefs.instace.GetString(viewerKey) == InGameViewer)
            ZelPlugins.instace.OpenWebPop(address + query, false);
        else
            WebLinks.Open(address + query);
    }
}
