using System.Globalization;
using System.Text;
using Kolvane.Game.Home;
using Kolvane.Game.Modes.Hub;
using Microsoft.Extensions.Logging;

namespace Kolvane.Game.Ui.Web;

/// <summary>The in-game web page: the help, support and alliance pages, with a way back into the game.</summary>
public static class WebPop
{
    /// <summary>The name of its views. The adverts' own view is named otherwise, so that leaving a page spares it.</summary>
    public const string ViewName = "WebViewObject";

    private const int ShortestAddress = 10;

    /// <summary>Opens a page with the player's number and a stamp that no cache has seen.</summary>
    extension(ZelPlugins plugins)
    {
        public void OpenWebPop(string url, bool syncafter)
        {
            if (url.Length < ShortestAddress)
            {
                Toast.Plain("این بخش فعلا غیر فعال است");
                return;
            }
            var uid = ZelPrefs.instace.GetInt("uid").ToString(CultureInfo.InvariantCulture);
            plugins.StartRoutine(plugins.OpenWebview($"{url}?u={uid}&{ZelConnect.CacheBuster()}", syncafter));
        }

        /// <summary>Closes every page but the advert's.</summary>
        public void ExitWebview()
        {
            foreach (var page in World.Current.Screen.FindCanvas(Layers.PopupCanvas)?.Children.OfType<WebPage>() ?? [])
                page.Destroy();
        }

        private IEnumerator<Wait> OpenWebview(string address, bool syncafter)
        {
            var view = new WebView { Name = ViewName };
            plugins.webViewObject = view;
            var holder = plugins.Open(new WebPage(view, plugins.ExitWebview));
            view.Init(
                message => plugins.OnPageMessage(message, syncafter),
                error => World.Current.Log.LogInformation("CallOnError[{0}]", error),
                started => World.Current.Log.LogInformation("CallOnStarted[{0}]", started),
                loaded => OnPageLoaded(view, address, loaded)
            );
            var screen = World.Current.Screen.Size;
            view.SetMargins(screen.X / 10, screen.Y / 20, screen.X / 10, screen.Y / 20);
            view.SetVisibility(true);
            yield return Wait.NextFrame;
            if (holder.IsDestroyed)
                yield break;
            if (address.StartsWith("http", StringComparison.Ordinal))
                view.LoadURL(address.Replace(" ", "%20", StringComparison.Ordinal));
            else if (PackagedPages.Unpack(address) is { } copy)
                view.LoadURL(copy);
            else
                Toast.Plain("این بخش فعلا غیر فعال است");
        }

        private void OnPageMessage(string message, bool syncafter)
        {
            if (message is "canceled" or "close")
            {
                plugins.CloseNewestPage();
                if (syncafter)
                    ZelConnect.instace.SyncUserData(
                        () =>
                        {
                            HomeManager.instace.SetTeamForms();
                            Published<GamesManager>.OrNull?.reload();
                        },
                        loading: true
                    );
            }
            else if (message == "closeall")
            {
                plugins.CloseNewestPage();
                foreach (var popup in World.Current.Root.Descendants().OfType<ZelPopup>().ToList())
                    popup.Exit();
                ZelConnect.instace.SyncUserData(null, loading: true);
            }
        }

        private void CloseNewestPage() => plugins.webViewObject?.Ancestor<WebPage>()?.Destroy();
    }

    /// <summary>Tells the page how it is seen, who plays, and gives it a way back into the game.</summary>
    private static void OnPageLoaded(WebView view, string opened, string loaded)
    {
        World.Current.Log.LogInformation("CallOnLoaded[{0}]", loaded);
        view.EvaluateJS("game.call('ua=' + navigator.userAgent);");
        var uid = ZelPrefs.instace.GetInt("uid").ToString(CultureInfo.InvariantCulture);
        var device = IsSameOrigin(opened, loaded) ? $"var udid = {Quoted(World.Current.Services.Device.Id)};" : "";
        view.EvaluateJS($"var uuid = {uid};{device}{ReturnLink}");
    }

    private const string ReturnLink = """
        (function () {
          var link = document.createElement('a');
          link.textContent = 'بازگشت به بازی';
          link.style.position = 'fixed';
          link.style.top = '10px';
          link.style.right = '10px';
          link.style.padding = '5px';
          link.style.backgroundColor = '#e53935';
          link.style.color = '#FFFFFF';
          link.style.fontSize = '25px';
          link.style.zIndex = '2147483647';
          link.id = 'ReturnToGame';
          link.onclick = function () { game.call('close'); return false; };
          document.body.appendChild(link);
        })();
        """;

    /// <summary>A page of the address that the game opened, and not one that a link of it led to.</summary>
    public static bool IsSameOrigin(string opened, string loaded) =>
        Uri.TryCreate(opened, UriKind.Absolute, out var first)
        && Uri.TryCreate(loaded, UriKind.Absolute, out var second)
        && (
            first.IsFile
                ? second.IsFile
                : first.GetLeftPart(UriPartial.Authority) == second.GetLeftPart(UriPartial.Authority)
        );

    /// <summary>The text as a script's string literal in single quotes, whatever it holds.</summary>
    public static string Quoted(string text)
    {
        var literal = new StringBuilder("'");
        foreach (var letter in text)
            literal.Append(
                letter switch
                {
                    '\\' => @"\\",
                    '\'' => @"\'",
                    _ when letter < ' ' || letter is '\u2028' or '\u2029' or '<' or '>' or '"' =>
                        $"\\u{(int)letter:x4}",
                    _ => letter.ToString(),
                }
            );
        return literal.Append('\'').ToString();
    }
}

/// <summary>
/// A page over the game, and the control that leaves it, which keeps to the corner of the sheet's room however short
/// the page makes the sheet.
/// </summary>
internal sealed class WebPage : Box
{
    public WebPage(WebView view, Action exit)
    {
        (Both, Fill, BlocksPointer) = (Length.Fill, Theme.Dim, true);
        Children =
        [
            new Element
            {
                Width = Length.Fill,
                Children =
                [
                    view,
                    new IconButton(Theme.Danger, "close", exit, 48)
                    {
                        Name = "WebviewExit",
                        Floats = true,
                        Anchor = Anchor.TopLeft,
                        Margin = new(Left: 12, Top: 8),
                    },
                ],
            },
        ];
    }
}
