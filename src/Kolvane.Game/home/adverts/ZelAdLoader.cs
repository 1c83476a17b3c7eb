using Kolvane.Game.Core.Links;
using Kolvane.Game.Ui.Web;
using Microsoft.Extensions.Logging;

namespace Kolvane.Game.Home.Adverts;

/// <summary>
/// Keeps one of the game's own adverts ready, shows it with a countdown and a locked close control, pays its reward
/// once when it is closed, and drops one that does not start in time.
/// </summary>
public sealed partial class ZelAdLoader : Node
{
    public const string WebViewName = "AdWebViewObject";

    private const float LoadCheckSeconds = 15;
    private const float RequestEvery = 20;
    private const float FirstRequest = 5;

    /// <summary>Room below a page for the advert's own controls.</summary>
    private const float ControlsRoom = 110;

    /// <summary>The reward of the showing on screen, until it has been paid.</summary>
    private Action? reward;

    /// <summary>
    /// An advert was asked for and not answered yet. The server hands one out with each answer, so a second question
    /// would put another in the place of the one that the player is about to watch.
    /// </summary>
    private bool asking;

    public static ZelAdLoader? instace => Published<ZelAdLoader>.OrNull;

    public bool Ad_Exist { get; private set; }

    /// <summary>The reward to run when the advert is closed; the front door sets it before every showing.</summary>
    public Action? Ad_ActionEnd { get; set; }

    public string Ad_type { get; private set; } = "";
    public int Ad_time { get; private set; }
    public int Ad_Fulltime { get; private set; }
    public int Ad_skip_time { get; private set; }
    public Json AD_data { get; private set; } = Json.Parse("{}")!.Value.Lenient;
    public int adnum { get; private set; }
    public string currURL { get; private set; } = "";

    /// <summary>The web view has finished a page since this showing began.</summary>
    public bool webviewLoaded { get; private set; }

    /// <summary>Close is locked.</summary>
    public bool AdCloseEF { get; private set; } = true;

    public bool IsShowing => AD.Active;

    public void CheckAd()
    {
        if (!Ad_Exist)
            Get_Ad();
    }

    public void Get_Ad()
    {
        var address = ZelPrefs.instace.GetText("adurl");
        if (asking || address.Length == 0)
            return;
        asking = true;
        ZelConnect.instace.POST2(address, new Form().With("an", adnum), OnAd, loading: false);
    }

    public void Ad_Show()
    {
        if (Published<HomeManager>.OrNull is { } home)
            (home.CitySound.Mute, home.CitySound.Enabled) = (true, false);
        (reward, webviewLoaded) = (Ad_ActionEnd, false);
        // Shown first, so that what plays inside may start its work.
        AD.Active = true;
        AD.BringToFront();
        ADLOADING.Active = true;
        After(LoadCheckSeconds, CheckAdError);
        AdCloseText.Text = $"{Ad_time}";
        if (Ad_type == "vid")
        {
            VideoPlayer.url = AD_data["link"].Text;
            VideoPlayer.Active = Vplayer.Active = true;
            VideoPlayer.Play();
        }
        else if (Ad_type == "web")
            StartRoutine(OpenWebview(AD_data["link"].Text));
        LockClose(true);
        Every(1, Timer, first: 1);
    }

    public void Timer()
    {
        if (VideoPlayer.isPlaying || webviewLoaded)
        {
            Ad_time--;
            ADLOADING.Active = false;
        }
        if (Ad_time >= Ad_Fulltime - Ad_skip_time)
            AdCloseText.Text = "زمان : " + Ad_time;
        else
        {
            AdCloseText.Text = "بستن تبلیغ";
            LockClose(false);
        }
    }

    public void CheckAdError()
    {
        if (!ADLOADING.Active)
            return;
        Drop();
        Toast.Bad("مشکلی در بارگذاری تبلیغ پیش آمده است");
    }

    public void CloseAdd(bool force)
    {
        if (!AD.Active || (AdCloseEF && !force))
            return;
        var paid = reward;
        reward = null;
        paid?.Invoke();
        Drop();
    }

    /// <summary>The click-through: the advertised page in the browser, with the advert left on screen.</summary>
    public void ClickAd() => WebLinks.Open(AD_data["click"].Text);

    protected override void Awake()
    {
        Publish(this);
        Every(RequestEvery, CheckAd, first: FirstRequest);
    }

    protected override void Start() => Get_Ad();

    private void OnAd(Json reply)
    {
        asking = false;
        AD_data = reply.Lenient;
        if (AD_data["ad"].Int < 1)
            return;
        Ad_Exist = true;
        adnum = AD_data["adnum"].Int;
        Ad_time = Ad_Fulltime = AD_data["time"].Int;
        Ad_skip_time = AD_data["skipt"].Int;
        Ad_type = AD_data["type"].Text;
    }

    /// <summary>Takes the advert off the screen; the next one is asked for at the next check.</summary>
    private void Drop()
    {
        AD.Active = false;
        CancelTimer(Timer);
        CancelTimer(CheckAdError);
        LockClose(true);
        VideoPlayer.Stop();
        VideoPlayer.Active = Vplayer.Active = false;
        webViewObject.SetVisibility(false);
        Ad_Exist = false;
        StopRoutines();
        webViewObject.LoadURL(ZelConnect.instace.BaseUrl2.Replace(" ", "%20", StringComparison.Ordinal));
        if (ZelPlayerPrefs.Plain.GetInt("sound") == 1 && Published<HomeManager>.OrNull is { } home)
            (home.CitySound.Mute, home.CitySound.Enabled) = (false, true);
    }

    private IEnumerator<Wait> OpenWebview(string Url)
    {
        webviewLoaded = false;
        webViewObject.Init(
            OnPageMessage,
            error => World.Log.LogInformation("Advert page error: {Address}", error),
            OnPageLoaded,
            started => currURL = started
        );
        var screen = World.Screen.Size;
        webViewObject.SetMargins(screen.X / 9, screen.Y / 20, screen.X / 9, ControlsRoom);
        webViewObject.SetVisibility(true);
        yield return Wait.NextFrame;
        if (Url.StartsWith("http", StringComparison.Ordinal))
            webViewObject.LoadURL(Url.Replace(" ", "%20", StringComparison.Ordinal));
        else if (PackagedPages.Unpack(Url) is { } copy)
            webViewObject.LoadURL(copy);
    }

    private void OnPageMessage(string message)
    {
        if (message == "close")
            CloseAdd(force: false);
    }

    private void OnPageLoaded(string address)
    {
        (webviewLoaded, currURL) = (true, address);
        var query = Uri.TryCreate(address, UriKind.Absolute, out var page)
            ? System.Web.HttpUtility.ParseQueryString(page.Query)
            : [];
        if (query["status"] == "close")
            CloseAdd(force: true);
        else if (query["status"] == "open")
        {
            WebLinks.Open(query["urll"]);
            CloseAdd(force: true);
        }
    }
}
