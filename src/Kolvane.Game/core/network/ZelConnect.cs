using System.Globalization;
using Kolvane.Engine.Platform;
using Microsoft.Extensions.Logging;

namespace Kolvane.Game.Core.Network;

/// <summary>
/// The one gateway to the servers. It adds the identity fields, waits for a working connection and resends until it
/// has an answer, so a request never fails: it ends in its callback, with the reply's "resp" member.
/// </summary>
public sealed partial class ZelConnect : Node
{
    private const int QuickProbes = 3;
    private const float QuickProbeWait = 0.5f;
    private const float SlowProbeWait = 2.5f;
    private const float ResendWait = 1.5f;

    /// <summary>Failed probes in a row, of all requests together.</summary>
    private int checkInternetNum;

    public ZelConnect(GameSettings settings)
    {
        BaseUrl2 = settings.ServerUrl.TrimEnd('/');
        Server2 = settings.ChatUrl?.TrimEnd('/') ?? BaseUrl2;
        BaseUrlold = (settings.ContentUrl?.TrimEnd('/') ?? BaseUrl2) + "/vadmo/";
        store = settings.Store;
    }

    /// <summary>A request that wants the loading overlay went out.</summary>
    public event Action? LoadingBegan;

    /// <summary>The last request that wanted the loading overlay was answered; its callback runs next.</summary>
    public event Action? LoadingEnded;

    /// <summary>A reply carries words for the player: the text, its seconds, and whether it tells of a refusal.</summary>
    public event Action<string, int, Tone>? Told;

    public static ZelConnect instace => Published<ZelConnect>.Instance;

    /// <summary>The root of the game server.</summary>
    public string BaseUrl2 { get; }

    /// <summary>The main script.</summary>
    public string SURL2 => BaseUrl2 + "/kv6.php";

    /// <summary>The root of the chat server.</summary>
    public string Server2 { get; }

    /// <summary>The root of the content server.</summary>
    public string BaseUrlold { get; }

    /// <summary>Whether content comes through a delivery network; the settings popup shows it.</summary>
    public bool cdnON { get; init; }

    /// <summary>Requests whose callback has not run yet.</summary>
    public int PendingRequests { get; private set; }

    /// <summary>Those of them that want the loading overlay; a quiet request's answer must not lift it.</summary>
    private int pendingLoads;

    private static INetwork Network => World.Services.Network;

    /// <summary>A query parameter that no cache has seen, with a name of up to the given length.</summary>
    public static string CacheBuster(int shortest = 3, int longest = 14)
    {
        var name = ZelPrefs.RNS(World.Cosmetic.Range(shortest, longest + 1));
        // The minute stands where the month would: servers know the stamp in this form.
        return $"{name}={CurrentMillis.LocalNow.ToString("yyyymmddhhmmss", CultureInfo.InvariantCulture)}";
    }

    /// <summary>Posts to the main script.</summary>
    public void POST(Form form, Action<Json> callback, bool loading) =>
        Begin(new Request(null, form, callback, Overlaid(loading)));

    /// <summary>Posts to another script: chat, ranking, check-in or adverts.</summary>
    public void POST2(string url, Form form, Action<Json> callback, bool loading) =>
        Begin(new Request(url, form, callback, Overlaid(loading)));

    /// <summary>The road of most commands: post, sync the club, and only then look at the command's reply.</summary>
    public void PostAndSync(Form form, Action<Json> afterSync, bool loading = true) =>
        POST(form, reply => SyncUserData(() => afterSync(reply), loading), loading);

    /// <summary>The same road for a command whose reply is also needed at once, while the old club is still in memory.</summary>
    public void PostAndSync(Form form, Action<Json> onReply, Action<Json> afterSync) =>
        POST(
            form,
            reply =>
            {
                SyncUserData(() => afterSync(reply), loading: true);
                onReply(reply);
            },
            loading: true
        );

    /// <summary>Runs the action as soon as the game server answers a probe.</summary>
    public void CheckInternet(Action action) => StartRoutine(checkInternetConnection(action));

    /// <summary>One tick of the server clock.</summary>
    public static void TimeC() => ZelPrefs.instace.SetInt("time", ZelPrefs.ServerTime + 1);

    /// <summary>Whether a request that wants the overlay has one to keep up: none stands before the home screen.</summary>
    private bool Overlaid(bool loading) => loading && LoadingBegan is not null;

    // The mark is added once, so that the server knows a resent request and answers it without doing it again.
    private void Begin(Request request)
    {
        PendingRequests++;
        request.Form.With("request", Guid.NewGuid().ToString("N"));
        POSTT(request);
        if (!request.Overlaid)
            return;
        pendingLoads++;
        LoadingBegan?.Invoke();
    }

    private void POSTT(Request request)
    {
        request
            .Form.With("usid", ZelPrefs.instace.GetInt("uid"))
            .With("boi", GameSettings.Current.ApplicationId)
            .WithDevice();
        CheckInternet(() => StartRoutine(WaitFor_Connectt(request)));
    }

    private IEnumerator<Wait> checkInternetConnection(Action action)
    {
        while (true)
        {
            if (Network.Reachability == Reachability.NotReachable)
            {
                if (ZelPlugins.instace.noInternet is null)
                    ZelPlugins.instace.ShowNoInternetPopup();
                yield return Wait.Seconds(SlowProbeWait);
                continue;
            }

            var noise = World.Cosmetic.Value.ToString(CultureInfo.InvariantCulture);
            var probe = Network.Get($"{BaseUrl2}?{CacheBuster(2, 5)}{noise}");
            yield return Wait.For(probe);
            if (probe.Result.Succeeded)
                break;
            var quick = checkInternetNum < QuickProbes;
            if (quick)
                checkInternetNum++;
            yield return Wait.Seconds(quick ? QuickProbeWait : SlowProbeWait);
        }

        checkInternetNum = 0;
        ZelPlugins.instace.noInternet?.Exit();
        action();
    }

    private IEnumerator<Wait> WaitFor_Connectt(Request request)
    {
        var post = Network.Post($"{request.Url ?? SURL2}?{CacheBuster()}", request.Form.Fields);
        yield return Wait.For(post);

        var (succeeded, body) = (post.Result.Succeeded, post.Result.Text);
        if (succeeded && Json.Parse(body) is { } document && document.Has("resp"))
        {
            Deliver(request, document["resp"]);
            yield break;
        }

        var emptyAnswer = succeeded && body.Length <= 1 && request.IsForMainScript;
        if (!emptyAnswer)
        {
            World.Log.LogWarning("No usable answer from {Script}; sending again", request.Url ?? SURL2);
            yield return Wait.Seconds(ResendWait);
        }
        POSTT(request);
    }

    private void Deliver(Request request, Json reply)
    {
        PendingRequests--;
        if (request.Overlaid && --pendingLoads == 0)
            LoadingEnded?.Invoke();
        World.Guard(() => request.Callback(reply));
        if (request.IsForMainScript && reply.Has("ttt"))
            Told?.Invoke(reply["ttt"].Text, reply["t"].Int, Tone.Plain);
        if (reply.IsRefusal)
            Told?.Invoke(reply["errr"].Text, Toast.Seconds, Tone.Bad);
    }

    private sealed record Request(string? Url, Form Form, Action<Json> Callback, bool Overlaid)
    {
        public bool IsForMainScript => Url is null;
    }
}
