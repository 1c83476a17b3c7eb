using AngleSharp.Dom;
using AngleSharp.Html.Parser;
using Microsoft.Extensions.Logging;

namespace Kolvane.Game.Ui.Web;

/// <summary>
/// A small page viewer drawn in the game. It loads http, https and the game's own files, runs the page's scripts and
/// tells its owner what the page does: the messages that it sends, and when a page starts, fails and finishes loading.
/// </summary>
public sealed partial class WebView : IPageHost
{
    public const string Agent = "Kolvane page viewer/1.0";

    /// <summary>Shortest interval of a page's timer, so that a page cannot run on every frame.</summary>
    private const double ShortestTimer = 50;

    private static readonly HtmlParser Parser = new();

    /// <summary>What <see cref="Rehearse"/> reads: a little of everything that a page does.</summary>
    private const string RehearsalPage = """
        <!DOCTYPE html>
        <html lang="fa" dir="rtl"><head><meta charset="utf-8"><title>.</title></head><body>
        <div style="background-color:#1F78F0;color:#FFFFFF;padding:18px;border-radius:20px;text-align:center">
        <h1 id="title">.</h1><p class="note">.</p></div>
        <h2>.</h2><img src="a.png" width="480" alt=""><ul><li><a href="?a=1&amp;b=2">.</a></li></ul>
        <button id="go" onclick="game.call('close')">.</button>
        <script>
          var title = document.getElementById('title');
          title.textContent = title.textContent + '.';
          document.querySelector('.note').style.color = '#fff';
          document.getElementById('go').addEventListener('click', function () { game.call('close'); });
          var left = 2;
          var timer = setInterval(function () {
            left = left - 1;
            title.textContent = left > 0 ? 'a ' + left : 'b';
            if (left <= 0) clearInterval(timer);
          }, 1000);
          setTimeout(function () {}, 100);
        </script>
        </body></html>
        """;

    private readonly Dictionary<int, Action> timers = [];
    private Action<string>? onMessage;
    private Action<string>? onError;
    private Action<string>? onStarted;
    private Action<string>? onLoaded;
    private PageScript? script;
    private IDocument? document;
    private int loads;
    private int lastTimer;

    public string Address { get; private set; } = "";

    string IPageHost.UserAgent => Agent;

    /// <summary>
    /// Reads a page and runs its scripts with no view and no game behind them, on whatever thread, so that the parser
    /// and the script engine are ready before the first page is shown.
    /// </summary>
    internal static void Rehearse()
    {
        var document = new HtmlParser().ParseDocument(RehearsalPage);
        var script = new PageScript(document, new NoHost());
        script.RunPage(document);
        script.Click(document.GetElementById("go")!);
    }

    /// <summary>The callbacks of the page's messages and of its loading.</summary>
    public void Init(
        Action<string> cb,
        Action<string>? err = null,
        Action<string>? started = null,
        Action<string>? ld = null
    ) => (onMessage, onError, onStarted, onLoaded) = (cb, err, started, ld);

    /// <summary>Room left free around the view, in units of the screen.</summary>
    public void SetMargins(float left, float top, float right, float bottom) =>
        Margin = new Insets(left, top, right, bottom);

    public void SetVisibility(bool visible) => Active = visible;

    public void LoadURL(string address)
    {
        var load = ++loads;
        StopPage();
        Address = address;
        onStarted?.Invoke(address);
        ShowLoading();
        StartRoutine(Load(address, load));
    }

    /// <summary>Runs a script in the page that is shown, as the game's own.</summary>
    public void EvaluateJS(string source) => script?.Run(source, "injected script");

    void IPageHost.Navigate(string address)
    {
        if (PageAddress.Resolve(Address, address) is { } next)
            LoadURL(next);
    }

    void IPageHost.Message(string message) => onMessage?.Invoke(message);

    int IPageHost.Later(double milliseconds, bool repeats)
    {
        var timer = ++lastTimer;
        var page = script;
        Action fire = () =>
        {
            if (page != script)
                return;
            if (!repeats)
                timers.Remove(timer);
            page?.Fire(timer);
        };
        timers[timer] = fire;
        var seconds = (float)(Math.Max(milliseconds, ShortestTimer) / 1000);
        if (repeats)
            Every(seconds, fire, seconds);
        else
            After(seconds, fire);
        return timer;
    }

    void IPageHost.Cancel(int timer)
    {
        if (timers.Remove(timer, out var fire))
            CancelTimer(fire);
    }

    protected override void Update()
    {
        if (script is { Changed: true } && document?.Body is { } body)
            Show(body);
    }

    private IEnumerator<Wait> Load(string address, int load)
    {
        var fetch = PageAddress.Fetch(address);
        yield return Wait.For(fetch);
        if (load != loads)
            yield break;
        if (fetch.Result is not { } html)
        {
            World.Log.LogWarning("The page {Address} did not load", address);
            ShowFailure();
            onError?.Invoke(address);
            yield break;
        }
        document = Parser.ParseDocument(html);
        script = new PageScript(document, this);
        if (document.Body is { } body)
            Show(body);
        script.RunPage(document);
        if (load == loads)
            onLoaded?.Invoke(address);
    }

    private void StopPage()
    {
        foreach (var fire in timers.Values)
            CancelTimer(fire);
        timers.Clear();
        (script, document) = (null, null);
    }

    private void Click(IElement element)
    {
        if (script is null || !script.Click(element))
            return;
        if (element.GetAttribute("href") is { Length: > 0 } href && !href.StartsWith('#'))
            ((IPageHost)this).Navigate(href);
    }

    private void LoadPicture(string source, Image image)
    {
        if (PageAddress.Resolve(Address, source) is { } address)
            StartRoutine(PageAddress.FetchPicture(address, picture => image.Picture = picture));
    }
}

/// <summary>A page's host that shows nothing and keeps nothing.</summary>
file sealed class NoHost : IPageHost
{
    public string Address => "about:blank";
    public string UserAgent => WebView.Agent;

    public void Navigate(string address) { }

    public void Message(string message) { }

    public int Later(double milliseconds, bool repeats) => 0;

    public void Cancel(int timer) { }
}
